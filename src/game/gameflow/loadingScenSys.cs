using Vandrel.Platform;

/// <summary>One scene button of the developer panel.</summary>
public sealed class loadingScenSys
{
    public string SceneName = "";
    public Button? buttonis;
    public Node? SelectImage;
    public GameScene ScenIndex;
}
