using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.VehicleBones;

namespace Vandrel.Content.Models;

/// <summary>
/// The shape of a car, as seen from its side: the body's upper line from the front bumper over the bonnet to the back, the cabin
/// over it, the wheels and doors and where its lamps sit (the left ones; the right mirror them). Lengths in metres, z forward.
/// </summary>
public sealed record CarBody(
    float Width,
    float Sill,
    float WheelRadius,
    float WheelWidth,
    float FrontAxle,
    float RearAxle,
    Vector2[] Upper,
    Vector2[] Cabin,
    float RoofThickness,
    (float Back, float Front, float Top) Door,
    Vector3 HeadLamp,
    Vector3 HeadLampSize,
    Vector3 TailLamp,
    Vector3 TailLampSize)
{
    private const float ArchClearance = 0.06f;
    /// <summary>How far the wheels' outer faces stand inside the body's sides, in metres.</summary>
    private const float WheelInset = 0.04f;
    private const float DoorThickness = 0.035f;

    /// <summary>Where the glass of the cabin starts and ends along z; painted outside (a van's load box).</summary>
    public (float From, float To) Glass { get; init; } = (float.NegativeInfinity, float.PositiveInfinity);

    /// <summary>Pillars between the windows, along z.</summary>
    public float[] Pillars { get; init; } = Array.Empty<float>();

    /// <summary>The colour of the headlamps.</summary>
    public Color HeadLight { get; init; } = VehicleColors.HeadLamp;

    /// <summary>A second, fixed door behind the first (back, front along z), or none.</summary>
    public (float Back, float Front)? RearDoor { get; init; }

    public float Front => Upper.Max(p => p.X);

    public float Back => Upper.Min(p => p.X);

    public float Roof => Cabin.Max(p => p.Y);

    /// <summary>The car's rig: wheels, doors and the painted body with its cabin, lamps, bumpers, plates and mirrors.</summary>
    public Rig Make(Color paint, Color rim, Color? hubGlow = null)
    {
        float half = Width / 2;
        var rig = WheeledRig.Make(half - WheelInset - WheelWidth / 2, FrontAxle, RearAxle, WheelRadius, WheelWidth, rim, hubGlow)
            .Pair(LeftDoor, Body, new Vector3(-half, Door.Top, Door.Front));
        var outline = SideOutline.Arched(Back, Front, Sill, WheelRadius, WheelRadius + ArchClearance, new[] { RearAxle, FrontAxle }, Upper);
        rig.Part(Body, b =>
        {
            VehicleParts.Shell(b, outline, Width, paint);
            VehicleParts.WindowBand(b, Cabin, Width * 0.9f, paint, RoofThickness, Glass.From, Glass.To, Pillars);
            // Bumpers and the grille, dark against the paint.
            float low = Sill + 0.14f;
            b.Paint(VehicleColors.Trim).BevelBox(new Vector3(0, low, Front - 0.04f), new Vector3(Width - 0.04f, 0.16f, 0.14f), 0.03f);
            b.Paint(VehicleColors.Trim).BevelBox(new Vector3(0, low, Back + 0.04f), new Vector3(Width - 0.04f, 0.16f, 0.14f), 0.03f);
            b.Paint(VehicleColors.Trim).Box(new Vector3(0, HeadLamp.Y, HeadLamp.Z), new Vector3(Width * 0.38f, HeadLampSize.Y * 1.2f, 0.06f));
            if (!b.Detailed) return;
            b.Paint(VehicleColors.Chrome).Box(new Vector3(0, low, Front + 0.035f), new Vector3(0.42f, 0.11f, 0.02f));
            b.Paint(VehicleColors.Chrome).Box(new Vector3(0, TailLamp.Y - 0.12f, Back - 0.005f), new Vector3(0.42f, 0.11f, 0.02f));
        });
        rig.Mirrored(Body, b =>
        {
            VehicleParts.Lamp(b, HeadLamp, HeadLampSize, HeadLight);
            VehicleParts.Lamp(b, TailLamp, TailLampSize, VehicleColors.TailLamp, -1f);
            if (!b.Detailed) return;
            // A wing mirror at the foot of the windscreen.
            var foot = Cabin.OrderByDescending(p => p.X).First();
            b.Paint(paint).BevelBox(new Vector3(-half - 0.08f, foot.Y + 0.1f, foot.X - 0.12f), new Vector3(0.16f, 0.1f, 0.08f), 0.02f);
            if (RearDoor is { } rear) DoorPanel(b, rear.Back, rear.Front, paint);
        });
        rig.Mirrored(LeftDoor, b => DoorPanel(b, Door.Back, Door.Front, paint));
        return rig;
    }

    /// <summary>A door's skin standing just proud of the body's side, from the sill to the belt, with its handle.</summary>
    private void DoorPanel(MeshBuilder b, float back, float front, Color paint)
    {
        float x = -Width / 2 - DoorThickness / 2 + 0.02f;
        float bottom = Sill + 0.06f;
        b.Paint(paint).BevelBox(new Vector3(x, (bottom + Door.Top) / 2, (back + front) / 2), new Vector3(DoorThickness, Door.Top - bottom, front - back - 0.03f), 0.012f);
        if (b.Detailed)
            b.Paint(VehicleColors.Trim).Box(new Vector3(x - DoorThickness / 2, Door.Top - 0.1f, back + 0.16f), new Vector3(0.02f, 0.03f, 0.14f));
    }
}
