using Vandrel.Platform;

namespace KTZ;

/// <summary>Shows the hero's own health as a filled bar.</summary>
public sealed class HealthUIUpdater : Component
{
    public Health? health;
    public Image healthUI = null!;

    protected override void OnStart() => health = Node.Get<Health>();

    protected override void OnLateFrame()
    {
        if (health is null || health.maxHealth <= 0) return;
        healthUI.FillAmount = health.currentHealth / health.maxHealth;
    }
}
