namespace Vandrel.Platform;

/// <summary>Named assets and templates that code loads by name; content registers them at boot.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<object>> factories = new();
    private static readonly Dictionary<string, object> loaded = new();

    public static void Register(string name, Func<object> factory) => factories[name] = factory;

    public static void Clear()
    {
        factories.Clear();
        loaded.Clear();
    }

    public static bool Has(string name) => factories.ContainsKey(name);

    public static IEnumerable<string> Names => factories.Keys;

    /// <summary>The asset of that name, built once; none when no such asset is registered or it is of another type.</summary>
    public static T? Load<T>(string name) where T : class
    {
        if (!loaded.TryGetValue(name, out var obj))
        {
            if (!factories.TryGetValue(name, out var f)) return null;
            obj = f();
            loaded[name] = obj;
        }
        return obj as T;
    }
}
