using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Forms;

/// <summary>The four-legged forms: each a creature on the animal controller, with its smash zone, fire, camera and panel.</summary>
public static class AnimalForms
{
    /// <summary>Cruising speed of an animal form, metres a second; a sprint doubles it.</summary>
    public const float CruiseSpeed = 20f;
    /// <summary>Turn gain: degrees a second per unit of stick, over a hundred.</summary>
    public const float TurnGain = 1.2f;
    public const float Mass = 400f;

    /// <summary>How a creature's body is held: its capsule's radius and length, where its fire comes out, and its clips' running pace.</summary>
    private sealed record Build(CreatureModel Model, AnimatorController Controller, float Radius, float Length, float MouthHeight, float MouthAhead, float Pace, bool Panther);

    public static FormRig Tovin(FormContext ctx) => Rig("Tovin", new Build(Models.Tovin.Model, CreatureAnimators.Tovin, 0.75f, 2.8f, 1.1f, 1.6f, TovinClips.RunSpeed, false), ctx);

    public static FormRig Crocodile(FormContext ctx) => Rig("Crocodile", new Build(Models.Crocodile.Model, CreatureAnimators.Crocodile, 0.45f, 4.6f, 0.4f, 2.4f, CrocodileClips.RunSpeed, false), ctx);

    public static FormRig Panther(FormContext ctx) => Rig("Panther", new Build(Models.Panther.Model, CreatureAnimators.Panther, 0.45f, 1.9f, 0.7f, 1.1f, PantherClips.RunSpeed, true), ctx);

    private static FormRig Rig(string name, Build b, FormContext ctx)
    {
        var model = b.Model.Build(b.Controller);
        model.Name = name;
        model.Tag = "Player";
        model.Layer = ctx.HeroLayer;
        model.With(new Rigidbody { Mass = Mass, Constraints = RigidbodyConstraints.FreezeRotation });
        // Lying along the body and round at the front, so kerbs lift it instead of stopping it.
        model.With(new CapsuleCollider
        {
            Radius = b.Radius,
            Height = b.Length,
            Direction = CapsuleAxis.Z,
            Center = new Vector3(0, b.Radius, 0),
            Material = new PhysicsMaterial { Friction = 0f, Bounciness = 0f },
        });
        var smash = new Node("smash zone").With(new BoxCollider { IsTrigger = true, Size = new Vector3(b.Radius * 4, b.Radius * 3, b.Radius * 3) });
        smash.LocalPosition = new Vector3(0, b.Radius, b.Length * 0.5f + b.Radius);
        smash.SetActive(false);
        var fire = Fire(b.MouthHeight, b.MouthAhead);
        model.Add(smash, fire);
        var bull = new BullController
        {
            speed = CruiseSpeed,
            turnSpeed = TurnGain,
            isPanthner = b.Panther,
            Smashollider = smash,
            fireParticle = fire,
            JumpSound = Sounds.Whoosh,
            AttackSound = Sounds.Servo,
            FireSound = Sounds.Whoosh,
        };
        model.With(bull).With(new TovinAnimationEvent { Smashollider = smash }).With(new GaitSync { ClipPace = b.Pace }).With(new AnimalButtons { animal = bull });
        model.SetActive(false);

        var camera = new Node(name + " camera") { Tag = "MainCamera" };
        camera.With(new Camera { FieldOfView = 60, Near = 0.2f, Far = 900f }).With(new camLayringSystem { isPlayer = true });
        camera.With(new ChaseCamera { Target = model, Distance = b.Length + 5f, Height = 2.2f + b.Radius, LookHeight = b.Radius * 2, WallLayers = ctx.WallLayers });
        camera.SetActive(false);

        var controls = PlayHud.AnimalControls(name);
        controls.SetActive(false);
        return new FormRig(model, camera, controls);
    }

    /// <summary>A gout of fire from the mouth, shown by the fire button and hidden again once it has burnt out.</summary>
    private static Node Fire(float height, float ahead)
    {
        var node = new Node("fire");
        node.LocalPosition = new Vector3(0, height, ahead);
        node.With(new ParticleSystem
        {
            Looping = true,
            Duration = 1f,
            RateOverTime = 120,
            StartLifetime = new ValueRange(0.35f, 0.6f),
            StartSpeed = new ValueRange(8f, 12f),
            StartSize = new ValueRange(0.2f, 0.45f),
            StartColor = Palette.Gold,
            StartColorAlt = Color.Hex("#FF5A1F"),
            Shape = ParticleShape.Cone,
            ConeAngle = 12f,
            Radius = 0.1f,
            SizeOverLife = FloatRamp.Line(0.6f, 2.2f),
            ColorOverLife = ColorRamp.Fade(Color.White, Color.Hex("#FF3A10").WithAlpha(0)),
            Glow = 1.6f,
        });
        node.With(new HideAfter { Seconds = 1.5f });
        node.SetActive(false);
        return node;
    }
}
