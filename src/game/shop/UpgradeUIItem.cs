using Vandrel.Platform;

namespace LMShop;

/// <summary>One stat row: icon, name and a bar that fills to the stat's value in real time, so it runs while the world is paused.</summary>
public sealed class UpgradeUIItem : Component
{
    /// <summary>Seconds the bar takes to reach its value.</summary>
    public const float FillSeconds = 0.3f;

    public Image? upgradeImage;
    public Label? upgradeName;
    public Image? upgradeImageFill;

    private float from, to, elapsed = FillSeconds;

    public void SetUI(ItemUpgrades upgrade)
    {
        if (upgradeImage != null) upgradeImage.Sprite = upgrade.upgradeSprite;
        if (upgradeName != null) upgradeName.Text = upgrade.upgradeName;
        from = upgradeImageFill?.FillAmount ?? 0;
        to = upgrade.upgradeValue;
        elapsed = 0;
    }

    protected override void OnFrame()
    {
        if (elapsed >= FillSeconds || upgradeImageFill == null) return;
        elapsed += Clock.RealDelta;
        upgradeImageFill.FillAmount = from + (to - from) * Mathx.Clamp01(elapsed / FillSeconds);
    }
}
