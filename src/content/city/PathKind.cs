namespace Vandrel.Content.City;

/// <summary>Who follows a waypoint path: traffic in a lane, or people on a pavement.</summary>
public enum PathKind
{
    Lane,
    Pavement,
}
