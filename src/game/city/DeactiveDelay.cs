using Vandrel.Platform;

/// <summary>Hides its object a while after each show, in game time, so a pause holds it; corpses and effects hide themselves with it.</summary>
public sealed class DeactiveDelay : Component
{
    public float LifeTime = 3f;
    public float _LifeTime;

    protected override void OnCreate() => _LifeTime = LifeTime;

    protected override void OnEnable() => After(LifeTime, Deactivate);

    protected override void OnDisable() => LifeTime = _LifeTime;

    public void Deactivate() => Node.SetActive(false);
}
