using System.Numerics;

namespace Vandrel.Content.Models;

/// <summary>A named point the rules use (a muzzle, a door, a searchlight): an empty object on a bone, at a place in model space at rest, facing along its own z after the turn.</summary>
public sealed record EnemySpot(string Name, string Bone, Vector3 At, float Pitch = 0f, float Yaw = 0f);
