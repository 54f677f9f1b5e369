using System.Numerics;

namespace Vandrel.Content.Models;

/// <summary>A bone of a rig: its name, its parent's name and where its joint sits at rest, in model space.</summary>
public sealed record RigBone(string Name, string? Parent, Vector3 Joint, int Index);
