namespace Vandrel.Platform;

/// <summary>Turns one note into the layered tones that sound it; it must depend on the note alone, as tracks render in parallel.</summary>
public delegate IEnumerable<SynthTone> SynthInstrument(SynthNote note);
