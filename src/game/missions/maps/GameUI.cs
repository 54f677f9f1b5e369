using Vandrel.Platform;

/// <summary>The minimap that turns with the camera, and the big map.</summary>
public sealed class GameUI : Component
{
    public static GameUI? Instance;

    protected override void OnCreate() => Instance = this;

    /// <summary>Opens or closes the big map.</summary>
    public void ShowBigMap(bool show) { }

    /// <summary>The player the minimap follows and the camera whose yaw turns it.</summary>
    public void UpdateCameraAndPlayer(Camera? newCam, Node? newPlayerTransform) { }
}
