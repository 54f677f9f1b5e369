using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.VehicleBones;

namespace Vandrel.Content.Models;

/// <summary>The helicopter on the harbour and roof pads: a teal pod with a bubble canopy, a long tail boom and fin, skids, and its main and tail rotors on their own bones.</summary>
public static class HelicopterModel
{
    private const float RotorRadius = 4.4f;
    private const float BladeWidth = 0.26f;

    private static readonly Lazy<VehicleModel> model = new(() => new VehicleModel("helicopter", Make(), V(0, 1.25f, -1.45f), V(2.0f, 2.5f, 7.8f)));

    /// <summary>The model; its collider covers the pod and boom, not the blades' sweep.</summary>
    public static VehicleModel Model => model.Value;

    public static Node Build() => Model.Build();

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    private static Vector2 P(float z, float y) => new(z, y);

    private static Rig Make()
    {
        var paint = Palette.Teal;
        var trim = Palette.Slate;
        var rig = new Rig()
            .Bone(Body, null, V(0, 1.2f, 0))
            .Bone(MainRotor, Body, V(0, 2.72f, -0.1f))
            .Bone(TailRotor, Body, V(-0.2f, 2.35f, -5.15f))
            .Pair(LeftDoor, Body, V(-0.92f, 1.45f, 0.9f));
        rig.Part(Body, b =>
        {
            b.Paint(paint).Ellipsoid(V(0, 1.42f, 0.35f), V(0.95f, 0.92f, 2.05f), 12, 6);
            b.Paint(VehicleColors.Glass).Ellipsoid(V(0, 1.66f, 1.32f), V(0.86f, 0.78f, 1.12f), 12, 6);
            b.Paint(trim).BevelBox(V(0, 2.3f, -0.35f), V(0.95f, 0.5f, 1.9f), 0.1f);
            b.Paint(VehicleColors.Trim).Cylinder(V(0, 2.55f, -0.1f), 0.09f, 0.3f, 8);
            b.Paint(paint).Rod(V(0, 1.62f, -1.2f), V(0, 2.0f, -5.05f), 0.34f, 0.13f, 8);
            VehicleParts.Shell(b, new[] { P(-4.55f, 1.95f), P(-5.0f, 2.9f), P(-5.38f, 2.95f), P(-5.25f, 1.8f) }, 0.09f, Palette.White, 0.02f);
            VehicleParts.Shell(b, new[] { P(-4.85f, 1.95f), P(-5.2f, 1.4f), P(-5.36f, 1.45f), P(-5.25f, 2.0f) }, 0.09f, Palette.White, 0.02f);
            b.Paint(Palette.White).BevelBox(V(0, 1.98f, -4.3f), V(1.5f, 0.06f, 0.36f), 0.02f);
            // Navigation lights: red to port, green to starboard; a red beacon on the fin and a landing light under the nose.
            b.Paint(VehicleColors.TailLamp, VehicleColors.LampGlow).Box(V(-0.76f, 1.98f, -4.3f), V(0.06f, 0.08f, 0.12f));
            b.Paint(VehicleColors.NavGreen, VehicleColors.LampGlow).Box(V(0.76f, 1.98f, -4.3f), V(0.06f, 0.08f, 0.12f));
            b.Paint(VehicleColors.TailLamp, VehicleColors.LampGlow).Box(V(0, 2.98f, -5.3f), V(0.1f, 0.06f, 0.14f));
            b.Paint(VehicleColors.HeadLamp, VehicleColors.LampGlow).Cylinder(V(0, 0.52f, 1.3f), 0.12f, 0.04f, 8);
        });
        rig.Mirrored(Body, b =>
        {
            // A skid with its front curled up, on two struts.
            b.Paint(trim).Rod(V(-0.98f, 0.05f, -1.35f), V(-0.98f, 0.05f, 1.55f), 0.055f, 0.055f, 6);
            b.Paint(trim).Rod(V(-0.98f, 0.05f, 1.55f), V(-0.98f, 0.32f, 1.95f), 0.055f, 0.05f, 6);
            foreach (float z in new[] { 0.85f, -0.75f })
                b.Paint(trim).Rod(V(-0.98f, 0.05f, z), V(-0.55f, 0.75f, z), 0.045f, 0.045f, 6);
            if (b.Detailed) b.Paint(VehicleColors.Trim).Cylinder(V(-0.32f, 2.3f, -1.32f), 0.12f, 0.1f, 8);
        });
        rig.Mirrored(LeftDoor, b =>
        {
            // A white door with its window, standing out of the pod's side.
            b.Paint(Palette.White).BevelBox(V(-0.86f, 1.38f, 0.45f), V(0.14f, 0.78f, 0.86f), 0.04f);
            b.Paint(VehicleColors.Glass).Box(V(-0.93f, 1.6f, 0.45f), V(0.02f, 0.3f, 0.62f));
        });
        rig.Part(MainRotor, b =>
        {
            var hub = rig[MainRotor].Joint;
            b.Paint(VehicleColors.Trim).Cylinder(hub, 0.22f, 0.14f, 8);
            for (int i = 0; i < 2; i++)
                using (b.At(hub, 0, i * 90f, 0))
                    b.Paint(Palette.DeepSlate).Box(V(0, 0.02f, 0), V(BladeWidth, 0.04f, RotorRadius * 2));
            if (!b.Detailed) return;
            for (int i = 0; i < 4; i++)
                using (b.At(hub, 0, i * 90f, 0))
                    b.Paint(Palette.Gold).Box(V(0, 0.025f, RotorRadius - 0.2f), V(BladeWidth + 0.01f, 0.045f, 0.4f));
        });
        rig.Part(TailRotor, b =>
        {
            var hub = rig[TailRotor].Joint;
            using (b.At(hub, 0, 0, 90)) b.Paint(VehicleColors.Trim).Cylinder(Vector3.Zero, 0.08f, 0.1f, 6);
            b.Paint(Palette.DeepSlate).Box(hub + V(-0.04f, 0, 0), V(0.03f, 1.3f, 0.14f));
            b.Paint(Palette.DeepSlate).Box(hub + V(-0.04f, 0, 0), V(0.03f, 0.14f, 1.3f));
        });
        return rig;
    }
}
