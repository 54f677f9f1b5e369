namespace PRVK;

/// <summary>A singleton that lives with its scene: later copies stay alive and are simply not the instance.</summary>
public abstract class SingletonScene<T> : Singleton<T> where T : Vandrel.Platform.Component
{
    protected SingletonScene()
    {
    }

    protected override void OnCreate()
    {
        if (instance == null) instance = this as T;
    }
}
