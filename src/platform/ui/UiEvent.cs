namespace Vandrel.Platform;

/// <summary>An event of a control: authored actions run first, in order, then the listeners that code added.</summary>
public sealed class UiEvent
{
    private readonly List<Action> authored = new();
    private readonly List<Action> listeners = new();

    /// <summary>Authored actions, part of the scene data; <see cref="RemoveAllListeners"/> spares them.</summary>
    public void AddAuthored(Action action) => authored.Add(action);

    public void AddListener(Action action) => listeners.Add(action);

    public void RemoveListener(Action action) => listeners.Remove(action);

    /// <summary>Removes the listeners that code added; authored actions stay.</summary>
    public void RemoveAllListeners() => listeners.Clear();

    public int ListenerCount => listeners.Count;

    public int AuthoredCount => authored.Count;

    /// <summary>Runs every action; a listener may remove or replace listeners during its own call.</summary>
    public void Invoke()
    {
        foreach (var a in authored.ToArray()) Run(a);
        foreach (var a in listeners.ToArray()) Run(a);
    }

    private static void Run(Action a)
    {
        try
        {
            a();
        }
        catch (Exception e)
        {
            World.ReportException(e, null);
        }
    }
}

/// <summary>An event with one value (toggles, sliders, scroll views).</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> authored = new();
    private readonly List<Action<T>> listeners = new();

    public void AddAuthored(Action<T> action) => authored.Add(action);

    public void AddListener(Action<T> action) => listeners.Add(action);

    public void RemoveListener(Action<T> action) => listeners.Remove(action);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var a in authored.ToArray()) Run(a, value);
        foreach (var a in listeners.ToArray()) Run(a, value);
    }

    private static void Run(Action<T> a, T v)
    {
        try
        {
            a(v);
        }
        catch (Exception e)
        {
            World.ReportException(e, null);
        }
    }
}
