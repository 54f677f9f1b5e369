namespace Vandrel.Platform;

/// <summary>One note of a track: when it starts and how long it is held (seconds), its pitch and how hard it is played (0..1).</summary>
public readonly record struct SynthNote(float At, float Length, int Midi, float Velocity, int Index)
{
    public float Hz => Synth.Hz(Midi);

    /// <summary>A seed for this note's noise and phases; the same pitch gives the same seed, so a repeated note can be rendered once and copied.</summary>
    public uint Seed => (uint)(Midi * 104729 + 17);
}
