namespace Vandrel.Platform;

/// <summary>The brawler's input manager: says whether the on-screen controls are the way the scene is played.</summary>
public sealed class BrawlerInputManager : Component
{
    public BrawlerInputType InputType = BrawlerInputType.TouchScreen;

    public bool IsTouchScreen => InputType == BrawlerInputType.TouchScreen;
}
