using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>
/// Bakes the city's walkable ground into a navigation mesh: the plan's ground slabs rasterised into metre cells, less every solid that stands
/// in a walker's way and all open water, then each run of like cells merged into rectangles whose shared edges join them.
/// </summary>
public static class CityNavigation
{
    /// <summary>Side of a cell of the bake, in metres: the plan's streets and lots all start on whole metres.</summary>
    public const float CellSize = 1f;
    /// <summary>How far walkers keep from walls: the mesh stops this far short of every solid.</summary>
    public const float AgentRadius = 0.4f;
    /// <summary>Solids whose underside is higher than this above the ground (roofs' eaves, the crane's arm) leave the ground under them walkable.</summary>
    public const float AgentHeight = 2f;
    /// <summary>The highest thing a walker steps onto: kerbs, not railings or benches.</summary>
    public const float StepHeight = 0.45f;
    /// <summary>Ground slabs are the colliders whose tops lie no higher than this.</summary>
    private const float GroundTop = 0.5f;

    private static Task<NavMesh>? prepared;

    /// <summary>Starts baking the default city's mesh on another thread, so that it is ready, or nearly, when the open world is built.</summary>
    public static Task<NavMesh> Prepare() => prepared ??= Task.Run(() => Bake(CityPlan.Create()));

    /// <summary>The mesh of <paramref name="plan"/>: the one baked ahead when it is of the default city (waited for if not yet done), else baked now.</summary>
    public static NavMesh For(CityPlan plan)
    {
        if (plan.Seed == CityPlan.DefaultSeed) return Prepare().GetAwaiter().GetResult();
        return Bake(plan);
    }

    public static NavMesh Bake(CityPlan plan)
    {
        var bounds = plan.Bounds;
        int width = (int)MathF.Ceiling(bounds.Size.X / CellSize);
        int depth = (int)MathF.Ceiling(bounds.Size.Y / CellSize);
        var ground = new float[width * depth];
        Array.Fill(ground, float.NaN);
        var blocked = new bool[width * depth];
        var grid = new Grid(bounds.Min, width, depth);

        foreach (var c in plan.Colliders)
        {
            var (min, max) = Footprint(c);
            if (c.Top <= GroundTop && c.Layer != CityLayers.Water)
            {
                // Ground: the highest slab under a cell's middle is its height.
                grid.Cells(min, max, centres: true, (cell) => ground[cell] = float.IsNaN(ground[cell]) ? c.Top : MathF.Max(ground[cell], c.Top));
            }
        }
        foreach (var c in plan.Colliders)
        {
            if (c.Top <= GroundTop || c.Center.Y - c.Size.Y * 0.5f >= CityPlan.KerbHeight + AgentHeight) continue;
            var (min, max) = Footprint(c);
            // Solids: every cell whose square comes within a walker's radius of the footprint.
            grid.Cells(min - new Vector2(AgentRadius), max + new Vector2(AgentRadius), centres: false, cell => blocked[cell] = true);
        }
        foreach (var w in plan.Water)
            grid.Cells(w.Area.Min, w.Area.Max, centres: false, cell =>
            {
                if (float.IsNaN(ground[cell]) || w.Level > ground[cell] - StepHeight) blocked[cell] = true;
            });

        // A cell's kind: 0 where no one walks, else its height in centimetres plus one; like cells merge.
        var kind = new short[width * depth];
        for (int i = 0; i < kind.Length; i++)
            kind[i] = blocked[i] || float.IsNaN(ground[i]) ? (short)0 : (short)(MathF.Round(ground[i] * 100f) + 1);
        KeepReachable(kind, width, depth, grid.IndexOf(new Vector2(plan.HeroStart.X, plan.HeroStart.Z)));
        var mesh = new NavMesh { StepHeight = StepHeight };
        int walkable = NavMesh.GetAreaFromName("Walkable");
        Merge(kind, width, depth, (x0, z0, x1, z1, k) =>
            mesh.AddRectangle(bounds.Min + new Vector2(x0, z0) * CellSize, bounds.Min + new Vector2(x1, z1) * CellSize, (k - 1) / 100f, walkable));
        mesh.Build();
        return mesh;
    }

    /// <summary>A collider's footprint on the ground plane: the box round its turned corners.</summary>
    private static (Vector2 Min, Vector2 Max) Footprint(CityCollider c)
    {
        var h = c.Size * 0.5f;
        if (c.Rotation == Quaternion.Identity) return (new Vector2(c.Center.X - h.X, c.Center.Z - h.Z), new Vector2(c.Center.X + h.X, c.Center.Z + h.Z));
        var ax = Vector3.Transform(new Vector3(h.X, 0, 0), c.Rotation);
        var az = Vector3.Transform(new Vector3(0, 0, h.Z), c.Rotation);
        var e = new Vector2(MathF.Abs(ax.X) + MathF.Abs(az.X), MathF.Abs(ax.Z) + MathF.Abs(az.Z));
        var centre = new Vector2(c.Center.X, c.Center.Z);
        return (centre - e, centre + e);
    }

