using System.Diagnostics;
using System.Numerics;
using Vandrel.Content;
using Vandrel.Content.City;
using Vandrel.Desktop;
using Vandrel.Platform;

namespace Vandrel.Playtest;

/// <summary>Plays a fixed route and prints one "name value" a line: simulation and drawing times, allocation, load time and memory.</summary>
public static partial class Bench
{
    /// <summary>Frames measured once the route's scene is up.</summary>
    private const int MeasuredFrames = 600;
    /// <summary>More power locks than the play screen has.</summary>
    private const int OpenedLocks = 16;
    /// <summary>Frames the hero stands at the start, past the traffic's start and both its groups, so the route runs through the whole street population.</summary>
    private const int SettleFrames = (int)((GameManager.TrafficStartSeconds + 2 * GameManager.TrafficGroupSeconds + 1f) * 60f);

    /// <summary>No story call rings in the city while the bench plays: its screen would take the hero's keys from the route and the fight.</summary>
    private const string NoStoryCall = "remote firstCallTime 100000";

    /// <summary>Plays the route with the street population built <paramref name="crowd"/> times over.</summary>
    public static int Run(bool window, TextWriter output, int crowd = 1, bool profile = false)
    {
        if (crowd < 1)
        {
            output.WriteLine("bench: --crowd takes a whole number from 1");
            return 2;
        }
        var data = Path.Combine(Path.GetTempPath(), "vandrel-bench-" + Guid.NewGuid().ToString("N")[..8]);
        var options = new GameOptions { DataDirectory = data, Network = false, Windowed = window };
        DesktopWindow? win = null;
        if (window)
        {
            try
            {
                win = new DesktopWindow("Vandrel bench", 1280, 720, visible: true, vsync: false);
            }
            catch (DisplayUnavailableException e)
            {
                output.WriteLine("bench: " + e.Message);
                return 2;
            }
        }
        try
        {
            GameHost.Boot(options, GameContent.Register);
            StreetCrowd.Multiplier = crowd;
            // The route: through start-up into the menu, then into the city, and a run down the avenue.
            // Through the consent form as a player comes: the hero takes no keys while it is still open.
            var driver = new BenchDriver(win);
            var failure = new Runner(driver, data, data) { Out = TextWriter.Null }.Run(Script.Parse(Routes.ToTheMenu + "\n" + NoStoryCall));
            if (failure is not null)
            {
                output.WriteLine("bench: the route failed at " + failure);
                return 1;
            }
            // As a player who has opened every power lock and attack slot with earlier videos: the fight presses every power.
            for (int i = 0; i < OpenedLocks; i++) Prefs.SetInt(PoweLockManager.LockKey + i, 1);
            foreach (var key in DirectAdAttackLock.Keys) Prefs.SetInt(key, 1);
            var load = Stopwatch.StartNew();
            World.LoadNow(World.Definition(nameof(GameScene.GamePlayMain))!);
            load.Stop();
            for (int i = 0; i < SettleFrames; i++) driver.Frame();
            var hero = PlayerDataManager.Instance?.Active.PlayerModel;
            var from = hero?.Position ?? Vector3.Zero;
            Input.KeyDown(Key.W);
            Input.KeyDown(Key.LeftShift);

            StepProfile.Enabled = profile;
            var (sim, draw, allocated) = Measure(win, MeasuredFrames, warmUp: 0);
            StepProfile.Enabled = false;
            Profile(output, "", MeasuredFrames);
            output.WriteLine($"route_metres {(hero == null ? 0 : Vector3.Distance(from, hero.Position)):0}");
            output.WriteLine($"sim_ms_median {Percentile(sim, 0.5):0.000}");
            output.WriteLine($"sim_ms_p99 {Percentile(sim, 0.99):0.000}");
            output.WriteLine($"alloc_bytes_per_frame {allocated}");
            if (win is not null)
            {
                output.WriteLine($"draw_ms_median {Percentile(draw, 0.5):0.00}");
                output.WriteLine($"draw_ms_p99 {Percentile(draw, 0.99):0.00}");
                output.WriteLine($"draw_calls {win.LastDrawCalls}");
                output.WriteLine($"triangles {win.LastTriangles}");
            }
            Draws(output, "", win);
            output.WriteLine($"city_load_ms {load.Elapsed.TotalMilliseconds:0}");
            output.WriteLine($"peak_rss_mb {Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)}");
            output.WriteLine($"managed_heap_mb {GC.GetTotalMemory(false) / (1024 * 1024)}");
            Population(output, crowd);
            Navigation(output);
            Chase(output, win);
            StepProfile.Enabled = profile;
            Droids(output, win);
            StepProfile.Enabled = false;
            Profile(output, $"droids{Chasers}_", ChaseFrames);
            StepProfile.Enabled = profile;
            Fight(output, win);
            StepProfile.Enabled = false;
            Profile(output, $"fight{Chasers}_", FightFrames);
            // Off the avenue's end the sprint's keys are let go: the hero drives back through the traffic, then flies.
            Input.KeyUp(Key.W);
            Input.KeyUp(Key.LeftShift);
            if (!Drive(driver, data, output, win, profile) || !Fly(driver, data, output, win, profile)) return 1;
            output.WriteLine($"peak_rss_mb_all_legs {Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)}");
            Memory(output, "", win);
            return 0;
        }
        finally
        {
            StreetCrowd.Multiplier = 1;
            GameHost.Shutdown();
            win?.Dispose();
        }
    }

