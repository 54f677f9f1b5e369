using Vandrel.Platform;

/// <summary>The scene's quest records in quest-number order: the story quests and the map missions.</summary>
public sealed class QuestContainer : Component
{
    public QuestData[] QuestDataContainer = Array.Empty<QuestData>();
}
