using Vandrel.Platform;

/// <summary>On a cutscene's last shot: when it goes, the focal camera takes over and the play screen stays out of the picture.</summary>
public sealed class EnableTransition : Component
{
    public Node? CamFocalPoint;

    protected override void OnDisable()
    {
        CamFocalPoint?.SetActive(true);
        var game = GameManager.Instance;
        if (game == null) return;
        game.UserInterface?.SetActive(false);
        game.MapCanvas?.SetActive(false);
    }
}
