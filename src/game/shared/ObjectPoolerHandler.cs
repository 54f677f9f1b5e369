using Vandrel.Platform;

namespace KTZ;

/// <summary>Loads the pool asset from the resources on first use.</summary>
public static class ObjectPoolerHandler
{
    public static ObjectPooler? _objectPooler;

    public static ObjectPooler? objectPooler
    {
        get
        {
            _objectPooler ??= Resources.Load<ObjectPooler>("ObjectPooler");
            return _objectPooler;
        }
    }
}
