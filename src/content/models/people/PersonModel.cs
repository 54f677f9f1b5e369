using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.Models;

/// <summary>
/// A street person of one look: its parts drawn once on the shared skeleton and baked into a near and a far skinned mesh,
/// which every copy of the look shares; also the same body set still in a pose, for corpses and thrown bodies.
/// </summary>
public sealed partial class PersonModel
{
    /// <summary>Beyond this distance a person draws its far mesh, in metres.</summary>
    public const float FarDistance = 22f;

    private readonly Lazy<Rig> rig;
    private readonly Lazy<(Mesh Near, Mesh Far)> meshes;
    private readonly Dictionary<AnimationClip, Mesh> posed = new();

    public PersonModel(PersonLook look)
    {
        Look = look;
        rig = new Lazy<Rig>(() => Draw(look));
        meshes = new Lazy<(Mesh, Mesh)>(() => (rig.Value.BuildMesh("person " + look.Name, far: false), rig.Value.BuildMesh("person " + look.Name + " far", far: true)));
    }

    public PersonLook Look { get; }

    public Rig Rig => rig.Value;

    public Mesh NearMesh => meshes.Value.Near;

    public Mesh FarMesh => meshes.Value.Far;

    /// <summary>Every person shares one material: the looks differ in their painted colours only.</summary>
    public static readonly Material Material = new("Person") { Gloss = 0.25f, Rim = 0.35f };

    /// <summary>Scale of a copy: the look's height over the skeleton's.</summary>
    public float Scale => Look.Height / PersonBones.SkeletonHeight;

    /// <summary>A new copy: its bones at rest under a root scaled to the look's height, with a skinned renderer on the shared meshes.</summary>
    public RiggedModel Build(string name)
    {
        var copy = Rig.Skinned(name, NearMesh, FarMesh, Material, FarDistance);
        copy.Root.LocalScale = new Vector3(Scale);
        return copy;
    }

    /// <summary>The far mesh set still in the last pose of <paramref name="clip"/>, as one rigid mesh; made once per look and clip.</summary>
    public Mesh Posed(AnimationClip clip)
    {
        lock (posed)
        {
            if (posed.TryGetValue(clip, out var done)) return done;
            var (root, nodes) = Rig.Skeleton("pose");
            var byName = nodes.ToDictionary(n => n.Name);
            foreach (var curve in clip.Curves)
            {
                if (!byName.TryGetValue(curve.Bone, out var bone)) continue;
                if (curve.HasRotation) bone.LocalRotation = curve.SampleRotation(clip.Length, clip.Length, false);
                if (curve.HasPosition) bone.LocalPosition = curve.SamplePosition(clip.Length, clip.Length, false);
            }
            var source = FarMesh;
            var skin = new Matrix4x4[nodes.Length];
            foreach (var b in Rig.Bones) skin[b.Index] = Matrix4x4.CreateTranslation(-b.Joint) * nodes[b.Index].WorldMatrix;
            var positions = new Vector3[source.VertexCount];
            var normals = new Vector3[source.VertexCount];
            for (int i = 0; i < positions.Length; i++)
            {
                var m = skin[source.Bones[i]];
                positions[i] = Vector3.Transform(source.Positions[i], m);
                normals[i] = Vector3.Normalize(Vector3.TransformNormal(source.Normals[i], m));
            }
            var mesh = new Mesh(source.Name + " " + clip.Name)
            {
                Positions = positions,
                Normals = normals,
                Colors = source.Colors,
                Emission = source.Emission,
                Indices = source.Indices,
            };
            mesh.RecalculateBounds();
            posed[clip] = mesh;
            return mesh;
        }
    }

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    private static Rig Draw(PersonLook look)
    {
        var r = PersonBones.NewRig();
        Torso(r, look);
        HeadParts(r, look);
        Arms(r, look);
        Legs(r, look);
        return r;
    }
}
