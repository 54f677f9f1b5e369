using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The hero's foot trigger, and the roof pads that tell it a roof is ground as the streets and quays already are.</summary>
/// <remarks>The building shells keep their own tag, which the rope reads, so each roof gets a pad of ground just inside its top.</remarks>
public static class HeroGrounding
{
    /// <summary>The foot sphere reaches this far under the soles.</summary>
    private const float FootReach = 0.3f;
    private const float FootRadius = 0.25f;
    /// <summary>A pad sits this far under its roof, deeper than anything standing on the roof ever sinks, so only the foot trigger reaches it.</summary>
    private const float PadDepth = 0.2f;
    private const float PadThickness = 0.1f;
    /// <summary>Pads stop short of the walls, so a ray at a wall always meets the wall first.</summary>
    private const float PadInset = 0.05f;

    /// <summary>Gives the hero its foot trigger and returns the roof pads of every building.</summary>
    public static Node Build(CityPlan plan, Node hero)
    {
        var feet = new Node("feet") { Layer = hero.Layer };
        feet.With(new SphereCollider { Radius = FootRadius, Center = new Vector3(0, FootRadius - FootReach, 0), IsTrigger = true });
        feet.With(new PlayerIsGroundedCheck());
        hero.Add(feet);

        var pads = new Node("roof pads");
        foreach (var building in plan.Buildings)
            foreach (var part in building.Parts)
            {
                var size = new Vector3(part.Size.X - 2 * PadInset, PadThickness, part.Size.Z - 2 * PadInset);
                if (size.X <= 0 || size.Z <= 0) continue;
                // On the hero's own layer, which every ground, glide, rope and camera cast skips: only the feet find a pad.
                var pad = new Node("roof pad") { Tag = CityLayers.EnvTag, Layer = hero.Layer };
                pad.LocalPosition = new Vector3(part.Center.X, part.Top - PadDepth - PadThickness * 0.5f, part.Center.Z);
                pad.With(new BoxCollider { Size = size });
                pads.Add(pad);
            }
        return pads;
    }
}
