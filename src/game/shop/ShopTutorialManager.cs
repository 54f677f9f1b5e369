using Vandrel.Platform;

/// <summary>Holds the guided purchase's backdrop and first step for the author; it does nothing of its own.</summary>
public sealed class ShopTutorialManager : Component
{
    public Node? TutorialCanvasBg;
    public Node? Step1Object;
}
