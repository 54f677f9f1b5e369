using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.FlyingTankModel;

namespace Vandrel.Content.Clips;

/// <summary>The flying tank's clip: it hovers, bobbing and rocking on its thrusters, which tilt to hold it steady.</summary>
public static class FlyingTankClips
{
    public const string HoverName = "FlyingTankHover";

    private const float HoverSeconds = 2.6f;

    private static readonly Lazy<AnimationClip> hover = new(MakeHover);

    public static AnimationClip Hover => hover.Value;

    private static AnimationClip MakeHover()
    {
        const float T = HoverSeconds;
        var up = Vector3.UnitY;
        var keys = new PartKeys(Model.Rig, HoverName, T, loop: true)
            .Shift(Hull, (0, up * 0.1f), (T * 0.25f, up * -0.02f), (T * 0.5f, up * -0.1f), (T * 0.75f, up * 0.02f), (T, up * 0.1f))
            .Turn(Hull, (0, 1.5f, 0, -2), (T * 0.3f, -1, 0, 0.5f), (T * 0.55f, -1.5f, 0, 2), (T * 0.8f, 1, 0, -0.5f), (T, 1.5f, 0, -2));
        // The pods lean against the rock, as if steering it level.
        for (int i = 0; i < Thrusters.Length; i++)
        {
            float side = i % 2 == 0 ? 1 : -1, end = i < 2 ? 1 : -1;
            keys.Turn(Thrusters[i], (0, 5 * end, 0, 4 * side), (T * 0.5f, -5 * end, 0, -4 * side), (T, 5 * end, 0, 4 * side));
        }
        return keys.Clip;
    }
}
