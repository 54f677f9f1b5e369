using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>The city's sky: a bright, warm afternoon with a low sun, cool fill and a soft haze over the far districts.</summary>
public static class CityAtmosphere
{
    /// <summary>Where the afternoon sun shines from: west-south-west, some 40 degrees up.</summary>
    public static readonly Vector3 SunDirection = Vector3.Normalize(new Vector3(0.62f, -0.66f, 0.42f));

    public static Atmosphere Afternoon() => new("city afternoon")
    {
        SkyTop = Color.Hex("#3D7FD6"),
        SkyHorizon = Color.Hex("#CFE1F0"),
        SkyGround = Color.Hex("#9FB2BF"),
        SunColor = Color.Hex("#FFE6C4"),
        SunIntensity = 1.12f,
        SunDirection = SunDirection,
        SunSize = 2.4f,
        FogColor = Color.Hex("#C6D8E8"),
        FogStart = 160f,
        FogEnd = 1100f,
        FogMax = 0.7f,
        AmbientSky = Color.Hex("#7488A8"),
        AmbientGround = Color.Hex("#6A5A48"),
        Clouds = true,
        CloudCover = 0.38f,
        CloudWind = new Vector2(3f, 1.2f),
        WindowLights = 0.08f,
    };
}
