using Vandrel.Platform;

/// <summary>A placeholder component of damage numbers; it has no behaviour.</summary>
public sealed class DamageText : Component
{
}
