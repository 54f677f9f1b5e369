using System.Globalization;
using Vandrel.Platform;

namespace Orvanth;

/// <summary>The wheel's settings: prizes in sector order, the peg tick, how far and how long a spin turns, its easing and the light sprites.</summary>
public sealed class FortuneWheelConfig : Component
{
    public static FortuneWheelConfig? instance;

    public RewardData[] rewardData = Array.Empty<RewardData>();
    /// <summary>Only its length counts: the number of prizes.</summary>
    public int[] prizes = Array.Empty<int>();
    public AudioClip? tingSound;
    /// <summary>Whole turns added to every spin.</summary>
    public int speedMultiplier = 5;
    /// <summary>Seconds a spin lasts.</summary>
    public int duration = 6;
    public bool timedTurn;
    /// <summary>Light off (0) and on (1).</summary>
    public Sprite?[] illuminatiDots = new Sprite?[2];
    /// <summary>Elapsed fraction of the spin to turned fraction.</summary>
    public FloatCurve animationCurve = FloatCurve.Of((0, 0), (1, 1));

    protected override void OnCreate()
    {
        if (instance == null || instance.Node?.Scene is not { IsLoaded: true }) instance = this;
    }

    public static string GetValueFormated(int value) => string.Format(CultureInfo.InvariantCulture, "{0:n0}", value);
}
