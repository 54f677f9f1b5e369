using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>The forms' accents, each its own, worn over the hero's cobalt, white and gunmetal.</summary>
public static class CreaturePalette
{
    /// <summary>The tovin's molten amber: eyes, horn tips and the furnace in its chest.</summary>
    public static readonly Color Amber = new(1f, 0.55f, 0.12f);
    public static readonly Color Bronze = new(0.55f, 0.36f, 0.2f);

    /// <summary>The crocodile's swamp green crest and lime lights.</summary>
    public static readonly Color Moss = new(0.2f, 0.42f, 0.3f);
    public static readonly Color Lime = new(0.62f, 1f, 0.3f);

    /// <summary>The panther's violet lights over near-black plates.</summary>
    public static readonly Color Violet = new(0.72f, 0.35f, 1f);
    public static readonly Color Night = new(0.1f, 0.1f, 0.16f);

    /// <summary>The eagle's gold beak, talons and trim.</summary>
    public static readonly Color Gold = new(1f, 0.78f, 0.25f);

    /// <summary>The dragon's crimson spines and horn tips, its ember glow and the dark red of its wing membranes.</summary>
    public static readonly Color Crimson = new(0.7f, 0.1f, 0.12f);
    public static readonly Color Ember = new(1f, 0.35f, 0.1f);
    public static readonly Color Membrane = new(0.32f, 0.1f, 0.16f);
}
