/*
 * Hands out the game's icons as sprites, drawing each one on first use and keeping it afterwards.
 * A property such as Play passes its own name and a drawing callback to Get, which returns the
 * kept sprite or has UiAtlas add the icon at the sizes in Levels, linked from large to small. The
 * state they share is the made dictionary, keyed by icon name. All wraps the same properties in
 * delegates, so building the list draws nothing.
 */
using SkiaSharp;
using Vandrel.Platform;

namespace Vandrel.Content.Screens;

/// <summary>The game's drawn icons, white on clear so that they take any tint; each is packed at three sizes so it stays crisp from small to large.</summary>
public static partial class Icons
{
    /// <summary>Pixel sizes each icon is drawn at, largest first.</summary>
    private static readonly int[] Levels = { 128, 64, 32 };

    /// <summary>
    /// Holds the largest sprite of each icon; the smaller ones are reached through Smaller. The
    /// name alone is the key, so a second drawing under a used name would be ignored and the first
    /// sprite returned.
    /// </summary>
    private static readonly Dictionary<string, Sprite> made = new();

    public static Sprite Play => Get(nameof(Play), DrawPlay);
    public static Sprite Pause => Get(nameof(Pause), DrawPause);
    public static Sprite Replay => Get(nameof(Replay), DrawReplay);
    public static Sprite House => Get(nameof(House), DrawHouse);
    public static Sprite Gear => Get(nameof(Gear), DrawGear);
    public static Sprite Close => Get(nameof(Close), DrawClose);
    public static Sprite Back => Get(nameof(Back), DrawBack);
    public static Sprite Coin => Get(nameof(Coin), DrawCoin);
    public static Sprite Star => Get(nameof(Star), DrawStar);
    public static Sprite Lock => Get(nameof(Lock), DrawLock);
    /// <summary>A video to watch, for ads.</summary>
    public static Sprite Video => Get(nameof(Video), DrawVideo);
    public static Sprite Gift => Get(nameof(Gift), DrawGift);
    /// <summary>The shop.</summary>
    public static Sprite Cart => Get(nameof(Cart), DrawCart);
    public static Sprite Map => Get(nameof(Map), DrawMap);
    /// <summary>
    /// The on and off forms share one drawing method but need names of their own, or the second
    /// asked for would get the first one's sprite.
    /// </summary>
    public static Sprite SoundOn => Get(nameof(SoundOn), c => DrawSound(c, on: true));
    public static Sprite SoundOff => Get(nameof(SoundOff), c => DrawSound(c, on: false));
    public static Sprite CaptionOn => Get(nameof(CaptionOn), c => DrawCaption(c, on: true));
    public static Sprite CaptionOff => Get(nameof(CaptionOff), c => DrawCaption(c, on: false));
    /// <summary>The prize wheel.</summary>
    public static Sprite Wheel => Get(nameof(Wheel), DrawWheel);
    public static Sprite Heart => Get(nameof(Heart), DrawHeart);
    /// <summary>Energy.</summary>
    public static Sprite Lightning => Get(nameof(Lightning), DrawLightning);
    /// <summary>The XP badge.</summary>
    public static Sprite Xp => Get(nameof(Xp), DrawXp);
    public static Sprite Check => Get(nameof(Check), DrawCheck);
    public static Sprite ArrowLeft => Get(nameof(ArrowLeft), c => DrawChevron(c, left: true));
    public static Sprite ArrowRight => Get(nameof(ArrowRight), c => DrawChevron(c, left: false));
    public static Sprite Fist => Get(nameof(Fist), DrawFist);
    public static Sprite Robot => Get(nameof(Robot), DrawRobot);
    public static Sprite Skull => Get(nameof(Skull), DrawSkull);
    public static Sprite Clock => Get(nameof(Clock), DrawClock);
    public static Sprite Trophy => Get(nameof(Trophy), DrawTrophy);
    public static Sprite Plus => Get(nameof(Plus), DrawPlus);

    /// <summary>Every icon by name, for galleries and checks.</summary>
    public static IReadOnlyList<(string Name, Func<Sprite> Get)> All { get; } = new (string, Func<Sprite>)[]
    {
        (nameof(Play), () => Play), (nameof(Pause), () => Pause), (nameof(Replay), () => Replay), (nameof(House), () => House),
        (nameof(Gear), () => Gear), (nameof(Close), () => Close), (nameof(Back), () => Back), (nameof(Coin), () => Coin),
        (nameof(Star), () => Star), (nameof(Lock), () => Lock), (nameof(Video), () => Video), (nameof(Gift), () => Gift),
        (nameof(Cart), () => Cart), (nameof(Map), () => Map), (nameof(SoundOn), () => SoundOn), (nameof(SoundOff), () => SoundOff),
        (nameof(CaptionOn), () => CaptionOn), (nameof(CaptionOff), () => CaptionOff), (nameof(Wheel), () => Wheel),
        (nameof(Heart), () => Heart), (nameof(Lightning), () => Lightning), (nameof(Xp), () => Xp), (nameof(Check), () => Check),
        (nameof(ArrowLeft), () => ArrowLeft), (nameof(ArrowRight), () => ArrowRight), (nameof(Fist), () => Fist),
        (nameof(Robot), () => Robot), (nameof(Skull), () => Skull), (nameof(Clock), () => Clock), (nameof(Trophy), () => Trophy),
        (nameof(Plus), () => Plus),
    };

    /// <summary>Draws an icon at every level the first time it is asked for; each drawing works in a 100 by 100 box.</summary>
    internal static Sprite Get(string name, Action<SKCanvas> draw)
    {
        if (made.TryGetValue(name, out var s)) return s;
        Sprite? smaller = null;
        // Runs from the smallest size up, because each sprite needs the next smaller one to exist
        // before it can link to it. The 32 gets null, the 64 links to the 32 and the 128 to the
        // 64.
        for (int i = Levels.Length - 1; i >= 0; i--)
        {
            int size = Levels[i];
            var sprite = UiAtlas.AddDrawn(name, size, size, c =>
            {
                // Maps the 100 unit box onto the sprite: at size 128 the scale is 1.28, so the
                // centre at 50 lands on pixel 64.
                c.Scale(size / 100f);
                draw(c);
            });
            sprite.Smaller = smaller;
            smaller = sprite;
        }
        // After the loop, smaller holds the last sprite made, the 128 one. It is stored only now,
        // so a drawing that throws leaves no entry and the next request tries again.
        made[name] = smaller!;
        return smaller!;
    }
}
