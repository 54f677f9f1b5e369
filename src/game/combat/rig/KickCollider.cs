/*
 * Decides by tag what a kick does to the object that RigHitVolume hands to Strike. Returning true
 * spends this switch-on and makes the base show the flash and play the sound, while false leaves
 * the volume armed for a later contact. Entering and staying contacts are treated alike.
 */
using Vandrel.Platform;

/// <summary>The kick's box: it clanks a car off its wheels and sends it tumbling, kicks a person over, or turns a hostile car into the traffic robot.</summary>
public sealed class KickCollider : RigHitVolume
{
    /// <summary>
    /// Scales the push on cars and on people with CivilianHealth; an enemy is not pushed.
    /// </summary>
    public float KickStrength;
    public int KickDamage;

    protected override string? OwnTag => Tags.KickCollider;

    protected override bool Strike(Node other, bool entering)
    {
        switch (other.Tag)
        {
            case Tags.TrafficCar:
                {
                    if (other.Get<TrafficCarHealth>() is not { } car) return false;
                    SoundManager.Instance?.PlayMetalClankSound();
                    other.Get<CharacterNavigationController>()?.KillPower();
                    // Tested before Tumble, so a car that converts takes neither damage nor push.
                    if (RigTagDamage.TurnsIntoRobot(other))
                    {
                        // The behavior cannot be null here, as TurnsIntoRobot is true only for a
                        // car that has one.
                        other.Get<TrafficCarBehavior>()!.ConvertToRobot();
                        return true;
                    }
                    Tumble(other, car);
                    other.Get<TrafficCarWheelRotator>()?.ToggleWheelPower(false);
                    return true;
                }
            case Tags.Enemy:
                if (other.Get<EnemyHealth>() is { } enemy) enemy.DealDamage(KickDamage);
                return true;
            case Tags.NPC:
                {
                    if (other.Get<CivilianHealth>() is { } person)
                    {
                        Log.Info("HUMAN KICK");
                        other.Get<CharacterNavigationController>()?.KillPower();
                        if (RigTagDamage.Game?.BloodSpatter is { } blood)
                        {
                            blood.Position = other.Position;
                            blood.SetActive(true);
                        }
                        // Kills outright whatever KickDamage is, passing on the active form's
                        // forward plus the lift as the direction.
                        person.DieFromExternalForce(RigTagDamage.PushDirection(Node), KickStrength);
                        return true;
                    }
                    if (other.Get<NPCHealth>() is not { } bystander) return false;
                    // Fell skips a bystander already down, yet the kick is still spent.
                    RigTagDamage.Fell(bystander);
                    return true;
                }
            case Tags.DummyCar:
                {
                    if (other.Get<TrafficCarHealth>() is not { } car) return false;
                    Tumble(other, car);
                    return true;
                }
        }
        return false;
    }

    /// <summary>The damage, the push off the ground and the spin of a kicked car.</summary>
    private void Tumble(Node other, TrafficCarHealth car)
    {
        car.DealDamage(KickDamage);
        // Does nothing to a car without a Rigidbody; otherwise it also clears the body's
        // constraints, which leaves it free to spin.
        RigTagDamage.Push(other, Node, KickStrength);
        car.TurnOnForceCollision();
    }
}
