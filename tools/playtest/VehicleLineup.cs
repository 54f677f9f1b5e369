using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Playtest;

/// <summary>A vehicle with the hero robot standing beside it, shrunk together to fit a gallery cell, so its size reads against the hero's.</summary>
public static class VehicleLineup
{
    /// <summary>The widest a lineup may be in a cell, in metres after shrinking.</summary>
    private const float CellSpan = 2.9f;

    public static Node Of(VehicleModel model)
    {
        var root = new Node(model.Name + " lineup");
        var inner = new Node("scaled");
        var vehicle = model.Build();
        var min = model.NearMesh.BoundsMin;
        var max = model.NearMesh.BoundsMax;
        var hero = HeroRobot.Build();
        // Behind the vehicle, so it hides nothing in the side views and shows above it from the front.
        hero.LocalPosition = new Vector3(0, 0, model.BodyCenter.Z - model.BodySize.Z / 2 - 0.7f);
        inner.Add(vehicle, hero);
        float span = MathF.Max(MathF.Max(max.X - min.X, max.Z - min.Z + 1.4f), 2 * max.Y);
        inner.LocalScale = new Vector3(MathF.Min(1f, CellSpan / span));
        root.Add(inner);
        return root;
    }
}
