using Vandrel.Platform;

/// <summary>Two seconds after asked, shows a child of the first object with a tag.</summary>
public sealed class FindIcon : Component
{
    public string EnemyIconTag = "";
    public int ChildIndex;

    public void FindObject() => After(2f, On);

    public void On()
    {
        var found = World.FindWithTag(EnemyIconTag);
        if (found is not null && ChildIndex >= 0 && ChildIndex < found.ChildCount) found.GetChild(ChildIndex).SetActive(true);
    }
}
