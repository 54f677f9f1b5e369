using System.Numerics;

namespace Vandrel.Platform;

/// <summary>A short message that rises and fades each time it is shown, then hides itself; showing it again restarts it.</summary>
public sealed class FlashText : Component
{
    /// <summary>How long the message stays, in real seconds, so that it also ends while the game is paused.</summary>
    public float Seconds = 1.6f;
    /// <summary>How far it rises over its life, in reference pixels.</summary>
    public float Rise = 40f;
    /// <summary>Share of its life at the end over which it fades out.</summary>
    public float FadeShare = 0.35f;

    private float age;
    private Vector2 start;
    private bool started;

    protected internal override void OnEnable()
    {
        var r = Node.Get<UiRect>();
        if (r is not null)
        {
            if (!started) start = r.Offset;
            r.Offset = start;
        }
        started = true;
        age = 0;
        Apply();
    }

    protected internal override void OnFrame()
    {
        age += Clock.RealDelta;
        if (age >= Seconds)
        {
            Node.SetActive(false);
            return;
        }
        Apply();
    }

    private void Apply()
    {
        float t = Seconds <= 0 ? 1f : Mathx.Clamp01(age / Seconds);
        if (Node.Get<UiRect>() is { } r) r.Offset = start - new Vector2(0, Rise * t);
        if (Node.Get<Group>() is { } g)
        {
            float fade = FadeShare <= 0 ? 1f : Mathx.Clamp01((1f - t) / FadeShare);
            g.Alpha = fade;
        }
    }
}
