using Vandrel.Platform;

namespace PRVK;

/// <summary>A singleton with no public accessor: the first of its scene registers itself; a subclass reads <c>instance</c>.</summary>
public abstract class SingletonInternal<T> : Component where T : Component
{
    protected static T? instance;

    protected SingletonInternal()
    {
    }

    protected override void OnCreate()
    {
        if (instance == null) instance = this as T;
    }
}
