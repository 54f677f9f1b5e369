using Vandrel.Platform;

/// <summary>Shows the active form's bars on the play screen and points the play controller's fills at them, so each form's health, energy and XP read as its own.</summary>
public sealed class ActiveFormBars : Component
{
    /// <summary>Each form's bars, indexed by form; a missing entry keeps the last bars.</summary>
    public Node?[] Bars = Array.Empty<Node?>();
    public Image?[] Health = Array.Empty<Image?>();
    public Image?[] Energy = Array.Empty<Image?>();
    public Image?[] Xp = Array.Empty<Image?>();

    private int shown = -1;

    protected override void OnFrame()
    {
        var forms = PlayerDataManager.Instance;
        var game = GameManager.Instance;
        if (forms == null || game == null) return;
        int active = (int)forms.CurrentAcivePlayer;
        if (active == shown || active >= Bars.Length || Bars[active] == null) return;
        for (int i = 0; i < Bars.Length; i++) Bars[i]?.SetActive(i == active);
        shown = active;
        game.HealthFiller = Health[active];
        game.EnergyFiller = Energy[active];
        game.XpFiller = Xp[active];
        game.UpdateFiller(0, true, 0, 0, 0);
    }
}
