using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Maps;

/// <summary>The big map's missions, by quest number: what each box says and shows. Number 7 is the secret mode.</summary>
public static class MapMissions
{
    public sealed record Entry(string Name, string Description, Func<Sprite> Picture);

    public static readonly Entry[] All =
    {
        new("Wake-Up Call", "Droids are tearing up the plaza by the towers. Show them the city has a guardian.", () => Icons.Fist),
        new("Market Shake-Down", "A gang leans on the Redmarket stalls. Clear them out before the lanterns go up.", () => Icons.Skull),
        new("The Crusher", "A crusher robot has walked out of the yards. Stop it before it flattens Sandrow.", () => Icons.Robot),
        new("Lost Core", "A courier dropped a power core in Greenmere. Find it and carry it to its owner.", () => Icons.Gift),
        new("Rooftop Rumble", "Droids have nested on the roofs above Saltquay. Knock them down to the street.", () => Icons.Lightning),
        new("Night Delivery", "A crate must cross town before the gangs wake. Pick it up and bring it home.", () => Icons.Star),
        new("The Warden", "The warden guards the old harbour gate. Break it, and the city breathes again.", () => Icons.Trophy),
        new("Secret Arena", "Step into the secret arena: brawl against the clock for a prize.", () => Icons.Clock),
    };
}
