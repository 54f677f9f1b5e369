/*
 * Compares four hidden models that share one controller. "warm" is shown first to pay for the
 * shared setup, then the bytes allocated by showing "plain" and "prepared" are measured one after
 * the other. The prepared one must still obey its trigger, and a copy of "source" must answer its
 * own trigger without moving the source. The steps depend on that order: measuring before "warm"
 * was shown would charge the shared setup to "plain".
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;
using static Vandrel.Tests.Animation.AnimatorFixture;

namespace Vandrel.Tests.Animation;

/// <summary>An animator bound ahead while hidden, as the street life's crowds are with the city: shown, it plays as any other, and a copy drives only its own bones.</summary>
[Collection("world")]
public class AnimatorPrepareTests
{
    private static (Node Model, Animator Animator) Hidden(Scene s, AnimatorController c, string name)
    {
        var root = new Node("Root");
        root.Add(new Node("Arm") { LocalPosition = new Vector3(0, 1, 0) });
        var animator = new Animator { Controller = c };
        var model = new Node(name).With(animator);
        model.Add(root);
        // Switched off before it joins the scene, so loading the scene does not show it.
        model.SetActive(false);
        s.Add(model);
        return (model, animator);
    }

    private static AnimatorController TwoStates()
    {
        var c = new AnimatorController("prepared").AddTrigger("go");
        // The arm stands at x = 0 in A and x = 1 in B, so its position tells which state drives
        // it.
        var a = c.BaseLayer.AddState("A", Hold("a", 0));
        var b = c.BaseLayer.AddState("B", Hold("b", 1));
        a.To(b).When("go").Fade(0);
        return c;
    }

    [Fact]
    public void APreparedAnimatorShowsWithoutBuildingItsRuntime_PlaysAsAnyOther_AndItsCopyMovesOnlyItsOwnBones()
    {
        World.Reset();
        var c = TwoStates();
        var built = new Dictionary<string, (Node Model, Animator Animator)>();
        World.Register(new SceneDefinition("Test", 0, s =>
        {
            foreach (var name in new[] { "warm", "prepared", "plain", "source" }) built[name] = Hidden(s, c, name);
        }));
        World.LoadNow(World.Definition(0)!);
        var (prepared, plain, source) = (built["prepared"], built["plain"], built["source"]);
        prepared.Animator.Prepare();
        // The first animator shown in a run sets up what all of them share.
        built["warm"].Model.SetActive(true);
        Frames(1);

        // The counter covers the current thread only and keeps rising, so each cost is a
        // difference of two readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        plain.Model.SetActive(true);
        long plainShow = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        prepared.Model.SetActive(true);
        long preparedShow = GC.GetAllocatedBytesForCurrentThread() - before;
        // Prepared must cost less than half: against 1000 bytes for plain, 499 passes and 500
        // fails.
        Assert.True(preparedShow * 2 < plainShow, $"showing allocated {preparedShow} bytes prepared, {plainShow} not");

        Frames(2);
        Assert.Equal("A", prepared.Animator.CurrentState);
        prepared.Animator.SetTrigger("go");
        Frames(2);
        Assert.Equal("B", prepared.Animator.CurrentState);
        Assert.Equal(1f, prepared.Model.FindDeep("Arm")!.LocalPosition.X, 3);

        // A copy of a hidden, prepared model binds its own bones when it is shown.
        source.Animator.Prepare();
        var copy = Node.Instantiate(source.Model);
        copy.SetActive(true);
        source.Model.SetActive(true);
        Frames(2);
        copy.Get<Animator>()!.SetTrigger("go");
        Frames(2);
        Assert.Equal("B", copy.Get<Animator>()!.CurrentState);
        Assert.Equal("A", source.Animator.CurrentState);
        // If the copy still drove the source's bones, its own arm would stay at 0 and the source's
        // would go to 1.
        Assert.Equal(1f, copy.FindDeep("Arm")!.LocalPosition.X, 3);
        Assert.Equal(0f, source.Model.FindDeep("Arm")!.LocalPosition.X, 3);
    }
}
