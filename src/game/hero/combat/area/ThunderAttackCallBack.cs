namespace KTZ;

/// <summary>On the thunder attack's state: the bolts strike between 20 % and 80 % of it.</summary>
public sealed class ThunderAttackCallBack : AreaAttackCallBack<ThunderAttackAbility>
{
    public ThunderAttackCallBack() : base(0.2f, 0.8f)
    {
    }

    protected override void Complete(ThunderAttackAbility attack) => attack.OnThunderAttackComplete();
}
