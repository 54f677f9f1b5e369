using Vandrel.Platform;

/// <summary>Shows or hides a group of demo enemies with two buttons.</summary>
public sealed class DemoEnemies : Component
{
    public Node Enemies = null!;
    public Node ActivateButton = null!;
    public Node DeactivateButton = null!;

    public void ActivateEnemies(bool State)
    {
        Enemies.SetActive(State);
        ActivateButton.SetActive(!State);
        DeactivateButton.SetActive(State);
    }
}
