using Vandrel.Platform;

/// <summary>The map missions of the play scene. Only the members other parts already read stand here yet.</summary>
public sealed class MapMissionManager : Component
{
    public static MapMissionManager? instance;

    /// <summary>Set while a map mission is being aborted: coins earned then are not added.</summary>
    public bool isAbortQuest;

    protected override void OnCreate() => instance = this;
}
