/*
 * Drives the hero's body attacks by hand. Load builds a grounded hero round the abilities under
 * test; a test then writes a button into actualInput, calls FixedUpdateSteps to start the move,
 * and feeds the animation-state callbacks with snapshots from At. The callbacks are handed only
 * the animator, so a strike can be tried at an exact time without a clip playing; the death test
 * alone gives the animator a controller and lets frames play it. Target components count the hits.
 * Callbacks must come as enter, update, exit, since the single strike and the clean-up hang on
 * that order.
 */
using System.Numerics;
using KTZ;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.Combat;

/// <summary>The hero's body as a weapon: the six area attacks' gates, strikes and completions, the super kick's window, and the bare-handed fight's gate and blow order.</summary>
public class HeroMeleeTests
{
    /// <summary>Counts the hits it takes.</summary>
    private sealed class Target : Component, IHitable
    {
        public readonly List<float> Hits = new();

        public void ApplyDamage(float amount, bool fire) => Hits.Add(amount);
    }

    private sealed class Rig
    {
        public RobotController C = null!;
        public Node Hero = null!;
        public Animator Animator = null!;
    }

    /// <summary>A grounded hero at the origin with the abilities, each on its own child object as in the city, and targets that <paramref name="extra"/> adds.</summary>
    private static Rig Load(Action<Scene>? extra, params CharacterAbility[] abilities)
    {
        var rig = new Rig();
        TestWorld.Load(s =>
        {
            // The components go on before the controller's fields are filled below, because
            // Require looks them up on this node.
            rig.Hero = new Node("hero") { Layer = 8 }.With(new Health()).With(new Rigidbody { UseGravity = false }).With(new Animator())
                .With(new CapsuleCollider { Radius = 0.4f, Height = 2f, Center = new Vector3(0, 1, 0) });
            foreach (var a in abilities) rig.Hero.Add(new Node(a.GetType().Name).With(new AudioSource()).With(a));
            // The controller gets the same ability instances that the child nodes carry, so a test
            // can press a button on the controller and step its own reference to the ability.
            rig.Hero.With(rig.C = new RobotController { allAbilities = abilities });
            rig.C.playerHealth = rig.Hero.Require<Health>();
            rig.C.mTransform = rig.Hero;
            rig.C.mRidibody = rig.Hero.Require<Rigidbody>();
            rig.C.mAnimator = rig.Animator = rig.Hero.Require<Animator>();
            s.Add(rig.Hero);
            extra?.Invoke(s);
        });
        World.Frame();
        // Grounding is set by hand and only after the first frame; the start gates read it, and a
        // case that needs the air clears it again.
        rig.C.isGrounded = true;
        return rig;
    }

    [Fact]
    public void DeathInTheMiddleOfAnAttackLeavesItFreeAndReleasesTheHero()
    {
        var shark = new SharkAttackAbility();
        var rig = Load(null, shark);
        rig.Animator.Controller = Vandrel.Content.Clips.HeroAnimators.Play;
        // Rebind follows the change of controller so that the animator starts from the new
        // controller's states before the attack is asked for.
        rig.Animator.Rebind();
        World.Frame();
        rig.C.actualInput.sharkAttack = true;
        shark.FixedUpdateSteps();
        for (int i = 0; i < 10; i++) World.Frame();
        Assert.True(shark.sharkAttack);
        Assert.True(rig.C.customAction);
        // Death comes while both flags are known to be set. No exit callback is called by hand
        // here, so the clearing has to come out of OnDead and the twenty frames after it; a flag
        // left set would keep later moves locked out.
        rig.C.OnDead(false);
        for (int i = 0; i < 20; i++) World.Frame();
        Assert.False(shark.sharkAttack);
        Assert.False(rig.C.customAction);
    }

    /// <summary>
    /// Adds a one-metre cube centred on the given point, so its near face lies half a metre closer
    /// to the hero than the position says.
    /// </summary>
    private static Target Hittable(Scene s, Vector3 at)
    {
        var t = new Target();
        s.Add(new Node("target") { LocalPosition = at }.With(new BoxCollider { Size = Vector3.One }).With(t));
        return t;
    }

    /// <summary>
    /// A state snapshot in which only the time varies, on the 0 to 1 scale that the windows use.
    /// </summary>
    private static AnimatorStateInfo At(float t) => new("attack", 0, t, 1f, 1f, false, "");

    /// <summary>
    /// These strings are keys into both Make and Press. Tornado is the default arm in each, so a
    /// kind added here without arms there would quietly run as a second tornado case.
    /// </summary>
    public static TheoryData<string> Attacks() => new() { "smash", "run", "shark", "thunder", "tornado" };

