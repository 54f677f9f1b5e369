/*
 * Turns a two-finger pinch into a change of mapCamera's orthographic size, from the difference
 * between the fingers' distance last frame and now.
 */
using Vandrel.Platform;

/// <summary>Zooms the big map with two fingers: spreading them brings the view closer.</summary>
public sealed class CameraZoomPinch : Component
{
    public float MouseZoomSpeed = 15f;
    public float TouchZoomSpeed = 0.1f;
    public float ZoomMinBound = 0.1f;
    public float ZoomMaxBound = 179.9f;
    public Camera? mapCamera;

    protected override void OnFrame()
    {
        if (Input.Touches.Count != 2 || mapCamera == null) return;
        var a = Input.Touches[0];
        var b = Input.Touches[1];
        float previous = ((a.Position - a.Delta) - (b.Position - b.Delta)).Length();
        float current = (a.Position - b.Position).Length();
        Zoom(previous - current, TouchZoomSpeed);
    }

    private void Zoom(float deltaMagnitudeDiff, float speed)
    {
        // Fingers going from 100 to 120 apart give -20, so at speed 0.1 the size rises by 2, as
        // from -400 to -398.
        if (mapCamera != null) mapCamera.OrthographicSize -= deltaMagnitudeDiff * speed;
    }
}
