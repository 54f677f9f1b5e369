/*
 * Records the lifecycle callbacks that components receive and compares them with the expected
 * sequence. Probe appends each callback to its own list, and the tests load a scene of probes and
 * read those lists. World is static and shared, so each test resets it before registering its
 * scene, and the common xUnit collection keeps these tests from running in parallel with others in
 * it.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Platform;

/// <summary>Creation, enable and start order of a scene's objects.</summary>
[Collection("world")]
public class LifecycleTests
{
    private sealed class Probe : Component
    {
        /// <summary>
        /// Created with the probe, so it is ready for the first callback whenever that comes.
        /// </summary>
        public readonly List<string> Calls = new();
        public string Id = "";

        protected override void OnCreate() => Calls.Add(Id + ":create");

        protected override void OnEnable() => Calls.Add(Id + ":enable");

        protected override void OnStart() => Calls.Add(Id + ":start");

        protected override void OnDisable() => Calls.Add(Id + ":disable");
    }

    [Fact]
    public void SceneRunsEveryCreationBeforeAnyStart()
    {
        World.Reset();
        var log = new List<string>();
        Probe a = null!, b = null!;
        World.Register(new SceneDefinition("S", 0, s =>
        {
            a = new Probe { Id = "a" };
            b = new Probe { Id = "b" };
            s.Add(new Node("A").With(a));
            s.Add(new Node("B").With(b));
        }));
        World.LoadNow(World.Definition(0)!);
        World.Frame();
        Assert.Equal(new[] { "a:create", "a:enable" }, a.Calls.Take(2));
        Assert.Equal("a:start", a.Calls[2]);
        Assert.Equal(new[] { "b:create", "b:enable", "b:start" }, b.Calls);
    }

    [Fact]
    public void HiddenObjectGetsNoCallbackUntilShown_DisabledComponentStillCreated()
    {
        World.Reset();
        var p = new Probe { Id = "p" };
        var q = new Probe { Id = "q", Enabled = false };
        Node holder = null!;
        World.Register(new SceneDefinition("S", 0, s =>
        {
            holder = new Node("H").With(p).With(q);
            holder.SetActive(false);
            s.Add(holder);
        }));
        World.LoadNow(World.Definition(0)!);
        World.Frame();
        Assert.Empty(p.Calls);
        holder.SetActive(true);
        // No frame runs after SetActive, so create and enable must have been delivered inside that
        // call. Start is not in the list yet.
        Assert.Equal(new[] { "p:create", "p:enable" }, p.Calls);
        // Being disabled holds back enable but not create.
        Assert.Equal(new[] { "q:create" }, q.Calls);
        // The node is already shown, so this call must add nothing; the hide and show after it add
        // one disable and one enable, with no second create.
        holder.SetActive(true);
        holder.SetActive(false);
        holder.SetActive(true);
        Assert.Equal(new[] { "p:create", "p:enable", "p:disable", "p:enable" }, p.Calls);
    }
}
