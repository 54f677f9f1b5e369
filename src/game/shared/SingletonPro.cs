namespace PRVK;

/// <summary>The kept singleton on the <see cref="ROL"/> base: found or made on demand, kept across scene loads; a later copy removes itself.</summary>
public abstract class SingletonPro<T> : ROL where T : Vandrel.Platform.Component
{
    protected static T? instance;

    protected SingletonPro()
    {
    }

    public static T Instance => SingletonAccess.FindOrCreate(ref instance);

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Vandrel.Platform.Node.Destroy(Node);
            return;
        }
        instance = this as T;
        Node.Keep();
    }
}
