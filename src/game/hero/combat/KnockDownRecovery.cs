using Vandrel.Platform;

namespace KTZ;

/// <summary>
/// The hero's own health dropping to nothing (his own rocket at his feet, a rope-pulled foe's blast) knocks him down, not out:
/// a moment later he is healed and gets up, free to move and use his powers again.
/// </summary>
public sealed class KnockDownRecovery : Component
{
    /// <summary>Seconds he lies on his back before getting up.</summary>
    public const float DefaultGetUpSeconds = 2.2f;

    public Health? health;
    public float getUpSeconds = DefaultGetUpSeconds;

    private Action<bool>? deadHandler;
    private Action? healHandler;

    protected override void OnEnable()
    {
        health ??= Get<Health>();
        if (health == null) return;
        deadHandler ??= OnDead;
        health.OnDead += deadHandler;
    }

    protected override void OnDisable()
    {
        if (health != null && deadHandler != null) health.OnDead -= deadHandler;
    }

    private void OnDead(bool fire)
    {
        healHandler ??= GetUp;
        Cancel(healHandler);
        After(getUpSeconds, healHandler);
    }

    public void GetUp() => health?.HealPlayer();
}
