using Vandrel.Platform;

namespace Vandrel.Content.Clips;

/// <summary>The hero's animator controllers.</summary>
public static class HeroAnimators
{
    /// <summary>Share of a reaction's length at which it starts fading back to idle.</summary>
    public const float ReactionExitTime = 0.92f;

    /// <summary>Length of the fade back to idle, as a share of the reaction.</summary>
    public const float ReactionFade = 0.08f;

    /// <summary>The reactions a tap on the menu model picks from.</summary>
    public static readonly string[] TapStates = { HeroClips.WaveName, HeroClips.FlexName, HeroClips.KickName, HeroClips.FistPumpName };

    private static readonly Lazy<AnimatorController> menu = new(MakeMenu);

    /// <summary>The menu model's: breathing idle, the jump and the tap reactions, each one-shot fading back to idle.</summary>
    public static AnimatorController Menu => menu.Value;

    private static AnimatorController MakeMenu()
    {
        var c = new AnimatorController("HeroMenu");
        var layer = c.BaseLayer;
        var idle = layer.AddState(HeroClips.IdleName, HeroClips.Idle);
        foreach (var clip in new[] { HeroClips.Jump, HeroClips.Wave, HeroClips.Flex, HeroClips.Kick, HeroClips.FistPump })
            layer.AddState(clip.Name, clip).To(idle).AtExitTime(ReactionExitTime).Fade(ReactionFade);
        return c;
    }
}
