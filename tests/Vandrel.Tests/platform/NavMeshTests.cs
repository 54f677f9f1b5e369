using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Platform;

/// <summary>
/// The navigation mesh on a small fixture: two rooms with a wall between them and a door in it, and a ledge on another area off to the side.
/// Room A runs z 0..10, the wall z 10..11 with its door at x 4..6, room B z 11..21; all ten metres wide.
/// </summary>
public class NavMeshTests
{
    public static readonly int Walkable = 1 << NavMesh.GetAreaFromName("Walkable");
    public static readonly int Jump = 1 << NavMesh.GetAreaFromName("Jump");

    /// <summary>The two rooms, the door unless it is shut, and a ledge on the jump area east of room A, split in two along its middle.</summary>
    public static NavMesh Rooms(bool doorOpen = true)
    {
        var mesh = new NavMesh();
        mesh.AddRectangle(new Vector2(0, 0), new Vector2(10, 10), 0);
        if (doorOpen) mesh.AddRectangle(new Vector2(4, 10), new Vector2(6, 11), 0);
        // Room B as two halves wound the other way round, so the door meets them on part of an edge each.
        Span<Vector3> west = stackalloc Vector3[] { new(0, 0, 11), new(0, 0, 21), new(5, 0, 21), new(5, 0, 11) };
        mesh.AddPolygon(west);
        mesh.AddRectangle(new Vector2(5, 11), new Vector2(10, 21), 0);
        mesh.AddRectangle(new Vector2(30, 0), new Vector2(34, 4), 2, NavMesh.GetAreaFromName("Jump"));
        return mesh;
    }

    private static NavPath Path(NavMesh mesh, Vector3 from, Vector3 to, int mask = NavMesh.AllAreas)
    {
        NavMesh.Active = mesh;
        var path = new NavPath();
        Assert.True(NavMesh.CalculatePath(from, to, mask, path));
        return path;
    }

    [Fact]
    public void PathGoesRoundTheWallThroughTheDoor_TurningOnlyAtTheDoorPosts()
    {
        var path = Path(Rooms(), new Vector3(0.5f, 0, 5), new Vector3(0.5f, 0, 16));
        Assert.True(path.Complete);
        Assert.Equal(new[] { new Vector3(0.5f, 0, 5), new Vector3(4, 0, 10), new Vector3(4, 0, 11), new Vector3(0.5f, 0, 16) }, path.Corners);

        // Seen straight through the door, the path is one line.
        var straight = Path(Rooms(), new Vector3(5, 0, 2), new Vector3(5.5f, 0, 19));
        Assert.Equal(2, straight.Corners.Count);
    }

    [Fact]
    public void ShutDoor_GivesAPartialPathToTheNearestReachablePoint()
    {
        var path = Path(Rooms(doorOpen: false), new Vector3(2, 0, 2), new Vector3(8, 0, 16));
        Assert.False(path.Complete);
        Assert.Equal(new Vector3(2, 0, 2), path.Corners[0]);
        Assert.Equal(new Vector3(8, 0, 10), path.Corners[^1]);
    }

    [Fact]
    public void EndsOffTheMesh_FindNoPath()
    {
        NavMesh.Active = Rooms();
        var path = new NavPath();
        Assert.False(NavMesh.CalculatePath(new Vector3(20, 0, 5), new Vector3(5, 0, 5), NavMesh.AllAreas, path));
        Assert.False(NavMesh.CalculatePath(new Vector3(5, 0, 5), new Vector3(5, 0, 30), NavMesh.AllAreas, path));
        Assert.Empty(path.Corners);
        NavMesh.Active = null;
        Assert.False(NavMesh.CalculatePath(new Vector3(5, 0, 5), new Vector3(6, 0, 5), NavMesh.AllAreas, path));
        Assert.False(NavMesh.SamplePosition(new Vector3(5, 0, 5), out _, 10, NavMesh.AllAreas));
    }

    [Theory]
    // above a room: straight down onto it
    [InlineData(3, 1.5f, 3, 5, NavMesh.AllAreas, true, 3, 0, 3)]
    // in the wall beside the door: the nearer room's edge
    [InlineData(2, 0, 10.3f, 1, NavMesh.AllAreas, true, 2, 0, 10)]
    // beyond room A's east side: its edge, unless the range is short
    [InlineData(13, 0, 5, 5, NavMesh.AllAreas, true, 10, 0, 5)]
    [InlineData(13, 0, 5, 2, NavMesh.AllAreas, false, 0, 0, 0)]
    // next to the ledge: found on its own area, not on the walkable one
    [InlineData(29, 2, 2, 3, 4, true, 30, 2, 2)]
    [InlineData(29, 2, 2, 3, 1, false, 0, 0, 0)]
    public void SamplePosition_FindsTheNearestPointOnTheAskedAreas(float x, float y, float z, float range, int mask, bool found, float hx, float hy, float hz)
    {
        NavMesh.Active = Rooms();
        Assert.Equal(found, NavMesh.SamplePosition(new Vector3(x, y, z), out var hit, range, mask));
        Assert.Equal(found, hit.Hit);
        if (found)
        {
            Assert.True(Vector3.Distance(new Vector3(hx, hy, hz), hit.Position) < 1e-3f, $"found {hit.Position}");
            Assert.Equal(Vector3.Distance(hit.Position, new Vector3(x, y, z)), hit.Distance, 3);
            Assert.Equal(mask == Jump ? Jump : hy > 0 ? Jump : Walkable, hit.Mask);
        }
        NavMesh.Active = null;
    }

    [Fact]
    public void NeighboursJoinOnlyWhereTheyShareASpanOfEdgeWithinAStep()
    {
        var mesh = new NavMesh();
        mesh.AddRectangle(new Vector2(0, 0), new Vector2(4, 4), 0);
        // A kerb beside it: joined; a ledge higher than a step: not; a square touching only at a corner: not.
        mesh.AddRectangle(new Vector2(4, 1), new Vector2(8, 3), 0.15f);
        mesh.AddRectangle(new Vector2(-4, 0), new Vector2(0, 4), 1.5f);
        mesh.AddRectangle(new Vector2(4, 4), new Vector2(6, 6), 0);
        mesh.Build();
        Assert.Equal(2, mesh.LinkCount);
        var path = Path(mesh, new Vector3(1, 0, 2), new Vector3(7, 0.15f, 2));
        Assert.True(path.Complete);
        Assert.Equal(0.15f, path.Corners[^1].Y, 3);
        Assert.False(Path(mesh, new Vector3(1, 0, 2), new Vector3(-2, 1.5f, 2)).Complete);
    }
}
