using System.Numerics;
using KTZ;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Hero;

/// <summary>
/// The hero's movement effects: cyan sparks streaming from the heels while it sprints, a pale trail off the shoulders while it
/// glides, and a ring of dust thrown up where a glide comes down. The abilities show and hide them; each starts hidden.
/// </summary>
public static class MotionEffects
{
    /// <summary>Hands each movement ability its effect and hangs the effects on the hero.</summary>
    public static void Attach(Node hero, RobotController controller, FreeMovementAbility free, AirborneAbility air)
    {
        var sprint = PowerEffects.Hidden(new Node("sprint sparks") { LocalPosition = new Vector3(0, 0.15f, -0.25f), LocalRotation = Mathx.Euler(-15, 180, 0) }
            .With(SprintSparks()));
        var glide = PowerEffects.Hidden(new Node("glide trail") { LocalPosition = new Vector3(0, 1.35f, -0.2f), LocalRotation = Mathx.Euler(0, 180, 0) }
            .With(GlideTrail()));
        var landing = PowerEffects.Hidden(new Node("glide landing dust") { LocalPosition = new Vector3(0, 0.05f, 0), LocalRotation = Mathx.Euler(-90, 0, 0) }
            .With(LandingDust()));
        hero.Add(sprint, glide, landing);
        free.sprintParticles = sprint;
        air.particles = glide;
        controller.particle = landing;
    }

    private static ParticleSystem SprintSparks()
    {
        var p = PowerEffects.Particles(Palette.Cyan, Palette.White, 80, 0, new(0.2f, 0.4f), new(1.5f, 3f), new(0.1f, 0.2f),
            ParticleShape.Cone, radius: 0.25f, glow: 2f);
        p.ConeAngle = 20f;
        return p;
    }

    private static ParticleSystem GlideTrail()
    {
        var p = PowerEffects.Particles(Palette.White, Palette.Cyan, 80, 0, new(0.3f, 0.6f), new(0.5f, 1.2f), new(0.1f, 0.2f),
            ParticleShape.Cone, radius: 0.45f, glow: 1.2f, drag: 2f);
        p.ConeAngle = 10f;
        return p;
    }

    private static ParticleSystem LandingDust()
    {
        var p = PowerEffects.Particles(Palette.Sand, Palette.White, 0, 28, new(0.35f, 0.7f), new(2f, 4f), new(0.12f, 0.3f),
            ParticleShape.Cone, radius: 0.3f, gravity: 0.4f, glow: 0.2f, additive: false, drag: 3f);
        p.ConeAngle = 85f;
        return p;
    }
}
