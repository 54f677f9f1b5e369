/*
 * Checks that a Pool stops making objects at its budget and reuses them in a ring, that
 * ObjectPooler finds a pool by its id, and that Tweener lands exactly on its target. The pool
 * tests need no more than an empty world. The tween test calls the physics step itself, so that it
 * can count the steps one by one.
 */
using System.Numerics;
using KTZ;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game;

/// <summary>The pool's ring after its budget, and the tweener's single-precision steps.</summary>
public class PoolAndTweenTests
{
    [Fact]
    public void PoolRecyclesFromTheSecondObject()
    {
        TestWorld.Load(_ => { });
        var pool = new Pool { poolId = "x", prefab = new Node("bullet"), budget = 3 };
        // The first three calls use up the budget. Reuse then goes on from index 1, so the seven
        // calls give objects 0, 1, 2, 1, 2, 0, 1.
        var got = Enumerable.Range(0, 7).Select(_ => pool.GetObject()).ToList();
        Assert.Equal(3, got.Distinct().Count());
        Assert.Same(got[1], got[3]);
        Assert.Same(got[2], got[4]);
        Assert.Same(got[0], got[5]);
        Assert.Same(got[1], got[6]);
    }

    [Fact]
    public void PoolerAnswersNoneForAnUnknownId()
    {
        TestWorld.Load(_ => { });
        var pooler = new ObjectPooler { pools = new[] { new Pool { poolId = "FireBall", prefab = new Node("fb") } } };
        pooler.Init();
        Assert.Null(pooler.GetObject("nope"));
        var o = pooler.GetObject("FireBall");
        Assert.NotNull(o);
        Assert.False(o!.ActiveSelf);
        Assert.Same(pooler.parentObject, o.Parent);
    }

    [Fact]
    public void AFifthOfASecondEndsOnTheEleventhStepExactlyOnTarget()
    {
        Tweener tw = null!;
        var mover = new Node("mover");
        TestWorld.Load(s => { s.Add(new Node("tw").With(tw = new Tweener())); s.Add(mover); });
        int finishedAt = -1, step = 0;
        tw.MoveTo(mover, new Vector3(10, 0, 0), 0.2f, () => finishedAt = step);
        // After ten steps the mover is still short of 10, and the eleventh puts it there exactly.
        // The limit of 20 ends the loop if the callback never comes.
        while (finishedAt < 0 && step < 20)
        {
            step++;
            // The step is not public, so it is looked up by name; after a rename GetMethod would
            // return null and the test would fail here.
            typeof(Tweener).GetMethod("OnPhysicsStep", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.Invoke(tw, null);
            if (step == 10) Assert.True(mover.Position.X < 10f);
        }
        Assert.Equal(11, finishedAt);
        Assert.Equal(10f, mover.Position.X);
        Assert.Empty(tw.tweens);
    }
}
