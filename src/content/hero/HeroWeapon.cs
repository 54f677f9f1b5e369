using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Hero;

/// <summary>
/// One of the hero's weapons as authored: its shop id and name, its model and icon (by the models' order), its animator id,
/// and for a gun its handling; a melee weapon uses only the strike fields.
/// </summary>
public sealed record HeroWeapon(string Id, string Name, int Model, int AnimatorId, float Damage)
{
    // Guns.
    public float FireRate { get; init; } = 0.2f;
    public int Magazine { get; init; } = 12;
    public int Reserve { get; init; } = 120;
    public float Spread { get; init; }
    public float Range { get; init; } = 120f;
    public int Pellets { get; init; } = 1;
    /// <summary>Shot sound by <see cref="WeaponSounds.Shot"/>; -1 is the rocket's launch.</summary>
    public int Sound { get; init; }
    public bool Rocket { get; init; }
    /// <summary>Where the right hand holds the gun, in the aim pivot's space at the shoulder, metres.</summary>
    public Vector3 Hand { get; init; } = new(0.12f, -0.08f, 0.5f);
    /// <summary>Recoil at its peak: the hand pushed back (metres) and turned up (share of a right angle).</summary>
    public float KickBack { get; init; } = 0.05f;
    public float KickUp { get; init; } = 0.08f;
    public float FlashSize { get; init; } = 0.18f;

    // Melee weapons.
    public float Force { get; init; } = 2f;

    public bool IsMelee => Model < 3;
}
