using System.Numerics;
using Vandrel.Content;
using Vandrel.Content.City;
using Vandrel.Platform;

namespace Vandrel.Playtest;

/// <summary>Ten minutes of the real city with the hero walking and standing: the street stays on its chains, the dead come back, and nothing piles up.</summary>
public static class Soak
{
    private const int FramesPerSecond = 60;
    private const int SoakSeconds = 600;
    /// <summary>The hero walks one way, back the other, then stands, over and over.</summary>
    private const int WalkSeconds = 15, StandSeconds = 20;
    /// <summary>Seconds at which two people and two cars of one shown zone are killed.</summary>
    private static readonly int[] KillSeconds = { 60, 180, 300, 420, 520 };
    /// <summary>Objects made and removed along the way (shots, effects) may stand at the end: a few, not a growing heap.</summary>
    private const int ObjectMargin = 40;
    private const long HeapMarginBytes = 16L << 20;
    private const float HeroHealthFloor = 50f;
    private const int HeroTopUp = 50;
    private const string CloseTheBreakAd = "until text \"HOUSE AD\" within 5\ntap \"Close\"\nwait 0.5";

    /// <summary>A check of the soak that did not hold.</summary>
    public sealed class SoakFailure(string message) : Exception(message);

    /// <summary>Plays the soak in this process and prints what it saw; 0 when every check holds, 1 when one fails.</summary>
    public static int Run(DirectoryInfo? dataDir, TextWriter log)
    {
        var data = dataDir?.FullName ?? Directory.CreateTempSubdirectory("vandrel-soak-").FullName;
        try
        {
            Play(data, log);
            log.WriteLine("soak passed");
            return 0;
        }
        catch (SoakFailure e)
        {
            log.WriteLine("soak failed: " + e.Message);
            return 1;
        }
    }

    private static void Check(bool holds, string what)
    {
        if (!holds) throw new SoakFailure(what);
    }

    private static void Play(string data, TextWriter log)
    {
        GameHost.Boot(new GameOptions { DataDirectory = data, Network = false }, GameContent.Register);
        try
        {
            // Into the city as a player comes: the hero takes no keys while the consent form is open.
            var runner = new Runner(new HeadlessDriver(), data, data) { Out = TextWriter.Null };
            if (runner.Run(Script.Parse(Routes.ToTheMenu + "\n" + Routes.MenuToTheCity)) is { } intoTheCity) throw new SoakFailure(intoTheCity);
            var killed = new List<Node>();
            var cameBack = new Dictionary<Node, WayPoint?>();
            int objectsAtStart = 0;
            long heapAtStart = 0;
            for (int second = 0; second < SoakSeconds; second++)
            {
                int phase = second % (2 * WalkSeconds + StandSeconds);
                Input.KeyUp(Key.W);
                Input.KeyUp(Key.S);
                if (phase < WalkSeconds) Input.KeyDown(Key.W);
                else if (phase < 2 * WalkSeconds) Input.KeyDown(Key.S);
                if (Array.IndexOf(KillSeconds, second) >= 0)
                    foreach (var dead in KillTwoOfEach())
                    {
                        killed.Add(dead);
                        cameBack.Remove(dead);
                    }
                PlayOneSecond(runner, killed, cameBack);
                if (second == KillSeconds[0] - 1)
                {
                    // Both traffic groups are up and the hero's zones have made their people: the baseline.
                    objectsAtStart = World.AllNodes().Count();
                    heapAtStart = Heap();
                }
            }
            Input.KeyUp(Key.W);
            Input.KeyUp(Key.S);
            // Let the last run finish and everyone take a step off the node they came back on.
            for (int second = 0; second < 15; second++) PlayOneSecond(runner, killed, cameBack);
            Check(World.ExceptionCount == 0, $"{World.ExceptionCount} exceptions in frame steps and calls (see game.log)");

            Check(killed.Count > 0, "nobody was killed");
            foreach (var actor in killed)
            {
                var zone = actor.Get<LifeParent>()!.MyParent!;
                Check(actor.ActiveSelf, $"{actor.Name} of {zone.Name} was not brought back");
                Check(!(actor.Get<CivilianHealth>()?.IsDead ?? actor.Get<TrafficCarHealth>()!.IsDead), $"{actor.Name} is still dead (killed {killed.Count(k => k == actor)} times; zone {zone.Name}: {zone.Get<LifeSpawner>()!.TrafficLoss} losses, {zone.Get<LifeSpawner>()!.PoolContainerList.Count} waiting; health {actor.Get<TrafficCarHealth>()?.Health}, dummy {actor.Get<TrafficCarHealth>()?.DummyCar})");
                Check(cameBack.TryGetValue(actor, out var on) && on != null, $"{actor.Name} came back off the nodes of its zone {zone.Name}");
            }

            // Back on the street, they walk and drive on: none stands on the node it came back on.
            var shownKilled = killed.Where(a => a.ActiveInHierarchy).ToList();
            Check(shownKilled.Count > 0, "none of the killed is shown at the end");
            var before = shownKilled.Select(a => a.Position).ToList();
            for (int second = 0; second < 3; second++) PlayOneSecond(runner, killed, cameBack);
            for (int i = 0; i < shownKilled.Count; i++)
            {
                var mover = shownKilled[i].Get<CharacterNavigationController>()!;
                if (mover.HurdleAhead) continue;
                Check(Vector3.Distance(before[i], shownKilled[i].Position) > 0.5f, $"{shownKilled[i].Name} stands still at {before[i]}, bound for {shownKilled[i].Get<WayPointNavigator>()!.CurrentWayPoint?.Name}");
            }

            var chains = World.FindAll<WayPoint>();
            var leadsInto = chains.Where(w => w.NextWayPoint != null).Select(w => (Key: (w.NextWayPoint!, false), From: w))
                .Concat(chains.Where(w => w.PreviousWayPoint != null).Select(w => (Key: (w.PreviousWayPoint!, true), From: w)))
                .ToLookup(p => p.Key, p => p.From);
            int shown = 0;
            foreach (var actor in StreetActors())
            {
                if (!actor.ActiveInHierarchy) continue;
                if (actor.Get<EnemyAIPre>() is { Enabled: true }) continue; // a hostile one fights until it dies, off the street on purpose
                shown++;
                var navigator = actor.Get<WayPointNavigator>()!;
                var to = navigator.CurrentWayPoint!;
                // Where two lanes run into one, the node before is either lane's end.
                var froms = leadsInto[(to, navigator.Direction == 1)];
                float width = actor.Tag == Tags.TrafficCar ? CityPlan.LaneWidth : PedestrianZones.WalkWidth;
                float off = froms.Any() ? froms.Min(f => FlatDistanceToSegment(actor.Position, f.Node.Position, to.Node.Position)) : FlatDistanceToSegment(actor.Position, to.Node.Position, to.Node.Position);
                Check(off <= width, $"{actor.Name} at {actor.Position} is {off:0.0} m off its chain into {to.Name}");
            }
            Check(shown > 20, $"only {shown} street actors shown at the end");

            int objects = World.AllNodes().Count();
            long heapNow = Heap();
            log.WriteLine($"killed {killed.Count}, {shown} street actors shown at the end, objects {objectsAtStart} -> {objects}, heap {heapAtStart >> 20} -> {heapNow >> 20} MB");
            Check(objects <= objectsAtStart + ObjectMargin, $"{objectsAtStart} objects grew to {objects}");
            Check(heapNow <= heapAtStart + HeapMarginBytes, $"the heap grew from {heapAtStart >> 20} MB to {heapNow >> 20} MB");
        }
        finally
        {
            Input.KeyUp(Key.W);
            Input.KeyUp(Key.S);
            GameHost.Shutdown();
        }
    }

