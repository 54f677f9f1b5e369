using System.Numerics;
using Vandrel.Content.Forms;
using Vandrel.Content.Models;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>
/// The vehicles standing at the plan's reserved sites: cars in the parking strips, quad bikes by the park, quay and
/// side streets, helicopters on the pads. Each has a static collider and a zone that offers it to the hero; they stand
/// in three groups (and a fourth for the quests' pick-ups), hidden until the remote record says how many to show.
/// </summary>
public static class ParkedVehicles
{
    /// <summary>How far the take-over zone reaches beyond a vehicle's body on every side, in metres.</summary>
    public const float ZoneMargin = 1.6f;

    /// <summary>Every parked vehicle, under its group.</summary>
    public static Node Build(CityPlan plan) => Fleet(plan).Root;

    /// <summary>Every parked vehicle, with its group parents and members for the play controller.</summary>
    public static ParkedFleet Fleet(CityPlan plan)
    {
        var root = new Node("Parked vehicles");
        var carGroup = new Node("PickabeleCarsOnOFF");
        var quadGroup = new Node("PickabeleAtvCarsOnOFF");
        var heliGroup = new Node("PickabeleHeliOnOFF");
        var questGroup = new Node("PickabeleQuestOnOFF");
        root.Add(carGroup, quadGroup, heliGroup, questGroup);
        var cars = new List<Node>();
        var quads = new List<Node>();
        var helis = new List<Node>();
        int id = 0;
        foreach (var site in plan.Sites)
        {
            var look = site.Kind switch
            {
                SiteKind.Car => CarFor(cars.Count),
                SiteKind.QuadBike => QuadFor(quads.Count),
                SiteKind.Helipad => new ParkedCarLook { Model = HelicopterModel.Model },
                _ => null,
            };
            if (look?.Model is not { } model) continue;
            var node = Parked(model, site).With(look);
            node.Add(Zone(++id, model, look, site.Kind));
            node.SetActive(false);
            var (group, list) = site.Kind switch
            {
                SiteKind.Car => (carGroup, cars),
                SiteKind.QuadBike => (quadGroup, quads),
                _ => (heliGroup, helis),
            };
            group.Add(node);
            list.Add(node);
        }
        return new ParkedFleet(root, carGroup, quadGroup, heliGroup, questGroup, cars.ToArray(), quads.ToArray(), helis.ToArray());
    }

    /// <summary>The trigger round a vehicle that offers it to the hero; on the hero's layer, so the hero's own rays pass through it.</summary>
    private static Node Zone(int id, VehicleModel model, ParkedCarLook look, SiteKind kind)
    {
        var zone = new Node("zone") { Layer = PlayScene.HeroLayer };
        zone.LocalPosition = model.BodyCenter;
        zone.With(new BoxCollider { IsTrigger = true, Size = model.BodySize + new Vector3(ZoneMargin * 2, 1f, ZoneMargin * 2) });
        zone.With(new pickableCarinfo
        {
            ID = id,
            Name = kind switch
            {
                SiteKind.Car => PaintName(look.Paint) + " " + (look.Style?.ToString() ?? "car").ToLowerInvariant(),
                SiteKind.QuadBike => PaintName(look.Paint) + " quad bike",
                _ => "helicopter",
            },
            PLayerIcon = kind switch { SiteKind.Car => HudIcons.ParkedCar, SiteKind.QuadBike => HudIcons.Quad, _ => HudIcons.Helicopter },
            CarMaterial = new Material("paint") { Tint = look.Paint },
            isThisATVCar = kind == SiteKind.QuadBike,
            isHelicopter = kind == SiteKind.Helipad,
        });
        return zone;
    }

    private static string PaintName(Color paint) => ParkedCarModel.PaintNames.TryGetValue(paint, out var name) ? name : "Painted";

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
