using System.Collections;
using System.Runtime;

namespace Vandrel.Platform;

/// <summary>The running game: loaded scenes, the frame loop and the searches over active objects.</summary>
public static class World
{
    private static readonly List<Component> frameList = new();
    // Those of them with each kind of step, in the order they came: a frame walks only the components that take its steps.
    private static readonly List<Component> physicsSteppers = new();
    private static readonly List<Component> frameSteppers = new();
    private static readonly List<Component> lateSteppers = new();
    private static readonly List<Component> startQueue = new();
    private static readonly List<object> teardown = new();
    private static readonly Dictionary<string, SceneDefinition> byName = new();
    private static readonly SortedDictionary<int, SceneDefinition> byIndex = new();
    private static readonly Dictionary<Type, StepMask> masks = new();
    private static SceneDefinition? pendingLoad;
    private static AsyncOp? pendingOp;
    private static int pendingFrames;
    private static bool compacting;

    [Flags]
    private enum StepMask { None = 0, Frame = 1, Late = 2, Physics = 4, Pause = 8 }

    public static Timers Timers { get; private set; } = new();

    public static Routines Routines { get; private set; } = new();

    public static Tweens Tweens { get; private set; } = new();

    /// <summary>The scene of the objects kept across loads.</summary>
    public static Scene Kept { get; private set; } = NewKept();

    public static Scene? Active { get; private set; }

    public static int ExceptionCount { get; private set; }

    /// <summary>Every exception a callback threw, with the component it came from.</summary>
    public static event Action<Exception, Component?>? ExceptionRaised;

    /// <summary>Raised after a scene's objects were created and enabled, before their starts.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Steps that systems hook in after the frame steps: animators, particles, UI.</summary>
    public static event Action? AfterFrameSteps;

    /// <summary>Runs during each physics step, after components' physics steps.</summary>
    public static event Action? PhysicsSimulate;

    /// <summary>Runs at the end of each frame, after destruction.</summary>
    public static event Action? FrameEnded;

    public static IEnumerable<SceneDefinition> Definitions => byIndex.Values;

    private static Scene NewKept() => new("Kept", -1) { IsLoaded = true };

    /// <summary>Clears everything, for a fresh game in the same process.</summary>
    public static void Reset()
    {
        // The last game's objects test absent from now on, so singletons of a new game do not find them.
        foreach (var r in Roots()) r.Discard();
        frameList.Clear();
        physicsSteppers.Clear();
        frameSteppers.Clear();
        lateSteppers.Clear();
        startQueue.Clear();
        teardown.Clear();
        byName.Clear();
        byIndex.Clear();
        Timers = new Timers();
        Routines = new Routines();
        Tweens = new Tweens();
        Kept = NewKept();
        Active = null;
        pendingLoad = null;
        pendingOp = null;
        ExceptionCount = 0;
        ExceptionRaised = null;
        SceneLoaded = null;
        AfterFrameSteps = null;
        PhysicsSimulate = null;
        FrameEnded = null;
        physicsAccumulator = 0;
        NavMesh.Active = null;
        NpcAi.ClearStruck();
        NavAgent.ForgetAll();
        Clock.Reset();
    }

    public static void Register(SceneDefinition def)
    {
        byName[def.Name] = def;
        byIndex[def.BuildIndex] = def;
    }

    public static SceneDefinition? Definition(string name) => byName.GetValueOrDefault(name);

    public static SceneDefinition? Definition(int index) => byIndex.GetValueOrDefault(index);

    // ---------------------------------------------------------------- errors

