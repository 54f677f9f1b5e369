using System.Numerics;
using Vandrel.Platform;

/// <summary>
/// A hit volume of the robot rig: switched on by an attack's clip for its active frames, it damages by tag the first target it
/// meets, entering or staying, and is armed again when it is switched off.
/// </summary>
public abstract class RigHitVolume : Component, ITriggerEnter, ITriggerStay
{
    /// <summary>Spent: this switch-on has already hit its one target.</summary>
    public bool Once;
    /// <summary>Shown afresh where a hit lands: its flash and sparks.</summary>
    public Node? HitFlash;
    /// <summary>Heard where a hit lands, from the volume's own source.</summary>
    public AudioClip? HitSound;

    /// <summary>Lifts the hit's flash from the target's feet to its middle.</summary>
    private const float FlashHeight = 1f;

    /// <summary>The tag the volume's own object must carry for it to work; none for a volume that tests no tag of its own.</summary>
    protected virtual string? OwnTag => null;

    /// <summary>Handles one contact by the other's tag; true when the contact used up the hit.</summary>
    protected abstract bool Strike(Node other, bool entering);

    public void OnTriggerEnter(Collider other) => Contact(other, entering: true);

    public void OnTriggerStay(Collider other) => Contact(other, entering: false);

    private void Contact(Collider other, bool entering)
    {
        if (Once || (OwnTag is { } tag && !CompareTag(tag))) return;
        if (!Strike(other.Node, entering)) return;
        Once = true;
        Landed(other.Node);
    }

    private void Landed(Node target)
    {
        if (HitFlash != null)
        {
            HitFlash.Position = target.Position + Vector3.UnitY * FlashHeight;
            HitFlash.SetActive(false);
            HitFlash.SetActive(true);
        }
        if (HitSound != null) Node.GetInParent<AudioSource>()?.PlayOneShot(HitSound);
    }

    protected override void OnDisable() => Once = false;

    /// <summary>The smash, energy and other attack spheres' row by tag, with their own damage.</summary>
    protected bool AreaStrike(Node other, bool entering, int damage)
    {
        switch (other.Tag)
        {
            case Tags.TrafficCar:
                if (other.Get<TrafficCarHealth>() == null) return false;
                other.Get<CharacterNavigationController>()?.KillPower();
                RigTagDamage.Car(other, damage);
                if (entering) other.Get<TrafficCarWheelRotator>()?.ToggleWheelPower(false);
                return true;
            case Tags.Enemy:
                RigTagDamage.Enemy(other, damage, RigTagDamage.RobotCutDamage);
                return true;
            case Tags.NPC:
                return RigTagDamage.Civilian(other, damage);
            case Tags.Dragon:
                if (entering) return false;
                other.Get<EnemyHealth>()?.DealDamage(RigTagDamage.DragonDamage);
                return true;
            case Tags.FlyingEnemy:
                if (other.Get<FlyingTankHealth>() is not { } tank) return false;
                tank.DealDamage(damage);
                return true;
        }
        return false;
    }
}
