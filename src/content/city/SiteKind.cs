namespace Vandrel.Content.City;

/// <summary>What a reserved site of the city is kept free for.</summary>
public enum SiteKind
{
    Quest,
    Ring,
    Gang,
    Car,
    QuadBike,
    Helipad,
    CashMachine,
    Charger,
    FoodStall,
    Health,
}
