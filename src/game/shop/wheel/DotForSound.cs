using Vandrel.Platform;

namespace Orvanth;

/// <summary>A peg on the wheel's rim that ticks when it strikes the pointer.</summary>
public sealed class DotForSound : Component, ICollisionEnter2D
{
    public Image? pointSprite;

    protected override void OnCreate() => pointSprite ??= Node.Get<Image>();

    public void OnCollisionEnter2D(Collider2D other) => FortuneWheel.instance?.PlayHitClip();
}
