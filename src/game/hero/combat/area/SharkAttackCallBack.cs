namespace KTZ;

/// <summary>On the shark attack's state: the bite strikes between 45 % and 60 % of it.</summary>
public sealed class SharkAttackCallBack : AreaAttackCallBack<SharkAttackAbility>
{
    public SharkAttackCallBack() : base(0.45f, 0.6f)
    {
    }

    protected override void Complete(SharkAttackAbility attack) => attack.OnSharkAttackComplete();
}
