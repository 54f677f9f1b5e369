namespace PRVK;

/// <summary>The scene-bound singleton on the <see cref="ROL"/> base: later copies stay alive and are not the instance.</summary>
public abstract class SingletonScenePro<T> : SingletonPro<T> where T : Vandrel.Platform.Component
{
    protected SingletonScenePro()
    {
    }

    protected override void OnCreate()
    {
        if (instance == null) instance = this as T;
    }
}
