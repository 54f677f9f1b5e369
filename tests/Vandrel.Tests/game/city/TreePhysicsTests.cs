/*
 * Knocks over trees and stalls in simulated physics and checks how TreePhysics goes from standing
 * to tumbling to out, and back again. Build loads a scene with ground, tree, hero and player
 * records, and Charge drives the hero into the tree; the blast test takes a tree from the city
 * plan instead. The tests then advance world time and read Once (knocked over) and Hit (out),
 * along with the collider and renderer. Clanks are counted through the static Mixer.ClipStarted
 * event, which the constructor joins and Dispose leaves.
 */
using System.Numerics;
using Vandrel.Platform;
using Vandrel.Tests.Game;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>A tree or stall knocked over by the hero in real physics: one clank, out after three seconds, back only once the hero is far away.</summary>
public sealed class TreePhysicsTests : IDisposable
{
    /// <summary>
    /// Count compares by reference, so this one instance must be the clip given to the sound
    /// settings in Build; other clips that start are ignored.
    /// </summary>
    private static readonly AudioClip Clank = new("clank", new float[64]);
    private int clanks;

    /// <summary>
    /// xUnit makes a new instance for each test case, so clanks starts at zero; without the
    /// matching removal in Dispose, the static event would keep calling finished instances.
    /// </summary>
    public TreePhysicsTests() => Mixer.ClipStarted += Count;

    public void Dispose() => Mixer.ClipStarted -= Count;

    private void Count(AudioClip clip)
    {
        if (ReferenceEquals(clip, Clank)) clanks++;
    }

    private sealed class Rig
    {
        public TreePhysics Tree = null!;
        public Node Hero = null!;
        public Rigidbody HeroBody = null!;
        public MeshRenderer Look = null!;
        public BoxCollider Box = null!;

        public Rigidbody RBodyOf() => Tree.RBody!;
    }

    /// <summary>
    /// Field assignments inside the scene callback fill the rig while the nodes are built, so its
    /// members are set only once TestWorld.Load has run the callback.
    /// </summary>
    private static Rig Build(bool stall)
    {
        var rig = new Rig();
        TestWorld.Load(s =>
        {
            // The ground's top lies at y = 0 (centre -0.5, height 1), and the tree's 4 m box
            // centred at y = 2 therefore just rests on it.
            s.Add(new Node("ground") { LocalPosition = new Vector3(0, -0.5f, 0) }.With(new BoxCollider { Size = new Vector3(400, 1, 400) }));
            var tree = new Node("tree") { LocalPosition = new Vector3(0, 2, 10) };
            tree.With(new Rigidbody { Mass = 0.5f }).With(rig.Box = new BoxCollider { Size = new Vector3(0.6f, 4, 0.6f) });
            tree.With(rig.Look = new MeshRenderer { Mesh = new Mesh("tree"), Material = new Material() }).With(rig.Tree = new TreePhysics { isStall = stall });
            s.Add(tree);
            rig.Hero = new Node("hero") { Tag = Tags.Player, LocalPosition = new Vector3(0, 1, 0) };
            rig.Hero.With(rig.HeroBody = new Rigidbody { Mass = 5, UseGravity = false }).With(new SphereCollider { Radius = 0.5f });
            s.Add(rig.Hero);
            // One record per Players value, with the hero as the model of the first.
            var records = Enum.GetValues<Players>().Select(p => new PlayersData { PlayerName = p.ToString() }).ToArray();
            records[0].PlayerModel = rig.Hero;
            s.Add(new Node("forms").With(new PlayerDataManager { PlayerData = records }));
            TestSounds.Add(s, sound => sound.MetalHitSound = Clank);
        });
        TestWorld.Frames(2);
        return rig;
    }

    /// <summary>
    /// From z = 0 at 12 m/s the hero's 0.5 m sphere meets the tree's face at z = 9.7 after about
    /// 0.77 s. Some 0.23 s of the tumble has therefore passed when this returns.
    /// </summary>
    private static void Charge(Rig rig)
    {
        rig.HeroBody.Velocity = new Vector3(0, 0, 12);
        TestWorld.Seconds(1f);
        rig.HeroBody.Velocity = Vector3.Zero;
    }

    [Fact]
    public void AHitTreeClanksOnceTumblesThreeSecondsThenIsOutOfTheScene()
    {
        var rig = Build(stall: false);
        Assert.Equal(new Vector3(0, 2, 10), rig.Tree.OriginalPosition);
        Charge(rig);
        Assert.True(rig.Tree.Once);
        Assert.False(rig.Tree.Hit);
        // The hero keeps pushing into it: no second clank.
        rig.HeroBody.Velocity = new Vector3(0, 0, 3);
        TestWorld.Seconds(1f);
        Assert.Equal(1, clanks);
        Assert.False(rig.Tree.Hit);

        // The knock is now about 3.2 s old, past the three seconds; at the check before it was
        // about 1.2 s old.
        TestWorld.Seconds(2f);
        Assert.True(rig.Tree.Hit);
        Assert.False(rig.Box.Enabled);
        Assert.False(rig.Look.Visible);
    }

