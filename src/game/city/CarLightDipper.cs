using Vandrel.Platform;

/// <summary>Blinks a car's light group: every two seconds the lights flip between on and off.</summary>
public sealed class CarLightDipper : Component
{
    public const float ToggleSeconds = 2f;

    public List<Node> Lights = new();
    public bool islightON;

    protected override void OnEnable()
    {
        Cancel(Toggle);
        Repeat(Toggle, ToggleSeconds, ToggleSeconds);
    }

    public void Toggle()
    {
        islightON = !islightON;
        foreach (var l in Lights) l?.SetActive(islightON);
    }
}
