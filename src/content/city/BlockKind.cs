namespace Vandrel.Content.City;

/// <summary>What fills a block inside its pavement: building lots, the park, a harbour basin or a square.</summary>
public enum BlockKind
{
    Lots,
    Park,
    Basin,
    Square,
}
