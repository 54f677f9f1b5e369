using Vandrel.Platform;

namespace Vandrel.Content.Screens;

/// <summary>
/// The sprint stamina bar: its fill (the stamina, 0..1), the pulse played when it runs low, the warning text it shows
/// once, and its two panels: the offer to refill it for a video, and the one shown when no video is there.
/// </summary>
public sealed record HudStamina(Node Root, Image Fill, UiPulse Pulse, Node Warning, Node Offer, Button Refill, Button OfferClose, Node NoVideo, Button NoVideoClose);
