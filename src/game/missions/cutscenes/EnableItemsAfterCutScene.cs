using Vandrel.Platform;

/// <summary>Bound to a cutscene's signals: shows or hides the objects that wait for its end, and the screen found by its tag.</summary>
public sealed class EnableItemsAfterCutScene : Component
{
    public Node[] EnableItems = Array.Empty<Node>();
    public string UItag = "UI";
    public Node? obj;

    public void play(bool on)
    {
        foreach (var item in EnableItems) item?.SetActive(on);
        obj = World.FindWithTag(UItag);
    }

    public void disableUI(bool on) => obj?.SetActive(on);
}
