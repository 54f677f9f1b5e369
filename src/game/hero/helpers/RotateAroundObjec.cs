using System.Numerics;
using Vandrel.Platform;

/// <summary>Circles its object around a target about the world's up axis, facing the target at start.</summary>
public sealed class RotateAroundObjec : Component
{
    public Node? target;
    /// <summary>Degrees a second around the target.</summary>
    private float speedMod = 10f;
    private Vector3 point;

    /// <summary>Degrees a second around the target.</summary>
    public float DegreesPerSecond { get => speedMod; set => speedMod = value; }

    protected override void OnStart()
    {
        if (target == null) return;
        point = target.Position;
        Node.LookAt(point);
    }

    protected override void OnFrame()
    {
        if (target == null) return;
        point = target.Position;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, speedMod * Clock.Delta * MathF.PI / 180f);
        Node.Position = point + Vector3.Transform(Node.Position - point, turn);
        Node.Rotation = turn * Node.Rotation;
    }
}
