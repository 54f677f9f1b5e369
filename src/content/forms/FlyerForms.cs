/*
 * Builds the rigs for two flying forms from one shared recipe, so they differ only in model,
 * animator, size and speeds. Each public builder passes its numbers to a private one, which
 * dresses the creature's node with physics, flight, sound and buttons, then makes a chase camera
 * and a control panel. All three nodes are returned hidden, and PlayForms adds them to the scene
 * and the play screen.
 */
using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Forms;

/// <summary>The flying forms: the eagle and the dragon on the stick-steered flight, each with its chase camera and panel.</summary>
public static class FlyerForms
{
    /// <summary>
    /// Height of the body collider's centre above the model's origin; with the eagle's radius of
    /// 1.2 the sphere reaches 0.2 below that origin.
    /// </summary>
    public const float EagleHover = 1f;
    public const float DragonHover = 1.6f;
    /// <summary>Degrees a step the nose comes up (or goes down) at full stick: a steady climb, not a loop.</summary>
    public const float PitchGain = 0.4f;
    public const float RollGain = 1.5f;

    public static FormRig Eagle(FormContext ctx) => Rig("Eagel", Eagel.Model, FlyerAnimators.Eagel, EagleHover, 1.2f, cruise: 16f, top: 26f, ctx);

    public static FormRig Dragon(FormContext ctx) => Rig("Dragon", Models.Dragon.Model, FlyerAnimators.Dragon, DragonHover, 2f, cruise: 14f, top: 22f, ctx);

    private static FormRig Rig(string name, CreatureModel creature, AnimatorController controller, float hover, float radius, float cruise, float top, FormContext ctx)
    {
        var model = creature.Build(controller);
        model.Name = name;
        model.Tag = "Player";
        model.Layer = ctx.HeroLayer;
        // Gravity is off and rotation frozen, so neither weight nor collisions turn or drop the
        // body against the flight's steering.
        model.With(new Rigidbody { Mass = 30f, UseGravity = false, Constraints = RigidbodyConstraints.FreezeRotation });
        model.With(new SphereCollider { Radius = radius, Center = new Vector3(0, hover, 0), Material = new PhysicsMaterial { Friction = 0f } });
        var flight = new FlightSystem
        {
            playerRobot = ctx.Robot,
            settingSpeed = cruise,
            SpeedMax = top,
            MoveSpeed = 0f,
            SpeedPitch = PitchGain,
            SpeedRoll = RollGain,
            SimpleControl = true,
            FixedZ = true,
        };
        // The buttons must hold this same flight instance, and their glide speed equals its
        // SpeedMax.
        model.With(flight).With(new BirdWingSound()).With(new FlyerButtons { flight = flight, GlideSpeed = top });
        model.SetActive(false);

        var camera = new Node(name + " camera") { Tag = "MainCamera" };
        camera.With(new Camera { FieldOfView = 62, Near = 0.3f, Far = 1200f }).With(new camLayringSystem { isPlayer = true });
        // The last component grows with the body: 11.4 for the eagle's radius of 1.2, 13 for the
        // dragon's 2.
        camera.With(new FlightView { Target = model, CameraDistanceVector = new Vector3(10f, 0.45f, 9f + radius * 2) });
        camera.SetActive(false);

        var controls = PlayHud.FlyerControls(name);
        controls.SetActive(false);
        return new FormRig(model, camera, controls);
    }
}
