using Vandrel.Platform;

/// <summary>Takes a flying tank out of the fight, without pay, as soon as the hero leaves the eagle and the dragon.</summary>
public sealed class FlyingTankDeactivate : Component
{
    public bool Once;

    private FlyingTankHealth? health;

    protected override void OnCreate() => health = Get<FlyingTankHealth>();

    protected override void OnFrame()
    {
        if (Once || PlayerDataManager.Instance is not { } forms || forms.CurrentAcivePlayer is Players.Eagel or Players.Dragon) return;
        Once = true;
        health?.DeadWithoutFight();
    }

    protected override void OnDisable() => Once = false;
}
