using Vandrel.Platform;

/// <summary>Hides the secret-mode clock's overlay when enabled and when disabled.</summary>
public sealed class OpacitySetter1 : Component
{
    protected override void OnEnable() => Hide();

    protected override void OnDisable() => Hide();

    private static void Hide()
    {
        if (GlobalTimer.Instance != null) GlobalTimer.Instance.OpacityTime(false);
    }
}
