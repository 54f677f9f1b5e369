/*
 * Plays a street gang through its whole cycle: calm, alarmed, wiped out and put back. Build makes
 * gangsters with matching posts, pairs them, and ties them to one MobInteractable, a MobTrigger
 * and a LifeSpawner zone. Tests then move the hero with HeroAt or deal damage through EnemyHealth,
 * and read the outcome from the Rig. Three distances from Centre steer the scenes: inside 3 sets
 * off the trigger, between 3 and 40 is in the zone but leaves the gang calm, and beyond 40 is
 * away.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>A street gang: the walk-in and the first hit turn the pair once, the whole gang's deaths earn respect, and the zone puts it back at its posts.</summary>
public class StreetGangTests
{
    private static readonly Vector3 Centre = new(5, 0, 25);

    private sealed class Rig
    {
        public EnemyWorld World = null!;
        public MobInteractable Gang = null!;
        public MobTrigger Trigger = null!;
        public Node Blip = new("blip");
        public Node Particles = new("particles");
        public Node Tip = new("tip");
        public Label TipText = null!;
        public Node Respect = new("respect");
        public List<Node> Members = new();
        public List<Node> Posts = new();

        public AggressiveHitDetector Alarm(int i) => Members[i].Require<AggressiveHitDetector>();

        public EnemyHealth Health(int i) => Members[i].Require<EnemyHealth>();

        /// <summary>
        /// All four signs must agree. A false result therefore means only that at least one is
        /// missing, so a half-turned gangster also reads as not aggressive.
        /// </summary>
        public bool Aggressive(int i) => Members[i].Require<EnemyAIPre>().Enabled && Alarm(i).CrossHair!.ActiveSelf && Alarm(i).MapSprite!.ActiveSelf && !Alarm(i).DangerCanvas!.ActiveSelf;

        /// <summary>Puts the hero somewhere and lets the physics see it there.</summary>
        public void HeroAt(Vector3 p)
        {
            World.Robot.Position = p;
            TestWorld.Frames(3);
        }
    }

    /// <summary>
    /// Makes a calm gangster: AI disabled, crosshair and map sprite hidden, danger sign showing.
    /// The detector and the health share the one AI instance, so a change made through either is
    /// seen by both.
    /// </summary>
    private static Node Gangster(string name, Vector3 at, Node gun, Node drawn)
    {
        var g = new Node(name) { Tag = Tags.Enemy, LocalPosition = at };
        var range = new Node("range").With(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        var sign = new Node("sign");
        var cross = new Node("crosshair");
        var map = new Node("map");
        cross.SetActive(false);
        map.SetActive(false);
        g.Add(range, sign, cross, map, gun, drawn);
        var ai = new EnemyAIPre { Gun = gun, Enabled = false };
        g.With(new Animator()).With(new NavAgent()).With(ai);
        g.With(new AggressiveHitDetector { EnemyIntelligence = ai, GunDrawTransform = drawn, CrossHair = cross, MapSprite = map, DangerCanvas = sign });
        g.With(new EnemyHealth { maxHealth = 100, MobsterEnemy = true, EnemyArtificialIntelligence = ai, EnemyRangeSphere = range });
        g.With(new ParentPool());
        return g;
    }

    private static Rig Build(int members = 2)
    {
        var rig = new Rig();
        rig.World = EnemyWorld.Load(maximum: 0, (s, w) =>
        {
            // A kinematic body without gravity stays where HeroAt puts it.
            w.Robot.With(new Rigidbody { IsKinematic = true, UseGravity = false });
            var gang = new Node("gang") { LocalPosition = Centre }.With(new SphereCollider { Radius = 3f, IsTrigger = true });
            gang.With(rig.Trigger = new MobTrigger { MobBlip = rig.Blip, Particles = rig.Particles });
            gang.With(rig.Gang = new MobInteractable { PoolSize = members });
            gang.Add(rig.Blip, rig.Particles);
            for (int i = 0; i < members; i++)
            {
                // The posts sit 1 to the left and 0.5 to the right of the centre for the usual two
                // members.
                var post = new Node("post " + i) { LocalPosition = Centre + new Vector3(i * 1.5f - 1, 0, 0), LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) };
                var drawn = new Node("drawn") { LocalPosition = new Vector3(0, 0, 0.3f) };
                var member = Gangster("gangster " + i, post.LocalPosition, new Node("gun"), drawn);
                rig.Posts.Add(post);
                rig.Members.Add(member);
                s.Add(post, member);
            }
            rig.Gang.Gangsters = rig.Members;
            rig.Gang.GangsterPositions = rig.Posts;
            // Pairing needs a second pass because a gangster's partner may come later in the list
            // and must already exist.
            for (int i = 0; i < members; i++)
            {
                // Flipping the lowest bit pairs 0 with 1 and 2 with 3. An odd one out falls back
                // to member 0: of three, index 2 would want 3, which is out of range. A lone
                // gangster is paired with itself.
                rig.Members[i].Require<AggressiveHitDetector>().PairGangster = rig.Members[(i ^ 1) < members ? i ^ 1 : 0];
                rig.Members[i].Require<ParentPool>().MobTriggerPool = rig.Gang;
            }
            var population = new Node("population") { LocalPosition = Centre };
            s.Add(gang, population, new Node("zone").With(new LifeSpawner { SpawnerDistance = 40f, SpawnerObject = population, GangMobObject = gang }));
            rig.TipText = new Label();
            // The tip and the respect text start hidden, so seeing either later shows that the
            // gang's events brought it up.
            rig.Tip.With(rig.TipText).SetActive(false);
            rig.Respect.SetActive(false);
            s.Add(rig.Tip, rig.Respect);
            w.Game.InteractableTutorialWindow = rig.Tip;
            w.Game.InteractableTutorialText = rig.TipText;
            w.Game.RespectFlashText = rig.Respect;
        });
        return rig;
    }

    [Theory]
    // walking in, or shooting the second of a calm pair: both turn, the tip shows once, the trigger and blip go
    [InlineData(true)]
    [InlineData(false)]
    public void AWalkInOrAFirstHitTurnsThePairAndShowsTheGangTipOnce(bool walkIn)
    {
        var rig = Build();
        Assert.False(rig.Aggressive(0) || rig.Aggressive(1));
        // The shot lands on gangster 1 only, so gangster 0 turning shows that the alarm reaches
        // the partner.
        if (walkIn) rig.HeroAt(Centre);
        else rig.Health(1).DealDamage(10);
        Assert.True(rig.Aggressive(0) && rig.Aggressive(1));
        Assert.True(rig.Tip.ActiveSelf);
        Assert.Equal(GameManager.InteractableTips[MobTrigger.GangTip], rig.TipText.Text);
        Assert.True(rig.Trigger.CurrentActiveMob);
        Assert.False(rig.Trigger.Node.Require<SphereCollider>().Enabled);
        Assert.False(rig.Blip.ActiveSelf);
        Assert.False(rig.Particles.ActiveSelf);
        var gun = rig.Alarm(0).EnemyIntelligence!.Gun!;
        // Gun and draw point are both children of the gangster, so equal local positions mean the
        // gun is in the drawn place.
        Assert.Equal(rig.Alarm(0).GunDrawTransform!.LocalPosition, gun.LocalPosition);
        // The hero put the tip away; going in again and hitting the other gangster bring it back no more.
        rig.World.Game.HideInteractableTutorialBox();
        // Twenty units out is clear of the trigger but inside the zone's 40, so the gang is not
        // reset and the tip's absence is really down to its being shown once.
        rig.HeroAt(Centre + new Vector3(0, 0, 20));
        rig.HeroAt(Centre);
        rig.Health(0).DealDamage(10);
        rig.Trigger.DeactivateTriggerManually();
        Assert.False(rig.Tip.ActiveSelf);
    }

    [Fact]
    public void AGangWipedOutEarnsRespectAndComesBackWholeAtItsPostsOnceTheHeroIsAway()
    {
        var rig = Build();
        rig.HeroAt(Centre);
        // Off its post, so the later position check can pass only if the gang is truly put back.
        rig.Members[0].Position += new Vector3(3, 0, 2);
        // Far above the 100 health, so one blow kills.
        rig.Health(0).DealDamage(500);
        TestWorld.Seconds(1f);
        rig.Health(1).DealDamage(500);
        // The first has now been dead for 3.5 seconds and the second for 2.5. Bodies go somewhere
        // between those times, and respect waits for the last of them.
        TestWorld.Seconds(2.5f);
        // The first is back in the pool; the second still lies there.
        Assert.False(rig.Members[0].ActiveSelf);
        Assert.False(rig.Respect.ActiveSelf);
        TestWorld.Seconds(1f);
        Assert.True(rig.Respect.ActiveSelf);
        Assert.True(rig.Gang.PoolEmpty);
        Assert.Equal(0, rig.Gang.DeathCount);
        // Two kills at 75 coins each. The total is compared, not a difference, so the count has to
        // start at zero.
        Assert.Equal(150, Prefs.GetInt("Coins"));
        // Engaged, the gang stays about the hero's zone until he leaves it.
        Assert.True(rig.Gang.Node.ActiveSelf);
        rig.HeroAt(Centre + new Vector3(0, 0, 100));
        Assert.False(rig.Gang.Node.ActiveSelf);
        // Ten units is back inside the zone yet outside the trigger, so the gang returns without
        // being alarmed before the checks below.
        rig.HeroAt(Centre + new Vector3(0, 0, 10));
        Assert.True(rig.Gang.Node.ActiveSelf);
        for (int i = 0; i < 2; i++)
        {
            Assert.True(rig.Members[i].ActiveSelf);
            Assert.Equal(rig.Posts[i].Position, rig.Members[i].Position);
            Assert.True(rig.Health(i).Enabled);
            Assert.Equal(100, rig.Health(i).Health);
            Assert.True(rig.Members[i].Require<NavAgent>().Enabled);
            Assert.False(rig.Aggressive(i));
            Assert.True(rig.Alarm(i).DangerCanvas!.ActiveSelf);
        }
        Assert.True(rig.Trigger.Node.Require<SphereCollider>().Enabled);
        Assert.True(rig.Blip.ActiveSelf && rig.Particles.ActiveSelf);
        Assert.False(rig.Trigger.CurrentActiveMob || rig.Trigger.Once);
        // Restored, it turns on the hero again as before.
        rig.HeroAt(Centre);
        Assert.True(rig.Aggressive(0) && rig.Aggressive(1));
    }

    [Fact]
    public void AfterTheFirstWipeOutTheLivingAreSentBackToTheirPostsCalmAndWhole()
    {
        var rig = Build();
        // Set by hand, this puts the gang in its state after a wipe-out while both members are
        // still alive.
        rig.Gang.PoolEmpty = true;
        rig.HeroAt(Centre);
        // Leaves 70 of 100, so full health at the end means it was restored.
        rig.Health(1).DealDamage(30);
        // The compound assignment yields the new position, so chased holds the place away from the
        // post.
        var chased = rig.Members[0].Position += new Vector3(4, 0, -3);
        rig.HeroAt(Centre + new Vector3(0, 0, 100));
        rig.HeroAt(Centre + new Vector3(0, 0, 10));
        Assert.NotEqual(chased, rig.Members[0].Position);
        Assert.Equal(rig.Posts[0].Position, rig.Members[0].Position);
        Assert.Equal(100, rig.Health(1).Health);
        Assert.False(rig.Aggressive(0) || rig.Aggressive(1));
        Assert.False(rig.Health(1).Hit || rig.Alarm(1).CollisionDetected);
    }

    [Fact]
    public void AGangsterStruckOnItsCorpsePaysOnce()
    {
        var rig = Build();
        // Exactly the full health: reaching zero is already death.
        rig.Health(0).DealDamage(100);
        for (int i = 0; i < 5; i++) rig.Health(0).DealDamage(5);
        // The blows before this fall within one frame; the next one lands after updates have run,
        // and must not pay either.
        TestWorld.Frames(2);
        rig.Health(0).DealDamage(50);
        Assert.Equal(75, Prefs.GetInt("Coins"));
        Assert.Equal(1, rig.World.Game.EnemyKillCount);
    }
}
