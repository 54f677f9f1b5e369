using Vandrel.Platform;

/// <summary>An older minimap clamp, kept for the scenes that still carry it; it moves nothing.</summary>
public sealed class StayInside1 : Component
{
    public GameUI? mapUI;
    public Node? _Center;
    public Node? _Object;
    public float maxDistance = 3f;
    public Camera? minimapCam;
    public float markerSize = 2f;
}
