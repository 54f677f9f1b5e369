using Vandrel.Platform;

/// <summary>Hides the secret-mode clock's overlay while its panel shows, and shows it again after, except in the menu.</summary>
public sealed class OpacitySetter : Component
{
    protected override void OnEnable()
    {
        if (GlobalTimer.Instance != null) GlobalTimer.Instance.OpacityTime(false);
    }

    protected override void OnDisable()
    {
        if (GlobalTimer.Instance != null) GlobalTimer.Instance.OpacityTime(World.Active?.Name != "MainMenu");
    }
}