    /// <summary>
    /// Measured from (0, 2, 10), the rows give about 98.0, 99.5, 101.5 and 83.5 m. The third is
    /// only 65 m away along the ground, so it comes back just because height counts.
    /// </summary>
    [Theory]
    // Where the hero stands, and whether the tree has come back: more than 99 m from where it stood, height included.
    [InlineData(0, 0, 108, false)]
    [InlineData(0, 0, 109.5f, true)]
    [InlineData(0, 80, 75, true)]
    [InlineData(0, 60, 70, false)]
    public void AnOutTreeComesBackOnlyOnceTheHeroIsFartherThanItsCullDistance(float x, float y, float z, bool back)
    {
        var rig = Build(stall: false);
        Charge(rig);
        TestWorld.Seconds(TreePhysics.TumbleSeconds);
        Assert.True(rig.Tree.Hit);
        // Kinematic, the hero stays where the next line puts it instead of being moved by contacts
        // or leftover speed.
        rig.HeroBody.IsKinematic = true;
        rig.Hero.Position = new Vector3(x, y, z);
        TestWorld.Frames(2);
        Assert.Equal(!back, rig.Tree.Hit);
        if (!back) return;
        Assert.True(Vector3.Distance(new Vector3(0, 2, 10), rig.Tree.Node.Position) < 0.01f);
        Assert.True(rig.Box.Enabled);
        Assert.True(rig.Look.Visible);
        Assert.False(rig.Tree.Once);
        // It stands where it stood, and stays there.
        TestWorld.Seconds(1);
        Assert.True(Vector3.Distance(new Vector3(0, 2, 10), rig.Tree.Node.Position) < 0.01f);
    }

    /// <summary>
    /// The pair (false, true) is left out because midTumble has no effect unless hide is set.
    /// </summary>
    [Theory]
    // Left alone once out; hidden and shown again once out; hidden mid-tumble and shown again after it went out.
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AnOutTreeLiesWhereItFell_ThroughHidingAndShowing_UntilItStandsAgain(bool hide, bool midTumble)
    {
        var rig = Build(stall: false);
        Charge(rig);
        // Hidden here, the tree must still finish its countdown while inactive, since Hit is
        // asserted before it is shown again.
        if (hide && midTumble) rig.Tree.Node.SetActive(false);
        TestWorld.Seconds(TreePhysics.TumbleSeconds);
        Assert.True(rig.Tree.Hit);
        if (hide && !midTumble) rig.Tree.Node.SetActive(false);
        if (hide) { TestWorld.Seconds(1); rig.Tree.Node.SetActive(true); }
        // Taken only after the tree is shown again, so the ten seconds below test for drift after
        // that moment.
        var lying = rig.Tree.Node.Position;
        Assert.InRange(lying.Y, 0f, 2.1f);
        // The collider of an out tree is off, so a body still falling under gravity would sink
        // through the ground in this time.
        TestWorld.Seconds(10);
        Assert.True(Vector3.Distance(lying, rig.Tree.Node.Position) < 0.01f, $"moved from {lying} to {rig.Tree.Node.Position}");
        rig.HeroBody.IsKinematic = true;
        // About 110 m from where the tree stood, beyond the 99 m it needs to return.
        rig.Hero.Position = new Vector3(0, 0, 120);
        TestWorld.Frames(2);
        Assert.False(rig.Tree.Hit);
        TestWorld.Seconds(1);
        Assert.True(Vector3.Distance(new Vector3(0, 2, 10), rig.Tree.Node.Position) < 0.01f);
        // Standing again, it is a tree to knock over like any other.
        Assert.False(rig.RBodyOf().IsKinematic);
    }

    /// <summary>
    /// Same knock and wait as for a tree, but with isStall set the renderer stays visible; only the
    /// collider goes.
    /// </summary>
    [Fact]
    public void AHitStallStaysInSightButLosesItsCollider()
    {
        var rig = Build(stall: true);
        Charge(rig);
        TestWorld.Seconds(TreePhysics.TumbleSeconds);
        Assert.True(rig.Tree.Hit);
        Assert.False(rig.Box.Enabled);
        Assert.True(rig.Look.Visible);
    }
    [Fact]
    public void AnAvenueTreeCaughtByABlastForCarsTumblesInTheStreetAndIsTakenOutLikeAKnockedOne()
    {
        TreePhysics tree = null!;
        TestWorld.Load(s =>
        {
            s.Add(new Node("ground") { LocalPosition = new Vector3(0, -0.5f, 0) }.With(new BoxCollider { Size = new Vector3(2000, 1, 2000) }));
            var plan = Vandrel.Content.City.CityPlan.Create();
            var trees = Vandrel.Content.City.KnockableTrees.Build(plan, new Mesh("tree"), new Material());
            s.Add(trees);
            tree = trees.Get<Vandrel.Content.City.KnockableTrees>()!.Trees[0];
        });
        // Lets the tree settle first, so that stood is its resting place and not the spot it was
        // built at.
        TestWorld.Seconds(1);
        var stood = tree.Node.Position;
        // The centre lies 1 m to the side of and 1 m below the tree's position, so the push is
        // upwards and towards negative X.
        tree.RBody!.AddExplosionForce(60000f, stood + new Vector3(1, -1, 0), 20f, 3f);
        float highest = stood.Y;
        // The height is sampled after every frame because the final position alone would miss the
        // top of the flight.
        for (int i = 0; i < 60 * 2; i++)
        {
            TestWorld.Frames(1);
            highest = MathF.Max(highest, tree.Node.Position.Y);
        }
        Assert.True(tree.Once, "the blast knocks it over");
        Assert.True(highest < stood.Y + 25f, $"thrown up to {highest} m");
        Assert.True(Vector3.Distance(stood, tree.Node.Position) < 60f);
        TestWorld.Seconds(TreePhysics.TumbleSeconds);
        Assert.True(tree.Hit);
    }
}
