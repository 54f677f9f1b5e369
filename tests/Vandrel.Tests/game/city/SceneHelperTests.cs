/*
 * Exercises three small scene components: two timed hiders, a chain that turns its nodes, and the
 * switch between a helicopter's two gun spawn points. Each test builds its nodes in the callback
 * of TestWorld.Load, keeps hold of them through captured locals, then advances the world or calls
 * the component and reads the nodes back. The pause test also drives the shared Clock.Scale, so
 * the order of its steps matters.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>The small scene helpers: timed hiding in game and in real time, and the chain that faces along itself.</summary>
public class SceneHelperTests
{
    [Fact]
    public void DuringAPauseOnlyTheRealTimeHiderRunsOut()
    {
        Node game = null!, real = null!;
        TestWorld.Load(s =>
        {
            s.Add(game = new Node("corpse").With(new DeactiveDelay { LifeTime = 1f }));
            s.Add(real = new Node("cash").With(new DeactiveDelayCash { LifeTime = 1f }));
        });
        // At scale zero, 1.5 real seconds outlast the one-second LifeTime, so a hider that counts
        // real time runs out and one that counts game time does not.
        Clock.Scale = 0f;
        TestWorld.Seconds(1.5f);
        Assert.True(game.ActiveSelf);
        Assert.False(real.ActiveSelf);
        Clock.Scale = 1f;
        // The pause counted for nothing, so the corpse still has its full second to go; 1.1 leaves
        // a margin.
        TestWorld.Seconds(1.1f);
        Assert.False(game.ActiveSelf);
        // Shown again, each runs its full time once more.
        game.SetActive(true);
        TestWorld.Seconds(0.5f);
        Assert.True(game.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AChainFacesAlongItselfAndAChainOfOneStaysAsItIs(int count)
    {
        var nodes = new List<Node>();
        PrefabContainer chain = null!;
        TestWorld.Load(s =>
        {
            for (int i = 0; i < count; i++)
            {
                // Three nodes lie at (0, 0), (5, 5) and (10, 20) in x and z, so the links head at
                // 45 and about 18 degrees. The starting yaw of 33 fits neither.
                var n = new Node("n" + i) { LocalPosition = new Vector3(i * 5, 0, i * i * 5), LocalRotation = Mathx.Euler(0, 33, 0) };
                nodes.Add(n);
                s.Add(n);
            }
            s.Add(new Node("chain").With(chain = new PrefabContainer { Prefabs = nodes }));
        });
        chain.UpdateRotation();
        if (count == 1)
        {
            Assert.Equal(33f, nodes[0].Euler.Y, 3);
            return;
        }
        for (int i = 0; i < count - 1; i++)
        {
            var to = Vector3.Normalize(nodes[i + 1].Position - nodes[i].Position);
            Assert.True(Vector3.Dot(nodes[i].Forward, to) > 0.999f);
        }
        // The last node has no next one to face and takes the heading of the node before it.
        Assert.True(Vector3.Dot(nodes[^1].Forward, nodes[^2].Forward) > 0.999f);
    }

    [Fact]
    public void TheHelicoptersGunMovesBetweenItsAirAndGroundSpawnPoints()
    {
        Node ground = null!, air = null!;
        EnemyHelicopterAI helicopter = null!;
        CheckPlayerState state = null!;
        TestWorld.Load(s =>
        {
            ground = new Node("ground");
            air = new Node("air");
            var heli = new Node("helicopter").With(helicopter = new EnemyHelicopterAI())
                .With(state = new CheckPlayerState { bulletSpawnerGround = ground, bulletSpawnerAir = air });
            heli.Add(ground);
            heli.Add(air);
            s.Add(heli);
        });
        // 1 selects the air point and 0 the ground point; the helicopter is not handed over here,
        // it only shares the node.
        state.ChangeSpawner(1);
        Assert.Same(air, helicopter.GunBulletSpawner);
        Assert.True(air.ActiveSelf);
        Assert.False(ground.ActiveSelf);
        state.ChangeSpawner(0);
        Assert.Same(ground, helicopter.GunBulletSpawner);
        Assert.True(ground.ActiveSelf);
        Assert.False(air.ActiveSelf);
    }
}
