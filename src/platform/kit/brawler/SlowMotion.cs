namespace Vandrel.Platform;

/// <summary>The brawler's slow motion, on the main camera: slows the game's time for a while of real time, then gives full speed back.</summary>
public sealed class SlowMotion : Component
{
    /// <summary>The time scale while slowed.</summary>
    public float SlowScale = 0.2f;

    public bool IsSlow { get; private set; }

    public void StartSlowMotion(float duration)
    {
        IsSlow = true;
        Clock.Scale = SlowScale;
        StartRoutine(Back(duration));
    }

    private System.Collections.IEnumerator Back(float duration)
    {
        yield return Wait.Real(duration);
        IsSlow = false;
        Clock.Scale = 1f;
    }

    protected internal override void OnDisable()
    {
        // A slow motion cut short by its camera going away must not leave the game slowed.
        if (!IsSlow) return;
        IsSlow = false;
        Clock.Scale = 1f;
    }
}
