using Vandrel.Platform;

/// <summary>A gangster's alarm: the first hit or touch turns it and its gang on the hero, and its danger sign and crosshair show where it stands.</summary>
public sealed class AggressiveHitDetector : Component
{
    public bool CollisionDetected;
    public bool SupportEnemy;
    public Node? DangerCanvas;
    public Node? CrossHair;

    /// <summary>Raises the alarm as a touch would.</summary>
    public void ManualCollision() => CollisionDetected = true;
}
