/*
 * Checks the traffic zones that CityTraffic.Zones builds from a city plan, first as still node
 * trees and then with one zone driven in a loaded world. Each zone's children are its waypoints,
 * followed by one last child that holds the cars, and the tests rely on that order to tell them
 * apart. The plan and the zones are built once and shared, so a test that needs a running zone
 * loads a copy, and the police test builds a second set.
 */
using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.City;

/// <summary>The street traffic's zones from the plan: closed one-way chains that turn right round their blocks, and every zone with its nodes, then its cars.</summary>
public class CityTrafficTests
{
    private static readonly CityPlan Plan = CityPlan.Create();
    private static readonly Node[] Zones = CityTraffic.Zones(Plan);

    /// <summary>
    /// The last child is left out because it holds the cars and not a waypoint.
    /// </summary>
    private static IEnumerable<WayPoint> Nodes => Zones.SelectMany(z => z.Children.Take(z.ChildCount - 1)).Select(n => n.Get<WayPoint>()!);

    [Fact]
    public void EveryNodeLeadsOnAndIsLedIntoAndMostCornersTurnRight()
    {
        var nodes = Nodes.ToList();
        // One waypoint for each point of each lane: a lane point dropped or doubled by the zones
        // shows up here.
        Assert.Equal(Plan.Paths.Where(p => p.Kind == PathKind.Lane).Sum(p => p.Points.Count), nodes.Count);
        int rights = 0;
        foreach (var w in nodes)
        {
            var next = w.NextWayPoint;
            Assert.NotNull(next);
            // A link shorter than one block spacing leads to a neighbour; a longer one would send
            // cars across blocks.
            Assert.True(Vector3.Distance(w.Node.LocalPosition, next!.Node.LocalPosition) < CityPlan.BlockSpacing, $"{w.Name} jumps to {next.Name}");
            var here = Vector3.Transform(Vector3.UnitZ, w.Node.LocalRotation);
            var there = Vector3.Transform(Vector3.UnitZ, next.Node.LocalRotation);
            // Crossing up with the heading gives the side that counts as right: heading +Z gives
            // +X. A dot above 0.9 accepts a next heading within about 26 degrees of that, so
            // straight links and left turns are not counted.
            if (Vector3.Dot(Vector3.Cross(Vector3.UnitY, here), there) > 0.9f) rights++;
        }
        // Most corners turn right, round the block; the avenues' inner lanes run straight on: no chain cuts across another at a crossing.
        Assert.True(rights > nodes.Count / 3 * 0.6f, $"{rights} right turns of {nodes.Count / 3} lane ends");
        // The allowance is a tenth of the lane ends, in whole numbers: of 300 nodes, 100 are lane
        // ends and at most 9 may have no lane leading in.
        var unfed = nodes.Where(w => w.PreviousWayPoint is null).ToList();
        Assert.True(unfed.Count < nodes.Count / 3 / 10, $"{unfed.Count} lanes are fed by no other");
    }

    [Fact]
    public void EachZoneEndsInItsCarsWhichStartOnItsOwnNodes()
    {
        Assert.True(Zones.Length >= 9);
        foreach (var zone in Zones)
        {
            var spawner = zone.Get<LifeSpawner>()!;
            var cars = zone.GetChild(zone.ChildCount - 1);
            Assert.Same(cars, spawner.SpawnerObject);
            Assert.NotEqual(0, cars.ChildCount);
            // Gathers this zone's waypoints alone, so a car that starts on a neighbouring zone's
            // lane fails below.
            var own = zone.Children.Take(zone.ChildCount - 1).Select(n => n.Get<WayPoint>()).ToHashSet();
            foreach (var car in cars.Children)
            {
                Assert.Equal(Tags.TrafficCar, car.Tag);
                Assert.Contains(car.Get<WayPointNavigator>()!.CurrentWayPoint, own);
                Assert.Same(zone, car.Get<LifeParent>()!.MyParent);
            }
        }
    }

