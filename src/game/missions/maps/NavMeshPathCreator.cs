using System.Numerics;
using Vandrel.Platform;

/// <summary>Holds the corners of the last route drawn, for a camera that follows it.</summary>
public sealed class NavMeshPathCreator : Component
{
    public static NavMeshPathCreator? Instance;

    public List<Vector3> wayPoint = new();

    protected override void OnCreate() => Instance ??= this;
}
