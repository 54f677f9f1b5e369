namespace Vandrel.Platform;

/// <summary>Turns its object to face the main camera after everything has moved, as a floating bar or sign should.</summary>
public sealed class FaceCamera : Component
{
    // Looking the main camera up searches the world, so every bar shares the last one found until it goes off.
    private static Camera? seen;

    protected internal override void OnLateFrame()
    {
        if (seen is null || !seen.IsActiveAndEnabled) seen = Camera.Main;
        if (seen is not { } cam) return;
        var away = Node.Position - cam.Node.Position;
        if (away.LengthSquared() < 1e-6f) return;
        Node.Rotation = Mathx.LookRotation(System.Numerics.Vector3.Normalize(away));
    }
}