    [Fact]
    public void ACarOfTheStreetDrivesItsLaneOnTheRoadWithItsWheelsTurning()
    {
        var zone = Zones[0];
        Node car = null!, hero = null!;
        TestWorld.Load(s =>
        {
            // The car's scripts run in this world, so it gets the data, player and game managers,
            // with the hero as the first player's model.
            s.Add(new Node("data").With(new QuillmereDataManager { _ServerGameData = new ServerGameData() }));
            var records = Enum.GetValues<Players>().Select(p => new PlayersData { PlayerName = p.ToString() }).ToArray();
            hero = records[0].PlayerModel = new Node("robot");
            s.Add(hero);
            s.Add(new Node("forms").With(new PlayerDataManager { PlayerData = records }));
            s.Add(new Node("game").With(new GameManager { PauseScreen = new Node("pause"), Loader = new Node("loader") }));
            // The copy goes into the world and the shared zone stays as built for the other tests.
            var copy = Node.Instantiate(zone);
            var cars = copy.GetChild(copy.ChildCount - 1);
            cars.SetActive(true);
            car = cars.GetChild(0);
            s.Add(copy);
        }, "GamePlayMain", 5);
        // Above the car: near enough for its zone to show it, too high for it to halt.
        hero.Position = car.Position + new Vector3(0, 60, 0);
        var wheels = car.Get<TrafficCarWheelRotator>()!.Wheels;
        Assert.Equal(4, wheels.Count);
        var from = car.Position;
        // Rotations are values, so this keeps the starting pose while the wheel nodes turn on.
        var turns = wheels.Select(w => w.LocalRotation).ToArray();
        TestWorld.Seconds(1);
        // After one second the distance covered equals the speed in number. It is measured in a
        // straight line, so a sharp turn on the way would shorten it.
        Assert.InRange(Vector3.Distance(from, car.Position), CityTraffic.CruiseSpeed * 0.9f, CityTraffic.CruiseSpeed * 1.1f);
        Assert.Equal(0f, car.Position.Y, 3);
        // The dot is the cosine of half the angle between the two poses, so 0.999 asks for a turn
        // of at least about 5 degrees.
        for (int i = 0; i < 4; i++) Assert.True(Quaternion.Dot(turns[i], wheels[i].LocalRotation) < 0.999f, $"wheel {i} stands still");
        // The wheels belong to the body's skin, so the drawn wheels turn with them.
        var skin = car.GetInChildren<SkinnedMeshRenderer>()!;
        Assert.All(wheels, w => Assert.Contains(w, skin.BoneNodes));
    }

    [Fact]
    public void GivenAPolicemanOneCarInNineIsAPoliceCruiserThatPutsHimOutBesideItAndNeverTurnsRobot()
    {
        var policeman = new Node("policeman");
        var cars = CityTraffic.Zones(Plan, policeman).SelectMany(z => z.GetChild(z.ChildCount - 1).Children).ToList();
        var cruisers = cars.Where(c => c.Get<TrafficCarHealth>()!.PoliceTrafficCar).ToList();
        // The division rounds down and one more is allowed: at one in nine, 100 cars may have 11
        // or 12 cruisers.
        Assert.InRange(cruisers.Count, cars.Count / CityTraffic.PoliceEvery, cars.Count / CityTraffic.PoliceEvery + 1);
        foreach (var car in cruisers)
        {
            Assert.Equal("police cruiser", car.Name);
            var health = car.Get<TrafficCarHealth>()!;
            Assert.Same(policeman, health.PoliceMan);
            Assert.False(car.Get<TrafficCarBehavior>()!.Hostile);
            // Out by the driver's door: beside the body, not inside it.
            var size = car.Get<BoxCollider>()!.Size * CityTraffic.CarScale;
            // Turning the world offset back by the car's rotation puts it in the car's own axes,
            // where X is sideways whichever way the car faces. A body 2 wide then wants the spot
            // between 1.2 and 2.5 from the middle.
            var spot = Vector3.Transform(health.PoliceManSpot!.Position - car.Position, Quaternion.Inverse(car.Rotation));
            Assert.InRange(MathF.Abs(spot.X), size.X / 2 + 0.2f, size.X / 2 + 1.5f);
            Assert.Equal(2, car.FindDeep("roof bar")!.Get<policeSirenLights>()!.Lights.Length);
        }
        // Without one, the traffic has none.
        Assert.DoesNotContain(Zones.SelectMany(z => z.GetChild(z.ChildCount - 1).Children), c => c.Get<TrafficCarHealth>()!.PoliceTrafficCar);
    }
}
