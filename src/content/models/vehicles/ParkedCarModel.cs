/*
 * Supplies the street cars' models, built on demand and cached by style and paint. Of looks up the
 * cache and on a miss calls Make, which takes the dimensions from BodyOf, lets CarBody build the
 * common rig and then adds what sets the style apart. The added shapes go on the body bone, so
 * they move with it. Some of them use fixed positions that match the numbers in BodyOf, so the two
 * must be changed together.
 */
using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.VehicleBones;

namespace Vandrel.Content.Models;

/// <summary>The everyday cars parked along the streets for the hero to take over: a short hatchback, a three-box saloon, a tall van and a pickup with an open bed.</summary>
public static class ParkedCarModel
{
    /// <summary>The city's paints: its sand, terracotta, teal and slate, and a few bright ones.</summary>
    public static readonly Color[] Paints =
    {
        Palette.Sand, Palette.Terracotta, Palette.Teal, Palette.Slate * 1.25f, Palette.Red, Palette.Gold, Palette.White,
    };

    /// <summary>What each paint is called when a vehicle is offered by name.</summary>
    public static readonly IReadOnlyDictionary<Color, string> PaintNames = new Dictionary<Color, string>
    {
        [Paints[0]] = "Sand",
        [Paints[1]] = "Terracotta",
        [Paints[2]] = "Teal",
        [Paints[3]] = "Slate",
        [Paints[4]] = "Red",
        [Paints[5]] = "Gold",
        [Paints[6]] = "White",
    };

    private static readonly Dictionary<(ParkedCarStyle, Color), VehicleModel> models = new();

    /// <summary>The model of a style in a paint, made once and shared.</summary>
    public static VehicleModel Of(ParkedCarStyle style, Color paint)
    {
        // The lock covers building too: two threads can't make the same model twice, but a first
        // build holds up other callers.
        lock (models)
        {
            // The entry is stored only after Make returns, so a failed build leaves nothing behind
            // and the next call tries again. The paint is part of the key but not of the model's
            // name.
            if (!models.TryGetValue((style, paint), out var model))
                models[(style, paint)] = model = new VehicleModel($"parked {style.ToString().ToLowerInvariant()}", Make(style, paint));
            return model;
        }
    }

    /// <summary>
    /// Takes z before y, so the X of an outline point holds z.
    /// </summary>
    private static Vector2 P(float z, float y) => new(z, y);

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// Each call makes a new CarBody. The last arm serves the pickup and also any value outside the
    /// enum. Doors are (back, front, top): the saloon's rear door ends at -0.12, just behind the
    /// front door's back edge at -0.1. The van's glass starts at 0.25, where its rear door ends,
    /// leaving the load box painted.
    /// </summary>
    public static CarBody BodyOf(ParkedCarStyle style) => style switch
    {
        ParkedCarStyle.Hatchback => new CarBody(1.74f, 0.28f, 0.31f, 0.2f, 1.25f, -1.2f,
            new[] { P(1.95f, 0.33f), P(1.98f, 0.55f), P(1.88f, 0.72f), P(1.25f, 0.9f), P(-1.8f, 0.96f), P(-1.93f, 0.85f), P(-1.95f, 0.33f) },
            new[] { P(1.22f, 0.87f), P(0.3f, 1.46f), P(-1.45f, 1.5f), P(-1.82f, 0.93f) },
            0.08f, (-0.45f, 0.95f, 0.9f), V(-0.6f, 0.66f, 1.9f), V(0.34f, 0.12f, 0.06f), V(-0.7f, 0.8f, -1.94f), V(0.2f, 0.22f, 0.06f))
        { Pillars = new[] { -0.42f } },
        ParkedCarStyle.Saloon => new CarBody(1.8f, 0.3f, 0.33f, 0.21f, 1.4f, -1.35f,
            new[] { P(2.3f, 0.35f), P(2.34f, 0.58f), P(2.22f, 0.76f), P(1.45f, 0.9f), P(-1.6f, 0.95f), P(-2.2f, 0.98f), P(-2.3f, 0.86f), P(-2.3f, 0.35f) },
            new[] { P(1.4f, 0.88f), P(0.5f, 1.43f), P(-0.95f, 1.45f), P(-1.7f, 0.93f) },
            0.08f, (-0.1f, 0.92f, 0.92f), V(-0.62f, 0.68f, 2.27f), V(0.36f, 0.12f, 0.06f), V(-0.68f, 0.84f, -2.3f), V(0.32f, 0.14f, 0.06f))
        { Pillars = new[] { -0.1f }, RearDoor = (-1.05f, -0.12f) },
        ParkedCarStyle.Van => new CarBody(1.96f, 0.32f, 0.34f, 0.22f, 1.65f, -1.45f,
            new[] { P(2.45f, 0.37f), P(2.48f, 0.62f), P(2.38f, 0.95f), P(1.95f, 1.12f), P(-2.42f, 1.12f), P(-2.45f, 0.37f) },
            new[] { P(1.93f, 1.1f), P(1.25f, 2.0f), P(-2.38f, 2.04f), P(-2.44f, 1.1f) },
            0.1f, (0.3f, 1.2f, 1.12f), V(-0.66f, 0.84f, 2.41f), V(0.34f, 0.16f, 0.06f), V(-0.84f, 0.85f, -2.45f), V(0.14f, 0.34f, 0.06f))
        { Glass = (0.25f, float.PositiveInfinity), RearDoor = (-0.95f, 0.25f) },
        _ => new CarBody(1.92f, 0.42f, 0.38f, 0.24f, 1.75f, -1.55f,
            new[] { P(2.6f, 0.47f), P(2.63f, 0.75f), P(2.5f, 1.0f), P(1.5f, 1.14f), P(-2.57f, 1.14f), P(-2.6f, 0.47f) },
            new[] { P(1.45f, 1.12f), P(0.8f, 1.82f), P(-0.55f, 1.84f), P(-0.62f, 1.12f) },
            0.08f, (-0.5f, 0.72f, 1.14f), V(-0.66f, 0.92f, 2.53f), V(0.32f, 0.14f, 0.06f), V(-0.84f, 0.95f, -2.6f), V(0.14f, 0.26f, 0.06f)),
    };

