namespace Vandrel.Platform;

/// <summary>What one paid impression earned: micro-units of a currency.</summary>
public readonly record struct AdValue(long Value, string CurrencyCode);
