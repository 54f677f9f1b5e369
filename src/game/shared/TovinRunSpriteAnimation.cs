/*
 * Enabling rewinds the index and starts a repeating step that shows one picture and advances.
 */
using Vandrel.Platform;

/// <summary>Cycles pictures on an image, five a second, from each enabling.</summary>
public sealed class TovinRunSpriteAnimation : Component
{
    public const float FrameSeconds = 0.2f;

    public Sprite[] AnimationSprits = Array.Empty<Sprite>();
    public Image image = null!;
    public int count;

    protected override void OnEnable()
    {
        count = 0;
        Repeat(PlaySpriteAnimation, FrameSeconds, FrameSeconds);
    }

    public void PlaySpriteAnimation()
    {
        if (AnimationSprits.Length == 0) return;
        // With three pictures, count stands at 3 after the last one, and the next step wraps it to
        // 0.
        if (count >= AnimationSprits.Length) count = 0;
        image.Sprite = AnimationSprits[count];
        count++;
    }
}