    /// <summary>The street population the route ran through: people and cars built, and those shown round the hero at its end.</summary>
    private static void Population(TextWriter output, int crowd)
    {
        int people = 0, peopleShown = 0, cars = 0, carsShown = 0;
        foreach (var zone in World.FindAll<LifeSpawner>())
        {
            if (zone.SpawnerObject is not { } population) continue;
            bool shown = population.ActiveInHierarchy;
            foreach (var actor in population.Children)
            {
                bool car = actor.Tag == Tags.TrafficCar;
                if (car) cars++;
                else people++;
                if (!shown || !actor.ActiveSelf) continue;
                if (car) carsShown++;
                else peopleShown++;
            }
        }
        output.WriteLine($"crowd {crowd}");
        output.WriteLine($"pedestrians {people}");
        output.WriteLine($"pedestrians_shown {peopleShown}");
        output.WriteLine($"cars {cars}");
        output.WriteLine($"cars_shown {carsShown}");
    }

    /// <summary>Paths timed between random walkable points of the city.</summary>
    private const int TimedPaths = 200;

    /// <summary>The city's mesh: its size, a bake on this thread (the game bakes it ahead on another), and what a path across it costs.</summary>
    private static void Navigation(TextWriter output)
    {
        var bake = Stopwatch.StartNew();
        var mesh = CityNavigation.Bake(CityPlan.Create());
        bake.Stop();
        output.WriteLine($"nav_bake_ms {bake.Elapsed.TotalMilliseconds:0}");
        output.WriteLine($"nav_polygons {mesh.PolygonCount}");
        var active = NavMesh.Active;
        NavMesh.Active = mesh;
        var random = new Random(7);
        var ends = new List<Vector3>();
        while (ends.Count < TimedPaths * 2)
        {
            var p = new Vector3(random.NextSingle() * 800 - 400, 0, random.NextSingle() * 800 - 400);
            if (NavMesh.SamplePosition(p, out var hit, 20f, NavMesh.AllAreas)) ends.Add(hit.Position);
        }
        var path = new NavPath();
        NavMesh.CalculatePath(ends[0], ends[1], NavMesh.AllAreas, path);
        var timer = Stopwatch.StartNew();
        long visited = 0;
        for (int i = 0; i < TimedPaths; i++)
        {
            NavMesh.CalculatePath(ends[2 * i], ends[2 * i + 1], NavMesh.AllAreas, path);
            visited += mesh.LastSearchVisited;
        }
        timer.Stop();
        NavMesh.Active = active;
        output.WriteLine($"nav_path_us_mean {timer.Elapsed.TotalMilliseconds * 1000 / TimedPaths:0}");
        output.WriteLine($"nav_path_polygons_mean {visited / TimedPaths}");
    }

    /// <summary>Chasers round the hero, each sent to the hero's position every frame as the enemies do.</summary>
    private const int Chasers = 20;
    private const int ChaseFrames = 300;

