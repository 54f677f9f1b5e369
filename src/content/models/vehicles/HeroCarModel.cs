using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroPalette;
using static Vandrel.Content.Models.VehicleBones;

namespace Vandrel.Content.Models;

/// <summary>The hero's own car: a low cobalt wedge with white skirts, stripes and wing, the hero's crest as a roof fin, and cyan lights, hubs and underglow.</summary>
public static class HeroCarModel
{
    /// <summary>The hero car's own paint, so its skins leave the city's cars alone.</summary>
    public static readonly Material Material = new("hero car") { Gloss = 0.6f, Metal = 0.3f };

    private static readonly Lazy<VehicleModel> model = new(() => new VehicleModel("hero car", Make(), Material));


    public static VehicleModel Model => model.Value;

    public static Node Build() => Model.Build();

    private static Vector2 P(float z, float y) => new(z, y);

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static readonly CarBody Shape = new(1.9f, 0.26f, 0.35f, 0.26f, 1.38f, -1.32f,
        new[] { P(2.2f, 0.3f), P(2.26f, 0.46f), P(2.12f, 0.6f), P(1.3f, 0.76f), P(-1.75f, 0.84f), P(-2.12f, 0.9f), P(-2.2f, 0.78f), P(-2.2f, 0.3f) },
        new[] { P(1.25f, 0.74f), P(0.2f, 1.17f), P(-0.85f, 1.19f), P(-1.8f, 0.82f) },
        0.05f, (-0.6f, 0.85f, 0.78f), V(-0.6f, 0.55f, 2.16f), V(0.44f, 0.06f, 0.06f), V(-0.62f, 0.8f, -2.2f), V(0.4f, 0.07f, 0.06f))
    {
        HeadLight = Color.Lerp(Cyan, White, 0.55f),
    };

    private static Rig Make()
    {
        var body = Shape;
        var rig = body.Make(Cobalt, Gunmetal, Cyan);
        float half = body.Width / 2, sill = body.Sill;
        rig.Part(Body, b =>
        {
            // Twin white stripes down the bonnet (following its slope) and over the roof.
            float bonnetSlope = MathF.Atan2(0.76f - 0.6f, 2.12f - 1.3f) * 180f / MathF.PI;
            foreach (float x in new[] { -0.15f, 0.15f })
            {
                using (b.At(V(x, 0.69f, 1.71f), bonnetSlope, 0, 0))
                    b.Paint(White).Box(Vector3.Zero, V(0.14f, 0.02f, 0.86f));
                b.Paint(White).Box(V(x, 1.195f, -0.33f), V(0.14f, 0.02f, 1.0f));
            }
            // The wing on two struts, with a cyan edge.
            b.Paint(White).BevelBox(V(0, 1.1f, -2.0f), V(body.Width - 0.24f, 0.05f, 0.3f), 0.015f);
            b.Paint(Cyan, LightGlow).Box(V(0, 1.1f, -2.16f), V(body.Width - 0.3f, 0.025f, 0.02f));
            foreach (float x in new[] { -0.55f, 0.55f })
                b.Paint(Gunmetal).Box(V(x, 0.99f, -1.98f), V(0.05f, 0.2f, 0.12f));
            // The hero's crest as a fin down the back of the roof.
            var fin = new[] { P(-0.3f, 1.18f), P(-0.95f, 1.32f), P(-1.25f, 1.3f), P(-1.05f, 1.12f) };
            VehicleParts.Shell(b, fin, 0.05f, White, 0.01f);
            // A white splitter and diffuser, and the core glowing in the nose.
            b.Paint(White).BevelBox(V(0, sill - 0.02f, body.Front - 0.1f), V(body.Width - 0.1f, 0.05f, 0.3f), 0.015f);
            b.Paint(White).BevelBox(V(0, sill + 0.02f, body.Back + 0.12f), V(body.Width - 0.3f, 0.08f, 0.28f), 0.015f);
            using (b.At(V(0, 0.5f, body.Front + 0.02f), 90, 0, 0))
                b.Paint(Cyan, LightGlow).Cylinder(Vector3.Zero, 0.07f, 0.03f, 8);
        });
        rig.Mirrored(Body, b =>
        {
            // White side skirts between the arches, with the cyan underglow beneath them.
            float from = body.RearAxle + body.WheelRadius + 0.12f, to = body.FrontAxle - body.WheelRadius - 0.12f;
            b.Paint(White).BevelBox(V(-half - 0.005f, sill + 0.07f, (from + to) / 2), V(0.05f, 0.14f, to - from), 0.015f);
            b.Paint(Cyan, LightGlow).Box(V(-half + 0.03f, sill - 0.015f, (from + to) / 2), V(0.03f, 0.03f, to - from - 0.1f));
            if (!b.Detailed) return;
            // An intake behind each front wheel.
            b.Paint(DarkGunmetal).Box(V(-half - 0.005f, 0.55f, body.FrontAxle - 0.62f), V(0.03f, 0.12f, 0.22f));
        });
        return rig;
    }
}
