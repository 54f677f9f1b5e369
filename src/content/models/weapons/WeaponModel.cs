using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>A weapon's mesh, drawn in its own frame with the grip at the origin, and where its shots leave it or its strike lands.</summary>
/// <remarks>Guns point along +z with +y up; melee weapons rise along +y with their edge toward +z.</remarks>
public sealed record WeaponModel(string Name, Mesh Mesh, Vector3 Muzzle, Vector3 StrikeCenter, Vector3 StrikeSize);
