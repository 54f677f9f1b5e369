namespace Vandrel.Desktop;

/// <summary>The parts of a drawn frame that draw calls are counted under.</summary>
public enum DrawPass
{
    Shadows,
    /// <summary>Cameras drawing into pictures (the maps, the shop's studio).</summary>
    Pictures,
    Opaque,
    Sky,
    WorldUi,
    Transparent,
    Ribbons,
    Particles,
    /// <summary>Glow and the composite onto the window.</summary>
    Post,
    ScreenUi,
}
