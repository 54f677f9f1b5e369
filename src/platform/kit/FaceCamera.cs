namespace Vandrel.Platform;

/// <summary>Turns its object to face the main camera after everything has moved, as a floating bar or sign should.</summary>
public sealed class FaceCamera : Component
{
    protected internal override void OnLateFrame()
    {
        if (Camera.Main is not { } cam) return;
        var away = Node.Position - cam.Node.Position;
        if (away.LengthSquared() < 1e-6f) return;
        Node.Rotation = Mathx.LookRotation(System.Numerics.Vector3.Normalize(away));
    }
}
