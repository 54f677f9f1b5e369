using Vandrel.Platform;

/// <summary>The indicator tutorial: a pointer on the edge mark of the quest's target, with its prompt sound.</summary>
public sealed partial class GameManager
{
    /// <summary>For a scene control: points the tutorial pointer at the target's indicator, unless the hero flies as the eagle or the dragon.</summary>
    public void show_indicator_fun()
    {
        if (Forms.CurrentAcivePlayer is Players.Eagel or Players.Dragon) return;
        SoundManager.Instance?.Idicator_tut_sound?.SetActive(true);
        setRectTransformPosition.instance?.show_tut();
    }
}
