namespace Vandrel.Content.City;

/// <summary>The plan's own seeded dice, so laying out the city never disturbs the game's random sequence.</summary>
internal sealed class CityDice
{
    private ulong state;

    public CityDice(int seed)
    {
        state = 0x9E3779B97F4A7C15UL ^ (ulong)(uint)seed * 0xBF58476D1CE4E5B9UL;
        if (state == 0) state = 1;
        for (int i = 0; i < 4; i++) Next();
    }

    private ulong Next()
    {
        // xorshift64*: small, fast and the same on every machine.
        state ^= state >> 12;
        state ^= state << 25;
        state ^= state >> 27;
        return state * 0x2545F4914F6CDD1DUL;
    }

    /// <summary>0 inclusive to 1 exclusive.</summary>
    public float Value => (Next() >> 40) / (float)(1UL << 24);

    public float Range(float min, float max) => min + Value * (max - min);

    /// <summary>Integer in [min, max).</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)((Next() >> 33) % (ulong)(max - min));

    public bool Chance(float p) => Value < p;
}