    /// <summary>An attack's ability, its state callback, a time just short of its window and one inside it (the smash's window starts inclusive).</summary>
    private static (AreaAttackAbility Ability, StateBehaviour CallBack, float Before, float Inside) Make(string kind) => kind switch
    {
        "smash" => (new HulkSmashAbility(), new HulkSmashAnimatioCallBack(), 0.45f, 0.5f),
        "run" => (new RunAttckAbility(), new RunSmashAttackCallBack(), 0.35f, 0.4f),
        "shark" => (new SharkAttackAbility(), new SharkAttackCallBack(), 0.45f, 0.5f),
        "thunder" => (new ThunderAttackAbility(), new ThunderAttackCallBack(), 0.2f, 0.5f),
        _ => (new TornadoAttackAbility(), new TornadoAttackCalBack(), 0.74f, 0.8f),
    };

    private static void Press(RobotController c, string kind, bool on)
    {
        switch (kind)
        {
            case "smash": c.actualInput.hulkSmash = on; break;
            case "run": c.actualInput.runAttack = on; break;
            case "shark": c.actualInput.sharkAttack = on; break;
            case "thunder": c.actualInput.thunderAttack = on; break;
            default: c.actualInput.tornadoAttack = on; break;
        }
    }

    /// <summary>The smash strikes on the root-motion step, the others on the update.</summary>
    private static void Step(StateBehaviour cb, Animator a, float t)
    {
        if (cb is HulkSmashAnimatioCallBack) cb.OnStateMove(a, At(t), 0);
        else cb.OnStateUpdate(a, At(t), 0);
    }

    [Theory]
    [MemberData(nameof(Attacks))]
    public void AnAreaAttackStrikesEveryTakerInItsSphereOnceInsideItsWindowAndCompletesOnExit(string kind)
    {
        var (ability, cb, before, inside) = Make(kind);
        Target near = null!, far = null!;
        var rig = Load(s =>
        {
            // Both distances come from the ability's own radius, so one target stays inside and
            // one outside if a radius changes. At a radius of 10 the near cube spans 7.5 to 8.5 m
            // and the far one begins at 12.5 m.
            near = Hittable(s, new Vector3(0, 0.5f, ability.Radius - 2f));
            far = Hittable(s, new Vector3(0, 0.5f, ability.Radius + 3f));
        }, ability);
        int completed = 0;
        ability.OnAttackComplete.AddListener(() => completed++);
        float ownBefore = rig.Hero.Require<Health>().currentHealth;

        // Another move holds the hero, so the press is refused. The button is not pressed again:
        // once customAction clears, the next step starts the attack from the same held input.
        rig.C.customAction = true;
        Press(rig.C, kind, true);
        ability.FixedUpdateSteps();
        Assert.False(ability.IsBusy);
        rig.C.customAction = false;
        ability.FixedUpdateSteps();
        Assert.True(ability.IsBusy);

        cb.OnStateEnter(rig.Animator, At(0), 0);
        Step(cb, rig.Animator, before);
        Assert.Empty(near.Hits);
        Step(cb, rig.Animator, inside);
        // A second update inside the window must add nothing: the list below holds exactly one hit
        // of the ability's damage.
        Step(cb, rig.Animator, inside + 0.01f);
        Assert.Equal(new[] { ability.Damage }, near.Hits);
        Assert.Empty(far.Hits);
        // The hero carries a Health and a collider at the middle of its own attack, so the strike
        // has to leave its owner out.
        Assert.Equal(ownBefore, rig.Hero.Require<Health>().currentHealth);

        cb.OnStateExit(rig.Animator, At(0.95f), 0);
        Assert.False(ability.IsBusy);
        Assert.Equal(1, completed);
        // A fresh entry strikes again.
        cb.OnStateEnter(rig.Animator, At(0), 0);
        Step(cb, rig.Animator, inside);
        Assert.Equal(2, near.Hits.Count);
    }

    /// <summary>
    /// The first row is the one that passes; each other row changes a single condition, so a
    /// failure names the gate that broke. The air column is inverted into isGrounded. The
    /// customAction gate is tried in the area attack test instead.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, true, false)]
    public void AreaAttacksStartOnlyOnTheGroundAliveWithNoLaserOrOtherMove(bool air, bool laser, bool dead, bool starts)
    {
        var smash = new HulkSmashAbility();
        var rig = Load(null, smash);
        (rig.C.isGrounded, rig.C.lazerEyeActive, rig.C.isDead) = (!air, laser, dead);
        rig.C.actualInput.hulkSmash = true;
        smash.FixedUpdateSteps();
        Assert.Equal(starts, smash.hulksmashActive);
    }

    [Fact]
    public void TheDisableSignalFreesAnAttackAtOnceWithoutCompletingIt()
    {
        var shark = new SharkAttackAbility { sharkAttackParticle = new Node("splash") };
        var rig = Load(null, shark);
        int completed = 0;
        shark.OnAttackComplete.AddListener(() => completed++);
        rig.C.actualInput.sharkAttack = true;
        shark.FixedUpdateSteps();
        Assert.True(shark.sharkAttack);
        Assert.True(shark.sharkAttackParticle.ActiveSelf);
        // DisableAttack clears the flag and hides the particle within the call, with no frame in
        // between. The listener stays at 0, unlike an exit from the state, which completes the
        // attack once.
        shark.DisableAttack();
        Assert.False(shark.sharkAttack);
        Assert.False(shark.sharkAttackParticle.ActiveSelf);
        Assert.Equal(0, completed);
    }

