/*
 * Builds the bike's model on first use and hands the same one to each caller. Make lays out the
 * bones, then hangs painted shapes on them, placed in the whole bike's coordinates with the ground
 * at y = 0 and z forward. Steering works through the bone tree: the front wheel hangs from the
 * fork, the rear one from the body.
 */
using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroPalette;
using static Vandrel.Content.Models.VehicleBones;

namespace Vandrel.Content.Models;

/// <summary>The hero's hover bike: a slim cobalt and white racer on two cyan-lit wheels, with a steering fork, a low screen, glowing hover pads and twin thrusters.</summary>
public static class HoverBikeModel
{
    private const float WheelRadius = 0.34f;
    private const float WheelWidth = 0.16f;
    private const float FrontAxle = 0.88f;
    private const float RearAxle = -0.74f;

    /// <summary>
    /// Lazy runs Make once even when several threads ask together; if Make throws, later reads
    /// throw the same exception again.
    /// </summary>
    private static readonly Lazy<VehicleModel> model = new(() => new VehicleModel("hover bike", Make()));

    public static VehicleModel Model => model.Value;

    public static Node Build() => Model.Build();

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    private static Vector2 P(float z, float y) => new(z, y);

    private static Rig Make()
    {
        var head = V(0, 1.0f, 0.6f);
        // Joints are given from the model's origin, not from the parent bone. The axles stand one
        // wheel radius up, so the tyres just reach y = 0.
        var rig = new Rig()
            .Bone(Body, null, V(0, WheelRadius, 0))
            .Bone(Fork, Body, head)
            .Bone(FrontWheel, Fork, V(0, WheelRadius, FrontAxle))
            .Bone(RearWheel, Body, V(0, WheelRadius, RearAxle));
        rig.Part(FrontWheel, b => VehicleParts.Wheel(b, rig[FrontWheel].Joint, WheelRadius, WheelWidth, DeepCobalt, Cyan));
        // The rear tyre is wider, 0.16 * 1.3 = 0.208, so its side lies at x = 0.104; the
        // swingarm's end, at 0.14 with radius 0.03, clears it by 0.006.
        rig.Part(RearWheel, b => VehicleParts.Wheel(b, rig[RearWheel].Joint, WheelRadius, WheelWidth * 1.3f, DeepCobalt, Cyan));
        rig.Part(Body, b =>
        {
            VehicleParts.Shell(b, new[]
            {
                P(1.02f, 0.58f), P(0.98f, 0.84f), P(0.64f, 1.0f), P(0.3f, 0.93f), P(-0.15f, 0.9f), P(-0.7f, 0.96f), P(-1.02f, 0.92f),
                P(-0.92f, 0.7f), P(-0.35f, 0.44f), P(0.5f, 0.42f),
            }, 0.36f, Cobalt, 0.05f);
            // At 0.42 wide against the body's 0.36, this panel stands 0.03 proud on each side
            // instead of sharing the body's faces.
            VehicleParts.Shell(b, new[] { P(1.0f, 0.8f), P(0.66f, 1.03f), P(0.3f, 0.96f), P(0.5f, 0.76f) }, 0.42f, White, 0.03f);
            VehicleParts.Shell(b, new[] { P(0.72f, 1.0f), P(0.5f, 1.2f), P(0.42f, 1.14f), P(0.56f, 0.98f) }, 0.3f, VehicleColors.Glass, 0.01f);
            VehicleParts.Shell(b, new[] { P(0.22f, 0.9f), P(0.18f, 0.97f), P(-0.62f, 1.02f), P(-0.7f, 0.93f) }, 0.3f, DarkGunmetal, 0.03f);
            VehicleParts.Lamp(b, V(0, 0.72f, 1.02f), V(0.2f, 0.08f, 0.05f), Color.Lerp(Cyan, White, 0.55f));
            VehicleParts.Lamp(b, V(0, 0.92f, -1.02f), V(0.16f, 0.05f, 0.05f), VehicleColors.TailLamp, -1f);
            // Hover pads glowing under the belly.
            b.Paint(Cyan, LightGlow).Cylinder(V(0, 0.42f, 0.2f), 0.13f, 0.03f, 8);
            b.Paint(Cyan, LightGlow).Cylinder(V(0, 0.44f, -0.3f), 0.12f, 0.03f, 8);
        });
        rig.Mirrored(Body, b =>
        {
            // The swingarm to the back wheel, and a thruster either side of the tail.
            b.Paint(Gunmetal).Rod(V(-0.14f, 0.52f, -0.25f), V(-0.14f, WheelRadius, RearAxle), 0.035f, 0.03f, 6);
            // The quarter turn about x lays the upright cylinders along z.
            using (b.At(V(-0.15f, 0.76f, -0.98f), 90, 0, 0))
            {
                b.Paint(Gunmetal).Cylinder(Vector3.Zero, 0.07f, 0.14f, 8);
                b.Paint(Cyan, LightGlow).Cylinder(V(0, 0.07f, 0), 0.045f, 0.02f, 8);
            }
        });
        rig.Mirrored(Fork, b =>
        {
            b.Paint(Gunmetal).Rod(head + V(-0.12f, 0, 0), V(-0.12f, WheelRadius, FrontAxle), 0.03f, 0.025f, 6);
            b.Paint(Gunmetal).Rod(head + V(0, 0.08f, -0.05f), head + V(-0.34f, 0.12f, -0.12f), 0.02f, 0.02f, 6);
            // The grip starts inside the bar's outer end (0.26 against 0.34) and is thicker, so it
            // sleeves it.
            b.Paint(VehicleColors.Tyre).Rod(head + V(-0.26f, 0.11f, -0.1f), head + V(-0.38f, 0.125f, -0.125f), 0.03f, 0.03f, 6);
        });
        return rig;
    }
}
