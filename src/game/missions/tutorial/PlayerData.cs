using Vandrel.Platform;

/// <summary>One of the training yard's hero forms: its body, camera, controls, fold and unfold copies and crosshairs.</summary>
public sealed class PlayerData
{
    public string PlayerName = "";
    public Node? PlayerModel;
    public Node? PlayerCamera;
    public Node? PlayerControles;
    public bool isPlayTransformation;
    public Node? PlayerFarwardAnimation;
    public Node? PlayerReverseAnimation;
    public Node? normalCrossHair;
    public UiRect? lockedCrossHair;
}
