using System.Numerics;
using Vandrel.Platform;

namespace LMShop;

/// <summary>The "purchased" popup: it grows in when shown; when it goes, the shop's Back button works again.</summary>
public sealed class PurchaseSuccessfulPopup : Component
{
    public const float GrowSeconds = 0.5f;
    public Node? popup;
    private float elapsed = GrowSeconds;

    protected override void OnEnable()
    {
        if (popup == null) return;
        popup.LocalScale = Vector3.Zero;
        elapsed = 0;
    }

    protected override void OnFrame()
    {
        if (popup == null || elapsed >= GrowSeconds) return;
        elapsed += Clock.RealDelta;
        popup.LocalScale = Vector3.One * Mathx.Clamp01(elapsed / GrowSeconds);
    }

    protected override void OnDisable()
    {
        if (LashmarkShop.Instance?.shopUI.backButton is { } back) back.Interactable = true;
    }
}
