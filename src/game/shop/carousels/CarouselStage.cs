using Vandrel.Platform;

/// <summary>Keeps a carousel's 3D stage shown exactly while the carousel's window is, so its camera films only while it is seen.</summary>
public sealed class CarouselStage : Component
{
    public Node? Stage;

    protected override void OnEnable() => Stage?.SetActive(true);

    protected override void OnDisable() => Stage?.SetActive(false);
}
