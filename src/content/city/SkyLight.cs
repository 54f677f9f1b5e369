using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>Makes the scene's sun follow the sky in use: its colour, strength and direction come from the atmosphere whenever the sky changes.</summary>
public sealed class SkyLight : Component
{
    private Light? sun;
    private Atmosphere? shown;

    protected override void OnCreate() => sun = Get<Light>();

    protected override void OnLateFrame()
    {
        var sky = RenderSettings.Atmosphere;
        if (sun == null || ReferenceEquals(sky, shown)) return;
        shown = sky;
        sun.Color = sky.SunColor;
        sun.Intensity = sky.SunIntensity;
        Node.Rotation = Mathx.LookRotation(sky.SunDirection, System.Numerics.Vector3.UnitY);
    }
}
