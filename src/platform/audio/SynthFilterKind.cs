namespace Vandrel.Platform;

/// <summary>What a filter lets through.</summary>
public enum SynthFilterKind
{
    None,
    LowPass,
    HighPass,
    BandPass,
}
