using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>The city's render layers and collider tags, and the draw distances a hero camera gives each layer.</summary>
/// <remarks>
/// Building shells, ground and landmarks stay on the default layer and are drawn to the far plane, so the skyline is always there.
/// Lamps, trees and building trim fade at mid range, kerb-side clutter close by, and road paint in between.
/// </remarks>
public static class CityLayers
{
    /// <summary>Ground, building shells, landmarks and water: drawn as far as the camera sees.</summary>
    public const int Default = 0;
    /// <summary>Small street furniture: hydrants, benches, bins.</summary>
    public const int SmallProps = 6;
    /// <summary>Trim, shop fronts, signs, roof clutter, lamps and trees.</summary>
    public const int Trim = 7;
    /// <summary>Lane marks and crossings painted on the road.</summary>
    public const int RoadPaint = 10;
    /// <summary>Street people: their bodies and triggers, which the hero's movement passes through and its camera ignores; drawn at the detail distance.</summary>
    public const int People = 11;
    /// <summary>Corpses, thrown bodies and the pieces of a fallen robot: they land on the ground, the hero walks through them and its camera ignores them.</summary>
    public const int Bodies = 12;
    /// <summary>The street traffic and the robot a car turns into: near detail, ground to the hero, no wall to its camera.</summary>
    public const int Traffic = 13;
    /// <summary>Colliders of open water, which stop a fall but are not ground to stand on.</summary>
    public const int Water = 4;

    /// <summary>Walls a rope can hold to.</summary>
    public const string BuildingsTag = "Buildings";
    /// <summary>Ground, kerbs, props and the world's edge.</summary>
    public const string EnvTag = "Env";

    public const float SmallPropsDistance = 50f;
    public const float TrimDistance = 200f;
    /// <summary>Draw distance of layers 10 to 30 on a hero camera; less on a low-memory device.</summary>
    public const float HeroDetailDistance = 100f;
    public const float LowQualityDetailDistance = 80f;

    /// <summary>Puts <paramref name="n"/> and everything under it on <paramref name="layer"/>; returns it.</summary>
    public static Node SetDeep(Node n, int layer)
    {
        n.Layer = layer;
        foreach (var c in n.Children) SetDeep(c, layer);
        return n;
    }

    /// <summary>The table of 32 per-layer draw distances for a camera (0 means its far plane).</summary>
    public static float[] DrawDistances(float detailDistance = HeroDetailDistance)
    {
        var d = new float[32];
        d[SmallProps] = SmallPropsDistance;
        d[Trim] = TrimDistance;
        for (int layer = 10; layer <= 30; layer++) d[layer] = detailDistance;
        return d;
    }
}
