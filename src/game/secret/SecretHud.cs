/*
 * Polls the hero, the wave system and the boss each frame and copies their state to the bars and
 * the label. The bars are set every frame, while the wave text is rebuilt only when the wave or
 * its foe count differs from the pair last shown.
 */
using Vandrel.Platform;

/// <summary>The secret mode's play screen: the hero's health, the wave under way with its foes left, and the boss's bar while he fights.</summary>
public sealed class SecretHud : Component
{
    public BrawlerPlayer? Hero;
    public EnemyWaveSystem? Waves;
    public BrawlerEnemy? Boss;
    public Slider? HeroBar;
    public Label? WaveText;
    public Node? BossPanel;
    public Slider? BossBar;

    /// <summary>
    /// No foe count is negative, so -1 makes the first frame write the text.
    /// </summary>
    private int shownWave = -1, shownLeft = -1;

    protected override void OnFrame()
    {
        if (Hero != null && HeroBar != null) HeroBar.Value = Hero.MaxHealth > 0 ? (float)Hero.Health / Hero.MaxHealth : 0f;
        if (Waves != null && WaveText != null)
        {
            // Once currentWave runs past the last wave the index stays on the last: with 3 waves,
            // 3 becomes 2 and reads as 3/3. With no waves it is -1, which the next line counts as
            // 0 foes.
            int wave = Math.Min(Waves.currentWave, Waves.EnemyWaves.Length - 1);
            int left = wave >= 0 && wave < Waves.EnemyWaves.Length ? Waves.EnemyWaves[wave].EnemyList.Count : 0;
            if (wave != shownWave || left != shownLeft)
            {
                shownWave = wave;
                shownLeft = left;
                var inv = System.Globalization.CultureInfo.InvariantCulture;
                WaveText.Text = Waves.LevelComplete ? "YARD CLEARED" : "WAVE " + (wave + 1).ToString(inv) + "/" + Waves.EnemyWaves.Length.ToString(inv) + "   FOES " + left.ToString(inv);
            }
        }
        bool bossOut = Boss != null && Boss.Node.ActiveInHierarchy && !Boss.IsDead;
        if (BossPanel != null && BossPanel.ActiveSelf != bossOut) BossPanel.SetActive(bossOut);
        if (bossOut && BossBar != null) BossBar.Value = (float)Boss!.Health / Boss.MaxHealth;
    }
}
