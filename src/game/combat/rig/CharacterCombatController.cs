/*
 * Turns button presses and clip events into the rig's attacks. A start method only fires an
 * animator trigger, with camera and effect for a special; the clip then calls back through
 * OnAnimationEvent, which switches the matching hit volume on and off. EndAttack clears up when an
 * attack's state ends, even if the clip's closing events never came. Specials share SpecialAllowed
 * as their gate, isSpecialAttackPlaying as their lock and CurrentSpecialEffect as the effect in
 * use. The jump smash stands apart: the Landing event starts it and a timer ends it.
 */
using System.Collections;
using System.Globalization;
using Vandrel.Platform;

/// <summary>
/// The robot rig's fighting: the held melee button's combo, the attack starts by animator trigger, the hit volumes, effects and
/// sounds that the attacks' clip events switch, and the special attacks with their camera and effect.
/// </summary>
public sealed class CharacterCombatController : Component, IAnimationEventListener
{
    /// <summary>The touch-control button held for the combo.</summary>
    public const string MeleeButton = "MeeleButton";
    /// <summary>Seconds the jump smash's sphere and dust stay after a landing.</summary>
    public const float JumpSmashSeconds = 0.75f;
    /// <summary>Seconds from bare hands to the run smash's charge, and of the charge itself.</summary>
    public const float RunSmashDrawSeconds = 0.75f;
    public const float RunSmashSeconds = 3f;

    // Animator triggers.
    public const string PunchTrigger = "Punch";
    public const string StrikeKickTrigger = "StrikeKick";
    public const string PunchBTrigger = "PunchB";
    public const string BigKickTrigger = "BigKick";
    public const string GroundSmashTrigger = "GroundSmash";
    public const string BlastAttackTrigger = "BlastAttack";
    public const string FireBallTrigger = "FireBall";
    public const string BeamAttackTrigger = "BeamAttack";
    public const string KickTrigger = "Kick";
    public const string RoarTrigger = "EffectRoar";
    public const string MagicTrigger = "MagicEffect";
    public const string TornadoTrigger = "TornadoEffect";
    public const string SharkTrigger = "SharkEffect";
    public const string RunSmashTrigger = "RunSmash";

    public CustomCharacterCamera? CharacterCam;
    public Animator? AnimationController;
    public Node? GunMuzzle;
    public Node? GunHit;

    public Node? KickBoxCollider;
    public Node? EnergyCollider;
    /// <summary>
    /// Shared by the ground smash and the jump smash, which is why EndAttack checks the jump
    /// smash's timer before switching it off.
    /// </summary>
    public Node? SmashCollider;
    public Node? PunchCollider;
    public Node? HighKickCollider;
    public Node? PunchBCollider;
    public Node? BigKickCollider;
    public Node? RoarAttackCollider;
    public Node? RunSmashAttackCollider;
    public Node? MagicAttackCollider;
    public Node? TornadoAttackCollider;
    public Node? SharkAttackCollider;

    public Node? GroundSmashParticles;
    public Node? EnergyBallParticles;
    public Node? JumpParticles;
    public Node? GroundSmashLocation;

    public bool Shoot;
    public KickDetector? KickColliderDetector;

    /// <summary>The combo's next step, 0..3.</summary>
    public int MeeleModifier;
    /// <summary>
    /// The wait from pressing the button to the first attack; a shorter press starts none from
    /// here.
    /// </summary>
    public float HoldTime = 0.81f;
    /// <summary>
    /// The wait between one attack and the next while the button stays down.
    /// </summary>
    public float MoveHoldTime = 1.1f;
    /// <summary>
    /// Seconds left until the next combo attack, counted down only while the button is held.
    /// </summary>
    public float _HoldTime;
    public bool HoldMeele;
    /// <summary>
    /// While true, the end of a kick leaves the kick button as it is.
    /// </summary>
    public bool isTutorial;

    public Node? SpecialAttackCamera;
    public Node? SpecialEffectPosition;
    public Node? EffectRoar;
    public Node? EffectRunSmash;
    public Node? EffectMagic;
    public Node? EffectTornado;
    public Node? EffectShark;
    /// <summary>
    /// Set when a special starts and not cleared at its end, so a late ActivateAdditionalEffect
    /// still places the last effect used.
    /// </summary>
    public Node? CurrentSpecialEffect;

