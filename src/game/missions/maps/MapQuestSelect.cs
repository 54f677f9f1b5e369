using Vandrel.Platform;

/// <summary>A mission's icon on the big map: a tap on it chooses the mission and opens its box.</summary>
public sealed class MapQuestSelect : Component, ITappable
{
    public int QuestNo;

    public void OnTapped()
    {
        if (!Enabled || MapMissionManager.instance is not { } missions) return;
        missions.CurrentMapQuest = QuestNo;
        SoundManager.Instance?.Play_Button_clickSound();
        missions.ShowMapQuestBox(missions.CurrentMapQuest);
    }
}
