using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Forms.FormControls;

namespace Vandrel.Content.Forms;

/// <summary>The flying vehicle forms: the helicopter taken over from a pad, flown as a drone by eight held buttons.</summary>
public static class AirForms
{
    /// <summary>A light helicopter's weight, in kilograms, so that what it bumps into feels it.</summary>
    public const float HelicopterMass = 1400f;
    /// <summary>Flight tuning: flat top speed and climb in m/s, turn in degrees a second.</summary>
    public const float HelicopterTopSpeed = 24f;
    public const float HelicopterClimbSpeed = 9f;
    public const float HelicopterTurnDegreesPerSecond = 75f;
    /// <summary>Where the camera rides: this far behind and above, looking at a point this high over the pod, in metres.</summary>
    public const float CameraDistance = 15f;
    public const float CameraHeight = 6f;
    public const float CameraLookHeight = 2f;
    public const float RotorVolume = 0.7f;

    /// <summary>The helicopter: its body on the drone controller with the eight buttons feeding it, spinning rotors and their sound, a chase camera and its panel.</summary>
    public static FormRig Helicopter(FormContext ctx) => Helicopter(ctx.HeroLayer, ctx.WallLayers);

    /// <summary>The helicopter on a layer of its own, with a camera that stays out of the given walls.</summary>
    public static FormRig Helicopter(int layer, int wallLayers)
    {
        var body = HelicopterModel.Build();
        body.Name = "Helicopter";
        body.Tag = "Player";
        body.Layer = layer;
        var model = HelicopterModel.Model;
        body.With(new Rigidbody { Mass = HelicopterMass, Constraints = RigidbodyConstraints.FreezeRotation, Interpolation = RigidbodyInterpolation.Interpolate });
        body.With(new BoxCollider { Center = model.BodyCenter, Size = model.BodySize });
        var main = body.FindDeep(VehicleBones.MainRotor) ?? throw new InvalidOperationException("the helicopter has no main rotor");
        var tail = TailRotorAxis(body);
        body.With(new DroneController
        {
            MaxSpeed = HelicopterTopSpeed,
            ClimbSpeed = HelicopterClimbSpeed,
            TurnDegreesPerSecond = HelicopterTurnDegreesPerSecond,
            Rotors = new[] { main, tail },
        });
        body.With(new MobileDroneMovement());
        body.With(new AudioSource { Clip = AirVehicleSounds.Rotor, Loop = true, PlayOnEnable = true, Spatial = 0.6f, Volume = RotorVolume, MaxDistance = 120f });
        body.SetActive(false);

        var camera = new Node("Helicopter camera") { Tag = "MainCamera" }
            .With(new Camera { FieldOfView = 60, Near = 0.3f, Far = 900f }).With(new camLayringSystem { isPlayer = true })
            .With(new ChaseCamera { Target = body, Distance = CameraDistance, Height = CameraHeight, LookHeight = CameraLookHeight, PositionDamping = 5f, RotationDamping = 3f, WallLayers = wallLayers });
        camera.SetActive(false);
        return new FormRig(body, camera, HelicopterPanel());
    }

    /// <summary>The tail rotor stands on its side: it spins under a pivot turned so that the pivot's up is the rotor's axle.</summary>
    private static Node TailRotorAxis(Node body)
    {
        var rotor = body.FindDeep(VehicleBones.TailRotor) ?? throw new InvalidOperationException("the helicopter has no tail rotor");
        var parent = rotor.Parent!;
        var axis = new Node("TailRotorAxis");
        parent.Add(axis);
        axis.LocalPosition = rotor.LocalPosition;
        axis.LocalRotation = Mathx.Euler(0, 0, 90);
        axis.Add(rotor);
        rotor.LocalPosition = Vector3.Zero;
        rotor.LocalRotation = Mathx.Euler(0, 0, -90);
        return axis;
    }

    /// <summary>Moving on the left (forward above back, a slide either side), climbing and turning on the right.</summary>
    private static Node HelicopterPanel()
    {
        var rig = RigInput.Registry;
        return Panel("Helicopter controls",
            Hold(RigInput.KeyW, HudIcons.Ahead, rig, ButtonStyle.Primary, out _).FromBottomLeft(1, 2),
            Hold(RigInput.KeyS, HudIcons.Astern, rig, ButtonStyle.Primary, out _).FromBottomLeft(1, 0),
            Hold(RigInput.KeyA, HudIcons.Leftward, rig, ButtonStyle.Primary, out _).FromBottomLeft(0, 1),
            Hold(RigInput.KeyD, HudIcons.Rightward, rig, ButtonStyle.Primary, out _).FromBottomLeft(2, 1),
            Hold(RigInput.KeyI, HudIcons.Climb, rig, ButtonStyle.Accent, out _).FromBottomRight(1, 2),
            Hold(RigInput.KeyK, HudIcons.Descend, rig, ButtonStyle.Accent, out _).FromBottomRight(1, 0),
            Hold(RigInput.KeyJ, HudIcons.SpinLeft, rig, ButtonStyle.Secondary, out _).FromBottomRight(2, 1),
            Hold(RigInput.KeyL, HudIcons.SpinRight, rig, ButtonStyle.Secondary, out _).FromBottomRight(0, 1));
    }
}