    /// <summary>
    /// Raised by a clip event through SpecialAttackState(1), not by the start methods; lowered by
    /// SpecialAttackState(0), EndAttack(true) or OnEnable.
    /// </summary>
    public bool isSpecialAttackPlaying;

    public ThirdPersonMotor? characterMotor;
    public ThirdPersonInput? thirdPersonInput;

    private ThirdPersonEffects? landing;
    /// <summary>
    /// Built at the first EndAttack and kept, so a volume field assigned after that is not seen by
    /// it.
    /// </summary>
    private Node?[]? attackVolumes;

    protected override void OnCreate()
    {
        thirdPersonInput = Get<ThirdPersonInput>();
        characterMotor = Get<ThirdPersonMotor>();
        AnimationController = Get<Animator>();
        landing = Get<ThirdPersonEffects>();
        _HoldTime = HoldTime;
    }

    /// <summary>
    /// A rig switched off in mid-attack may come back with volumes, effects or the special lock
    /// still on, so these are reset before it can fight again.
    /// </summary>
    protected override void OnEnable()
    {
        isSpecialAttackPlaying = false;
        foreach (var effect in new[] { EffectRoar, EffectRunSmash, EffectMagic, EffectTornado, EffectShark }) effect?.SetActive(false);
        foreach (var volume in new[] { EnergyCollider, SmashCollider, PunchCollider, HighKickCollider, PunchBCollider, RoarAttackCollider, RunSmashAttackCollider, MagicAttackCollider, TornadoAttackCollider, SharkAttackCollider })
            volume?.SetActive(false);
        // Paired with the removal in OnDisable; without that, each switch-on would add another
        // handler and one landing would smash several times.
        if (landing != null) landing.Landing += ActivateJumpSmash;
    }

    protected override void OnDisable()
    {
        if (landing != null) landing.Landing -= ActivateJumpSmash;
    }

    /// <summary>
    /// With the default times, holding the button attacks after about 0.81 seconds, then at 1.91,
    /// 3.01 and so on.
    /// </summary>
    protected override void OnFrame()
    {
        if (!TouchInput.GetButton(MeleeButton))
        {
            // Letting go restores the first wait but not MeeleModifier, so the next hold carries
            // on the combo where it stopped.
            _HoldTime = HoldTime;
            return;
        }
        _HoldTime -= Clock.Delta;
        if (_HoldTime > 0) return;
        MeeleAttack();
        // Set rather than added, so the frame time by which the countdown overshot is dropped and
        // the real gap is slightly longer than MoveHoldTime.
        _HoldTime = MoveHoldTime;
    }

    /// <summary>The combo's next attack: punch, high kick, second punch, big kick, and round again.</summary>
    public void MeeleAttack()
    {
        // Only the chosen arm runs, so the step moves on once per call. At step 2 this logs "3",
        // returns PunchB and leaves step 3; at step 3 it wraps to 0. A value outside 0..3 punches
        // and stays unchanged.
        string trigger = MeeleModifier switch
        {
            0 => StrikeStep(PunchTrigger, 1),
            1 => StrikeStep(StrikeKickTrigger, 2),
            2 => StrikeStep(PunchBTrigger, 3),
            3 => StrikeStep(BigKickTrigger, 0),
            _ => PunchTrigger,
        };
        AnimationController?.SetTrigger(trigger);
    }

    private string StrikeStep(string trigger, int next)
    {
        // Logged before the step changes, so the number is that of the attack now starting,
        // counted from 1.
        Log.Info((MeeleModifier + 1).ToString(CultureInfo.InvariantCulture));
        MeeleModifier = next;
        return trigger;
    }

    // ---------------------------------------------------------------- attack starts (on-screen buttons)

    public void GroundSmash() => AnimationController?.SetTrigger(GroundSmashTrigger);

    public void BlastAttack() => AnimationController?.SetTrigger(BlastAttackTrigger);

    public void FireBall()
    {
        AnimationController?.SetTrigger(FireBallTrigger);
        SFXPlayer.Instance?.PlayLightningAttackSound();
    }

