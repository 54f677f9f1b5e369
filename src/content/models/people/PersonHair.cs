namespace Vandrel.Content.Models;

/// <summary>How a street person's hair is cut.</summary>
public enum PersonHair
{
    Bald,
    Short,
    Long,
    Ponytail,
    Bun,
}
