namespace Vandrel.Platform;

/// <summary>One paid impression as the revenue sink records it.</summary>
public sealed record AdRevenue(string Network, string MediationNetwork, double Revenue, string Currency, IReadOnlyDictionary<string, string> Extra);
