using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Platform;
using static Vandrel.Content.Models.EnemyPalette;
using static Vandrel.Content.Models.EnemySpots;
using static Vandrel.Content.Models.VehicleBones;

namespace Vandrel.Content.Models;

/// <summary>The police patrol car: a white saloon with navy doors and boot, a push bar on its nose and a light bar on its roof whose red and blue lamps flash.</summary>
public static class PoliceCarModel
{
    /// <summary>The light bar on the roof, and its two lamps, which the siren clip flashes.</summary>
    public const string LightBar = "LightBar";
    public const string RedLight = "RedLight";
    public const string BlueLight = "BlueLight";

    /// <summary>What a burnt-out car loses (see <see cref="EnemyModel.ShowParts"/>): its wheels and doors.</summary>
    public static readonly string[] WheelsAndDoors = FourWheels.Append(LeftDoor).Append(RightDoor).ToArray();

    /// <summary>The saloon's shape, dressed in police colours.</summary>
    public static readonly CarBody Shape = ParkedCarModel.BodyOf(ParkedCarStyle.Saloon);

    public static readonly EnemyModel Model = new("PoliceCar", () => Make(PoliceWhite, PoliceNavy), VehicleModel.FarDistance, Spots(Shape), material: VehicleModel.Material);

    /// <summary>
    /// The same car as a cruiser of the street traffic drives it: one skinned body on the traffic's rig, its light bar's lit
    /// lamps left off, since the cruiser flashes lamps of its own there (see <see cref="LampSize"/> and <see cref="LampAt"/>).
    /// </summary>
    public static VehicleModel Cruiser => cruiser.Value;

    private static readonly Lazy<VehicleModel> cruiser = new(() => new VehicleModel("police cruiser", Make(PoliceWhite, PoliceNavy, litLamps: false)));

    /// <summary>The light bar's length on the saloon's roof, in metres.</summary>
    private const float BarLength = 1.2f;

    /// <summary>Where the light bar stands on the saloon, in the body's space.</summary>
    private static Vector3 BarAt => V(0, Shape.Roof + 0.01f, -0.2f);

    /// <summary>The size of one lit lamp of the light bar.</summary>
    public static Vector3 LampSize => V(BarLength * 0.41f, 0.085f, 0.25f);

    /// <summary>The middle of the red (left, -1) or blue (right, +1) lamp of the saloon's light bar, in the body's space.</summary>
    public static Vector3 LampAt(int side) => BarAt + V(side * BarLength * 0.27f, 0.09f, 0);

    /// <summary>A new patrol car playing its controller: wheels by "Speed" and "Steer", doors by "DoorOpen", the lights flashing.</summary>
    public static Node Build() => Model.Build(EnemyAnimators.PatrolCar);

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>Where the policemen step out, beside the front doors, facing away from the car; and where smoke rises.</summary>
    internal static EnemySpot[] Spots(CarBody s) => new[]
    {
        new EnemySpot(PoliceManSpot, Body, V(-s.Width / 2 - 0.7f, 0.05f, s.Door.Front - 0.5f), Yaw: -90),
        new EnemySpot(PoliceManSpotB, Body, V(s.Width / 2 + 0.7f, 0.05f, s.Door.Front - 0.5f), Yaw: 90),
        new EnemySpot(SmokeSpot, Body, V(0, 0.95f, s.FrontAxle + 0.3f)),
    };

    /// <summary>The saloon in <paramref name="paint"/> with its doors and boot in <paramref name="livery"/>, the push bar and the light bar.</summary>
    internal static Rig Make(Color paint, Color livery, bool litLamps = true)
    {
        var s = Shape;
        var rig = s.Make(paint, VehicleColors.Rim);
        float half = s.Width / 2;
        rig.Mirrored(LeftDoor, b =>
        {
            // The livery over the door skin, with a gold shield.
            b.Paint(livery).Box(V(-half - 0.02f, s.Sill + 0.32f, (s.Door.Back + s.Door.Front) / 2), V(0.012f, 0.44f, s.Door.Front - s.Door.Back - 0.06f));
            b.Paint(Palette.Gold).BevelBox(V(-half - 0.028f, s.Sill + 0.36f, (s.Door.Back + s.Door.Front) / 2 + 0.1f), V(0.01f, 0.2f, 0.16f), b.Bevel(0.03f));
        });
        rig.Mirrored(Body, b =>
        {
            // The livery runs on over the rear wing, and a red line along the belt.
            if (s.RearDoor is { } rear) b.Paint(livery).Box(V(-half - 0.02f, s.Sill + 0.32f, (rear.Back + rear.Front) / 2), V(0.012f, 0.44f, rear.Front - rear.Back - 0.06f));
            b.Paint(PoliceRed).Box(V(-half - 0.012f, s.Door.Top - 0.06f, 0.1f), V(0.01f, 0.04f, 3.8f));
        });
        rig.Part(Body, b =>
        {
            // The boot lid and bonnet in livery, and the push bar on the nose.
            b.Paint(livery).Box(V(0, 0.99f, s.Back + 0.35f), V(s.Width - 0.12f, 0.02f, 0.6f));
            float nose = s.Front + 0.12f;
            b.Paint(VehicleColors.Trim).Box(V(0, 0.52f, nose), V(1.1f, 0.08f, 0.06f));
            b.Paint(VehicleColors.Trim).Box(V(0, 0.7f, nose - 0.02f), V(0.9f, 0.06f, 0.06f));
            foreach (float x in new[] { -0.4f, 0.4f }) b.Paint(VehicleColors.Trim).Box(V(x, 0.58f, nose), V(0.06f, 0.36f, 0.07f));
        });
        AddLightBar(rig, BarAt, BarLength, litLamps: litLamps);
        return rig;
    }

    /// <summary>A light bar standing at <paramref name="at"/> on the body: a dark housing with dim lenses, and over them the two lit lamps on their own bones.</summary>
    internal static void AddLightBar(Rig rig, Vector3 at, float length, string on = Body, bool litLamps = true)
    {
        rig.Bone(LightBar, on, at)
            .Bone(RedLight, LightBar, at + V(-length * 0.27f, 0.09f, 0))
            .Bone(BlueLight, LightBar, at + V(length * 0.27f, 0.09f, 0));
        rig.Part(LightBar, b =>
        {
            b.Paint(VehicleColors.Trim).BevelBox(at + V(0, 0.04f, 0), V(length, 0.07f, 0.3f), b.Bevel(0.02f));
            b.Paint(PoliceRed * 0.35f).Box(at + V(-length * 0.27f, 0.09f, 0), V(length * 0.4f, 0.08f, 0.24f));
            b.Paint(PoliceBlue * 0.35f).Box(at + V(length * 0.27f, 0.09f, 0), V(length * 0.4f, 0.08f, 0.24f));
            b.Paint(PoliceWhite).Box(at + V(0, 0.09f, 0), V(length * 0.12f, 0.07f, 0.22f));
        });
        if (!litLamps) return;
        rig.Part(RedLight, b => b.Paint(PoliceRed, LightGlow).Box(rig[RedLight].Joint, V(length * 0.41f, 0.085f, 0.25f)));
        rig.Part(BlueLight, b => b.Paint(PoliceBlue, LightGlow).Box(rig[BlueLight].Joint, V(length * 0.41f, 0.085f, 0.25f)));
    }
}
