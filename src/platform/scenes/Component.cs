using System.Collections;

namespace Vandrel.Platform;

/// <summary>A piece of behaviour on a scene object; the world calls its steps in a fixed order.</summary>
public abstract class Component
{
    private bool enabled = true;
    internal bool Created;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool RegisteredForFrames;

    public Node Node { get; internal set; } = null!;

    public bool IsDestroyed { get; internal set; }

    public string Name => Node.Name;

    public string Tag => Node.Tag;

    public bool CompareTag(string tag) => Node.Tag == tag;

    /// <summary>Turns the component's steps on or off; its object stays as it is.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (IsDestroyed || Node is null || !Node.ActiveInHierarchy) return;
            if (value) RunEnable();
            else RunDisable();
        }
    }

    /// <summary>Enabled and on an object that is shown.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Node is not null && Node.ActiveInHierarchy;

    public static bool operator ==(Component? a, Component? b)
    {
        bool an = a is null || a.IsDestroyed;
        bool bn = b is null || b.IsDestroyed;
        if (an || bn) return an && bn;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Component? a, Component? b) => !(a == b);

    public override bool Equals(object? obj) => obj is Component c ? this == c : obj is null && IsDestroyed;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    // ---------------------------------------------------------------- steps (override what you need)

    /// <summary>Runs once, at the object's first activation, even for a disabled component.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first frame step.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>Focus lost (true) or regained (false); also raised on quit.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    // ---------------------------------------------------------------- lifecycle plumbing

    internal void Activate()
    {
        if (!Created)
        {
            Created = true;
            Run(Life.Create);
            if (IsDestroyed || !Node.ActiveInHierarchy) return;
        }
        if (enabled) RunEnable();
    }

    internal void Deactivate()
    {
        if (enabled && EnabledCalled) RunDisable();
        World.Routines.StopAllOf(this);
    }

    private void RunEnable()
    {
        if (EnabledCalled) return;
        EnabledCalled = true;
        World.Register(this);
        Run(Life.Enable);
    }

    private void RunDisable()
    {
        if (!EnabledCalled) return;
        EnabledCalled = false;
        Run(Life.Disable);
    }

    private enum Life { Create, Enable, Disable, Destroy }

    // Called directly rather than through a delegate: whole zones of street life show and hide thousands of components at once.
    private void Run(Life step)
    {
        try
        {
            switch (step)
            {
                case Life.Create: OnCreate(); break;
                case Life.Enable: OnEnable(); break;
                case Life.Disable: OnDisable(); break;
                default: OnDestroy(); break;
            }
        }
        catch (Exception e) { World.ReportException(e, this); }
    }

    internal void RunDestroyed()
    {
        IsDestroyed = true;
        World.Timers.CancelAllOf(this);
        World.Routines.StopAllOf(this);
        if (Created) Run(Life.Destroy);
        Node?.RemoveComponent(this);
    }

    /// <summary>Destroys just this component; its object stays.</summary>
    public static void Destroy(Component? c)
    {
        if (c is null || c.IsDestroyed) return;
        if (c.EnabledCalled) c.RunDisable();
        c.IsDestroyed = true;
        World.QueueTeardown(c);
    }

    internal Component CloneRaw()
    {
        var c = (Component)MemberwiseClone();
        c.Node = null!;
        c.Created = false;
        c.Started = false;
        c.EnabledCalled = false;
        c.RegisteredForFrames = false;
        c.IsDestroyed = false;
        c.OnCopied();
        return c;
    }

    /// <summary>Called on a fresh copy, before its references are pointed into the copied tree: drops what only the original may keep.</summary>
    internal virtual void OnCopied() { }

    // ---------------------------------------------------------------- conveniences

    public T? Get<T>() where T : class => Node.Get<T>();

    public T? GetInChildren<T>(bool includeHidden = false) where T : class => Node.GetInChildren<T>(includeHidden);

    public T? GetInParent<T>() where T : class => Node.GetInParent<T>();

    // ---------------------------------------------------------------- delayed calls and routines

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of scaled time; calls stack and keep their order.</summary>
    public void After(float seconds, Action action) => World.Timers.Add(this, action, seconds, -1f);

    /// <summary>Calls <paramref name="action"/> after <paramref name="first"/> seconds, then every <paramref name="interval"/> seconds.</summary>
    public void Repeat(Action action, float first, float interval) => World.Timers.Add(this, action, first, interval);

    /// <summary>Cancels every pending call of <paramref name="action"/> on this component; unknown actions are harmless.</summary>
    public void Cancel(Action action) => World.Timers.Cancel(this, action);

    public void CancelAll() => World.Timers.CancelAllOf(this);

    public bool IsPending(Action action) => World.Timers.IsPending(this, action);

    /// <summary>Starts a routine: it runs at once up to its first wait and ends when its object is hidden.</summary>
    public Routine StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => World.Routines.Stop(routine);

    public void StopAllRoutines() => World.Routines.StopAllOf(this);
}
