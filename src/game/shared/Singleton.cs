using Vandrel.Platform;

namespace PRVK;

/// <summary>One component of type T reachable from everywhere: found or made on demand, kept across scene loads; a later copy removes itself.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    protected static T? instance;

    protected Singleton()
    {
    }

    public static T Instance => SingletonAccess.FindOrCreate(ref instance);

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Node.Destroy(Node);
            return;
        }
        instance = this as T;
        Node.Keep();
    }
}
