using Vandrel.Platform;

/// <summary>One form of the hero: its body, cameras, controls and transformation pieces, and its own health, energy and XP.</summary>
public sealed class PlayersData
{
    /// <summary>Every bar's maximum and start before the remote record replaces it.</summary>
    public const float DefaultVital = 1000f;

    public string PlayerName = "";
    public Sprite? PlayerIcon;
    public Node? PlayerModel;
    public Node? PlayerCamera;
    public Node? Player_FrontCamera;
    public Node? Player_RenderCamera;
    public Node? PlayerControles;
    public Node? Transformation_btn;
    public bool isPlayTransformation;
    public Node? PlayerFarwardAnimation;
    public Node? PlayerReverseAnimation;
    public Node? ScanObject;
    public float ScanTime;
    public Sprite? HealthSprite;
    public float PlayerHealth = DefaultVital;
    public float PlayerCurrentHealth = DefaultVital;
    public Sprite? EngergySprite;
    public float PlayerEnergy = DefaultVital;
    public float PlayerCurrentEnergy = DefaultVital;
    public Sprite? XpSprite;
    public float PlayerXp = DefaultVital;
    public float PlayerCurrentXp = DefaultVital;
    public Node? normalCrossHair;
    public UiRect? lockedCrossHair;
}
