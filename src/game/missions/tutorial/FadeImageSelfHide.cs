using Vandrel.Platform;

/// <summary>A fade picture that goes dark and clears again by itself each time it is shown.</summary>
public sealed class FadeImageSelfHide : Component
{
    public const float InSeconds = 0.8f;
    public const float OutSeconds = 0.9f;

    public Image image = null!;
    private float t;

    protected override void OnEnable()
    {
        t = 0;
        image.Color = image.Color.WithAlpha(0);
    }

    protected override void OnFrame()
    {
        t += Clock.Delta;
        float a = t < InSeconds ? t / InSeconds : 1f - (t - InSeconds) / OutSeconds;
        image.Color = image.Color.WithAlpha(Math.Clamp(a, 0f, 1f));
        if (t >= InSeconds + OutSeconds) Node.SetActive(false);
    }
}
