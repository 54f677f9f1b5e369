using Vandrel.Platform;

/// <summary>Snaps its object to a reference pose each time it is shown.</summary>
public sealed class ObjectPositionOnEnable : Component
{
    public Node? ReferenceTransform;

    protected override void OnEnable()
    {
        if (ReferenceTransform != null) Node.SetPositionAndRotation(ReferenceTransform.Position, ReferenceTransform.Rotation);
    }
}
