using System.Numerics;
using Vandrel.Platform;

/// <summary>A boss's clip events: its roar shows its anger, and its punch bursts where it stands and lands on the hero through its NPC AI.</summary>
public sealed class BossEnemyEffects : Component, IAnimationEventListener
{
    public const string ShowAngryEffectEvent = "ShowAngryEffect";
    public const string ShowPunchEffectEvent = "ShowPunchEffect";
    /// <summary>Seconds a punch's burst stays out.</summary>
    public const float PunchEffectSeconds = 1.5f;

    public NpcAi? virelo_AI;
    public Node? AngryEffect;
    public Node? PunchEffect;

    protected override void OnEnable() => virelo_AI = Get<NpcAi>();

    public void OnAnimationEvent(string name, AnimationEventArgs args)
    {
        if (!IsActiveAndEnabled) return;
        if (name == ShowAngryEffectEvent) ShowAngryEffect();
        else if (name == ShowPunchEffectEvent) ShowPunchEffect();
    }

    public void ShowAngryEffect() => AngryEffect?.SetActive(true);

    public void ShowPunchEffect()
    {
        if (PunchEffect != null) PoolManager.SharedOrNew().Spawn(PunchEffect, Node.Position, Quaternion.Identity, PunchEffectSeconds);
        virelo_AI?.DamageTarget();
    }
}
