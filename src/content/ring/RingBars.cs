using Vandrel.Platform;

namespace Vandrel.Content.Ring;

/// <summary>The fight screen's two bars: the hero's health on the left and the champion's on the right, both read every frame.</summary>
public sealed class RingBars : Component
{
    public Image? Hero;
    public Image? Champion;
    public FightingEnemy? Enemy;

    protected override void OnFrame()
    {
        var active = PlayerDataManager.Instance.Active;
        if (Hero != null && active.PlayerHealth > 0) Hero.FillAmount = active.PlayerCurrentHealth / active.PlayerHealth;
        if (Champion != null && Enemy is { Health: > 0 }) Champion.FillAmount = Enemy._health / Enemy.Health;
    }
}
