namespace Vandrel.Platform;

/// <summary>One running tween: eases a value of its target over time, in scaled or real time, and can be chained or killed.</summary>
public sealed class TweenHandle
{
    internal object? Target;
    internal Action<float> Apply = null!;
    internal Action? Completed;
    internal float Duration;
    internal float Elapsed;
    internal float Delay;
    internal bool Unscaled;
    internal Ease Curve = Ease.OutQuad;
    internal int LoopsLeft = 1;
    internal bool Yoyo;
    internal bool Forward = true;

    /// <summary>Not yet finished or killed.</summary>
    public bool IsActive { get; internal set; } = true;

    public TweenHandle SetEase(Ease ease) { Curve = ease; return this; }

    public TweenHandle SetDelay(float seconds) { Delay = Math.Max(0, seconds); return this; }

    /// <summary>Runs on real time, so it goes on at time scale 0.</summary>
    public TweenHandle SetUpdate(bool unscaled) { Unscaled = unscaled; return this; }

    /// <summary>Plays this many times (-1 for ever); a yoyo goes back and forth.</summary>
    public TweenHandle SetLoops(int loops, bool yoyo = false) { LoopsLeft = loops; Yoyo = yoyo; return this; }

    public TweenHandle OnComplete(Action action) { Completed += action; return this; }

    /// <summary>Stops it where it is, or at its end with its completion when asked.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        IsActive = false;
        if (!complete) return;
        Apply(Forward ? 1f : 0f);
        Completed?.Invoke();
    }

    internal static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2,
        Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
        Ease.OutBack => 1 + 2.70158f * MathF.Pow(t - 1, 3) + 1.70158f * MathF.Pow(t - 1, 2),
        _ => t,
    };
}
