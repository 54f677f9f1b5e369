using System.Numerics;

namespace Vandrel.Content.Clips;

/// <summary>
/// A stepping cycle: how long one full stride takes, how much of it each foot stands, how high it lifts.
/// Each foot is set down halfway along its stance, under its hip, and held there while the body travels over it.
/// </summary>
/// <param name="Period">Seconds of one full stride (both feet).</param>
/// <param name="Duty">Share of the stride each foot stands on the ground.</param>
/// <param name="Lift">Height the swinging foot clears, in metres.</param>
/// <param name="Spread">Extra sideways room between the feet, in metres each side.</param>
/// <param name="ToePitch">Degrees the toes point down leaving the ground (and up, by half, reaching for it).</param>
/// <param name="Kick">0 to 1: how much the swinging foot first kicks up behind before it comes through, as running feet do.</param>
public sealed record HeroGait(float Period, float Duty, float Lift, float Spread = 0f, float ToePitch = 25f, float Kick = 0f)
{
    /// <summary>Share of the stride at which the right foot lands; the left lands at 0.</summary>
    public const float RightPhase = 0.5f;

    /// <summary>Whether the foot stands on the ground at this time of the cycle.</summary>
    public bool Planted(bool right, float time) => Phase(right, time) < Duty;

    /// <summary>Time of the cycle, 0 to 1, from the foot's landing.</summary>
    public float Phase(bool right, float time)
    {
        float u = time / Period - (right ? RightPhase : 0f);
        return u - MathF.Floor(u);
    }

    /// <summary>
    /// Where the foot is relative to its rest place in the clip's own frame, where the body travels at
    /// <paramref name="velocity"/>, and its pitch in degrees.
    /// </summary>
    public (Vector3 Offset, float Pitch) Foot(bool right, float time, Vector3 velocity)
    {
        float start = right ? RightPhase : 0f;
        float u = time / Period - start;
        float cycle = MathF.Floor(u);
        float phase = u - cycle;
        float landed = (cycle + start) * Period;
        var side = new Vector3(right ? Spread : -Spread, 0, 0);
        var plant = velocity * (landed + Duty * Period * 0.5f) + side;
        if (phase < Duty) return (plant, 0f);
        float s = (phase - Duty) / (1f - Duty);
        float ease = s * s * (3 - 2 * s);
        // A walking foot eases from one footprint to the next over the ground.
        var over = plant + velocity * (Period * ease);
        // A running foot moves with the body: it leaves from behind the hip, kicks up, and comes through to land ahead.
        float half = Duty * Period * 0.5f;
        var carried = velocity * (time - half + 2 * half * ease) + side - velocity * (Period * 0.12f * MathF.Sin(MathF.PI * s) * (1 - s));
        var along = Vector3.Lerp(over, carried, Kick);
        float lift = Lift * MathF.Sin(MathF.PI * MathF.Pow(s, 1f - 0.35f * Kick));
        // Toes point down as the foot leaves and up as it reaches for the ground.
        float pitch = s < 0.5f ? ToePitch * MathF.Sin(MathF.PI * 2 * s) : -0.5f * ToePitch * MathF.Sin(MathF.PI * (2 * s - 1));
        return (along + new Vector3(0, lift, 0), pitch);
    }
}
