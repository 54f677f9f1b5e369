namespace KTZ;

/// <summary>On the tornado attack's state: the whirl strikes between 74 % and 90 % of it.</summary>
public sealed class TornadoAttackCalBack : AreaAttackCallBack<TornadoAttackAbility>
{
    public TornadoAttackCalBack() : base(0.74f, 0.9f)
    {
    }

    protected override void Complete(TornadoAttackAbility attack) => attack.OnTornadoAttackComplete();
}
