/*
 * Holds the texts and pictures from which the big map makes its pins, one pin for each entry. An
 * entry's index is its quest number, so the order here also decides which quest a pin selects.
 */
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Maps;

/// <summary>The big map's missions, by quest number: what each box says and shows, told as the story quest it replays. Number 7 is the secret mode.</summary>
public static class MapMissions
{
    /// <summary>
    /// Picture is a function, so the sprite is fetched when the pins are built and not when this
    /// table is.
    /// </summary>
    public sealed record Entry(string Name, string Description, Func<Sprite> Picture);

    /// <summary>
    /// The badge on a pin shows the index plus one: The Crusher, at index 2, reads 3. Inserting or
    /// moving an entry shifts the numbers after it.
    /// </summary>
    public static readonly Entry[] All =
    {
        new("Cable Thieves", "Rust Crown raiders are stripping the power lines. Drive the four of them off.", () => Icons.Fist),
        new("The Stolen Core", "The raiders took a power core. Beat its guards and carry it back to Dr Venn.", () => Icons.Gift),
        new("The Crusher", "The gang built a crusher from stolen cores. Bring it down before it flattens the street.", () => Icons.Robot),
        new("Roof Runners", "Raiders are loading scrap into a truck. Take down the four and cut off their supply.", () => Icons.Lightning),
        new("The Dropped Core", "A courier dropped a core in the market. Beat the raiders to it and take it to Dr Venn.", () => Icons.Star),
        new("Dock Raid", "Raiders are pulling the cranes' batteries on the quay. Stop the raid.", () => Icons.Skull),
        new("The Ledger", "A raider carries the gang's ledger. Take it from his crew and bring it to Dr Venn.", () => Icons.Trophy),
        new("Secret Arena", "Step into the secret arena: brawl against the clock for a prize.", () => Icons.Clock),
    };
}
