using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Platform;
using static Vandrel.Content.Models.EnemyPalette;
using static Vandrel.Content.Models.EnemySpots;

namespace Vandrel.Content.Models;

/// <summary>
/// The flying tank: a hovering gunmetal gunship, a flat arrowhead hull striped red on four thruster pods that glow beneath it,
/// a cockpit slit lit red, and a twin-barrelled gun under its nose that turns to its target.
/// </summary>
public static class FlyingTankModel
{
    /// <summary>The hull's bone, which the hover clip bobs; the thruster pods, which it tilts.</summary>
    public const string Hull = "Hull";
    public static readonly string[] Thrusters = { "LeftFrontThruster", "RightFrontThruster", "LeftRearThruster", "RightRearThruster" };

    /// <summary>The intact body, hidden at its death, and the wreck shown in its place.</summary>
    public const string Intact = "Intact";
    public const string Wreck = "Wreck";

    /// <summary>The gun is its own bone, named as the rules know it: they turn it to the hero, and its forward axis aims the shot.</summary>
    public const string Gun = GunBulletSpawner;

    private static readonly Vector3 GunPivot = new(0, 0.55f, 1.6f);

    public static readonly EnemyModel Model = new("FlyingTank", MakeRig, 60f,
        new[] { new EnemySpot(SmokeSpot, Hull, new Vector3(0, 1.3f, -1.0f)) },
        new[]
        {
            new EnemyPiece("NosePiece", Hull, Gun),
            new EnemyPiece("LeftPodsPiece", Thrusters[0], Thrusters[2]),
            new EnemyPiece("RightPodsPiece", Thrusters[1], Thrusters[3]),
        });

    /// <summary>
    /// A new flying tank: a root holding the intact body (the skinned model with its hover clip) and the wreck (its pieces in burnt metal,
    /// knocked askew, hidden until its death).
    /// </summary>
    public static Node Build()
    {
        var root = new Node("FlyingTank");
        var intact = Model.Build(EnemyAnimators.FlyingTank);
        intact.Name = Intact;
        var wreck = Model.BuildWreck();
        wreck.Name = Wreck;
        root.Add(intact, wreck);
        wreck.SetActive(false);
        return root;
    }

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    private static Vector2 P(float z, float y) => new(z, y);

    private static Rig MakeRig()
    {
        var r = new Rig()
            .Bone(Hull, null, V(0, 1.0f, 0))
            .Bone(Gun, Hull, GunPivot)
            .Pair(Thrusters[0], Hull, V(-1.55f, 0.85f, 1.1f))
            .Pair(Thrusters[2], Hull, V(-1.45f, 0.85f, -1.4f));
        r.Part(Hull, b =>
        {
            // An arrowhead hull seen from above, thick in the middle.
            using (b.At(V(0, 0.85f, 0), 90, 0, 0))
                b.Paint(Gunmetal).Extrude(new[] { P(0, 2.5f), P(1.25f, 0.6f), P(1.35f, -1.8f), P(-1.35f, -1.8f), P(-1.25f, 0.6f) }, 0.45f, b.Bevel(0.08f));
            b.Paint(DarkMetal).BevelBox(V(0, 1.22f, -0.4f), V(1.3f, 0.36f, 2.2f), b.Bevel(0.08f));
            // The cockpit's red slit, the red stripes and the armoured spine.
            using (b.At(V(0, 1.3f, 0.72f), -20, 0, 0))
                b.Paint(Glow, LightGlow).Box(Vector3.Zero, V(0.8f, 0.08f, 0.04f));
            b.Paint(Red).Box(V(-0.55f, 1.09f, 0.2f), V(0.16f, 0.02f, 2.6f));
            b.Paint(Red).Box(V(0.55f, 1.09f, 0.2f), V(0.16f, 0.02f, 2.6f));
            b.Paint(Gunmetal).Wedge(V(0, 1.5f, -0.9f), V(0.3f, 0.3f, 1.2f));
            // Twin tail fins, canted out, to read as an aircraft from any side.
            foreach (float x in new[] { -0.5f, 0.5f })
                using (b.At(V(x, 1.3f, -1.55f), 0, 0, -x * 40))
                    VehicleParts.Shell(b, new[] { P(0.2f, 0), P(-0.35f, 0.75f), P(-0.6f, 0.75f), P(-0.45f, 0) }, 0.06f, Red, b.Bevel(0.02f));
            b.Paint(DarkMetal).Box(V(0, 0.58f, 0.2f), V(1.4f, 0.1f, 2.4f));
            b.Paint(Glow, LightGlow).Box(V(0, 0.52f, -0.5f), V(0.6f, 0.02f, 0.8f));
        });
        r.Mirrored(Hull, b =>
        {
            // The arms out to the pods.
            b.Paint(DarkMetal).Box(V(-1.45f, 0.9f, 1.1f) * V(0.6f, 1, 1), V(1.1f, 0.16f, 0.3f));
            b.Paint(DarkMetal).Box(V(-1.4f, 0.9f, -1.4f) * V(0.6f, 1, 1), V(1.1f, 0.16f, 0.3f));
        });
        foreach (var pod in new[] { Thrusters[0], Thrusters[2] })
        {
            var at = r[pod].Joint;
            r.Mirrored(pod, b =>
            {
                b.Paint(Gunmetal).Cylinder(at + V(0, 0.12f, 0), 0.34f, 0.36f, b.Segments(10));
                b.Paint(Red).Cylinder(at + V(0, 0.33f, 0), 0.3f, 0.06f, b.Segments(10));
                // A ring of vents glowing round each pod, so the thrust shows from the side too.
                b.Paint(Hot, LightGlow).Cylinder(at + V(0, -0.02f, 0), 0.355f, 0.05f, b.Segments(10));
                b.Nozzle(at + V(0, -0.06f, 0), 0.28f, 0.3f, DarkMetal, Hot);
            });
        }
        r.Part(Gun, b =>
        {
            var at = GunPivot;
            b.Paint(DarkMetal).Sphere(at, 0.32f, 8, 5);
            b.Paint(Red).Box(at + V(0, 0, 0.28f), V(0.44f, 0.22f, 0.2f));
            foreach (float x in new[] { -0.13f, 0.13f })
            {
                b.Paint(Gunmetal).Rod(at + V(x, 0, 0.3f), at + V(x, 0, 1.6f), 0.08f, 0.065f, 6);
                b.Paint(DarkMetal).Rod(at + V(x, 0, 1.35f), at + V(x, 0, 1.6f), 0.09f, 0.09f, 6);
                b.Paint(Hot, LightGlow).Rod(at + V(x, 0, 1.59f), at + V(x, 0, 1.61f), 0.045f, 0.045f, 6);
            }
        });
        return r;
    }
}
