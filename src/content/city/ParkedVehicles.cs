using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>The vehicles standing at the plan's reserved sites: cars in the parking strips, quad bikes by the park and quay, helicopters on the pads; scenery, each with a static collider.</summary>
public static class ParkedVehicles
{
    /// <summary>Every parked vehicle under one node.</summary>
    public static Node Build(CityPlan plan)
    {
        var root = new Node("Parked vehicles");
        int cars = 0, quads = 0;
        foreach (var site in plan.Sites)
        {
            var model = site.Kind switch
            {
                SiteKind.Car => CarFor(cars++),
                SiteKind.QuadBike => QuadBikeModel.Of(QuadBikeModel.Paints[quads++ % QuadBikeModel.Paints.Length]),
                SiteKind.Helipad => HelicopterModel.Model,
                _ => null,
            };
            if (model is not null) root.Add(Parked(model, site));
        }
        return root;
    }

    /// <summary>The n-th parked car: the styles take turns, and the paints step through the list at another pace, so neighbours differ.</summary>
    private static VehicleModel CarFor(int n)
    {
        var styles = Enum.GetValues<ParkedCarStyle>();
        var paints = ParkedCarModel.Paints;
        return ParkedCarModel.Of(styles[n % styles.Length], paints[(n * 3 + n / styles.Length) % paints.Length]);
    }

    private static Node Parked(VehicleModel model, CitySite site)
    {
        var node = model.Build();
        node.Name = site.Name;
        node.Layer = CityLayers.Trim;
        node.LocalPosition = site.Position;
        node.LocalRotation = Mathx.Euler(0, site.Yaw, 0);
        var collider = new Node(CityLayers.EnvTag) { Tag = CityLayers.EnvTag, Layer = CityLayers.Default };
        collider.LocalPosition = model.BodyCenter;
        collider.With(new BoxCollider { Size = model.BodySize });
        node.Add(collider);
        return node;
    }
}
