using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>A baked rig: the model's root object with its skinned renderer, and the bone objects in mesh order.</summary>
public sealed record RiggedModel(Node Root, Node[] Bones, SkinnedMeshRenderer Renderer);
