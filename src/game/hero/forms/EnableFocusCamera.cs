using Vandrel.Platform;

/// <summary>Shows a camera's focal point while the camera is on.</summary>
public sealed class EnableFocusCamera : Component
{
    public Node? CameraFocalPoint;

    protected override void OnEnable() => CameraFocalPoint?.SetActive(true);

    protected override void OnDisable() => CameraFocalPoint?.SetActive(false);
}
