using Vandrel.Platform;

namespace PRVK;

/// <summary>The shared accessor of the singleton bases: the stored one, else one found among active objects, else a new object named after the type.</summary>
internal static class SingletonAccess
{
    public static T FindOrCreate<T>(ref T? instance) where T : Component
    {
        if (instance == null) instance = World.Find<T>();
        if (instance == null)
        {
            var node = new Node(typeof(T).Name);
            (World.Active ?? World.Kept).Add(node);
            // Adding wakes the component, so its own creation step has run (and stored it) before this line does.
            instance = node.AddComponent(Activator.CreateInstance<T>());
        }
        return instance!;
    }
}
