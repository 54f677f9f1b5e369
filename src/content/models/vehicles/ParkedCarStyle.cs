namespace Vandrel.Content.Models;

/// <summary>The body styles of the cars parked in the city, each known by its side outline.</summary>
public enum ParkedCarStyle
{
    Hatchback,
    Saloon,
    Van,
    Pickup,
}
