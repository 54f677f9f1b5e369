using Vandrel.Platform;

/// <summary>One step of the guided gun purchase: its name, voice, pointer and button objects, and the event it reports.</summary>
public sealed class BuyGunStep
{
    public string Shop_Name = "";
    public AudioClip? StepVoiceOver;
    public Node? Shop_Steps;
    public string FireBaseEventString = "";
    public readonly UiEvent StepEvent = new();
}