    private static Rig Make(ParkedCarStyle style, Color paint)
    {
        var body = BodyOf(style);
        var rig = body.Make(paint, VehicleColors.Rim);
        // The saloon has no case, as it needs nothing beyond the common body.
        switch (style)
        {
            // The bed is built up from the body's highest line, 1.14, not sunk into it; the rails
            // rise from there to 1.3.
            case ParkedCarStyle.Pickup:
                // The open bed: a dark floor between raised rails and a tailgate.
                float w = body.Width, bed = body.Upper.Max(p => p.Y);
                rig.Part(Body, b =>
                {
                    // Half the floor's width is 1.72 / 2 = 0.86, exactly where the side rails'
                    // inner faces stand.
                    b.Paint(VehicleColors.Trim).Box(V(0, bed + 0.005f, -1.65f), V(w - 0.2f, 0.02f, 1.8f));
                    b.Paint(paint).BevelBox(V(0, bed + 0.08f, -2.54f), V(w - 0.02f, 0.16f, 0.1f), 0.02f);
                    b.Paint(paint).BevelBox(V(0, bed + 0.08f, -0.72f), V(w - 0.02f, 0.16f, 0.1f), 0.02f);
                });
                // The rail's outer face is flush with the body at 0.96, and it runs from z = -2.58
                // to -0.68, overlapping both end panels so the corners close.
                rig.Mirrored(Body, b => b.Paint(paint).BevelBox(V(-w / 2 + 0.05f, bed + 0.08f, -1.63f), V(0.1f, 0.16f, 1.9f), 0.02f));
                break;
            // The rails' height is fixed against a roof peaking at 1.5; they don't follow a change
            // to the cabin.
            case ParkedCarStyle.Hatchback:
                // Roof rails: the small car's mark from above.
                rig.Mirrored(Body, b => b.Paint(VehicleColors.Trim).Box(V(-0.55f, 1.53f, -0.55f), V(0.05f, 0.05f, 1.5f)));
                break;
            // The cabin is 0.9 of the body's width, so its side is at 1.96 * 0.9 / 2 = 0.882; the
            // stripe spans 0.885 to 0.905, just outside it.
            case ParkedCarStyle.Van:
                // A stripe along the load box.
                rig.Mirrored(Body, b => b.Paint(Color.Lerp(paint, VehicleColors.Trim, 0.6f)).Box(V(-0.895f, 1.45f, -1.0f), V(0.02f, 0.12f, 2.7f)));
                break;
        }
        return rig;
    }
}
