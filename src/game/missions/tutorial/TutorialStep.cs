using Vandrel.Platform;

/// <summary>One step of the training yard: its texts, what it shows, where the hero stands, how long it waits and its voice.</summary>
public sealed class TutorialStep
{
    public string TutorialTexts = "";
    public string TutorialHeadingTexts = "";
    public Node[] TutorialStepObjects = Array.Empty<Node>();
    public Node? PlayerPositions;
    public float StepTime = 1f;
    public AudioClip? StepSound;
}
