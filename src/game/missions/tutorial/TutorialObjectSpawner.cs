using Vandrel.Platform;

/// <summary>Puts out a fresh copy of its object at its point each time it is switched on.</summary>
public sealed class TutorialObjectSpawner : Component
{
    public Node TutorialSpawnerPoint = null!;
    public Node TutorialObject = null!;

    protected override void OnEnable()
    {
        var copy = Node.Instantiate(TutorialObject);
        copy.Position = TutorialSpawnerPoint.Position;
        copy.Rotation = System.Numerics.Quaternion.Identity;
        copy.SetActive(true);
    }
}
