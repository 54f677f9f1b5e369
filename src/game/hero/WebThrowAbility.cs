namespace KTZ;

/// <summary>An ability slot without behaviour; listing it changes nothing.</summary>
public sealed class WebThrowAbility : CharacterAbility
{
    public override void OnDead()
    {
    }
}
