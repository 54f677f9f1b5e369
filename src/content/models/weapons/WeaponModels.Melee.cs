using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Models;

public static partial class WeaponModels
{
    /// <summary>A long, slightly curved blade with a glowing cyan edge, a disc guard and a wrapped handle.</summary>
    private static WeaponModel Katana()
    {
        var b = new MeshBuilder();
        b.Paint(Grip);
        b.Rod(V(0, -0.11f, 0), V(0, 0.13f, 0), 0.017f, 0.016f, 8);
        b.Paint(Cobalt);
        for (int i = 0; i < 4; i++) b.Rod(V(0, -0.08f + i * 0.055f, 0), V(0, -0.07f + i * 0.055f, 0), 0.019f, 0.019f, 8);
        b.Paint(Steel);
        b.Sphere(V(0, -0.12f, 0), 0.02f, 8, 5);
        b.Paint(Dark);
        b.Cylinder(V(0, 0.14f, 0), 0.045f, 0.014f, 12);
        // The blade: its back along -z, its edge toward +z, sweeping back a little toward the tip.
        b.Paint(Light);
        Side(b, 0.008f, 0.002f, -0.016f, 0.15f, 0.018f, 0.15f, 0.014f, 0.6f, -0.005f, 0.88f, -0.03f, 0.86f, -0.02f, 0.55f);
        b.Paint(Glow, glow: 1f);
        Side(b, 0.004f, 0f, 0.018f, 0.17f, 0.024f, 0.17f, 0.02f, 0.6f, 0.002f, 0.85f, -0.004f, 0.84f, 0.012f, 0.6f);
        return Finish(b, "katana", V(0, 0.5f, 0), V(0, 0.52f, 0), V(0.06f, 0.74f, 0.1f));
    }

    /// <summary>A two-handed haft topped by a broad, bearded blade on one side and a spike on the other.</summary>
    private static WeaponModel Axe()
    {
        var b = new MeshBuilder();
        b.Paint(Wood);
        b.Rod(V(0, -0.18f, 0), V(0, 0.58f, 0), 0.018f, 0.016f, 8);
        b.Paint(Grip);
        b.Rod(V(0, -0.15f, 0), V(0, 0.05f, 0), 0.021f, 0.021f, 8);
        b.Paint(Dark);
        b.BevelBox(V(0, 0.5f, 0), V(0.04f, 0.12f, 0.06f), 0.008f);
        b.Paint(Steel);
        Side(b, 0.014f, 0.004f, 0.02f, 0.44f, 0.02f, 0.56f, 0.1f, 0.64f, 0.19f, 0.62f, 0.16f, 0.5f, 0.19f, 0.36f, 0.1f, 0.38f);
        b.Paint(Glow, glow: 1f);
        Side(b, 0.016f, 0f, 0.175f, 0.36f, 0.195f, 0.37f, 0.205f, 0.62f, 0.19f, 0.63f, 0.166f, 0.5f);
        b.Paint(Steel);
        Side(b, 0.012f, 0.003f, -0.02f, 0.46f, -0.02f, 0.54f, -0.12f, 0.505f);
        return Finish(b, "battle axe", V(0, 0.5f, 0.1f), V(0, 0.5f, 0.08f), V(0.08f, 0.34f, 0.3f));
    }

    /// <summary>A heavy square head with cobalt faces and studs on a long steel haft.</summary>
    private static WeaponModel Hammer()
    {
        var b = new MeshBuilder();
        b.Paint(Steel);
        b.Rod(V(0, -0.16f, 0), V(0, 0.5f, 0), 0.017f, 0.017f, 8);
        b.Paint(Grip);
        b.Rod(V(0, -0.14f, 0), V(0, 0.08f, 0), 0.021f, 0.021f, 8);
        b.Paint(Dark);
        b.BevelBox(V(0, 0.55f, 0), V(0.11f, 0.11f, 0.26f), 0.015f);
        b.Paint(Cobalt);
        b.BevelBox(V(0, 0.55f, 0.135f), V(0.12f, 0.12f, 0.03f), 0.01f);
        b.BevelBox(V(0, 0.55f, -0.135f), V(0.12f, 0.12f, 0.03f), 0.01f);
        b.Paint(Glow, glow: 1f);
        b.Box(V(0.057f, 0.55f, 0), V(0.006f, 0.02f, 0.2f));
        b.Box(V(-0.057f, 0.55f, 0), V(0.006f, 0.02f, 0.2f));
        b.Paint(Light);
        b.Taper(V(0, 0.63f, 0), new Vector2(0.05f, 0.05f), new Vector2(0.005f, 0.005f), 0.06f);
        return Finish(b, "war hammer", V(0, 0.55f, 0.15f), V(0, 0.52f, 0), V(0.14f, 0.26f, 0.34f));
    }
}
