using Vandrel.Platform;

/// <summary>Gives the scene its own sky whenever its object is shown.</summary>
public sealed class SkyboxChanger : Component
{
    public Atmosphere? SkyboxMaterial;

    protected override void OnEnable()
    {
        if (SkyboxMaterial != null) RenderSettings.Atmosphere = SkyboxMaterial;
    }
}
