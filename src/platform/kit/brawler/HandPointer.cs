using System.Numerics;

namespace Vandrel.Platform;

/// <summary>The brawler's go-on prompt: a hand that points the way onwards, bobbing, shown by <see cref="ActivatePointer"/> until <see cref="DeactivatePointer"/>.</summary>
public sealed class HandPointer : Component
{
    /// <summary>Reference pixels the hand travels to and fro.</summary>
    public const float BobPixels = 26f;
    /// <summary>Bobs a second.</summary>
    public const float BobRate = 1.6f;

    /// <summary>The hand itself, shown while the prompt is on.</summary>
    public Node? Hand;
    /// <summary>The way the hand points and bobs, on the screen (y up).</summary>
    public Vector2 BobDirection = new(1f, 0f);

    private Vector2 rest;
    private bool haveRest;

    public bool IsActive => Hand != null && Hand.ActiveSelf;

    public void ActivatePointer()
    {
        if (Hand == null) return;
        Hand.SetActive(true);
    }

    public void DeactivatePointer() => Hand?.SetActive(false);

    protected internal override void OnFrame()
    {
        if (Hand == null || !Hand.ActiveSelf || Hand.Get<UiRect>() is not { } rect) return;
        if (!haveRest)
        {
            rest = rect.Offset;
            haveRest = true;
        }
        float t = (float)(Clock.RealTime * BobRate % 1.0);
        rect.Offset = rest + BobDirection * (MathF.Sin(t * MathF.Tau) * BobPixels);
    }
}
