using System.Numerics;

namespace Vandrel.Content.Clips;

/// <summary>
/// A stepping cycle for any number of legs: one stride's length, the share of it each foot stands, how high it lifts, and when in
/// the stride each leg lands. A standing foot slides back under the body exactly as fast as the body goes, so it holds the ground.
/// </summary>
/// <param name="Period">Seconds of one full stride.</param>
/// <param name="Duty">Share of the stride each foot stands on the ground.</param>
/// <param name="Lift">Height the swinging foot clears, in metres.</param>
/// <param name="Landings">Share of the stride at which each leg lands, in the order of the creature's legs.</param>
public sealed record CreatureGait(float Period, float Duty, float Lift, params float[] Landings)
{
    /// <summary>Time of the cycle, 0 to 1, since the leg last landed.</summary>
    public float Phase(int leg, float time)
    {
        float u = time / Period - Landings[leg];
        return u - MathF.Floor(u);
    }

    /// <summary>Whether the leg bears weight at this time.</summary>
    public bool Planted(int leg, float time) => Phase(leg, time) < Duty;

    /// <summary>The foot's place relative to its rest place in the body's own frame, the body going forward at <paramref name="speed"/> metres a second.</summary>
    public Vector3 Foot(int leg, float time, float speed)
    {
        float phase = Phase(leg, time);
        // The stance sweeps the foot from half a stance ahead of its rest place to half behind.
        float reach = speed * Duty * Period * 0.5f;
        if (phase < Duty) return new Vector3(0, 0, reach - speed * phase * Period);
        float s = (phase - Duty) / (1f - Duty);
        float ease = s * s * (3 - 2 * s);
        float lift = Lift * MathF.Sin(MathF.PI * s);
        return new Vector3(0, lift, -reach + 2 * reach * ease);
    }
}
