using System.Numerics;
using Vandrel.Platform;

/// <summary>The burst of an opponent's landing blow: shown at the blow's event, it hurts the hero when he stands within the blow's reach.</summary>
public sealed class RingPunchImpact : Component
{
    /// <summary>The fighter whose blow this is; the reach is measured from it.</summary>
    public Node? Owner;
    public float Reach = 2.2f;
    public float Damage = 6f;
    public AudioSource? Sound;

    protected override void OnEnable()
    {
        if (Owner != null) Node.Position = Owner.Position + Vector3.Transform(new Vector3(0, 1.4f, 0.8f), Owner.Rotation);
        Sound?.Play();
        if (GameManager.Instance is not { } game || Owner == null) return;
        var hero = PlayerDataManager.Instance.Active.PlayerModel;
        if (hero == null || !hero.ActiveInHierarchy) return;
        if (Vector3.Distance(hero.Position, Owner.Position) <= Reach) game.PlayerDamage(Damage);
    }
}
