using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Platform;
using static Vandrel.Content.Models.EnemyPalette;
using static Vandrel.Content.Models.EnemySpots;
using static Vandrel.Content.Models.FlyerBones;

namespace Vandrel.Content.Models;

/// <summary>
/// The enemy dragon: a lean gunmetal wyvern, longer in the neck and tail than the hero's dragon, with a narrow beaked skull under a
/// crown of four swept-back horns, one red visor for eyes, a row of red blades down its back, a forked tail and tattered red wings on four spars.
/// </summary>
public static class EnemyDragonModel
{
    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>A slimmer body, a neck in one long reach and wings spanning 9.4 m.</summary>
    public static readonly FlyerFrame Frame = new(
        Body: V(0, 1.8f, -0.3f), Chest: V(0, 1.9f, 0.5f), Neck: V(0, 2.15f, 1.0f), Head: V(0, 3.0f, 1.9f), Jaw: V(0, 3.02f, 2.3f),
        Tail: V(0, 1.8f, -1.1f), TailMid: V(0, 1.6f, -2.6f), TailTip: V(0, 1.35f, -4.0f),
        Shoulder: V(-0.36f, 2.25f, 0.6f), Elbow: V(-1.7f, 2.45f, 0.3f), Wrist: V(-3.1f, 2.6f, 0.7f), WingTipEnd: V(-4.7f, 2.5f, -0.3f),
        Hip: V(-0.36f, 1.6f, -0.4f), Knee: V(-0.48f, 1.08f, 0.12f), Ankle: V(-0.48f, 0.5f, -0.3f),
        KneeBend: V(0, 0, 1));

    /// <summary>Where the four wing spars end, leading to trailing.</summary>
    private static readonly Vector3[] Spars = { V(-4.7f, 2.5f, -0.3f), V(-4.3f, 2.45f, -1.3f), V(-3.6f, 2.4f, -1.9f), V(-2.7f, 2.35f, -2.1f) };

    private static readonly Vector3 ElbowTrail = V(-1.9f, 2.3f, -1.6f), FlankTrail = V(-0.4f, 2.0f, -1.2f);

    private static readonly Vector3 Mouth = V(0, 3.0f, 2.9f);

    public static readonly EnemyModel Model = new("EnemyDragon", MakeRig, 60f,
        new[]
        {
            new EnemySpot(MouthSpot, Jaw, Mouth),
            new EnemySpot(GunBulletSpawner, Jaw, Mouth),
            new EnemySpot(HealthBarSpot, Body, V(0, 4.2f, 0)),
        });

    /// <summary>A new enemy dragon playing its controller, hovering until told to attack.</summary>
    public static Node Build() => Model.Build(EnemyAnimators.EnemyDragon);

