using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.VehicleBones;

namespace Vandrel.Content.Models;

/// <summary>The quad bike parked by the park and the quay: four fat wheels under wide fenders, a saddle, a tank, handlebars and racks front and back.</summary>
public static class QuadBikeModel
{
    private const float HalfTrack = 0.48f;
    private const float FrontAxle = 0.62f;
    private const float RearAxle = -0.6f;
    private const float WheelRadius = 0.28f;
    private const float WheelWidth = 0.24f;

    /// <summary>The paints quad bikes come in.</summary>
    public static readonly Color[] Paints = { Palette.Red, Palette.Gold, Palette.Teal };

    private static readonly Dictionary<Color, VehicleModel> models = new();

    /// <summary>The model in a paint, made once and shared.</summary>
    public static VehicleModel Of(Color paint)
    {
        lock (models)
        {
            if (!models.TryGetValue(paint, out var model)) models[paint] = model = new VehicleModel("quad bike", Make(paint));
            return model;
        }
    }

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    private static Vector2 P(float z, float y) => new(z, y);

    private static Rig Make(Color paint)
    {
        var rig = WheeledRig.Make(HalfTrack, FrontAxle, RearAxle, WheelRadius, WheelWidth, VehicleColors.Rim);
        rig.Part(Body, b =>
        {
            // The frame and belly pan, dark under the paint.
            b.Paint(VehicleColors.Trim).BevelBox(V(0, 0.38f, 0), V(0.42f, 0.18f, 1.5f), 0.04f);
            // The tank and the saddle behind it, in one side view.
            VehicleParts.Shell(b, new[] { P(0.5f, 0.5f), P(0.42f, 0.78f), P(0.05f, 0.82f), P(-0.05f, 0.5f) }, 0.46f, paint);
            VehicleParts.Shell(b, new[] { P(0.02f, 0.62f), P(0.0f, 0.86f), P(-0.62f, 0.88f), P(-0.7f, 0.62f) }, 0.4f, VehicleColors.Seat);
            // Fenders over each pair of wheels, wide enough to cover both.
            VehicleParts.Shell(b, new[] { P(1.02f, 0.52f), P(0.92f, 0.68f), P(0.3f, 0.7f), P(0.22f, 0.56f) }, 2 * HalfTrack + WheelWidth + 0.04f, paint);
            VehicleParts.Shell(b, new[] { P(-0.22f, 0.58f), P(-0.28f, 0.72f), P(-0.92f, 0.72f), P(-1.0f, 0.54f) }, 2 * HalfTrack + WheelWidth + 0.04f, paint);
            // Racks on both fenders.
            b.Paint(VehicleColors.Trim).Box(V(0, 0.74f, 0.62f), V(0.9f, 0.04f, 0.5f));
            b.Paint(VehicleColors.Trim).Box(V(0, 0.76f, -0.66f), V(0.9f, 0.04f, 0.46f));
            // The steering column and bars.
            b.Paint(VehicleColors.Trim).Rod(V(0, 0.78f, 0.4f), V(0, 1.02f, 0.3f), 0.035f, 0.03f, 6);
            b.Paint(VehicleColors.Trim).Rod(V(-0.36f, 1.04f, 0.26f), V(0.36f, 1.04f, 0.26f), 0.02f, 0.02f, 6);
            b.Paint(VehicleColors.Tyre).Box(V(0, 1.04f, 0.26f), V(0.84f, 0.05f, 0.05f));
            b.Paint(paint).BevelBox(V(0, 1.05f, 0.32f), V(0.26f, 0.1f, 0.12f), 0.02f);
            // Bumper bars, front and back.
            b.Paint(VehicleColors.Trim).Box(V(0, 0.46f, 1.06f), V(0.6f, 0.06f, 0.05f));
            b.Paint(VehicleColors.Trim).Box(V(0, 0.5f, -1.04f), V(0.6f, 0.06f, 0.05f));
        });
        rig.Mirrored(Body, b =>
        {
            VehicleParts.Lamp(b, V(-0.22f, 0.62f, 1.0f), V(0.16f, 0.08f, 0.05f), VehicleColors.HeadLamp);
            VehicleParts.Lamp(b, V(-0.3f, 0.66f, -0.99f), V(0.1f, 0.06f, 0.05f), VehicleColors.TailLamp, -1f);
            // Footrests between the wheels.
            b.Paint(VehicleColors.Trim).Box(V(-0.32f, 0.36f, 0), V(0.2f, 0.04f, 0.5f));
        });
        return rig;
    }
}