    [Fact]
    public void TheClothBlastStrikesInsideItsWindowAndLeftEarlyGivesTheFramingBack()
    {
        var cloth = new ChangeCharacterMaterialAbility();
        Target near = null!;
        var rig = Load(s => near = Hittable(s, new Vector3(0, 0.5f, 10f)), cloth);
        var cb = new ChanngeClothAnimCallBack { minTime = 0.5f, maxTime = 0.7f };
        cb.OnStateEnter(rig.Animator, At(0), 0);
        Assert.True(rig.C.isChangingCloth);
        cb.OnStateUpdate(rig.Animator, At(0.4f), 0);
        Assert.Empty(near.Hits);
        // 0.6 and 0.65 both lie between 0.5 and 0.7, yet only the first may strike.
        cb.OnStateUpdate(rig.Animator, At(0.6f), 0);
        cb.OnStateUpdate(rig.Animator, At(0.65f), 0);
        Assert.Equal(new[] { ChangeCharacterMaterialAbility.StrikeDamage }, near.Hits);
        // Cut short before 0.9: the exit still clears it.
        cb.OnStateExit(rig.Animator, At(0.7f), 0);
        Assert.False(rig.C.isChangingCloth);

        // With no window authored the burst never comes.
        var unset = new ChanngeClothAnimCallBack();
        unset.OnStateEnter(rig.Animator, At(0), 0);
        unset.OnStateUpdate(rig.Animator, At(0.5f), 0);
        // The single hit is the earlier callback's; a strike from the unset one would make it two.
        Assert.Single(near.Hits);
    }

    [Fact]
    public void TheSuperKickOpensItsHitBoxInItsWindowAndLeavingTheStateClosesItAndFreesTheKick()
    {
        var kick = new SuperKickAbility();
        var rig = Load(null, kick);
        // The collider starts disabled, so an enabled one later can only be the callback's doing.
        // The ability reaches it through the Hitbox set as its triggerCollider.
        var ball = new SphereCollider { Radius = 0.5f, IsTrigger = true, Enabled = false };
        var box = new Hitbox { collider = ball, isSuperKick = true };
        rig.Hero.Add(new Node("foot").With(ball).With(box));
        kick.triggerCollider = box;
        rig.C.actualInput.superKickInput = true;
        kick.FixedUpdateSteps();
        Assert.True(kick.superKickActive);

        var cb = new SuperKickCallBack { enableColliderNormalizedTime = 0.4f, disableCameraNormalizeTime = 0.7f };
        cb.OnStateEnter(rig.Animator, At(0), 0);
        cb.OnStateUpdate(rig.Animator, At(0.3f), 0);
        Assert.False(ball.Enabled);
        cb.OnStateUpdate(rig.Animator, At(0.5f), 0);
        Assert.True(ball.Enabled);
        // 0.55 is still inside the 0.4 to 0.7 window, so the box is closed by leaving the state,
        // not by time running out. Without that, an interrupted kick would go on hitting.
        cb.OnStateExit(rig.Animator, At(0.55f), 0);
        Assert.False(ball.Enabled);
        Assert.False(kick.superKickActive);

        // An entry whose first update is past the window never opens it.
        cb.OnStateEnter(rig.Animator, At(0), 0);
        cb.OnStateUpdate(rig.Animator, At(0.8f), 0);
        Assert.False(ball.Enabled);
    }

    [Fact]
    public void BareHandsFightOnlyStandingStillWithFireHeldAndTheBlowsComeInTurn()
    {
        var combat = new CombatAbility();
        var rig = Load(null, combat);
        rig.C.actualInput.fireInput = true;
        combat.FixedUpdateSteps();
        // Fire is held and the hero stands still, but no equip has reported empty hands yet, so
        // the gate stays shut until OnEquipWeapon(null).
        Assert.False(combat.CanDoCombat());
        combat.OnEquipWeapon(null);
        Assert.True(combat.CanDoCombat());
        // No step runs between this change and the check: CanDoCombat reads the movement input
        // when asked.
        rig.C.actualInput.vertical = 0.5f;
        Assert.False(combat.CanDoCombat());
        rig.C.actualInput.vertical = 0;
        combat.OnEquipWeapon(new MeeleWeapon());
        Assert.False(combat.CanDoCombat());

        var sequencer = new CombatAttackSequencer { max = 3 };
        var ids = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            sequencer.OnStateEnter(rig.Animator, At(0), 0);
            // The index is read between entry and exit, while its blow would be playing. With max
            // at 3 the fourth entry wraps round to 0.
            ids.Add(sequencer.index);
            sequencer.OnStateExit(rig.Animator, At(1), 0);
        }
        Assert.Equal(new[] { 0, 1, 2, 0 }, ids);
    }
}
