namespace Vandrel.Content.City;

/// <summary>How a building is dressed: glass tower, shop, house, warehouse, landmark or harbour crane.</summary>
public enum BuildingStyle
{
    Tower,
    Shop,
    House,
    Warehouse,
    Landmark,
    Crane,
}
