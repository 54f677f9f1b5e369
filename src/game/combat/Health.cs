using Vandrel.Platform;

namespace KTZ;

/// <summary>The hero robot's own health: hits subtract, the killing hit raises death once, and a heal brings it back.</summary>
public sealed class Health : Component, IHitable
{
    public float maxHealth = 100f;
    public float currentHealth;

    public event Action? OnDamaged;
    public event Action? OnHealed;
    public event Action<bool>? OnDead;

    protected override void OnStart() => currentHealth = maxHealth;

    public void ApplyDamage(float amount, bool fire)
    {
        if (currentHealth <= 0) return;
        currentHealth -= amount;
        OnDamaged?.Invoke();
        if (currentHealth <= 0) OnDead?.Invoke(fire);
        currentHealth = Math.Clamp(currentHealth, 0, maxHealth);
    }

    public void HealPlayer()
    {
        currentHealth = maxHealth;
        OnHealed?.Invoke();
    }
}
