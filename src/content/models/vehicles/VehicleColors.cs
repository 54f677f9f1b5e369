using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>The tones every vehicle shares: tyres, rims, glass, trim and the colours of its lamps.</summary>
public static class VehicleColors
{
    public static readonly Color Tyre = Color.Hex("#1C1F24");
    public static readonly Color Rim = Color.Hex("#B9C0C8");
    public static readonly Color Glass = Color.Hex("#22384A");
    public static readonly Color Trim = Color.Hex("#2A2E35");
    public static readonly Color Seat = Color.Hex("#30343B");
    public static readonly Color Chrome = Color.Hex("#D8DDE2");
    public static readonly Color HeadLamp = Color.Hex("#FFF4D6");
    public static readonly Color TailLamp = Color.Hex("#FF2E2E");
    public static readonly Color Indicator = Color.Hex("#FFA020");
    public static readonly Color NavGreen = Color.Hex("#3DFF6E");

    /// <summary>Glow of a lit lamp: full.</summary>
    public const float LampGlow = 1f;
}
