using Vandrel.Platform;

/// <summary>Chooses day or night for the kept sky; the choice shows at the next time a scene applies it.</summary>
public sealed class WeatherManager : Component
{
    protected override void OnStart()
    {
        if (SkyBoxManager.Instance != null) SkyBoxManager.Instance.SelectedSky = SkyBoxManager.Day;
    }

    public void Day()
    {
        if (SkyBoxManager.Instance != null) SkyBoxManager.Instance.SelectedSky = SkyBoxManager.Day;
    }

    public void Night()
    {
        if (SkyBoxManager.Instance != null) SkyBoxManager.Instance.SelectedSky = SkyBoxManager.Night;
    }
}
