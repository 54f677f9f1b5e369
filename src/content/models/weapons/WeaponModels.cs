using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>
/// The hero's fifteen weapons, each known by its outline: three melee weapons, three pistols, three sub-machine guns,
/// three shotguns, two rifles and a rocket launcher, in gunmetal with the hero's cobalt, white and cyan light.
/// </summary>
public static partial class WeaponModels
{
    public static readonly Material Material = new("weapons") { Gloss = 0.6f, Metal = 0.5f };

    private static readonly Color Steel = Color.Hex("#5B6470");
    private static readonly Color Dark = Color.Hex("#23272E");
    private static readonly Color Grip = Color.Hex("#1A1D22");
    private static readonly Color Cobalt = Palette.Cobalt;
    private static readonly Color Light = Palette.White;
    private static readonly Color Glow = Palette.Cyan;
    private static readonly Color Wood = Color.Hex("#8A4A2A");
    private static readonly Color Warhead = Palette.Red;


    private static readonly Lazy<WeaponModel>[] all =
    {
        new(Katana), new(Axe), new(Hammer),
        new(Pistol), new(Revolver), new(Blaster),
        new(CompactSmg), new(DrumSmg), new(BoxSmg),
        new(PumpShotgun), new(DoubleBarrel), new(AutoShotgun),
        new(AssaultRifle), new(SniperRifle), new(RocketLauncher),
    };

    /// <summary>Every model, in the order of the shop's weapon items: M0-M2, P0-P2, SM0-SM2, SG0-SG2, RF0-RF2.</summary>
    public static WeaponModel Get(int index) => all[index].Value;

    public static int Count => all.Length;

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>A flat outline seen from the side (x along the weapon's length, y up), given thickness across it.</summary>
    private static void Side(MeshBuilder b, float thickness, float bevel, params float[] xy)
    {
        var outline = new Vector2[xy.Length / 2];
        for (int i = 0; i < outline.Length; i++) outline[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        using (b.At(Vector3.Zero, 0, -90, 0)) b.Extrude(outline, thickness, bevel);
    }

    /// <summary>A barrel or tube along the weapon's length, from z0 to z1.</summary>
    private static void Tube(MeshBuilder b, float x, float y, float z0, float z1, float r, int segments = 10) =>
        b.Rod(V(x, y, z0), V(x, y, z1), r, r, segments, smooth: true);

    /// <summary>A pistol grip raked back under the frame, with its trigger guard.</summary>
    private static void PistolGrip(MeshBuilder b, float width)
    {
        b.Paint(Grip);
        Side(b, width, 0.006f, -0.03f, 0.04f, 0.025f, 0.04f, 0.01f, -0.075f, -0.045f, -0.075f);
        b.Paint(Dark);
        b.Box(V(0, 0.025f, 0.045f), V(width * 0.5f, 0.008f, 0.04f));
        b.Box(V(0, 0.008f, 0.064f), V(width * 0.5f, 0.03f, 0.008f));
    }

    /// <summary>A shoulder stock behind the grip.</summary>
    private static void Stock(MeshBuilder b, Color color, float back, float width)
    {
        b.Paint(color);
        Side(b, width, 0.008f, -0.02f, 0.07f, -0.02f, 0.02f, back + 0.02f, -0.04f, back, -0.06f, back, 0.06f, back + 0.03f, 0.085f);
    }

    private static WeaponModel Finish(MeshBuilder b, string name, Vector3 muzzle, Vector3 strikeCenter = default, Vector3 strikeSize = default) =>
        new(name, b.ToMesh(name), muzzle, strikeCenter, strikeSize);
}
