using System.Collections;
using Vandrel.Platform;

/// <summary>Hides its object a while after each show, in real time, so it runs out even while the game is paused.</summary>
public sealed class DeactiveDelayCash : Component
{
    public float LifeTime = 3f;
    public float _LifeTime;

    protected override void OnCreate() => _LifeTime = LifeTime;

    protected override void OnEnable() => StartRoutine(Deactivate());

    protected override void OnDisable() => LifeTime = _LifeTime;

    public IEnumerator Deactivate()
    {
        yield return Wait.Real(LifeTime);
        Node.SetActive(false);
    }
}