    public void BeamAttack() => AnimationController?.SetTrigger(BeamAttackTrigger);

    public void Kick() => AnimationController?.SetTrigger(KickTrigger);

    public void PlayEffectRoar() => Special(EffectRoar, RoarTrigger);

    public void PlayMagicAttack() => Special(EffectMagic, MagicTrigger);

    public void PlayTornadoEffect() => Special(EffectTornado, TornadoTrigger);

    public void PlaySharkEffect() => Special(EffectShark, SharkTrigger);

    public void PlayRunSmashEffect()
    {
        // Refuses a press early; RunSmash asks again as its own first step.
        if (!SpecialAllowed(EffectRunSmash)) return;
        StartRoutine(RunSmash());
    }

    /// <summary>A special attack may start on the ground, while its effect is not out and no other special plays.</summary>
    private bool SpecialAllowed(Node? effect) =>
        characterMotor is { IsGrounded: true } && effect is not { ActiveInHierarchy: true } && !isSpecialAttackPlaying;

    /// <summary>
    /// The effect is placed before it is shown, so it does not appear for a moment at its last
    /// spot. Since SpecialAllowed refuses an effect that is still active, the effect must be
    /// inactive again before the same special can restart.
    /// </summary>
    private void Special(Node? effect, string trigger)
    {
        if (!SpecialAllowed(effect)) return;
        SpecialAttackCamera?.SetActive(true);
        PlaceAtSpecialPosition(effect);
        CurrentSpecialEffect = effect;
        AnimationController?.SetTrigger(trigger);
        effect?.SetActive(true);
    }

    /// <summary>
    /// Runs about 3.75 seconds in all: 0.75 to put the gun away, then 3 of charge. Unlike Special,
    /// it does not place its effect; the ActivateAdditionalEffect event can do that.
    /// </summary>
    private IEnumerator RunSmash()
    {
        if (!SpecialAllowed(EffectRunSmash)) yield break;
        // Slot 0 is bare hands, and the wait that follows gives the change time before the charge
        // begins.
        thirdPersonInput?.SelectWeaponSlot(0);
        yield return Wait.Seconds(RunSmashDrawSeconds);
        SpecialAttackCamera?.SetActive(true);
        CurrentSpecialEffect = EffectRunSmash;
        // Must be matched by StopMeleeRootMotion after the charge, as the clip's own movement
        // carries the rig only between the two.
        characterMotor?.StartMeleeRootMotion();
        AnimationController?.SetTrigger(RunSmashTrigger);
        EffectRunSmash?.SetActive(true);
        yield return Wait.Seconds(RunSmashSeconds);
        characterMotor?.StopMeleeRootMotion();
        // Reads CurrentGun only now, after both waits, to put back in hand the gun the game counts
        // as current.
        if (RigTagDamage.Game is { } game) game.ActivateGun(game.CurrentGun);
    }

    /// <summary>
    /// Copies position and rotation once; the effect does not follow the spot afterwards.
    /// </summary>
    private void PlaceAtSpecialPosition(Node? effect)
    {
        if (effect == null || SpecialEffectPosition == null) return;
        effect.Position = SpecialEffectPosition.Position;
        effect.Rotation = SpecialEffectPosition.Rotation;
    }

    // ---------------------------------------------------------------- clip events

    public void ActivateKickCollider() => KickBoxCollider?.SetActive(true);

    /// <summary>
    /// Besides closing the volume, the end of a kick tells the detector to withdraw the kick
    /// button.
    /// </summary>
    public void DeactivateKickCollider()
    {
        KickBoxCollider?.SetActive(false);
        if (!isTutorial) KickColliderDetector?.DeactivateKickButton();
    }

    public void ActivatePunchCollider() => PunchCollider?.SetActive(true);

    public void DeactivatePunchCollider() => PunchCollider?.SetActive(false);

    public void ActivateHighKickCollider() => HighKickCollider?.SetActive(true);

    public void DeactivateHighKickCollider() => HighKickCollider?.SetActive(false);

    public void ActivatePunchBCollider() => PunchBCollider?.SetActive(true);

