using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>
/// A skeleton of named bones with rest joints, and parts drawn in model space on those bones; baking merges every part
/// into one skinned mesh (one bone a vertex), plus a far mesh from the same parts drawn cheaply.
/// </summary>
public sealed class Rig
{
    /// <summary>Prefixes of mirror-twin bones: a part drawn on a left bone is mirrored onto the right one.</summary>
    public const string LeftPrefix = "Left";
    public const string RightPrefix = "Right";

    private readonly List<RigBone> bones = new();
    private readonly Dictionary<string, RigBone> byName = new();
    private readonly List<(string Bone, Action<MeshBuilder> Draw, bool Mirrored)> parts = new();

    public IReadOnlyList<RigBone> Bones => bones;

    public RigBone this[string name] => byName.TryGetValue(name, out var b) ? b : throw new KeyNotFoundException($"rig has no bone {name}");

    /// <summary>Adds a bone whose joint sits at <paramref name="joint"/> in model space.</summary>
    public Rig Bone(string name, string? parent, Vector3 joint)
    {
        if (byName.ContainsKey(name)) throw new ArgumentException($"rig already has a bone {name}");
        if (parent is not null && !byName.ContainsKey(parent)) throw new ArgumentException($"bone {name} names an unknown parent {parent}");
        if (bones.Count >= 255) throw new InvalidOperationException("a rig holds at most 255 bones");
        var b = new RigBone(name, parent, joint, bones.Count);
        bones.Add(b);
        byName[name] = b;
        return this;
    }

    /// <summary>Adds a left bone (on the -x side) and its right twin at the mirrored joint.</summary>
    public Rig Pair(string leftName, string? leftParent, Vector3 leftJoint)
    {
        Bone(leftName, leftParent, leftJoint);
        Bone(Twin(leftName), leftParent is null ? null : Twin(leftParent), new Vector3(-leftJoint.X, leftJoint.Y, leftJoint.Z));
        return this;
    }

    /// <summary>Draws a part that follows one bone.</summary>
    public Rig Part(string bone, Action<MeshBuilder> draw)
    {
        _ = this[bone];
        parts.Add((bone, draw, false));
        return this;
    }

    /// <summary>Draws a part on a left bone and its mirror image on the right twin.</summary>
    public Rig Mirrored(string leftBone, Action<MeshBuilder> draw)
    {
        _ = this[leftBone];
        _ = this[Twin(leftBone)];
        parts.Add((leftBone, draw, true));
        return this;
    }

    /// <summary>The mirror twin's name: Left and Right swapped; a bone on the middle line is its own twin.</summary>
    public static string Twin(string name) =>
        name.StartsWith(LeftPrefix, StringComparison.Ordinal) ? RightPrefix + name[LeftPrefix.Length..]
        : name.StartsWith(RightPrefix, StringComparison.Ordinal) ? LeftPrefix + name[RightPrefix.Length..]
        : name;

    /// <summary>Every part merged into one mesh, near or far.</summary>
    public Mesh BuildMesh(string name, bool far)
    {
        var b = new MeshBuilder(far);
        foreach (var (bone, draw, mirrored) in parts)
        {
            b.OnBone((byte)this[bone].Index);
            b.Paint(Color.White);
            if (mirrored) b.MirrorX(draw, MirrorBone);
            else draw(b);
        }
        return b.ToMesh(name);
    }

    private byte MirrorBone(byte index) => (byte)this[Twin(bones[index].Name)].Index;

    /// <summary>
    /// Makes the model: a root object, bone objects nested as the rig says (at rest, unturned), and a skinned renderer on the root
    /// with near and far meshes and the bind poses (each bone's rest place, inverted, relative to the root).
    /// </summary>
    public RiggedModel Bake(string name, Material material, float farDistance = 30f)
    {
        var (root, renderer) = Instance(name, BuildMesh(name, far: false), BuildMesh(name + " far", far: true), farDistance, material);
        return new RiggedModel(root, renderer.BoneNodes, renderer);
    }

    /// <summary>A copy over meshes built once and shared: bone objects at rest under a new root, with a skinned renderer on the root.</summary>
    public (Node Root, SkinnedMeshRenderer Renderer) Instance(string name, Mesh near, Mesh far, float farDistance, Material material)
    {
        var (root, nodes) = Skeleton(name);
        var bind = new Matrix4x4[bones.Count];
        foreach (var b in bones) bind[b.Index] = Matrix4x4.CreateTranslation(-b.Joint);
        var renderer = new SkinnedMeshRenderer
        {
            Mesh = near,
            FarMesh = far,
            FarDistance = farDistance,
            Material = material,
            BoneNodes = nodes,
            BindPoses = bind,
        };
        root.AddComponent(renderer);
        return (root, renderer);
    }

    /// <summary>Just the bone objects at rest under a new root, in bone order; clip makers pose these.</summary>
    public (Node Root, Node[] Bones) Skeleton(string name)
    {
        var root = new Node(name);
        var nodes = new Node[bones.Count];
        foreach (var b in bones)
        {
            var parentJoint = b.Parent is null ? Vector3.Zero : this[b.Parent].Joint;
            var node = new Node(b.Name) { LocalPosition = b.Joint - parentJoint };
            (b.Parent is null ? root : nodes[this[b.Parent].Index]).Add(node);
            nodes[b.Index] = node;
        }
        return (root, nodes);
    }

    /// <summary>Where a rest-pose vertex lands when the bones stand as they do now, in the root's space (what a skinning renderer draws).</summary>
    public static Vector3 Skin(SkinnedMeshRenderer renderer, Node root, Vector3 position, int bone)
    {
        Matrix4x4.Invert(root.WorldMatrix, out var toRoot);
        var boneToRoot = renderer.BoneNodes[bone].WorldMatrix * toRoot;
        return Vector3.Transform(position, renderer.BindPoses[bone] * boneToRoot);
    }
}
