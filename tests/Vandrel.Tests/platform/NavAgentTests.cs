using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Platform;

/// <summary>Agents on the two-room fixture: they refuse destinations off the mesh, walk round the wall, stop at their stopping distance and keep apart.</summary>
public class NavAgentTests
{
    private static List<NavAgent> Scene(bool doorOpen, params Vector3[] starts)
    {
        var agents = new List<NavAgent>();
        TestWorld.Load(s =>
        {
            NavMesh.Active = NavMeshTests.Rooms(doorOpen);
            foreach (var p in starts)
            {
                var agent = new NavAgent { Speed = 3.5f, Acceleration = 8f, AngularSpeed = 240f, Radius = 0.4f };
                var node = new Node("walker").With(agent);
                node.LocalPosition = p;
                s.Add(node);
                agents.Add(agent);
            }
        });
        TestWorld.Frames(1);
        return agents;
    }

    /// <summary>Whether a point lies in the wall between the rooms, beside the door.</summary>
    private static bool InWall(Vector3 p) => p.Z > 10.01f && p.Z < 10.99f && (p.X < 3.99f || p.X > 6.01f);

    [Fact]
    public void SetDestination_FailsOffTheMesh_HiddenOrDisabled()
    {
        var agents = Scene(true, new Vector3(2, 0, 2), new Vector3(40, 0, 40));
        var (on, off) = (agents[0], agents[1]);
        Assert.True(on.IsOnNavMesh);
        Assert.False(off.IsOnNavMesh);
        Assert.False(off.SetDestination(new Vector3(5, 0, 5)));
        // A target far from anything walkable; one above the far room is taken down onto it.
        Assert.False(on.SetDestination(new Vector3(500, 0, 500)));
        Assert.False(on.HasPath);
        Assert.True(on.SetDestination(new Vector3(7, 30, 15)));
        Assert.Equal(new Vector3(7, 0, 15), on.Destination);

        on.Node.SetActive(false);
        Assert.False(on.IsOnNavMesh);
        Assert.False(on.SetDestination(new Vector3(5, 0, 5)));
        Assert.False(on.Warp(new Vector3(5, 0, 5)));
        TestWorld.Seconds(1);
        Assert.Equal(new Vector3(2, 0, 2), on.Node.Position);
        on.Node.SetActive(true);
        on.Enabled = false;
        Assert.False(on.SetDestination(new Vector3(5, 0, 5)));
        on.Enabled = true;
        Assert.True(on.SetDestination(new Vector3(5, 0, 5)));

        // No mesh in the scene at all.
        NavMesh.Active = null;
        Assert.False(on.IsOnNavMesh);
        Assert.False(on.SetDestination(new Vector3(5, 0, 5)));
    }

    [Fact]
    public void AgentWalksRoundTheWall_SlowsAndStopsAtItsStoppingDistance_TurningAtItsRate()
    {
        var agent = Scene(true, new Vector3(0.5f, 0, 5))[0];
        agent.StoppingDistance = 1.5f;
        var goal = new Vector3(0.5f, 0, 16);
        Assert.True(agent.SetDestination(goal));
        Assert.Equal(4, agent.PathCorners.Count);
        var last = agent.Node.Rotation;
        float topSpeed = 0;
        for (int f = 0; f < 60 * 10; f++)
        {
            TestWorld.Frames(1);
            var p = agent.Node.Position;
            Assert.False(InWall(p), $"the agent walked into the wall at {p}");
            float turned = 2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(last, agent.Node.Rotation)), 0, 1)) * Mathx.Rad2Deg;
            Assert.True(turned <= agent.AngularSpeed / 60f + 0.5f, $"turned {turned} degrees in a frame");
            last = agent.Node.Rotation;
            topSpeed = MathF.Max(topSpeed, agent.Velocity.Length());
        }
        // Up to speed on the straight; a slide round the door post may add a little for a frame.
        Assert.InRange(topSpeed, 3.4f, agent.Speed * 1.15f);
        Assert.True(agent.Node.Position.Z > 11, "the agent went through the door");
        Assert.InRange(agent.RemainingDistance, 1.4f, 1.6f);
        Assert.InRange(Vector3.Distance(agent.Node.Position, goal), 1.3f, 1.6f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        // It faces the way it last walked: towards the goal, up the room.
        Assert.True(agent.Node.Forward.Z > 0.5f);
    }

    [Fact]
    public void AStepIntoTheWallSlidesAlongIt_AndAShutDoorStopsTheAgentAtTheNearestPoint()
    {
        var agent = Scene(false, new Vector3(2, 0, 2))[0];
        Assert.True(agent.SetDestination(new Vector3(8, 0, 16)));
        Assert.False(agent.PathComplete);
        TestWorld.Seconds(6);
        Assert.True(Vector3.Distance(agent.Node.Position, new Vector3(8, 0, 10)) < 0.1f, $"stopped at {agent.Node.Position}");

        // Warped against the wall and pushed on into it from behind: it slides along the wall instead.
        Assert.True(agent.Warp(new Vector3(1, 0, 9.8f)));
        Assert.True(agent.SetDestination(new Vector3(9, 0, 10)));
        TestWorld.Seconds(4);
        Assert.True(Vector3.Distance(agent.Node.Position, new Vector3(9, 0, 10)) < 0.1f, $"ended at {agent.Node.Position}");
        Assert.False(agent.Warp(new Vector3(20, 0, 20)));
    }

    [Fact]
    public void ACrowdSentToOnePointEndsApart_AndFollowsAMovingTarget()
    {
        var starts = new List<Vector3>();
        for (int i = 0; i < 12; i++) starts.Add(new Vector3(1 + (i % 4) * 2.5f, 0, 1 + (i / 4) * 2.5f));
        // Two of them start on the same spot.
        starts.Add(starts[0]);
        var agents = Scene(true, starts.ToArray());
        var goal = new Vector3(5, 0, 16);
        foreach (var a in agents) Assert.True(a.SetDestination(goal));
        TestWorld.Seconds(12);
        for (int i = 0; i < agents.Count; i++)
        {
            var p = agents[i].Node.Position;
            Assert.True(p.Z > 11, $"agent {i} is still in the first room at {p}");
            Assert.True(Vector3.Distance(p, goal) < 4f, $"agent {i} stands {Vector3.Distance(p, goal)} m from the goal");
            Assert.True(agents[i].Velocity.Length() < 0.3f, $"agent {i} still moves at {agents[i].Velocity.Length()}");
            for (int j = 0; j < i; j++)
            {
                float d = Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(agents[j].Node.Position.X, agents[j].Node.Position.Z));
                Assert.True(d > 0.7f, $"agents {i} and {j} stand {d} m apart");
            }
        }

        // The goal walks off round the far room; chasers set it every frame and keep up, allocating nothing once under way.
        long allocated = 0;
        for (int f = 0; f < 60 * 6; f++)
        {
            var target = new Vector3(2 + 6 * (f / 360f), 0, 18);
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < agents.Count; i++) agents[i].SetDestination(target);
            TestWorld.Frames(1);
            if (f >= 60) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, allocated);
        var end = new Vector3(8, 0, 18);
        Assert.All(agents, a => Assert.True(Vector3.Distance(a.Node.Position, end) < 5f, $"a chaser is left behind at {a.Node.Position}"));
    }
}
