using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>The city's skies: a bright, warm afternoon with a low sun, cool fill and a soft haze over the far districts; and a clear blue night under the moon.</summary>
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

    /// <summary>Where the moon shines from: high in the east-north-east.</summary>
    public static readonly Vector3 MoonDirection = Vector3.Normalize(new Vector3(-0.45f, -0.8f, -0.35f));

    public static Atmosphere Night() => new("city night")
    {
        SkyTop = Color.Hex("#070D22"),
        SkyHorizon = Color.Hex("#24365E"),
        SkyGround = Color.Hex("#141B2A"),
        SunColor = Color.Hex("#9DB8FF"),
        SunIntensity = 0.32f,
        SunDirection = MoonDirection,
        SunSize = 1.6f,
        FogColor = Color.Hex("#17223C"),
        FogStart = 120f,
        FogEnd = 900f,
        FogMax = 0.75f,
        AmbientSky = Color.Hex("#33466E"),
        AmbientGround = Color.Hex("#2A2430"),
        Clouds = true,
        CloudCover = 0.3f,
        CloudColor = Color.Hex("#52607E"),
        CloudWind = new Vector2(3f, 1.2f),
        WindowLights = 0.62f,
    };
}