    /// <summary>Plays <paramref name="frames"/> frames, drawing each in the window when there is one: the sorted simulation and drawing times, and the bytes allocated a frame after the warm-up.</summary>
    private static (double[] Sim, double[] Draw, long AllocatedPerFrame) Measure(DesktopWindow? win, int frames, int warmUp, Action? each = null)
    {
        var sim = new double[frames];
        var draw = new double[frames];
        long allocated = 0;
        var sw = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            each?.Invoke();
            win?.PumpEvents();
            long before = GC.GetAllocatedBytesForCurrentThread();
            sw.Restart();
            GameHost.Frame();
            sw.Stop();
            if (i >= warmUp) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            sim[i] = sw.Elapsed.TotalMilliseconds;
            if (win is not null)
            {
                win.Render();
                draw[i] = win.LastRenderMilliseconds;
                NoteDraws(win);
            }
        }
        Array.Sort(sim);
        Array.Sort(draw);
        return (sim, draw, allocated / Math.Max(1, frames - warmUp));
    }

    /// <summary>What twenty of the city's own droids coming for the standing hero cost a frame, to simulate and to draw.</summary>
    private static void Droids(TextWriter output, DesktopWindow? win)
    {
        if (Pack(13) is not { } droids) return;
        var (sim, draw, allocated) = Measure(win, ChaseFrames, warmUp: 60);
        output.WriteLine($"droids{Chasers}_sim_ms_median {Percentile(sim, 0.5):0.000}");
        output.WriteLine($"droids{Chasers}_sim_ms_p99 {Percentile(sim, 0.99):0.000}");
        output.WriteLine($"droids{Chasers}_alloc_bytes_per_frame {allocated}");
        if (win is not null)
        {
            output.WriteLine($"droids{Chasers}_draw_ms_median {Percentile(draw, 0.5):0.00}");
            output.WriteLine($"droids{Chasers}_draw_calls {win.LastDrawCalls}");
        }
        Draws(output, $"droids{Chasers}_", win);
        foreach (var droid in droids) Node.Destroy(droid);
    }

    /// <summary>
    /// Twenty of the city's own droids put out round the hero from a fixed seed, in place of the spawner's pack, which stops; null
    /// when the scene has no hero or no spawner.
    /// </summary>
    private static List<Node>? Pack(int seed)
    {
        if (World.FindWithTag("Player") is not { } hero || EnemiesSpawnScript.Instance is not { EnemyTemplates.Count: > 0, Container: { } container } spawner) return null;
        // Only the bench's pack, so the count is exactly twenty.
        spawner.stopSpawning = true;
        for (int i = 0; i < container.ChildCount; i++) container.GetChild(i).SetActive(false);
        var random = new Random(seed);
        var droids = new List<Node>();
        while (droids.Count < Chasers)
        {
            float a = random.NextSingle() * MathF.Tau, r = 12f + random.NextSingle() * 20f;
            var p = hero.Position + new Vector3(MathF.Cos(a) * r, 0, MathF.Sin(a) * r);
            if (!NavMesh.SamplePosition(p, out var hit, 5f, NavMesh.AllAreas)) continue;
            var droid = Node.Instantiate(spawner.EnemyTemplates[droids.Count % spawner.EnemyTemplates.Count], hit.Position, Quaternion.Identity, container);
            droid.SetActive(true);
            droids.Add(droid);
        }
        return droids;
    }

    /// <summary>What twenty agents chasing the sprinting hero add to a frame, and whether they allocate.</summary>
    private static void Chase(TextWriter output, DesktopWindow? win)
    {
        if (World.FindWithTag("Player") is not { } hero || World.Active is not { } scene) return;
        var random = new Random(11);
        var agents = new List<NavAgent>();
        while (agents.Count < Chasers)
        {
            float a = random.NextSingle() * MathF.Tau, r = 15f + random.NextSingle() * 25f;
            var p = hero.Position + new Vector3(MathF.Cos(a) * r, 0, MathF.Sin(a) * r);
            if (!NavMesh.SamplePosition(p, out var hit, 5f, NavMesh.AllAreas)) continue;
            var agent = new NavAgent { Speed = 5f, StoppingDistance = 3f };
            var node = new Node("bench chaser").With(agent);
            node.LocalPosition = hit.Position;
            scene.Add(node);
            agents.Add(agent);
        }
        var frame = new double[ChaseFrames];
        var steer = new double[ChaseFrames];
        long allocated = 0;
        var sw = new Stopwatch();
        for (int i = 0; i < ChaseFrames; i++)
        {
            win?.PumpEvents();
            long before = GC.GetAllocatedBytesForCurrentThread();
            sw.Restart();
            var target = hero.Position;
            for (int k = 0; k < agents.Count; k++) agents[k].SetDestination(target);
            steer[i] = sw.Elapsed.TotalMilliseconds;
            GameHost.Frame();
            sw.Stop();
            if (i >= 60) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            frame[i] = sw.Elapsed.TotalMilliseconds;
            win?.Render();
            NoteDraws(win);
        }
        Array.Sort(frame);
        Array.Sort(steer);
        output.WriteLine($"nav_chase{Chasers}_sim_ms_median {Percentile(frame, 0.5):0.000}");
        output.WriteLine($"nav_chase{Chasers}_set_destination_us_p99 {Percentile(steer, 0.99) * 1000:0}");
        output.WriteLine($"nav_chase{Chasers}_alloc_bytes_per_frame {allocated / (ChaseFrames - 60)}");
        drawCounts.Clear();
        foreach (var agent in agents) Node.Destroy(agent.Node);
    }

    private static double Percentile(double[] sorted, double p) =>
        sorted.Length == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
}
