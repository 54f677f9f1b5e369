using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Playtest;

/// <summary>Shows the active navigation mesh over the scene, each polygon tinted and drawn a little inside its outline, and looks at it from above.</summary>
public static class NavMeshView
{
    /// <summary>How far over the ground the tint floats, and how far each polygon is drawn inside its edge so neighbours show apart, in metres.</summary>
    private const float Lift = 0.08f;
    private const float Inset = 0.12f;

    private static readonly Material Tint = new("navigation mesh") { Gloss = 0f, CastsShadows = false, Transparent = true };
    private static readonly Color[] Shades = { Color.Hex("#00B8C8").WithAlpha(0.6f), Color.Hex("#1060E0").WithAlpha(0.6f), Color.Hex("#10C040").WithAlpha(0.6f) };
    /// <summary>The overhead camera looks down from here, above every roof, in metres.</summary>
    private const float MapCameraHeight = 400f;
    private static readonly List<Component> heldRig = new();
    private static Camera? held;
    private static bool wasOrthographic;
    private static float oldSize;
    private static readonly List<Node> hiddenScreens = new();

    /// <summary>Adds the tinted mesh to the active scene; false when the scene has no navigation mesh.</summary>
    public static bool Show()
    {
        if (NavMesh.Active is not { } mesh || World.Active is not { } scene) return false;
        var b = new MeshBuilder();
        var points = new List<Vector3>();
        for (int p = 0; p < mesh.PolygonCount; p++)
        {
            var poly = mesh.Polygon(p);
            var centre = Vector3.Zero;
            foreach (var c in poly) centre += c;
            centre /= poly.Length;
            points.Clear();
            foreach (var c in poly)
            {
                var d = new Vector3(centre.X - c.X, 0, centre.Z - c.Z);
                float len = d.Length();
                var inward = len > 2 * Inset ? d / len * Inset * 1.41f : d * 0.4f;
                points.Add(c + inward + new Vector3(0, Lift, 0));
            }
            b.Paint(Shades[p % Shades.Length]);
            b.Face(points, Vector3.UnitY);
        }
        scene.Add(new Node("navigation mesh view").With(new MeshRenderer { Mesh = b.ToMesh("navigation mesh view"), Material = Tint, CastShadows = false }));
        return true;
    }

    /// <summary>
    /// Holds the main camera straight above a point, looking down, with its own rig switched off and the screens hidden; false when there is no camera.
    /// </summary>
    public static bool Overhead(float x, float z, float height)
    {
        if (Camera.Main is not { } camera) return false;
        foreach (var c in camera.Node.Components)
            if (c is not Camera && c.Enabled)
            {
                c.Enabled = false;
                heldRig.Add(c);
            }
        foreach (var canvas in World.FindAll<Canvas>())
            if (canvas.Node.ActiveSelf)
            {
                canvas.Node.SetActive(false);
                hiddenScreens.Add(canvas.Node);
            }
        // Straight down and without perspective, like a map, from above the tallest tower, framing what a camera this high would see.
        wasOrthographic = camera.Orthographic;
        oldSize = camera.OrthographicSize;
        camera.Orthographic = true;
        camera.OrthographicSize = height * MathF.Tan(30f * Mathx.Deg2Rad);
        camera.Far = MathF.Max(camera.Far, MapCameraHeight + 50f);
        camera.Node.Position = new Vector3(x, MapCameraHeight, z);
        held = camera;
        camera.Node.Rotation = Mathx.Euler(90, 0, 0);
        return true;
    }

    /// <summary>Gives the camera its rig back and shows the screens again.</summary>
    public static void Release()
    {
        if (held is not null)
        {
            held.Orthographic = wasOrthographic;
            held.OrthographicSize = oldSize;
            held = null;
        }
        foreach (var c in heldRig) c.Enabled = true;
        foreach (var n in hiddenScreens) n.SetActive(true);
        heldRig.Clear();
        hiddenScreens.Clear();
    }
}
