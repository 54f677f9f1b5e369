namespace Vandrel.Content.Models;

/// <summary>The names of the spots and parts the rules find on enemy models, declared once.</summary>
public static class EnemySpots
{
    /// <summary>Where a shot leaves: its forward axis is the shot's direction.</summary>
    public const string GunBulletSpawner = "GunBulletSpawner";

    /// <summary>Where the health bar floats, above the head.</summary>
    public const string HealthBarSpot = "HealthBarSpot";

    /// <summary>Where a punch lands: the striking fist.</summary>
    public const string PunchSpot = "PunchSpot";

    /// <summary>Where the fire or breath comes out of a mouth, facing out of it.</summary>
    public const string MouthSpot = "MouthSpot";

    /// <summary>Where a police car puts out its first and second policeman, facing away from the car.</summary>
    public const string PoliceManSpot = "PoliceManSpot";
    public const string PoliceManSpotB = "PoliceManSpotB";

    /// <summary>Where damage smoke rises from (a bonnet, an engine deck).</summary>
    public const string SmokeSpot = "SmokeSpot";

    /// <summary>The pre-cut pieces of a robot.</summary>
    public const string HeadPiece = "HeadPiece";
    public const string TorsoPiece = "TorsoPiece";
    public const string LeftArmPiece = "LeftArmPiece";
    public const string RightArmPiece = "RightArmPiece";
    public const string LeftLegPiece = "LeftLegPiece";
    public const string RightLegPiece = "RightLegPiece";
}
