using Vandrel.Platform;

/// <summary>A camera shown for a moment: after its life it hides itself and gives the play screen back (and frees a car form).</summary>
public sealed class DeactiveCameraMainCM : Component
{
    public float LifeTime = 3f;
    public float _LifeTime;

    protected override void OnCreate() => _LifeTime = LifeTime;

    protected override void OnEnable() => After(LifeTime, Deactivate);

    protected override void OnDisable() => LifeTime = _LifeTime;

    public void Deactivate()
    {
        Node.SetActive(false);
        var game = GameManager.Instance;
        if (game == null) return;
        game.UserInterface?.SetActive(true);
        game.MapCanvas?.SetActive(true);
        if (PlayerDataManager.Instance.CurrentAcivePlayer is Players.Car or Players.PickableCar or Players.PickableCarATV) game.MakeRigidBodyOnOff(false);
    }
}
