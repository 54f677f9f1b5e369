namespace Vandrel.Platform;

/// <summary>Marks an object as lent out by a <see cref="PoolManager"/>: it is active while lent, and hides itself back into the pool when its lifetime ends or it is returned.</summary>
public sealed class PooledObject : Component
{
    /// <summary>The pool that lent it, or none for an object placed by hand.</summary>
    public PoolManager? Pool;
    /// <summary>Seconds of game time left before it returns by itself; 0 or less: it stays until returned.</summary>
    public float LifetimeSeconds;

    /// <summary>Lent out and in play.</summary>
    public bool Active { get; internal set; }

    /// <summary>Hides the object and gives it back to its pool; returning it again does nothing.</summary>
    public void Return()
    {
        if (!Active) return;
        Active = false;
        LifetimeSeconds = 0f;
        Node.SetActive(false);
    }

    protected internal override void OnFrame()
    {
        if (!Active || LifetimeSeconds <= 0f) return;
        LifetimeSeconds -= Clock.Delta;
        if (LifetimeSeconds <= 0f) Return();
    }
}
