namespace Vandrel.Platform;

/// <summary>The brawler's screen fader: eases the opacity of the screens under it in or out on real time, after a start delay.</summary>
public sealed class ScreenFader : Component
{
    /// <summary>The group whose opacity it eases; its own object's when not set.</summary>
    public Group? Target;

    private float from, to, seconds, delay, elapsed;
    private bool running;

    public float Alpha => Target?.Alpha ?? 0f;

    protected internal override void OnCreate() => Target ??= Get<Group>();

    /// <summary>From clear to fully shown over <paramref name="duration"/> seconds of real time, after <paramref name="startDelay"/>.</summary>
    public void FadeIn(float duration, float startDelay = 0f) => Fade(0f, 1f, duration, startDelay);

    /// <summary>From what it shows now to clear.</summary>
    public void FadeOut(float duration, float startDelay = 0f) => Fade(Alpha, 0f, duration, startDelay);

    private void Fade(float a, float b, float duration, float startDelay)
    {
        if (Target == null) return;
        from = a;
        to = b;
        seconds = MathF.Max(0f, duration);
        delay = MathF.Max(0f, startDelay);
        elapsed = 0f;
        running = true;
        Target.Alpha = a;
        if (seconds == 0f && delay == 0f) Finish();
    }

    protected internal override void OnFrame()
    {
        if (!running || Target == null) return;
        if (delay > 0f)
        {
            delay -= Clock.RealDelta;
            return;
        }
        elapsed += Clock.RealDelta;
        if (elapsed >= seconds) Finish();
        else Target.Alpha = Mathx.Lerp(from, to, elapsed / seconds);
    }

    private void Finish()
    {
        running = false;
        Target!.Alpha = to;
    }
}