    internal static void Guard(Component owner, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            ReportException(e, owner);
        }
    }

    internal static void ReportException(Exception e, Component? owner)
    {
        ExceptionCount++;
        Log.Error($"{owner?.GetType().Name ?? "?"} on {owner?.Node?.Name ?? "?"}: {e}");
        ExceptionRaised?.Invoke(e, owner);
    }

    // ---------------------------------------------------------------- registration

    internal static void Register(Component c)
    {
        if (!c.RegisteredForFrames)
        {
            c.RegisteredForFrames = true;
            var m = MaskOf(c.GetType());
            if ((m & (StepMask.Frame | StepMask.Late | StepMask.Physics | StepMask.Pause)) != 0) frameList.Add(c);
            if ((m & StepMask.Physics) != 0) physicsSteppers.Add(c);
            if ((m & StepMask.Frame) != 0) frameSteppers.Add(c);
            if ((m & StepMask.Late) != 0) lateSteppers.Add(c);
        }
        if (!c.Started && !startQueue.Contains(c)) startQueue.Add(c);
    }

    private static StepMask MaskOf(Type t)
    {
        if (masks.TryGetValue(t, out var m)) return m;
        m = StepMask.None;
        if (Overrides(t, nameof(Component.OnFrame))) m |= StepMask.Frame;
        if (Overrides(t, nameof(Component.OnLateFrame))) m |= StepMask.Late;
        if (Overrides(t, nameof(Component.OnPhysicsStep))) m |= StepMask.Physics;
        if (Overrides(t, nameof(Component.OnApplicationPause)) || Overrides(t, nameof(Component.OnApplicationQuit))) m |= StepMask.Pause;
        masks[t] = m;
        return m;
    }

    private static bool Overrides(Type t, string method)
    {
        var mi = t.GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public);
        return mi is not null && mi.DeclaringType != typeof(Component);
    }

    internal static void KeepRoot(Node root)
    {
        if (root.Scene == Kept) return;
        root.Scene?.RemoveRoot(root);
        root.SetSceneRecursive(Kept);
        Kept.AddRoot(root);
    }

    internal static void QueueTeardown(object o) => teardown.Add(o);

    // ---------------------------------------------------------------- scenes

    /// <summary>Loads a scene by name at the end of this frame, replacing the loaded scenes. An unknown name loads nothing.</summary>
    public static bool LoadScene(string name)
    {
        var def = Definition(name);
        if (def is null) { Log.Error($"no scene named '{name}'"); return false; }
        pendingLoad = def;
        pendingOp = null;
        return true;
    }

    public static bool LoadScene(int buildIndex)
    {
        var def = Definition(buildIndex);
        if (def is null) { Log.Error($"no scene at build position {buildIndex}"); return false; }
        pendingLoad = def;
        pendingOp = null;
        return true;
    }

    /// <summary>Starts an asynchronous load; the operation reports progress and finishes when the scene is in.</summary>
    public static AsyncOp? LoadSceneAsync(string name)
    {
        var def = Definition(name);
        if (def is null) { Log.Error($"no scene named '{name}'"); return null; }
        return StartAsync(def);
    }

    public static AsyncOp? LoadSceneAsync(int buildIndex)
    {
        var def = Definition(buildIndex);
        if (def is null) { Log.Error($"no scene at build position {buildIndex}"); return null; }
        return StartAsync(def);
    }

    private static AsyncOp StartAsync(SceneDefinition def)
    {
        pendingLoad = def;
        pendingOp = new AsyncOp();
        pendingFrames = 2;
        return pendingOp;
    }

    /// <summary>
    /// Whether a scene load collects the managed heap once the old scene is gone and again once the new one is built, so the old
    /// scene and the build's scraps are given back before the new scene plays instead of whenever the collector next gets round
    /// to them (the game's peak memory was the city built on top of the menu it replaced). The game switches it on.
    /// </summary>
    public static bool CollectOnLoad { get; set; }

    /// <summary>Builds a scene at once: used at start-up and by tools.</summary>
    public static Scene LoadNow(SceneDefinition def)
    {
        UnloadActive();
        CollectIfAsked();
        var scene = new Scene(def.Name, def.BuildIndex);
        Active = scene;
        // Build with the scene not yet loaded, so nothing wakes before every object is placed.
        def.Build(scene);
        CollectIfAsked();
        scene.IsLoaded = true;
        Clock.SceneTime = 0;
        foreach (var root in scene.Roots.ToArray()) root.RefreshActive();
        try
        {
            SceneLoaded?.Invoke(scene);
        }
        catch (Exception e)
        {
            ReportException(e, null);
        }
        return scene;
    }

    /// <summary>Lets a scene's builder give the collector a turn between big steps, as a load does (only when <see cref="CollectOnLoad"/> is on).</summary>
    public static void CollectIfAsked()
    {
        if (!CollectOnLoad) return;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private static void UnloadActive()
    {
        if (Active is null) return;
        var old = Active;
        foreach (var root in old.Roots.ToArray()) Node.Destroy(root);
        RunTeardown();
        Timers.DropScene(old);
        old.IsLoaded = false;
        Active = null;
        // A scene's navigation mesh goes with it; the next scene sets its own, or has none.
        NavMesh.Active = null;
    }

    // ---------------------------------------------------------------- searches

    /// <summary>The loaded scenes' roots: the kept ones first, then the active scene's.</summary>
    public static IEnumerable<Node> Roots()
    {
        foreach (var r in Kept.Roots.ToArray()) yield return r;
        if (Active is not null)
            foreach (var r in Active.Roots.ToArray()) yield return r;
    }

    /// <summary>First component of a type on an active object (disabled components count).</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var r in Roots())
        {
            var c = r.GetInChildren<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public static List<T> FindAll<T>() where T : class
    {
        var list = new List<T>();
        foreach (var r in Roots()) list.AddRange(r.GetAllInChildren<T>());
        return list;
    }

    public static Node? FindWithTag(string tag)
    {
        foreach (var r in Roots())
            foreach (var n in r.SelfAndDescendants())
                if (n.ActiveInHierarchy && n.Tag == tag) return n;
        return null;
    }

    public static List<Node> FindAllWithTag(string tag)
    {
        var list = new List<Node>();
        foreach (var r in Roots())
            foreach (var n in r.SelfAndDescendants())
                if (n.ActiveInHierarchy && n.Tag == tag) list.Add(n);
        return list;
    }

    public static Node? FindNamed(string name)
    {
        foreach (var r in Roots())
            foreach (var n in r.SelfAndDescendants())
                if (n.ActiveInHierarchy && n.Name == name) return n;
        return null;
    }

    // ---------------------------------------------------------------- the frame

    /// <summary>Advances one fixed frame: physics steps, starts, frame steps, calls and routines, systems, late steps, destruction.</summary>
    public static void Frame()
    {
        Clock.FrameCount++;
        Clock.RealDelta = Clock.FrameSeconds;
        Clock.RealTime += Clock.FrameSeconds;
        float dt = Clock.FrameSeconds * Clock.Scale;
        Clock.Delta = dt;
        Clock.Time += dt;
        Clock.SceneTime += dt;

        physicsAccumulator += dt;
        int steps = 0;
        while (physicsAccumulator >= Clock.PhysicsSeconds - 1e-7 && steps < 8)
        {
            physicsAccumulator -= Clock.PhysicsSeconds;
            steps++;
            Clock.InPhysicsStep = true;
            RunSteps(physicsSteppers, StepMask.Physics);
            long simStarted = StepProfile.Start();
            try { PhysicsSimulate?.Invoke(); } catch (Exception e) { ReportException(e, null); }
            StepProfile.Stop("(physics)", simStarted);
            Clock.InPhysicsStep = false;
        }
        if (steps == 8) physicsAccumulator = 0;

        RunStarts();
        RunSteps(frameSteppers, StepMask.Frame);

        long callsStarted = StepProfile.Start();
        Timers.Run();
        Tweens.Run();
        Routines.Run(endOfFrame: false);
        StepProfile.Stop("(delayed calls, tweens, routines)", callsStarted);
        long systemsStarted = StepProfile.Start();
        try { AfterFrameSteps?.Invoke(); } catch (Exception e) { ReportException(e, null); }
        StepProfile.Stop("(animators, effects)", systemsStarted);

        RunSteps(lateSteppers, StepMask.Late);

        RunTeardown();
        Routines.Run(endOfFrame: true);
        long endStarted = StepProfile.Start();
        try { FrameEnded?.Invoke(); } catch (Exception e) { ReportException(e, null); }
        StepProfile.Stop("(frame end: interpolation)", endStarted);
        Compact();

        if (pendingLoad is not null)
        {
            if (pendingOp is not null && pendingFrames > 0)
            {
                pendingOp.Progress = 0.9f * (1f - pendingFrames / 3f);
                pendingFrames--;
            }
            else
            {
                var def = pendingLoad;
                var op = pendingOp;
                pendingLoad = null;
                pendingOp = null;
                LoadNow(def);
                op?.Finish();
            }
        }
    }

    private static double physicsAccumulator;

    /// <summary>Runs one step of a component without making a delegate, so frame steps allocate nothing.</summary>
    private static void Step(Component c, StepMask which)
    {
        long started = StepProfile.Start();
        try
        {
            switch (which)
            {
                case StepMask.Physics: c.OnPhysicsStep(); break;
                case StepMask.Frame: c.OnFrame(); break;
                case StepMask.Late: c.OnLateFrame(); break;
            }
        }
        catch (Exception e)
        {
            ReportException(e, c);
        }
        StepProfile.Stop(c.GetType(), started);
    }

    /// <summary>How far time stands between the last physics step and the next, 0..1: drawn bodies blend by it.</summary>
    public static float PhysicsAlpha => (float)Math.Clamp(physicsAccumulator / Clock.PhysicsSeconds, 0, 1);

    /// <summary>
    /// Steps the started, shown components of a list, those it held when the pass began: the lists only ever grow
    /// during a frame (what goes is taken out after it), so a component made by a step waits for the next frame, as a
    /// copy of the list would have had it, without copying thousands of entries three times a frame.
    /// </summary>
    private static void RunSteps(List<Component> list, StepMask which)
    {
        int count = list.Count;
        for (int i = 0; i < count && i < list.Count; i++)
        {
            var c = list[i];
            if (c.IsActiveAndEnabled && c.Started) Step(c, which);
        }
    }

    /// <summary>Runs the starts that are due: every enabled component on an active object that has not started.</summary>
    public static void RunStarts()
    {
        int guard = 0;
        while (startQueue.Count > 0 && guard++ < 64)
        {
            var batch = startQueue.ToArray();
            startQueue.Clear();
            foreach (var c in batch)
            {
                if (c.Started || c.IsDestroyed) continue;
                if (!c.IsActiveAndEnabled) continue;
                c.Started = true;
                try { c.OnStart(); }
                catch (Exception e) { ReportException(e, c); }
            }
        }
    }

    internal static void RunTeardown()
    {
        int guard = 0;
        while (teardown.Count > 0 && guard++ < 64)
        {
            var batch = teardown.ToArray();
            teardown.Clear();
            foreach (var o in batch)
            {
                if (o is Node n) n.Teardown();
                else if (o is Component c) c.RunDestroyed();
            }
        }
    }

    private static void Compact()
    {
        if (compacting) return;
        compacting = true;
        frameList.RemoveAll(c => c.IsDestroyed);
        physicsSteppers.RemoveAll(c => c.IsDestroyed);
        frameSteppers.RemoveAll(c => c.IsDestroyed);
        lateSteppers.RemoveAll(c => c.IsDestroyed);
        startQueue.RemoveAll(c => c.IsDestroyed);
        compacting = false;
    }

    /// <summary>Focus lost or regained: tells every component that listens.</summary>
    public static void ApplicationPause(bool paused)
    {
        foreach (var c in frameList.ToArray())
            if ((MaskOf(c.GetType()) & StepMask.Pause) != 0 && !c.IsDestroyed) Guard(c, () => c.OnApplicationPause(paused));
    }

    public static void ApplicationQuit()
    {
        foreach (var c in frameList.ToArray())
            if ((MaskOf(c.GetType()) & StepMask.Pause) != 0 && !c.IsDestroyed) Guard(c, c.OnApplicationQuit);
    }

    /// <summary>Every object of the loaded scenes, shown or not; for tools and counters.</summary>
    public static IEnumerable<Node> AllNodes()
    {
        foreach (var r in Roots())
            foreach (var n in r.SelfAndDescendants())
                yield return n;
    }
}