    /// <summary>
    /// Clears every cell that cannot be walked to from <paramref name="start"/>, a step at a time: courts closed in by touching shops are
    /// walkable ground, but nobody should be sent into one or spawned there.
    /// </summary>
    private static void KeepReachable(short[] kind, int width, int depth, int start)
    {
        if (start < 0 || kind[start] == 0) return;
        var reached = new bool[kind.Length];
        var queue = new int[kind.Length];
        int head = 0, tail = 0;
        queue[tail++] = start;
        reached[start] = true;
        int step = (int)(StepHeight * 100f);
        while (head < tail)
        {
            int i = queue[head++];
            int x = i % width, z = i / width;
            for (int n = 0; n < 4; n++)
            {
                int nx = x + (n == 0 ? 1 : n == 1 ? -1 : 0), nz = z + (n == 2 ? 1 : n == 3 ? -1 : 0);
                if (nx < 0 || nz < 0 || nx >= width || nz >= depth) continue;
                int j = nz * width + nx;
                if (reached[j] || kind[j] == 0 || Math.Abs(kind[j] - kind[i]) > step) continue;
                reached[j] = true;
                queue[tail++] = j;
            }
        }
        for (int i = 0; i < kind.Length; i++)
            if (!reached[i]) kind[i] = 0;
    }

    /// <summary>Greedy merging: each unused cell grows along x as far as its kind runs, then along z while whole rows match.</summary>
    private static void Merge(short[] kind, int width, int depth, Action<int, int, int, int, int> rectangle)
    {
        var used = new bool[kind.Length];
        for (int z = 0; z < depth; z++)
            for (int x = 0; x < width; x++)
            {
                int i = z * width + x;
                short k = kind[i];
                if (k == 0 || used[i]) continue;
                int x1 = x + 1;
                while (x1 < width && kind[z * width + x1] == k && !used[z * width + x1]) x1++;
                int z1 = z + 1;
                while (z1 < depth)
                {
                    bool row = true;
                    for (int xx = x; xx < x1 && row; xx++) row = kind[z1 * width + xx] == k && !used[z1 * width + xx];
                    if (!row) break;
                    z1++;
                }
                for (int zz = z; zz < z1; zz++)
                    for (int xx = x; xx < x1; xx++) used[zz * width + xx] = true;
                rectangle(x, z, x1, z1, k);
            }
    }

    /// <summary>The bake's cells over the world, from its south-west corner.</summary>
    private readonly struct Grid(Vector2 origin, int width, int depth)
    {
        /// <summary>The cell a point of the ground plane lies in, or -1 outside the grid.</summary>
        public int IndexOf(Vector2 p)
        {
            int x = (int)MathF.Floor((p.X - origin.X) / CellSize), z = (int)MathF.Floor((p.Y - origin.Y) / CellSize);
            return x < 0 || z < 0 || x >= width || z >= depth ? -1 : z * width + x;
        }

        /// <summary>Visits the cells inside a rectangle: those whose middles lie in it, or with <paramref name="centres"/> off every cell it overlaps.</summary>
        public void Cells(Vector2 min, Vector2 max, bool centres, Action<int> visit)
        {
            var a = (min - origin) / CellSize;
            var b = (max - origin) / CellSize;
            int x0, z0, x1, z1;
            if (centres)
            {
                x0 = (int)MathF.Ceiling(a.X - 0.5f);
                z0 = (int)MathF.Ceiling(a.Y - 0.5f);
                x1 = (int)MathF.Floor(b.X - 0.5f);
                z1 = (int)MathF.Floor(b.Y - 0.5f);
            }
            else
            {
                // Touching an edge is not overlapping: a wall that ends on a cell's side leaves the cell beyond it free.
                x0 = (int)MathF.Floor(a.X + 1e-3f);
                z0 = (int)MathF.Floor(a.Y + 1e-3f);
                x1 = (int)MathF.Ceiling(b.X - 1e-3f) - 1;
                z1 = (int)MathF.Ceiling(b.Y - 1e-3f) - 1;
            }
            x0 = Math.Max(x0, 0);
            z0 = Math.Max(z0, 0);
            x1 = Math.Min(x1, width - 1);
            z1 = Math.Min(z1, depth - 1);
            for (int z = z0; z <= z1; z++)
                for (int x = x0; x <= x1; x++) visit(z * width + x);
        }
    }
}
