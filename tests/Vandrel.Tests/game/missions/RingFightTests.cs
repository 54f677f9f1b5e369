/*
 * Covers the fight ring from the moment a hero touches its trigger to the moment he stands outside
 * again. Load builds the ring with its champion, a one-second cutscene and the two sets of
 * controls, and hands them back as a Rig. Tests call the trigger and reach callbacks themselves
 * with a hero's collider, then let simulated time carry the cutscene, the blows and the closing
 * steps. StartFight needs an OnTriggerEnter by the robot before it, since that is what registers
 * the ring with the game.
 */
using System.Numerics;
using Vandrel.Content.Ring;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using Vandrel.Tests.Game.City;
using Xunit;

namespace Vandrel.Tests.Game.Missions;

/// <summary>The ring and its champion: the button by form, the fight's cycles, the death that ends it once, and the way out.</summary>
public class RingFightTests
{
    private sealed record Rig(EnemyWorld World, RingFightManager Ring, FightingEnemy Enemy, Node Button, Node RingControls, Node Controls, PlayableDirector Cutscene);

    private static Rig Load()
    {
        RingFightManager ring = null!;
        FightingEnemy enemy = null!;
        Node button = new("RingFightButton"), ringControls = new("PlayerRingControlls"), controls = new("PlayerControles");
        PlayableDirector cutscene = null!;
        var w = EnemyWorld.Load(maximum: 0, (s, world) =>
        {
            // The ring stands at (20, 0, 20) and its box reaches 3.5 m to either side, so it
            // covers z 16.5 to 23.5. The inner place at z -1.8 becomes 18.2 in the world, within
            // the box; the outer one at -7 becomes 13, beyond it.
            var root = new Node("Fight ring") { LocalPosition = new Vector3(20, 0, 20) };
            root.With(new BoxCollider { Size = new Vector3(7, 3, 7), Center = new Vector3(0, 1.5f, 0), IsTrigger = true });
            var opponent = BoxerModel.Build(BoxerAnimator.Controller);
            opponent.LocalPosition = new Vector3(0, 0, 1.8f);
            // Three attacks and two flinches: the attack and hit counters wrap at these different
            // lengths, which the turn-taking test relies on.
            enemy = new FightingEnemy
            {
                Target = world.Robot,
                EnemyAnimator = opponent.Require<Animator>(),
                Attacks = { BoxerAnimator.Jab, BoxerAnimator.Hook, BoxerAnimator.Jab },
                Hits = { BoxerAnimator.HitHead, BoxerAnimator.HitBody },
                Health = 100,
            };
            opponent.With(enemy);
            var film = new Node("cutscene");
            // The fight waits for this one second of film, so tests step a little more than 1 s to
            // get past it.
            var timeline = new TimelineAsset { FixedDuration = 1 };
            cutscene = new PlayableDirector { playableAsset = timeline };
            film.With(cutscene);
            film.SetActive(false);
            var inside = new Node("in") { LocalPosition = new Vector3(0, 0, -1.8f) };
            var outside = new Node("out") { LocalPosition = new Vector3(0, 0, -7f) };
            root.Add(opponent, film, inside, outside);
            ring = new RingFightManager { Enemy = opponent, FightStartCutscene = cutscene, PlayerRingPosition = inside, PlayerOutsidePosition = outside, Celebrations = new Node("party").Hidden() };
            root.With(ring);
            s.Add(root);
            button.SetActive(false);
            ringControls.SetActive(false);
            s.Add(button, ringControls, controls);
            s.Add(AdDialogs.Build().Canvas);
        });
        w.Game.RingFightButton = button;
        w.Game.PlayerRingControlls = ringControls;
        // Controls are kept per form, so the ring's swap of controls is seen on the robot's entry.
        w.Forms.PlayerData[(int)Players.Robot].PlayerControles = controls;
        return new Rig(w, ring, enemy, button, ringControls, controls, cutscene);
    }

    private static Collider HeroBody(Rig r) => r.World.Robot.Require<CapsuleCollider>();

    [Fact]
    public void OnlyTheRobotStepsInToTheButtonAndAnyFormLeavingHidesIt()
    {
        var r = Load();
        // The eagle's touch must neither show the button nor register the ring with the game.
        r.World.Become(Players.Eagel);
        r.Ring.OnTriggerEnter(r.World.Eagle.Require<SphereCollider>());
        Assert.False(r.Button.ActiveSelf);
        Assert.Null(r.World.Game.RingFight);

        r.World.Become(Players.Robot);
        r.Ring.OnTriggerEnter(HeroBody(r));
        Assert.True(r.Button.ActiveSelf);
        Assert.Same(r.Ring, r.World.Game.RingFight);

        // The hero changed form while inside. The exit has to clear the button and the registered
        // ring for the eagle too, or the button would stay up with nobody in the ring.
        r.World.Become(Players.Eagel);
        r.Ring.OnTriggerExit(r.World.Eagle.Require<SphereCollider>());
        Assert.False(r.Button.ActiveSelf);
        Assert.Null(r.World.Game.RingFight);
    }

