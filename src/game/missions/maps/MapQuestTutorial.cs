using Vandrel.Platform;

/// <summary>One step of the guided map mission: what it shows, says and logs.</summary>
public sealed class MapQuestTutorial
{
    public string Step_Name = "";
    public AudioClip? StepVoiceOver;
    public Node? MapQuest_Steps;
    public string FireBaseEventString = "";
}
