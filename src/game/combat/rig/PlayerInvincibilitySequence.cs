using Vandrel.Platform;

/// <summary>Marks the hero invincible for as long as it is enabled.</summary>
public sealed class PlayerInvincibilitySequence : Component
{
    protected override void OnEnable()
    {
        if (RigTagDamage.Game is { } game) game.PlayerInvincible = true;
    }

    protected override void OnDisable()
    {
        if (RigTagDamage.Game is { } game) game.PlayerInvincible = false;
    }
}
