using System.Collections;
using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>
/// The magnet volume: the first enemy, boss, dragon, car or person to enter it while armed is snatched to the magnet point and frozen,
/// charged, pushed and then damaged a second apart.
/// </summary>
public sealed class CanTrigger : Component, ITriggerEnter
{
    public const float StepSeconds = 1f;
    private static readonly string[] Snatchable = { Tags.BossEnemy, Tags.Dragon, Tags.Enemy, Tags.TrafficCar, Tags.NPC };

    public bool Armed;
    /// <summary>Pull speed: a snatched thing ends this times a physics step from the magnet point.</summary>
    public float Speed;
    public Node? EnemyPosition;
    public Node? EnergyPartical;
    public int Damage;
    public int ForceSpeed;
    public Node? CurrentEnemy;
    /// <summary>The crackle of the snatch.</summary>
    public AudioSource? Voice;
    public AudioClip? SnatchSound;

    protected override void OnEnable() => Armed = true;

    public void OnTriggerEnter(Collider other)
    {
        if (!Armed) return;
        var target = Array.IndexOf(Snatchable, other.Node.Tag) >= 0 ? other.Node : other.AttachedRigidbody?.Node;
        if (target is null || Array.IndexOf(Snatchable, target.Tag) < 0) return;
        Snatch(target);
        Freeze(target);
        if (target.ActiveInHierarchy) StartRoutine(Pull());
        CurrentEnemy = target;
        Armed = false;
        if (SnatchSound is not null) Voice?.PlayOneShot(SnatchSound);
    }

    /// <summary>Onto the line from the magnet point to the thing, a physics step's pull from the point; one that near already stays.</summary>
    private void Snatch(Node target)
    {
        if (EnemyPosition is null) return;
        var point = EnemyPosition.Position;
        var away = target.Position - point;
        float near = Speed * Clock.PhysicsDelta;
        float d = away.Length();
        if (d <= near || d <= 0) return;
        target.Position = point + away / d * near;
    }

    private static void Freeze(Node target)
    {
        // Its AI lets go of its target and holds where it is, but stays on: a switched-off AI takes no damage, and the pull's would be lost.
        if (target.Get<NpcAi>() is { } ai) ai.Target = null;
        Off(target.Get<NavAgent>());
        Off(target.Get<Animator>());
        Off(target.Get<WayPointNavigator>());
        Off(target.Get<CharacterNavigationController>());
        Off(target.Get<EnemyHelicopterAI>());
    }

    private static void Off(Component? c)
    {
        if (c is not null) c.Enabled = false;
    }

    private IEnumerator Pull()
    {
        EnergyPartical?.SetActive(true);
        yield return Wait.Seconds(StepSeconds);
        var enemy = CurrentEnemy;
        if (enemy is not null)
        {
            if (enemy.Get<Rigidbody>() is { } body)
            {
                body.IsKinematic = false;
                body.AddForce(Node.Forward * ForceSpeed, ForceMode.Impulse);
                EnergyPartical?.SetActive(false);
            }
            enemy.Get<EnemyAttrectionEffect>()?.Effect(true);
        }
        yield return Wait.Seconds(StepSeconds);
        enemy = CurrentEnemy;
        if (enemy is not null) Hurt(enemy);
        yield return Wait.Seconds(StepSeconds);
        CurrentEnemy?.Get<EnemyAttrectionEffect>()?.Effect(false);
    }

    /// <summary>The pull's damage, by the snatched thing's tag.</summary>
    private void Hurt(Node enemy)
    {
        switch (enemy.Tag)
        {
            case Tags.Enemy:
                TagDamage.Enemy(enemy, Damage);
                break;
            case Tags.TrafficCar:
                enemy.Get<TrafficCarHealth>()?.DealDamage(Damage);
                break;
            case Tags.NPC:
                enemy.Get<CivilianHealth>()?.DealDamage(Damage);
                break;
        }
        if (enemy.Tag == Tags.BossEnemy)
        {
            if (enemy.Get<NpcAi>() is { } ai) ai.Enabled = true;
            if (enemy.Get<NavAgent>() is { } agent) agent.Enabled = true;
        }
        else if (enemy.Tag == Tags.Dragon) enemy.Get<EnemyHealth>()?.DealDamage(Damage);
    }
}
