/*
 * Drives the play controller through damage, death, revival, healing and pick-ups, and reads the
 * results from the nodes and records it changes. Build makes a small scene and returns a Rig that
 * holds those nodes, so each test acts through Game and then checks health, screens or time. Tests
 * about delays step the world to just before and just after the expected moment, so the order and
 * length of the steps matter.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game;

/// <summary>The hero's bars, hits, the hurt overlay, death, the failed screen and the revive, on a small play scene.</summary>
public class VitalsTests
{
    private sealed class Rig
    {
        public GameManager Game = null!;
        public PlayerDataManager Forms = null!;
        public Node Hurt = new("hurt");
        public Node Death = new("death");
        public Node Failed = new("failed");
        public Node Pickup = new("pickup");
        public Image Health = new();

        /// <summary>
        /// Looked up by enum value, so PlayerData must hold one record per form in enum order, as
        /// Build makes it.
        /// </summary>
        public PlayersData Robot => Forms.PlayerData[(int)Players.Robot];
    }

    private static Rig Build(int health = 100)
    {
        var rig = new Rig();
        TestWorld.Load(s =>
        {
            // The hero's starting health comes from this record, so Build(10) gives a hero whom a
            // hit of 10 brings to exactly 0.
            s.Add(new Node("data").With(new QuillmereDataManager { _ServerGameData = new ServerGameData { PlayerHealth_is = health, firstCallTime = 30, SecondCallTime = 90 } }));
            s.Add(new Node("analytics").With(new FbAnalytics()));
            var records = Enum.GetValues<Players>().Select(p => new PlayersData { PlayerName = p.ToString() }).ToArray();
            records[0].PlayerModel = new Node("robot");
            records[0].PlayerControles = new Node("controls");
            s.Add(records[0].PlayerModel!, records[0].PlayerControles!);
            s.Add(new Node("forms").With(rig.Forms = new PlayerDataManager { PlayerData = records }));
            // All four start hidden, so finding one active later proves that the controller showed
            // it.
            foreach (var n in new[] { rig.Hurt, rig.Death, rig.Failed, rig.Pickup }) n.SetActive(false);
            s.Add(rig.Hurt, rig.Death, rig.Failed, rig.Pickup);
            s.Add(new Node("bar").With(rig.Health));
            s.Add(new Node("game").With(rig.Game = new GameManager
            {
                HurtScreen = rig.Hurt,
                DeathScreen = rig.Death,
                FailedScreen = rig.Failed,
                HealthFiller = rig.Health,
                HealthPickUpObject = rig.Pickup,
                PauseScreen = new Node("pause"),
                Loader = new Node("loader"),
            }));
        }, "GamePlayMain", 5);
        // The world runs one frame before the test gets the rig, so the tests act on a scene
        // already in play.
        TestWorld.Frames(1);
        return rig;
    }

    /// <summary>
    /// Two cases land exactly on 0, which counts as dead; there is no need to go below it.
    /// </summary>
    [Theory]
    // health, hit, health after, dead
    [InlineData(100, 30, 70, false)]
    [InlineData(10, 10, 0, true)]
    [InlineData(100, 50, 50, false)]
    [InlineData(100, 100, 0, true)]
    public void EachHitCostsItsValueOnceAndNothingLeftKills(int health, float hit, float after, bool dead)
    {
        var rig = Build(health);
        rig.Game.PlayerDamage(hit);
        Assert.Equal(after, rig.Robot.PlayerCurrentHealth);
        // The bar is a share of the starting health: 70 left of 100 fills 0.7 of it.
        Assert.Equal(after / health, rig.Health.FillAmount, 3);
        Assert.Equal(dead, rig.Game.Dead);
        Assert.Equal(dead, rig.Death.ActiveSelf);
        Assert.True(rig.Hurt.ActiveSelf);
    }

    [Fact]
    public void TheHurtOverlayStaysNinetyFramesAfterTheLastHit()
    {
        // The second hit must restart the count. At its 89th frame the overlay is 149 frames past
        // the first hit and still up; one more frame hides it. Without the restart it would have
        // gone 30 frames after the second hit.
        var rig = Build();
        rig.Game.PlayerDamage(1);
        TestWorld.Frames(60);
        rig.Game.PlayerDamage(1);
        TestWorld.Frames(89);
        Assert.True(rig.Hurt.ActiveSelf);
        TestWorld.Frames(1);
        Assert.False(rig.Hurt.ActiveSelf);
    }

    [Fact]
    public void WhileTheCallsAreStoppedTheHeroCannotDieUntilTheNextHitAfter()
    {
        var rig = Build();
        rig.Game.CallTimerStop = true;
        // 120 from 100 takes health below zero, yet Dead stays false while the flag is set. A
        // further hit of 1 after the flag is cleared brings the death on.
        rig.Game.PlayerDamage(120);
        Assert.False(rig.Game.Dead);
        Assert.True(rig.Robot.PlayerCurrentHealth < 0);
        rig.Game.CallTimerStop = false;
        rig.Game.PlayerDamage(1);
        Assert.True(rig.Game.Dead);
    }

    [Fact]
    public void TheFailedScreenStopsTimeFiveSecondsAfterDeathAndFurtherHitsAreIgnored()
    {
        var rig = Build();
        rig.Game.PlayerDamage(120);
        // Health is kept after the fatal hit, so the equal value below shows that a hit on a dead
        // hero takes nothing more.
        float health = rig.Robot.PlayerCurrentHealth;
        rig.Game.PlayerDamage(120);
        Assert.Equal(health, rig.Robot.PlayerCurrentHealth);
        Assert.Equal(0f, Listener.Volume);
        Assert.Contains("PlayerDead", Analytics.Events);
        // 4.9 s and then 0.2 s put one check on each side of the 5 s mark.
        TestWorld.Seconds(4.9f);
        Assert.False(rig.Failed.ActiveSelf);
        TestWorld.Seconds(0.2f);
        Assert.True(rig.Failed.ActiveSelf);
        Assert.Equal(0f, Clock.Scale);
    }

    [Fact]
    public void ARevivedHeroIsSafeForTwoSecondsAndNoFailedScreenFollowsIt()
    {
        var rig = Build();
        rig.Game.PlayerDamage(120);
        // Counted from death, the revival is at 1 s, the hit that counts again at 3.1 s and the
        // last check at 6.1 s, which is past the 5 s at which the failed screen would have come.
        TestWorld.Seconds(1f);
        rig.Game.OnDeath_Yes();
        Assert.Equal(100f, rig.Robot.PlayerCurrentHealth);
        Assert.False(rig.Death.ActiveSelf);
        Assert.True(rig.Robot.PlayerControles!.ActiveSelf);
        // This hit falls right after the revival and must cost nothing; the 20 dealt 2.1 s later
        // is taken in full, leaving 80.
        rig.Game.PlayerDamage(10);
        Assert.Equal(100f, rig.Robot.PlayerCurrentHealth);
        TestWorld.Seconds(2.1f);
        rig.Game.PlayerDamage(20);
        Assert.Equal(80f, rig.Robot.PlayerCurrentHealth);
        // The failed screen scheduled at death would otherwise stop time over a living hero.
        TestWorld.Seconds(3f);
        Assert.False(rig.Failed.ActiveSelf);
        Assert.Equal(1f, Clock.Scale);
    }

    /// <summary>
    /// The maximum is Build's default 100: 100 + 50 is held at 100, while 30 + 50 gives 80 and
    /// never meets the limit.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 100)]
    [InlineData(30, 50, 80)]
    public void HealingStopsAtTheMaximum(float current, int heal, float after)
    {
        var rig = Build();
        rig.Robot.PlayerCurrentHealth = current;
        rig.Game.AddHealth(heal);
        Assert.Equal(after, rig.Robot.PlayerCurrentHealth);
    }

    [Fact]
    public void OnlyOneHealthPickUpIsOutAtATime()
    {
        var rig = Build();
        var first = new Node("first") { Position = new System.Numerics.Vector3(3, 0, 4) };
        var second = new Node("second") { Position = new System.Numerics.Vector3(9, 0, 9) };
        rig.Game.ActivateHealthPickUp(first);
        // HealthPickUpActive is still set from the first call, so this one must leave the pick-up
        // at (3, 0, 4).
        rig.Game.ActivateHealthPickUp(second);
        Assert.True(rig.Pickup.ActiveSelf);
        Assert.Equal(first.Position, rig.Pickup.Position);
        // Clearing the flag by hand frees the pick-up, and the same node then moves to the second
        // place.
        rig.Game.HealthPickUpActive = false;
        rig.Game.ActivateHealthPickUp(second);
        Assert.Equal(second.Position, rig.Pickup.Position);
    }
}
