using System.Globalization;
using System.Numerics;
using Vandrel.Content;
using Vandrel.Platform;

namespace Vandrel.Playtest;

/// <summary>
/// Presses random keys and shown controls through every scene, with ads that fill, miss and fail, and stops at the first
/// exception, non-finite position, actor out of the world, scene without a camera or dead end, writing the script that repeats it.
/// </summary>
public static class Monkey
{
    /// <summary>Anything this far from the middle, or this deep, has left the world.</summary>
    private const float WorldHalfExtent = 3000f;
    private const float WorldFloor = -150f;
    /// <summary>Game seconds without a usable control, a moving hero or a scene change before it counts as a dead end.</summary>
    private const float DeadEndSeconds = 120f;
    private const float NoCameraSeconds = 3f;
    /// <summary>
    /// A scene's managed heap may grow this much from its second visit to its last. The first visit is not the measure: it
    /// comes before the other scenes have filled what stays loaded for later ones (models, sounds, pools).
    /// </summary>
    private const long HeapGrowthBytes = 96L << 20;
    private const float ChecksEverySeconds = 2f;

    private static readonly string[] Keys =
    {
        "W", "A", "S", "D", "W", "W", "Space", "Shift", "E", "F", "Q", "R", "T", "Z", "X", "C", "G", "U", "M", "Esc", "Tab",
        "1", "2", "3", "4", "5", "6", "7", "8", "9", "0", "LeftBracket", "RightBracket", "Enter", "L", "F1", "F2", "F3", "F4", "F5", "F6", "F7", "F8",
    };
    private static readonly string[] AdModes = { "fill", "none", "fail" };

    /// <summary>A check that did not hold.</summary>
    private sealed class MonkeyFailure(string message) : Exception(message);

    public static int Run(int minutes, int seed, DirectoryInfo? dataDir, FileInfo? outFile, TextWriter log)
    {
        var data = dataDir?.FullName ?? Directory.CreateTempSubdirectory("vandrel-monkey-").FullName;
        var repro = outFile?.FullName ?? Path.Combine(data, $"monkey-{seed}.play");
        var played = new List<string> { $"# monkey seed {seed}: the input that led to the failure below" };
        GameHost.Boot(new GameOptions { DataDirectory = data, Seed = seed, Network = false }, GameContent.Register);
        var driver = new HeadlessDriver();
        try
        {
            var runner = new Runner(driver, data, Path.Combine(data, "shots")) { Out = TextWriter.Null };
            var rng = new Random(seed);
            var watch = new Watch();
            runner.Begin();
            long endFrame = Clock.FrameCount + (long)minutes * 60 * 60;
            while (Clock.FrameCount < endFrame)
            {
                var line = NextAction(rng);
                played.Add(line);
                if (runner.RunOne(line) is { } failed) throw new MonkeyFailure(failed);
                watch.Check();
            }
            watch.Finish();
            log.WriteLine($"monkey passed: {minutes} game minutes, seed {seed}, {played.Count - 1} actions, {watch.Scenes} scene changes");
            foreach (var (scene, first, last) in watch.Heaps()) log.WriteLine($"heap {scene} {first >> 20} MB -> {last >> 20} MB");
            return 0;
        }
        catch (MonkeyFailure e)
        {
            played.Add("# failed: " + e.Message.Replace("\n", "\n# ", StringComparison.Ordinal));
            File.WriteAllLines(repro, played);
            log.WriteLine($"monkey failed at game second {Clock.SceneTime:0}: {e.Message}");
            log.WriteLine($"the input that repeats it: {repro}");
            return 1;
        }
        finally
        {
            driver.Dispose();
        }
    }

