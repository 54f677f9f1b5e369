using Vandrel.Platform;

/// <summary>An authoring aid: turns a chain of placed objects so each faces the next, the last one as the one before it.</summary>
public sealed class PrefabContainer : Component
{
    public List<Node> Prefabs = new();

    public void UpdateRotation()
    {
        if (Prefabs.Count < 2) return;
        for (int i = 0; i < Prefabs.Count - 1; i++)
        {
            Prefabs[i].LookAt(Prefabs[i + 1].Position);
            Prefabs[i + 1].Rotation = Prefabs[i].Rotation;
        }
    }
}
