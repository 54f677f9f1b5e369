using Vandrel.Platform;

/// <summary>The map missions of the play scene. Only the members other parts already read stand here yet.</summary>
public sealed class MapMissionManager : Component
{
    public static MapMissionManager? instance;

    /// <summary>Set while a map mission is being aborted: coins earned then are not added.</summary>
    public bool isAbortQuest;
    /// <summary>Set while a map mission or pickable quest runs in place of the story quest.</summary>
    public bool MapQuestActive;
    /// <summary>The story quest's number, kept while a map mission or pickable quest borrows the quest number.</summary>
    public int CurrentNormalQuestNo;

    protected override void OnCreate() => instance = this;
}
