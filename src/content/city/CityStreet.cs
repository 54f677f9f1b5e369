using System.Numerics;

namespace Vandrel.Content.City;

/// <summary>A street between two crossings: its centre line, road width, lanes each way, parking strip and pavements.</summary>
public sealed record CityStreet(int From, int To, Vector3 Start, Vector3 End, bool Avenue, float RoadWidth, int LanesPerDirection, float ParkingWidth, float PavementWidth)
{
    public Vector3 Direction => Vector3.Normalize(End - Start);

    public float Length => Vector3.Distance(Start, End);

    public Vector3 Middle => (Start + End) * 0.5f;

    /// <summary>Runs along x (east-west); otherwise along z.</summary>
    public bool AlongX => MathF.Abs(End.X - Start.X) > MathF.Abs(End.Z - Start.Z);
}
