using System.Numerics;
using Vandrel.Content.Forms;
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
            var look = site.Kind switch
            {
                SiteKind.Car => CarFor(cars++),
                SiteKind.QuadBike => QuadFor(quads++),
                SiteKind.Helipad => new ParkedCarLook { Model = HelicopterModel.Model },
                _ => null,
            };
            if (look?.Model is { } model) root.Add(Parked(model, site).With(look));
        }
        return root;
    }

    /// <summary>The n-th parked car: the styles take turns, and the paints step through the list at another pace, so neighbours differ.</summary>
    private static ParkedCarLook CarFor(int n)
    {
        var styles = Enum.GetValues<ParkedCarStyle>();
        var paints = ParkedCarModel.Paints;
        var style = styles[n % styles.Length];
        var paint = paints[(n * 3 + n / styles.Length) % paints.Length];
        return new ParkedCarLook { Model = ParkedCarModel.Of(style, paint), Style = style, Paint = paint };
    }

    private static ParkedCarLook QuadFor(int n)
    {
        var paint = QuadBikeModel.Paints[n % QuadBikeModel.Paints.Length];
        return new ParkedCarLook { Model = QuadBikeModel.Of(paint), Paint = paint };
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
