namespace Vandrel.Platform;

/// <summary>A number picked at random between two bounds, or a constant when they are equal.</summary>
public readonly record struct ValueRange(float Min, float Max)
{
    public static implicit operator ValueRange(float constant) => new(constant, constant);

    public float Pick() => Min == Max ? Min : Rng.Range(Min, Max);
}