    /// <summary>A second of play; every few minutes the game stops for a break ad, which a player closes to play on.</summary>
    private static void PlayOneSecond(Runner runner, List<Node> killed, Dictionary<Node, WayPoint?> cameBack)
    {
        for (int f = 0; f < FramesPerSecond; f++)
        {
            GameHost.Frame();
            WatchTheReturns(killed, cameBack);
            // The droids and the hostile ones fight back; the hero eats at a stall now and then, as a player would, and stays on his feet.
            if (PlayerDataManager.Instance!.Active.PlayerCurrentHealth < HeroHealthFloor) GameManager.Instance!.AddHealth(HeroTopUp);
        }
        if (Clock.Scale == 0f && runner.Run(Script.Parse(CloseTheBreakAd)) is { } ad) throw new SoakFailure("the break ad: " + ad);
    }

    /// <summary>Notes, at the end of the frame it comes back in, the node of its own zone that each killed actor was put down on (none if it stood elsewhere).</summary>
    private static void WatchTheReturns(List<Node> killed, Dictionary<Node, WayPoint?> cameBack)
    {
        foreach (var actor in killed)
        {
            if (cameBack.ContainsKey(actor) || !actor.ActiveSelf) continue;
            if (actor.Get<CivilianHealth>()?.IsDead ?? actor.Get<TrafficCarHealth>()!.IsDead) continue;
            var zone = actor.Get<LifeParent>()!.MyParent!;
            cameBack[actor] = zone.Children.Select(n => n.Get<WayPoint>()).FirstOrDefault(w => w != null && Vector3.Distance(w.Node.Position, actor.Position) < 0.05f);
        }
    }

    private static IEnumerable<Node> StreetActors() =>
        World.FindAll<LifeSpawner>().SelectMany(z => z.SpawnerObject!.Children);

    /// <summary>Two living people of one shown zone and two living cars of another, each through its own damage operation.</summary>
    private static List<Node> KillTwoOfEach()
    {
        var dead = new List<Node>();
        foreach (var zone in World.FindAll<LifeSpawner>())
        {
            if (zone.SpawnerObject is not { ActiveInHierarchy: true } population) continue;
            var people = population.Children.Where(a => a.ActiveSelf && a.Get<CivilianHealth>() is { IsDead: false }).Take(2).ToList();
            var cars = population.Children.Where(a => a.ActiveSelf && a.Get<TrafficCarHealth>() is { IsDead: false }).Take(2).ToList();
            bool wantPeople = !dead.Any(d => d.Tag == Tags.NPC), wantCars = !dead.Any(d => d.Tag == Tags.TrafficCar);
            if (wantPeople && people.Count == 2)
            {
                foreach (var p in people) p.Get<CivilianHealth>()!.DealDamage(Pedestrians.Health);
                dead.AddRange(people);
            }
            else if (wantCars && cars.Count == 2)
            {
                foreach (var c in cars) c.Get<TrafficCarHealth>()!.DealDamage(CityTraffic.CarHealth);
                dead.AddRange(cars);
            }
        }
        return dead;
    }

    private static float FlatDistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var (p2, a2, b2) = (new Vector2(p.X, p.Z), new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
        var ab = b2 - a2;
        float t = ab.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector2.Dot(p2 - a2, ab) / ab.LengthSquared(), 0, 1);
        return Vector2.Distance(p2, a2 + ab * t);
    }

    private static long Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(true);
    }
}