    /// <summary>One random action, as a script line, so the failure's input can be played again as it stands.</summary>
    private static string NextAction(Random rng)
    {
        int roll = rng.Next(100);
        if (roll < 40)
        {
            var usable = ScreenReader.Controls().Where(c => c.Interactable && c.Box.Z > 0 && c.Box.W > 0).ToList();
            if (usable.Count > 0 && Screen.Width > 0 && Screen.Height > 0)
            {
                var c = usable[rng.Next(usable.Count)];
                return $"click {F(c.Centre.X / Screen.Width)} {F(c.Centre.Y / Screen.Height)}";
            }
        }
        if (roll < 70) return "press " + Keys[rng.Next(Keys.Length)];
        if (roll < 84)
        {
            string keys = Keys[rng.Next(4)];
            if (rng.Next(3) == 0) keys += "+Shift";
            return $"hold {keys} {F(0.2f + (float)rng.NextDouble() * 2.5f)}";
        }
        if (roll < 92) return $"look {F((float)(rng.NextDouble() * 600 - 300))} {F((float)(rng.NextDouble() * 120 - 60))}";
        if (roll < 95) return $"click {F(0.3f + (float)rng.NextDouble() * 0.4f)} {F(0.3f + (float)rng.NextDouble() * 0.4f)}";
        if (roll < 97) return "ads " + AdModes[rng.Next(AdModes.Length)];
        return $"wait {F(0.5f + (float)rng.NextDouble() * 3f)}";
    }

    private static string F(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>The checks between actions: positions, cameras, dead ends and each scene's heap.</summary>
    private sealed class Watch
    {
        private readonly Dictionary<string, List<long>> heaps = new();
        private string sceneName = "";
        private double sceneSince;
        private double lastCheck = -1;
        private double noCameraSince = -1;
        private double lastProgress;
        private Vector3 lastHeroPosition;
        private bool heapNoted = true;

        public int Scenes { get; private set; }

        public IEnumerable<(string, long, long)> Heaps() => heaps.Select(h => (h.Key, h.Value[0], h.Value[^1]));

        public void Check()
        {
            double now = Clock.RealTime;
            string name = World.Active?.Name ?? "";
            if (name != sceneName)
            {
                sceneName = name;
                sceneSince = now;
                lastProgress = now;
                heapNoted = false;
                Scenes++;
            }
            if (!heapNoted && now - sceneSince > 5)
            {
                heapNoted = true;
                GC.Collect();
                GC.WaitForPendingFinalizers();
                long heap = GC.GetTotalMemory(true);
                if (!heaps.TryGetValue(name, out var visits)) heaps[name] = visits = new List<long>();
                visits.Add(heap);
            }
            bool camera = World.FindAll<Camera>().Any(c => c.IsActiveAndEnabled);
            if (camera || now - sceneSince < NoCameraSeconds) noCameraSince = -1;
            else if (noCameraSince < 0) noCameraSince = now;
            else if (now - noCameraSince > NoCameraSeconds) throw new MonkeyFailure($"scene {name} has had no camera for {NoCameraSeconds} s");

            if (ScreenReader.Controls().Any(c => c.Interactable)) lastProgress = now;
            if (World.FindWithTag("Player") is { } hero)
            {
                if (Vector3.Distance(hero.Position, lastHeroPosition) > 0.5f) lastProgress = now;
                lastHeroPosition = hero.Position;
            }
            if (now - lastProgress > DeadEndSeconds)
                throw new MonkeyFailure($"dead end in {name}: for {DeadEndSeconds} s no control could be used and the hero did not move (time scale {Clock.Scale})");

            if (now - lastCheck < ChecksEverySeconds) return;
            lastCheck = now;
            foreach (var n in World.AllNodes())
            {
                if (!n.ActiveInHierarchy) continue;
                var p = n.Position;
                if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z))
                    throw new MonkeyFailure($"{n.Name} stands at a non-finite position {p}");
                // An actor is a body that still meets things, or an agent; a knocked tree taken out of the scene falls unseen.
                bool body = n.Get<Rigidbody>() is not null && n.Get<Collider>() is { Enabled: true };
                if (!body && n.Get<NavAgent>() is not { Enabled: true }) continue;
                if (Math.Abs(p.X) > WorldHalfExtent || Math.Abs(p.Z) > WorldHalfExtent || p.Y < WorldFloor)
                    throw new MonkeyFailure($"{n.Name} has left the world at {p}");
            }
        }

        public void Finish()
        {
            foreach (var (scene, visits) in heaps)
                if (visits.Count > 2 && visits[^1] - visits[1] > HeapGrowthBytes)
                    throw new MonkeyFailure($"the heap of scene {scene} grew from {visits[1] >> 20} MB to {visits[^1] >> 20} MB over its visits ({string.Join(", ", visits.Select(v => v >> 20))} MB)");
        }
    }
}
