namespace KTZ;

/// <summary>On the run smash's state: the slam strikes between 35 % and 60 % of it.</summary>
public sealed class RunSmashAttackCallBack : AreaAttackCallBack<RunAttckAbility>
{
    public RunSmashAttackCallBack() : base(0.35f, 0.6f)
    {
    }

    protected override void Complete(RunAttckAbility attack) => attack.OnRunAttackComplete();
}
