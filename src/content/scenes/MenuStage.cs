using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The menu's 3D stage: the hero on a plinth in a small plaza, with a camera for the menu and one for the mode select.</summary>
public static class MenuStage
{
    public sealed record Parts(Node Root, Node MenuCamera, Node ModeCamera);

    public static Parts Build()
    {
        var root = new Node("stage");
        var menuCam = new Node("menu camera").With(new Camera { FieldOfView = 40, Depth = 0 });
        menuCam.Tag = "MainCamera";
        menuCam.LocalPosition = new Vector3(-1.2f, 1.6f, -5.2f);
        menuCam.LocalRotation = Mathx.Euler(6, 8, 0);
        var modeCam = new Node("mode camera").With(new Camera { FieldOfView = 46, Depth = 1 });
        modeCam.LocalPosition = new Vector3(2.5f, 2.4f, -6f);
        modeCam.LocalRotation = Mathx.Euler(12, -20, 0);
        modeCam.SetActive(false);
        root.Add(menuCam, modeCam);
        root.Add(new Node("sun").With(new Light { Kind = LightKind.Sun, Intensity = 1.2f }));
        root.Nodes()[^1].LocalRotation = Mathx.Euler(45, -35, 0);
        return new Parts(root, menuCam, modeCam);
    }

    private static List<Node> Nodes(this Node n) => n.Children.ToList();
}
