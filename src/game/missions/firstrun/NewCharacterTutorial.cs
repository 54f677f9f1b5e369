using Vandrel.Platform;

/// <summary>One step of the new-form show: its heading and text, the objects it points with, its wait, voice and analytics name.</summary>
public sealed class NewCharacterTutorial
{
    public string StepInfo = "";
    public string HeadingInfo = "";
    public Node[] Tut_Steps = Array.Empty<Node>();
    public float timeforStep;
    public AudioClip? StepSounds;
    public string FireBaseEventName = "";
}
