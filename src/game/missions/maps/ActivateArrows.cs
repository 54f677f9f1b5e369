using Vandrel.Platform;

/// <summary>While its arrow view is shown, the play screen is out of the way.</summary>
public sealed class ActivateArrows : Component
{
    public Node? Arrows;

    protected override void OnEnable() => GameManager.Instance?.UserInterface?.Parent?.SetActive(false);

    protected override void OnDisable()
    {
        Arrows?.SetActive(true);
        GameManager.Instance?.UserInterface?.Parent?.SetActive(true);
    }
}