    public void DeactivatePunchBCollider() => PunchBCollider?.SetActive(false);

    public void ActivateBigKickCollider() => BigKickCollider?.SetActive(true);

    public void DeactivateBigKickCollider() => BigKickCollider?.SetActive(false);

    /// <summary>
    /// The clip must send DeactivateGroundSmash to end this; there is no timer, unlike the jump
    /// smash.
    /// </summary>
    public void ActivateGroundSmash()
    {
        Burst(GroundSmashParticles);
        SmashCollider?.SetActive(true);
        SFXPlayer.Instance?.PlayGroundSmashSound();
    }

    public void DeactivateGroundSmash()
    {
        GroundSmashParticles?.SetActive(false);
        SmashCollider?.SetActive(false);
    }

    /// <summary>
    /// Reached from the Landing event as well as from a clip event.
    /// </summary>
    public void ActivateJumpSmash()
    {
        Burst(JumpParticles);
        SmashCollider?.SetActive(true);
        SFXPlayer.Instance?.PlayGroundSmashSound();
        // A landing has no attack clip to close it, so a timer does; EndAttack looks for this same
        // pending call.
        After(JumpSmashSeconds, DeactivateJumpSmash);
    }

    public void DeactivateJumpSmash()
    {
        JumpParticles?.SetActive(false);
        SmashCollider?.SetActive(false);
    }

    /// <summary>Dust or a shock at the smash's spot, shown afresh so it plays from its start.</summary>
    private void Burst(Node? particles)
    {
        if (particles == null) return;
        // Moved only when a smash spot is set; otherwise the particles play where they are.
        if (GroundSmashLocation != null) particles.Position = GroundSmashLocation.Position;
        // Switching on an object that is already on does nothing, so it goes off first to restart
        // the effect.
        particles.SetActive(false);
        particles.SetActive(true);
    }

    public void ActivateEnergyBall()
    {
        EnergyBallParticles?.SetActive(true);
        EnergyCollider?.SetActive(true);
    }

    public void DeactivateEnergyBall()
    {
        EnergyBallParticles?.SetActive(false);
        EnergyCollider?.SetActive(false);
    }

    public void ActivateRoarAttackCollider() => RoarAttackCollider?.SetActive(true);

    public void DeactivateRoarAttackCollider() => RoarAttackCollider?.SetActive(false);

    public void ActivateRunSmashAttackCollider() => RunSmashAttackCollider?.SetActive(true);

    public void DeactivateRunSmashAttackCollider() => RunSmashAttackCollider?.SetActive(false);

    /// <summary>
    /// Pairs with DeactivateMagicRunAttackCollider despite the differing names: both switch
    /// MagicAttackCollider.
    /// </summary>
    public void ActivateMagicAttackAttackCollider() => MagicAttackCollider?.SetActive(true);

    public void DeactivateMagicRunAttackCollider() => MagicAttackCollider?.SetActive(false);

    public void ActivateTornadoAttackCollider() => TornadoAttackCollider?.SetActive(true);

    public void DeactivateTornadoAttackCollider() => TornadoAttackCollider?.SetActive(false);

    public void ActivateSharkAttackCollider() => SharkAttackCollider?.SetActive(true);

    public void DeactivateSharkAttackCollider() => SharkAttackCollider?.SetActive(false);

    /// <summary>
    /// Lets a clip move the running special's effect to the special position at a chosen moment,
    /// after the attack has begun.
    /// </summary>
    public void ActivateAdditionalEffect() => PlaceAtSpecialPosition(CurrentSpecialEffect);

