using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>
/// The avenue trees the hero can knock over: each a light body of its own with a trunk collider, all drawn by one instanced
/// renderer whose copies follow the bodies and leave out the trees that are out of the scene.
/// </summary>
public sealed class KnockableTrees : Component
{
    /// <summary>A tree's weight, in kilograms: light enough that the hero's shoulder topples it.</summary>
    public const float TreeMass = 0.35f;
    /// <summary>The fastest anything throws a tree, in metres a second: a light tree caught by a blast sized for cars tumbles in the street rather than into the sky.</summary>
    public const float TreeMaxSpeed = 20f;
    public const float TrunkHeight = 4f;
    public const float TrunkWidth = 0.6f;

    public TreePhysics[] Trees = Array.Empty<TreePhysics>();
    /// <summary>Each tree's size, as its prop was scaled.</summary>
    public float[] Scales = Array.Empty<float>();
    public InstancedMeshRenderer? Drawing;

    private static readonly Matrix4x4 Gone = Matrix4x4.CreateScale(0f);

    /// <summary>Every knockable tree of the plan under one node, with its drawing.</summary>
    public static Node Build(CityPlan plan, Mesh treeMesh, Material material)
    {
        var root = new Node("Knockable trees") { Layer = CityLayers.Trim };
        var drawing = new InstancedMeshRenderer { Mesh = treeMesh, Material = material };
        root.With(drawing);
        var trees = new List<TreePhysics>();
        var scales = new List<float>();
        foreach (var p in plan.KnockableTrees)
        {
            float h = TrunkHeight * p.Scale;
            // The body's origin is its middle, so it tips over about its weight.
            var node = new Node("tree") { Tag = CityLayers.EnvTag, LocalPosition = p.Position + new Vector3(0, h / 2, 0), LocalRotation = Mathx.Euler(0, p.Yaw, 0) };
            node.With(new Rigidbody { Mass = TreeMass, AngularDrag = 0.5f, MaxSpeed = TreeMaxSpeed }).With(new BoxCollider { Size = new Vector3(TrunkWidth, h, TrunkWidth) });
            var tree = new TreePhysics();
            node.With(tree);
            root.Add(node);
            trees.Add(tree);
            scales.Add(p.Scale);
            drawing.Add(p.Position, Mathx.Euler(0, p.Yaw, 0), p.Scale);
        }
        root.With(new KnockableTrees { Trees = trees.ToArray(), Scales = scales.ToArray(), Drawing = drawing });
        return root;
    }

    protected override void OnLateFrame()
    {
        if (Drawing == null) return;
        for (int i = 0; i < Trees.Length; i++)
        {
            var tree = Trees[i];
            if (tree.Hit && !tree.isStall)
            {
                Drawing.Set(i, Gone);
                continue;
            }
            float s = Scales[i];
            Drawing.Set(i, Matrix4x4.CreateScale(s) * Matrix4x4.CreateTranslation(0, -TrunkHeight * s / 2, 0) * tree.Node.WorldMatrix);
        }
    }
}