    [Fact]
    public void TheCutsceneStartsTheFistFightAndTheChampionsDeathEndsItOnceWithTheHeroOutsideHoldingSlotFour()
    {
        var r = Load();
        r.Ring.OnTriggerEnter(HeroBody(r));
        r.Ring.StartFight();
        Assert.True(r.World.Game.CallTimerStop);
        Assert.False(r.World.Robot.ActiveSelf);
        // The trigger is off while the fight lasts and is checked to be back on at the end.
        Assert.False(r.Ring.Node.Require<BoxCollider>().Enabled);
        TestWorld.Seconds(1.2f);
        Assert.True(r.World.Robot.ActiveSelf);
        Assert.True(r.RingControls.ActiveSelf);
        Assert.False(r.Controls.ActiveSelf);
        Assert.True(r.Enemy.isFightStart);
        Assert.Equal(new Vector3(20, 0, 18.2f), r.World.Robot.Position);

        // The fraction of a blow is dropped: 60.9 takes 60 and leaves 40. The next blow of 50
        // kills at -10, with no clamp to zero, and the third is ignored because the champion is
        // dead, so -10 stays.
        r.Enemy.ApplyDamage(60.9f, false);
        Assert.Equal(40f, r.Enemy._health);
        r.Enemy.ApplyDamage(50, false);
        Assert.True(r.Enemy.isDead);
        r.Enemy.ApplyDamage(50, false);
        Assert.Equal(-10f, r.Enemy._health);
        // The way out has two stages. After about 5 s the champion is put away with his health
        // refilled and the hero is hidden; about 5 s later both are shown, the controls are
        // swapped back and the hero stands outside.
        TestWorld.Seconds(5.1f);
        Assert.False(r.Enemy.Node.ActiveSelf);
        Assert.Equal(r.Enemy.Health, r.Enemy._health);
        Assert.False(r.World.Robot.ActiveSelf);
        TestWorld.Seconds(5.1f);
        Assert.True(r.World.Robot.ActiveSelf);
        Assert.True(r.Enemy.Node.ActiveSelf);
        Assert.False(r.Enemy.isFightStart);
        Assert.False(r.RingControls.ActiveSelf);
        Assert.True(r.Controls.ActiveSelf);
        Assert.False(r.World.Game.CallTimerStop);
        Assert.Equal(4, r.World.Game.CurrentGun);
        Assert.Equal(new Vector3(20, 0, 13f), r.World.Robot.Position);
        Assert.True(r.Ring.Node.Require<BoxCollider>().Enabled);
        Assert.Null(r.World.Game.RingFight);
    }

    [Fact]
    public void BlowsAndFlinchesGoInTurnAndSteppingOutAndBackRestartsTheWait()
    {
        var r = Load();
        var e = r.Enemy;
        e.SetTarget();
        e.ReachEntered(HeroBody(r));
        Assert.True(e.isReachedTarget);
        var seen = new List<int>();
        // A step slightly longer than AttackTime lets one blow fall per round. The counter is read
        // before each blow, giving 0, 1, 2 and 0 again, and the fourth blow leaves it at 1.
        for (int i = 0; i < 4; i++)
        {
            seen.Add(e.attackCounter);
            TestWorld.Seconds(e.AttackTime + 0.05f);
        }
        Assert.Equal(new[] { 0, 1, 2, 0 }, seen);
        Assert.Equal(1, e.attackCounter);

        TestWorld.Seconds(1f);
        e.ReachExited(HeroBody(r));
        e.ReachEntered(HeroBody(r));
        // Coming back into reach sets the full AttackTime again, so the part of the wait already
        // run is lost.
        Assert.Equal(e.AttackTime, e.lastAttackTime);

        e.Damage(1);
        e.Damage(1);
        e.Damage(1);
        // With two flinches, three hits take the counter from 0 to 1, back to 0 and to 1.
        Assert.Equal(1, e.hitCounter);
    }

    [Fact]
    public void WhereTheRemoteRecordAsksForAVideoTheOfferPausesAndItsBackButtonLeavesTheRingIdle()
    {
        var r = Load();
        // The value 1 makes StartFight open the video offer instead of the cutscene.
        QuillmereDataManager.Instance._ServerGameData.FightRing_ONOFF_Ad = 1;
        r.Ring.OnTriggerEnter(HeroBody(r));
        r.Ring.StartFight();
        var ads = AdManager.Instance!;
        Assert.Equal(0f, Clock.Scale);
        Assert.True(ads.CoinsDialogBox1.ActiveSelf);
        Assert.Equal(RingFightManager.OfferHeading, ads.CoinsBoxTextHeading1.Text);
        // Twice the film's length, yet the cutscene stays hidden because the offer holds the clock
        // at zero.
        TestWorld.Seconds(2f);
        Assert.False(r.Cutscene.Node.ActiveSelf);
        ads.WatchAdBoxBackBtn1.OnClick.Invoke();
        Assert.Equal(1f, Clock.Scale);
        Assert.False(ads.CoinsDialogBox1.ActiveSelf);
        // The clock runs again, so a fight left pending by the refused offer would have begun
        // within these 2 s.
        TestWorld.Seconds(2f);
        Assert.False(r.Enemy.isFightStart);
        Assert.True(r.World.Robot.ActiveSelf);
    }
}
