using SkiaSharp;
using Vandrel.Platform;

namespace Vandrel.Content.Screens;

public static partial class HudIcons
{
    /// <summary>The robot's core ring: one plain circle, filled round by the core's health.</summary>
    public static Sprite CoreRing => Get(nameof(CoreRing), c =>
    {
        using var s = Stroke(6);
        c.DrawCircle(50, 50, 46, s);
    });
}
