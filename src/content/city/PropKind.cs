namespace Vandrel.Content.City;

/// <summary>The small street furniture placed many times over.</summary>
public enum PropKind
{
    Lamp,
    Tree,
    Pine,
    Hydrant,
    Bench,
    Bin,
}