    /// <summary>
    /// The end of an attack's state, also when it is cut short: the volumes its clip switches go off (the jump smash keeps its own
    /// timer), and a special attack gives back the specials and the normal camera.
    /// </summary>
    public void EndAttack(bool special)
    {
        attackVolumes ??= new[] { PunchCollider, HighKickCollider, PunchBCollider, BigKickCollider, EnergyCollider, RoarAttackCollider, RunSmashAttackCollider, MagicAttackCollider, TornadoAttackCollider, SharkAttackCollider };
        foreach (var volume in attackVolumes) volume?.SetActive(false);
        // Switched directly instead of through DeactivateKickCollider, so ending an attack does
        // not touch the kick button.
        KickBoxCollider?.SetActive(false);
        EnergyBallParticles?.SetActive(false);
        // If the rig lands and an attack ends 0.4 seconds later, the timer is still pending and
        // the sphere stays for its full 0.75. With no timer pending, the sphere can only belong to
        // a ground smash, so it goes off here.
        if (!IsPending(DeactivateJumpSmash)) SmashCollider?.SetActive(false);
        // An ordinary attack stops here, leaving the special lock and camera to whichever special
        // may hold them.
        if (!special) return;
        isSpecialAttackPlaying = false;
        SpecialAttackCamera?.SetActive(false);
    }

    /// <summary>0 frees the specials, 1 marks one as playing; other values change nothing.</summary>
    public void SpecialAttackState(int state)
    {
        if (state == 0) isSpecialAttackPlaying = false;
        else if (state == 1) isSpecialAttackPlaying = true;
    }

    public void ActivateEffect()
    {
    }

    public void ActivateCharacterEffect()
    {
    }

    public void ActivateCharacterEffect2()
    {
    }

    /// <summary>The clips' events, by the names of the operations they call; "SpecialAttackState" takes its state as the event's integer.</summary>
    public void OnAnimationEvent(string name, AnimationEventArgs args)
    {
        // Clips find these methods by text, and nameof ties that text to the method's name:
        // renaming a method here means renaming the event in its clips too. A name without a case
        // is ignored silently, so a mistyped opening event shows only as an attack that never
        // hits.
        switch (name)
        {
            case nameof(ActivateKickCollider): ActivateKickCollider(); break;
            case nameof(DeactivateKickCollider): DeactivateKickCollider(); break;
            case nameof(ActivatePunchCollider): ActivatePunchCollider(); break;
            case nameof(DeactivatePunchCollider): DeactivatePunchCollider(); break;
            case nameof(ActivateHighKickCollider): ActivateHighKickCollider(); break;
            case nameof(DeactivateHighKickCollider): DeactivateHighKickCollider(); break;
            case nameof(ActivatePunchBCollider): ActivatePunchBCollider(); break;
            case nameof(DeactivatePunchBCollider): DeactivatePunchBCollider(); break;
            case nameof(ActivateBigKickCollider): ActivateBigKickCollider(); break;
            case nameof(DeactivateBigKickCollider): DeactivateBigKickCollider(); break;
            case nameof(ActivateGroundSmash): ActivateGroundSmash(); break;
            case nameof(DeactivateGroundSmash): DeactivateGroundSmash(); break;
            case nameof(ActivateJumpSmash): ActivateJumpSmash(); break;
            case nameof(DeactivateJumpSmash): DeactivateJumpSmash(); break;
            case nameof(ActivateEnergyBall): ActivateEnergyBall(); break;
            case nameof(DeactivateEnergyBall): DeactivateEnergyBall(); break;
            case nameof(ActivateRoarAttackCollider): ActivateRoarAttackCollider(); break;
            case nameof(DeactivateRoarAttackCollider): DeactivateRoarAttackCollider(); break;
            case nameof(ActivateRunSmashAttackCollider): ActivateRunSmashAttackCollider(); break;
            case nameof(DeactivateRunSmashAttackCollider): DeactivateRunSmashAttackCollider(); break;
            case nameof(ActivateMagicAttackAttackCollider): ActivateMagicAttackAttackCollider(); break;
            case nameof(DeactivateMagicRunAttackCollider): DeactivateMagicRunAttackCollider(); break;
            case nameof(ActivateTornadoAttackCollider): ActivateTornadoAttackCollider(); break;
            case nameof(DeactivateTornadoAttackCollider): DeactivateTornadoAttackCollider(); break;
            case nameof(ActivateSharkAttackCollider): ActivateSharkAttackCollider(); break;
            case nameof(DeactivateSharkAttackCollider): DeactivateSharkAttackCollider(); break;
            case nameof(ActivateAdditionalEffect): ActivateAdditionalEffect(); break;
            case nameof(SpecialAttackState): SpecialAttackState(args.Integer); break;
        }
    }
}
