using Vandrel.Platform;

/// <summary>While its object is shown the scene has its other-world sky and no water; hidden, the city's sky and water come back.</summary>
public sealed class ChangeSkybox : Component
{
    public Atmosphere? OtherWorldSkybox;
    public Atmosphere? CitySkybox;
    public Node? WaterPlane;

    protected override void OnEnable()
    {
        if (OtherWorldSkybox != null) RenderSettings.Atmosphere = OtherWorldSkybox;
        WaterPlane?.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (CitySkybox != null) RenderSettings.Atmosphere = CitySkybox;
        WaterPlane?.SetActive(true);
    }
}
