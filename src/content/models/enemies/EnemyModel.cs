using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>
/// An enemy's model, made once and shared by every copy: its rig and skinned meshes, the named spots the rules aim and spawn from,
/// and the pieces its pre-cut copy falls apart into, each a mesh of its own.
/// </summary>
public sealed class EnemyModel
{
    /// <summary>Mass of a falling piece, in kilograms per cubic metre of its box.</summary>
    private const float PieceDensity = 120f;
    private const float LightestPiece = 2f;
    /// <summary>No blast throws a piece faster than this, in metres a second, so pieces stay in the street.</summary>
    private const float PieceMaxSpeed = 25f;

    /// <summary>Room round the drawn bounds for limbs and parts that swing out of them, in metres.</summary>
    private const float BoundsPadding = 0.3f;

    private readonly Lazy<Rig> rig;
    private readonly Lazy<(Mesh Near, Mesh Far)> meshes;
    private readonly Lazy<(EnemyPiece Piece, Mesh Mesh, Vector3 Pivot)[]> cut;

    public EnemyModel(string name, Func<Rig> makeRig, float farDistance, IReadOnlyList<EnemySpot>? spots = null, IReadOnlyList<EnemyPiece>? pieces = null, Material? material = null)
    {
        Name = name;
        FarDistance = farDistance;
        Spots = spots ?? Array.Empty<EnemySpot>();
        Pieces = pieces ?? Array.Empty<EnemyPiece>();
        Material = material ?? new Material(name) { Gloss = 0.55f, Metal = 0.4f };
        BurntMaterial = new Material(name + " burnt") { Tint = new Color(0.22f, 0.2f, 0.19f), Gloss = 0.08f, Metal = 0.2f };
        rig = new Lazy<Rig>(makeRig);
        meshes = new(() => (Rig.BuildMesh(name, far: false), Rig.BuildMesh(name + " far", far: true)));
        cut = new(MakePieces);
    }

    public string Name { get; }

    /// <summary>Beyond this distance the far mesh is drawn, in metres.</summary>
    public float FarDistance { get; }

    public Material Material { get; }

    /// <summary>The body's look once it is destroyed: the same mesh, blackened.</summary>
    public Material BurntMaterial { get; }

    public Rig Rig => rig.Value;

    public Mesh NearMesh => meshes.Value.Near;

    public Mesh FarMesh => meshes.Value.Far;

    public IReadOnlyList<EnemySpot> Spots { get; }

    public IReadOnlyList<EnemyPiece> Pieces { get; }

    /// <summary>The pieces' meshes, in the order of <see cref="Pieces"/>.</summary>
    public IReadOnlyList<Mesh> PieceMeshes => cut.Value.Select(p => p.Mesh).ToArray();

    /// <summary>A new copy: the root with its skinned renderer over the bones at rest, an empty object at each spot, and an animator playing <paramref name="controller"/> when one is given.</summary>
    public Node Build(AnimatorController? controller = null)
    {
        var (root, nodes, _) = Rig.Skinned(Name, NearMesh, FarMesh, Material, FarDistance, BoundsPadding);
        foreach (var spot in Spots)
        {
            var bone = Rig[spot.Bone];
            nodes[bone.Index].Add(new Node(spot.Name) { LocalPosition = spot.At - bone.Joint, LocalRotation = Mathx.Euler(spot.Pitch, spot.Yaw, 0) });
        }
        if (controller is not null) root.AddComponent(new Animator { Controller = controller });
        return root;
    }

    /// <summary>
    /// Shows or hides parts of a copy drawn on its own bones (a car's wheels and doors, once it is burnt out): a hidden part is shrunk to
    /// nothing on its bone, since a skinned body draws every bone whatever objects are shown; a shown one is given its size back.
    /// </summary>
    public static void ShowParts(Node copy, IEnumerable<string> parts, bool shown)
    {
        foreach (var part in parts)
            if (copy.FindDeep(part) is { } bone) bone.LocalScale = shown ? Vector3.One : Vector3.Zero;
    }

    /// <summary>
    /// The pre-cut copy: the body at rest in its pieces, each its own object with a box collider and a rigid body, so that once shown and
    /// set loose it falls apart; drawn in <paramref name="material"/> (the model's own by default).
    /// </summary>
    public Node BuildCut(Material? material = null)
    {
        var root = new Node(Name + " cut");
        foreach (var (piece, mesh, pivot) in cut.Value)
        {
            var size = Vector3.Max(mesh.BoundsSize, new Vector3(0.05f));
            var node = new Node(piece.Name) { LocalPosition = pivot };
            node.AddComponent(new MeshRenderer { Mesh = mesh, Material = material ?? Material });
            node.AddComponent(new BoxCollider { Size = size, Center = mesh.BoundsCenter });
            node.AddComponent(new Rigidbody { Mass = MathF.Max(LightestPiece, size.X * size.Y * size.Z * PieceDensity), MaxSpeed = PieceMaxSpeed });
            root.Add(node);
        }
        return root.With(new Debris());
    }

    /// <summary>
    /// A wreck: the pieces in the burnt look, each knocked a little askew of the next, all one still object (the body it replaces falls
    /// with its own rigid body).
    /// </summary>
    public Node BuildWreck()
    {
        var root = new Node(Name + " wreck");
        int i = 0;
        foreach (var (piece, mesh, pivot) in cut.Value)
        {
            float tilt = (i % 2 == 0 ? 1 : -1) * (8 + 5 * i);
            var node = new Node(piece.Name) { LocalPosition = pivot + new Vector3(0, -0.05f * i, 0), LocalRotation = Mathx.Euler(tilt * 0.5f, tilt, tilt) };
            node.AddComponent(new MeshRenderer { Mesh = mesh, Material = BurntMaterial });
            root.Add(node);
            i++;
        }
        return root;
    }

    private (EnemyPiece, Mesh, Vector3)[] MakePieces() => Pieces.Select(p =>
    {
        // Each piece turns about the middle of its bones' joints, as it would tumble.
        var pivot = p.Bones.Aggregate(Vector3.Zero, (sum, b) => sum + Rig[b].Joint) / p.Bones.Length;
        return (p, Rig.BuildPiece(Name + " " + p.Name, p.Bones, pivot), pivot);
    }).ToArray();
}
