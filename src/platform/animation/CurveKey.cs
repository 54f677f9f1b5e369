namespace Vandrel.Platform;

/// <summary>One key of a curve: a time in seconds and the value there.</summary>
public readonly record struct CurveKey<T>(float Time, T Value);
