using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Beats a control's scale a few times to catch the eye (a bar running low); <see cref="Play"/> starts it again.</summary>
public sealed class UiPulse : Component
{
    /// <summary>Beats per play.</summary>
    public int Beats = 3;
    /// <summary>Length of one beat, in real seconds.</summary>
    public float BeatSeconds = 0.45f;
    /// <summary>How much larger the control grows at the top of a beat (0.12 is 12 %).</summary>
    public float Amount = 0.12f;

    private float left;

    public bool IsPlaying => left > 0;

    public void Play() => left = Beats * BeatSeconds;

    protected internal override void OnFrame()
    {
        var r = Node.Get<UiRect>();
        if (r is null) return;
        if (left <= 0)
        {
            r.Scale = Vector2.One;
            return;
        }
        left = MathF.Max(0, left - Clock.RealDelta);
        float phase = BeatSeconds <= 0 ? 0 : left % BeatSeconds / BeatSeconds;
        float s = 1f + Amount * MathF.Sin(phase * MathF.PI);
        r.Scale = new Vector2(s, s);
    }

    protected internal override void OnDisable()
    {
        left = 0;
        if (Node.Get<UiRect>() is { } r) r.Scale = Vector2.One;
    }
}
