using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Tests.Ui;

/// <summary>A fresh world with one scene of UI, a window size, and frames stepped the way the host steps them.</summary>
public static class UiWorld
{
    public static void Load(int width, int height, params Node[] roots)
    {
        World.Reset();
        Input.Reset();
        UiSystem.Install();
        Screen.Width = width;
        Screen.Height = height;
        World.Register(new SceneDefinition("UI", 0, s =>
        {
            foreach (var r in roots) s.Add(r);
        }));
        World.LoadNow(World.Definition(0)!);
        UiSystem.Refresh();
    }

    /// <summary>One frame: input, the UI's input step, the world, then layout and drawing lists.</summary>
    public static void Frame()
    {
        Input.BeginFrame();
        UiSystem.HandleInput();
        World.Frame();
        UiSystem.Refresh();
    }

    /// <summary>A full tap: press in one frame, release in the next, at a window pixel.</summary>
    public static void Tap(Vector2 at)
    {
        Input.MouseMove(at, Vector2.Zero);
        Input.MouseDown(MouseButton.Left, at);
        Frame();
        Input.MouseUp(MouseButton.Left, at);
        Frame();
    }

    public static void Key(Key key)
    {
        Input.KeyDown(key);
        Frame();
        Input.KeyUp(key);
        Frame();
    }

    public static Vector2 Center(Node n)
    {
        var b = n.Require<UiRect>().ScreenBox;
        return new Vector2(b.X + b.Z * 0.5f, b.Y + b.W * 0.5f);
    }

    /// <summary>A screen canvas at 1920x1080 matching height, holding the given children.</summary>
    public static Node Canvas(params Node[] children)
    {
        var n = new Node("Canvas").With(new Vandrel.Platform.Canvas { ReferenceSize = new Vector2(1920, 1080), MatchHeight = 1f });
        n.Add(children);
        return n;
    }

    public static Node Box(string name, Vector2 anchor, Vector2 offset, Vector2 size, params Component[] components)
    {
        var n = new Node(name).With(new UiRect { AnchorMin = anchor, AnchorMax = anchor, Pivot = anchor, Offset = offset, Size = size });
        foreach (var c in components) n.AddComponent(c);
        return n;
    }
}
