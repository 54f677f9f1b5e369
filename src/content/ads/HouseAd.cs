using Vandrel.Platform;

namespace Vandrel.Content.Ads;

/// <summary>One house ad for a place in our city: its words, its colours and its moving picture.</summary>
public sealed record HouseAd(string Title, string Tagline, HouseAdMotif Motif, Color Sky, Color SkyBottom, Color Accent);
