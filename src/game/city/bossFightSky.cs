using Vandrel.Platform;

/// <summary>Applies the kept sky whenever its object is shown.</summary>
public sealed class bossFightSky : Component
{
    protected override void OnEnable() => SkyBoxManager.Instance?.getSky();
}