    private static Rig MakeRig()
    {
        var r = Frame.MakeRig();
        var f = Frame;
        r.Part(Body, b =>
        {
            b.Paint(Gunmetal).Ellipsoid(V(0, 1.8f, -0.35f), V(0.44f, 0.42f, 0.95f), 8, 5, smooth: false);
            b.Paint(DarkMetal).Box(V(0, 1.42f, -0.3f), V(0.5f, 0.1f, 1.2f));
            Blades(b, V(0, 2.2f, -1.1f), V(0, 2.24f, 0.3f), 3, 0.4f);
        });
        r.Part(Chest, b =>
        {
            b.Paint(Gunmetal).BevelBox(V(0, 1.92f, 0.5f), V(0.74f, 0.7f, 0.7f), b.Bevel(0.1f));
            b.Paint(DeepRed).BevelBox(V(0, 1.66f, 0.8f), V(0.5f, 0.3f, 0.2f), b.Bevel(0.04f));
            b.Slit(V(0, 1.95f, 0.86f), V(0.08f, 0.34f, 0.02f), Glow);
            Blades(b, V(0, 2.3f, 0.25f), V(0, 2.32f, 0.8f), 2, 0.36f);
        });
        r.Part(Neck, b =>
        {
            b.Paint(DarkMetal).Rod(f.Neck, f.Head, 0.24f, 0.17f, 7);
            for (int i = 0; i < 4; i++)
            {
                var at = Vector3.Lerp(f.Neck, f.Head, (i + 0.5f) / 4);
                b.Paint(i % 2 == 0 ? Gunmetal : DeepRed).Rod(at - V(0, 0.05f, 0.06f), at + V(0, 0.05f, 0.06f), 0.25f - 0.02f * i, 0.24f - 0.02f * i, 7);
            }
            Blades(b, f.Neck + V(0, 0.22f, 0), f.Head + V(0, 0.16f, -0.05f), 3, 0.22f);
        });
        r.Part(Head, b =>
        {
            // A long narrow skull ending in a hooked beak, one red visor across the eyes.
            using (b.At(V(0, 3.08f, 2.15f), 96, 0, 0))
                b.Paint(Gunmetal).Taper(Vector3.Zero, new Vector2(0.34f, 0.3f), new Vector2(0.1f, 0.12f), 0.9f, new Vector2(0, 0.04f), b.Bevel(0.03f));
            b.Paint(DarkMetal).BevelBox(V(0, 3.1f, 1.92f), V(0.38f, 0.3f, 0.34f), b.Bevel(0.05f));
            b.Slit(V(0, 3.14f, 2.1f), V(0.4f, 0.05f, 0.08f), Glow);
            b.Paint(Red).Rod(V(0, 3.04f, 2.6f), V(0, 2.92f, 2.78f), 0.05f, 0.01f, 5);
        });
        r.Mirrored(Head, b =>
        {
            // The crown: two long horns swept straight back and two shorter ones flaring out below them.
            b.Horn(V(-0.1f, 3.24f, 1.9f), V(-0.14f, 3.36f, 1.55f), V(-0.16f, 3.4f, 1.0f), 0.06f, Steel, Glow);
            b.Horn(V(-0.18f, 3.06f, 1.84f), V(-0.38f, 3.1f, 1.62f), V(-0.56f, 3.2f, 1.32f), 0.045f, Steel, Glow);
        });
        r.Part(Jaw, b =>
        {
            using (b.At(V(0, 2.96f, 2.35f), 92, 0, 0))
                b.Paint(DarkMetal).Taper(Vector3.Zero, new Vector2(0.24f, 0.12f), new Vector2(0.08f, 0.06f), 0.6f, default, b.Bevel(0.02f));
            b.Paint(Hot, LightGlow).Box(V(0, 3.0f, 2.35f), V(0.12f, 0.03f, 0.4f));
        });
        r.Mirrored(LeftWing, b =>
        {
            b.Strut(f.Shoulder, f.Elbow, 0.2f, 0.24f, Gunmetal);
            b.Panel(DeepRed, Vector3.UnitY, f.Shoulder + V(0, -0.05f, -0.12f), f.Elbow + V(0, -0.05f, -0.12f), ElbowTrail, FlankTrail);
        });
        r.Mirrored(LeftForewing, b =>
        {
            b.Strut(f.Elbow, f.Wrist, 0.15f, 0.18f, Gunmetal);
            b.Panel(DeepRed, Vector3.UnitY, f.Elbow + V(0, -0.05f, -0.06f), f.Wrist + V(0, -0.05f, -0.1f), Spars[3] + V(0.1f, -0.04f, 0.05f), ElbowTrail);
        });
        r.Mirrored(LeftWingTip, b =>
        {
            b.Paint(DarkMetal).Sphere(f.Wrist, 0.12f, 6, 4);
            b.Paint(Red).Rod(f.Wrist + V(0, 0.08f, 0.05f), f.Wrist + V(0.05f, 0.36f, 0.3f), 0.05f, 0.004f, 5);
            var w = f.Wrist + V(0, -0.05f, 0);
            for (int i = 0; i < Spars.Length; i++)
            {
                b.Paint(i == 0 ? Steel : DarkMetal).Rod(f.Wrist, Spars[i], 0.07f - 0.012f * i, 0.02f, 5);
                // Tattered: each panel stops short of the next spar's end, leaving notches in the trailing edge.
                if (i + 1 < Spars.Length)
                {
                    var notch = Vector3.Lerp(Spars[i], Spars[i + 1], 0.55f) + V(0.25f, -0.05f, 0.15f);
                    var colour = i % 2 == 0 ? DeepRed : Red * 0.7f;
                    b.Panel(colour, Vector3.UnitY, w, Spars[i] + V(0, -0.05f, 0), notch);
                    b.Panel(colour, Vector3.UnitY, w, notch, Spars[i + 1] + V(0, -0.05f, 0));
                }
            }
        });
        r.Part(Tail, b =>
        {
            b.Paint(Gunmetal).Rod(f.Tail, f.TailMid, 0.26f, 0.18f, 7);
            Blades(b, f.Tail + V(0, 0.26f, 0), f.TailMid + V(0, 0.18f, 0), 3, 0.26f);
        });
        r.Part(TailMid, b =>
        {
            b.Paint(DarkMetal).Sphere(f.TailMid, 0.18f, 6, 4);
            b.Paint(Gunmetal).Rod(f.TailMid, f.TailTip, 0.18f, 0.1f, 7);
            Blades(b, f.TailMid + V(0, 0.18f, 0), f.TailTip + V(0, 0.1f, 0), 3, 0.18f);
        });
        r.Part(TailTip, b =>
        {
            var end = f.TailTip + V(0, -0.15f, -1.1f);
            b.Paint(DarkMetal).Rod(f.TailTip, end, 0.1f, 0.05f, 6);
            // A forked tip: two red prongs.
            foreach (float x in new[] { -1f, 1f })
                b.Paint(Red).Rod(end, end + V(0.32f * x, -0.05f, -0.5f), 0.07f, 0.005f, 5);
        });
        r.Mirrored(LeftThigh, b => b.Strut(f.Hip, f.Knee, 0.28f, 0.36f, Gunmetal));
        r.Mirrored(LeftShin, b => b.Strut(f.Knee, f.Ankle, 0.18f, 0.22f, DarkMetal));
        r.Mirrored(LeftFoot, b =>
        {
            var ground = new Vector3(f.Ankle.X, 0, f.Ankle.Z + 0.12f);
            b.Paint(DarkMetal).Rod(f.Ankle, ground + V(0, 0.1f, -0.04f), 0.08f, 0.07f, 6);
            b.Paint(Gunmetal).Taper(ground + V(0, 0.06f, 0.02f), new Vector2(0.22f, 0.3f), new Vector2(0.18f, 0.22f), 0.12f);
            b.Claws(ground + V(0, 0.04f, 0.16f), 3, 0.16f, 0.16f, Steel);
        });
        return r;
    }

    /// <summary>A row of red blades standing up along a line, shrinking as they go.</summary>
    private static void Blades(MeshBuilder b, Vector3 from, Vector3 to, int count, float height)
    {
        for (int i = 0; i < count; i++)
        {
            var at = Vector3.Lerp(from, to, (i + 0.5f) / count);
            float h = height * (1 - 0.12f * i);
            VehicleParts.Shell(b, new[] { new Vector2(at.Z + 0.12f, at.Y - 0.04f), new Vector2(at.Z - 0.16f, at.Y + h), new Vector2(at.Z - 0.16f, at.Y - 0.04f) }, 0.04f, Red, 0.005f);
        }
    }
}
