namespace Vandrel.Platform;

/// <summary>Where particles are born and which way they first fly.</summary>
public enum ParticleShape
{
    /// <summary>Inside a ball of the radius, flying outwards.</summary>
    Sphere,
    /// <summary>From a disc of the radius, flying along the object's forward axis, spread by the cone angle.</summary>
    Cone,
    /// <summary>Inside a box of the box size, flying along the object's forward axis.</summary>
    Box,
}
