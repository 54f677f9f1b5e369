using System.Numerics;
using Vandrel.Platform;

/// <summary>Fills a box of ground with copies of a civilian when its scene starts, at random spots on the ground plane.</summary>
public sealed class EnemyPoolManager : Component
{
    public int totalEnemiesToSpawn = 10;
    public Node? spawnArea;
    /// <summary>Templates of the civilians; the first one is copied.</summary>
    public List<Node> civilianPrefabs = new();

    protected override void OnStart()
    {
        if (spawnArea?.Get<BoxCollider>() is not { } box || civilianPrefabs.Count == 0 || civilianPrefabs[0] is not { } template) return;
        var (min, max) = WorldBounds(box);
        for (int i = 0; i < totalEnemiesToSpawn; i++)
        {
            // On the ground plane, whatever the box's height.
            var at = new Vector3(Rng.Range(min.X, max.X), 0f, Rng.Range(min.Z, max.Z));
            // Templates wait hidden in the scene, so each copy is shown as it is placed.
            Node.Instantiate(template, at, Quaternion.Identity, spawnArea).SetActive(true);
        }
    }

    /// <summary>The box's corners in the world, as the smallest upright box round them.</summary>
    public static (Vector3 Min, Vector3 Max) WorldBounds(BoxCollider box)
    {
        var world = box.Node.WorldMatrix;
        var half = box.Size / 2f;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int k = 0; k < 8; k++)
        {
            var corner = box.Center + new Vector3((k & 1) == 0 ? -half.X : half.X, (k & 2) == 0 ? -half.Y : half.Y, (k & 4) == 0 ? -half.Z : half.Z);
            var p = Vector3.Transform(corner, world);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return (min, max);
    }
}
