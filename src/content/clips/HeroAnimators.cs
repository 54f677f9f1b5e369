using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Clips.HeroMoves;

namespace Vandrel.Content.Clips;

// The play controller's parameters and who sets them:
//
//   isGrounded           bool     ground check, every physics step (cleared by the jump at take-off)
//   moveAmount           float    free movement: stick 0..1, plus the sprint addition (up to 2.5), damped
//   forward, strafe      float    strafing: the stick, damped; while climbing, the climbing ability instead
//   isStrafing           bool     strafing: aiming, the laser eyes or a custom action
//   jump                 float    jump: the body's vertical speed
//   jumpLeg              float    jump: which leg leads (positive the left), from the run cycle's phase
//   isGliding            bool     air phase
//   isFlying             bool     flight
//   canPlayAddition      bool     read by the rope-flight state's code, which picks the next variant; on, so the variants take turns
//   ropeRandomAnimations int      that code: 0, 1, 2 choose the rope-flight variant
//   isClimbing           bool     climbing ability
//   climbUpSprint        trigger  climbing ability: over the top with sprint held
//   climbUpNormal        trigger  climbing ability: over the top
//   ropeFlyCancel        trigger  climbing ability: a rope flight cancelled, or death on the rope
//   death                trigger  hero death (controller and play screen); reset on heal
//   isDead               bool     hero death sets it (also fired as a trigger), heal and revive clear it
//   weaponId             int      guns: the shown gun's id, 0 when hidden
//   isAiming             bool     guns: aiming
//   attackInput          bool     guns: firing
//   reload               trigger  guns: a reload
//   JumpDirection        float    dive of the second rig (0.93 while diving)
//   JumpLandingModifier  float    second rig: landing after a dive
//   isSprinting, ForwardClimbing, StrafeDir, isClimbingEnd, Drop, AdditionalRopeFly, PlayAdditional,
//   InputVertical, LandAfterGlide, RopeFlying: declared ids that nothing sets yet.
//
// States cross-faded to by name: "JumpFromWall", "rope_drag", "rope_Flying"; "Hurt" on the upper-body layer.
// Clip events: "RunSound" (footfalls), "Play_JumbSound" (take-off), "ShowDustEffectJump", "ShowDustEffectLand", "CamShake" (hard landing).

/// <summary>The hero's animator controllers.</summary>
public static class HeroAnimators
{
    /// <summary>Share of a reaction's length at which it starts fading back to idle.</summary>
    public const float ReactionExitTime = 0.92f;

    /// <summary>Length of the fade back to idle, as a share of the reaction.</summary>
    public const float ReactionFade = 0.08f;

    /// <summary>Move amount at which each stepping clip plays alone.</summary>
    public const float WalkAmount = 0.45f, RunAmount = 1f, SprintAmount = 2.5f;

    /// <summary>Upward speed (metres a second) at which the rising pose plays alone; the apex is at 0.</summary>
    public const float RiseSpeed = 5f;

    /// <summary>Downward speed at which the falling pose plays alone.</summary>
    public const float FallSpeed = 9f;

    /// <summary>Falling faster than this (metres a second) braces for a heavy landing.</summary>
    public const float HardFallSpeed = 14f;

    /// <summary>Seconds of the usual cross-fade between moves.</summary>
    public const float Blend = 0.12f;

    /// <summary>Stick travel that counts as wanting to move, ending a landing early.</summary>
    public const float MoveIntent = 0.1f;

    /// <summary>Move amount below which the hero stands still.</summary>
    public const float StillAmount = 0.01f;

    /// <summary>Loops of the idle after which the hero looks round.</summary>
    public const float IdleLoopsBeforeLook = 3f;

    public const string LocomotionState = "Locomotion";
    public const string StrafeState = "Strafe";
    public const string AirborneState = "Airborne";
    public const string FallFastState = "FallFast";
    public const string LandSoftState = "LandSoft";
    public const string LandHardState = "LandHard";
    public const string GlideState = "Glide";
    public const string GlideEndState = "LandAfterGlide";
    public const string FlyingState = "Flying";
    public const string RopeFlyingState = "rope_Flying";
    public const string RopeDragState = "rope_drag";
    public const string JumpFromWallState = "JumpFromWall";
    public const string ClimbingState = "Climbing";
    public const string ClimbOverState = "ClimbOver";
    public const string ClimbOverSprintState = "ClimbOverSprint";
    public const string DeathState = "Death";
    public const string GetUpState = "GetUp";
    public const string IdleState = "Idle";
    public const string IdleLookState = "IdleLook";
    public const string UpperBodyLayer = "UpperBody";
    public const string UpperEmptyState = "Empty";
    public const string ShootingState = "Shooting";
    public const string ReloadState = "Reload";
    public const string HurtState = "Hurt";

    /// <summary>The rope-flight variants, in the order the rope-flight code counts them.</summary>
    public static readonly string[] RopeRideStates = { "RopeFly0", "RopeFly1", "RopeFly2" };

    /// <summary>The reactions a tap on the menu model picks from.</summary>
    public static readonly string[] TapStates = { HeroClips.WaveName, HeroClips.FlexName, HeroClips.KickName, HeroClips.FistPumpName };

    /// <summary>Bones the upper-body layer moves: chest up, so the legs and hips keep stepping under an aim.</summary>
    public static readonly string[] UpperBodyBones =
    {
        HeroBones.Chest, HeroBones.Neck, HeroBones.Head,
        HeroBones.LeftShoulder, HeroBones.LeftUpperArm, HeroBones.LeftLowerArm, HeroBones.LeftHand,
        HeroBones.LeftThumb, HeroBones.LeftFingers, HeroBones.LeftFingerTips,
        HeroBones.RightShoulder, HeroBones.RightUpperArm, HeroBones.RightLowerArm, HeroBones.RightHand,
        HeroBones.RightThumb, HeroBones.RightFingers, HeroBones.RightFingerTips,
    };

    private static readonly Lazy<AnimatorController> menu = new(MakeMenu);
    private static readonly Lazy<AnimatorController> play = new(MakePlay);

    /// <summary>The menu model's: breathing idle, the jump and the tap reactions, each one-shot fading back to idle.</summary>
    public static AnimatorController Menu => menu.Value;

    /// <summary>The hero in play: ground, air, flight, rope and wall on the base layer; aim, reload and flinch on the upper body.</summary>
    public static AnimatorController Play => play.Value;

    private static AnimatorController MakeMenu()
    {
        var c = new AnimatorController("HeroMenu");
        var layer = c.BaseLayer;
        var idle = layer.AddState(HeroClips.IdleName, HeroClips.Idle);
        foreach (var clip in new[] { HeroClips.Jump, HeroClips.Wave, HeroClips.Flex, HeroClips.Kick, HeroClips.FistPump })
            layer.AddState(clip.Name, clip).To(idle).AtExitTime(ReactionExitTime).Fade(ReactionFade);
        return c;
    }

    private static AnimatorController MakePlay()
    {
        var c = new AnimatorController("HeroPlay");
        Parameters(c);
        var l = c.BaseLayer;

        var move = l.AddState(LocomotionState, BlendTree.Linear("Speed", "moveAmount",
            (0f, Stand), (WalkAmount, HeroMoves.Walk), (RunAmount, HeroMoves.Run), (SprintAmount, HeroMoves.Sprint)));
        var idle = l.AddState(IdleState, HeroClips.Idle);
        var look = l.AddState(IdleLookState, HeroMoves.IdleLook);
        var strafe = l.AddState(StrafeState, BlendTree.Planar("Aimed steps", "strafe", "forward",
            (Vector2.Zero, AimIdle), (new Vector2(0, 1), AimForward), (new Vector2(0, -1), HeroMoves.Back),
            (new Vector2(-1, 0), HeroMoves.StrafeLeft), (new Vector2(1, 0), HeroMoves.StrafeRight)));
        // Up and down by the vertical speed; across by the leading leg (positive: the left).
        var air = l.AddState(AirborneState, BlendTree.Planar("Air", "jumpLeg", "jump",
            (new Vector2(1, RiseSpeed), Rise), (new Vector2(-1, RiseSpeed), RiseOther), (Vector2.Zero, Apex),
            (new Vector2(1, -FallSpeed), Fall), (new Vector2(-1, -FallSpeed), FallOther)));
        var fallFast = l.AddState(FallFastState, HeroMoves.FallFast);
        var landSoft = l.AddState(LandSoftState, HeroMoves.LandSoft);
        var landHard = l.AddState(LandHardState, HeroMoves.LandHard);
        var glide = l.AddState(GlideState, HeroMoves.Glide);
        var glideEnd = l.AddState(GlideEndState, GlideLand).With(new KTZ.GlidingCompleted());
        var fly = l.AddState(FlyingState, BlendTree.Linear("Flight", "forward", (0f, Hover), (1f, FlyForward)));
        var ropeFly = l.AddState(RopeFlyingState, RopeThrow).With(new KTZ.FlyingRopeAnimation());
        var rides = new[] { l.AddState(RopeRideStates[0], RopeRide), l.AddState(RopeRideStates[1], RopeTuck), l.AddState(RopeRideStates[2], RopeStride) };
        var drag = l.AddState(RopeDragState, RopePull);
        var wallJump = l.AddState(JumpFromWallState, WallLeap);
        var climb = l.AddState(ClimbingState, BlendTree.Planar("Wall", "strafe", "forward",
            (Vector2.Zero, WallHang), (new Vector2(0, 1), HeroMoves.ClimbUp), (new Vector2(0, -1), HeroMoves.ClimbDown),
            (new Vector2(-1, 0), HeroMoves.ClimbLeft), (new Vector2(1, 0), HeroMoves.ClimbRight)));
        var over = l.AddState(ClimbOverState, HeroMoves.ClimbOver);
        var vault = l.AddState(ClimbOverSprintState, VaultOver);
        var death = l.AddState(DeathState, HeroMoves.Death);
        var getUp = l.AddState(GetUpState, HeroMoves.GetUp);
        l.DefaultState = move;

        // Death first: it overrides everything, and a stale trigger after a revive does nothing.
        l.FromAnyState(death).When("death").When("isDead").FadeSeconds(0.1f);
        death.To(getUp).WhenNot("isDead").FadeSeconds(0.2f);
        getUp.To(move).AtExitTime(0.92f).Fade(0.08f);
        l.FromAnyState(vault).When("climbUpSprint").WhenNot("isDead").FadeSeconds(0.08f);
        l.FromAnyState(over).When("climbUpNormal").WhenNot("isDead").FadeSeconds(0.08f);
        l.FromAnyState(climb).When("isClimbing").WhenNot("isDead").FadeSeconds(Blend);

        // On the ground.
        move.To(strafe).When("isStrafing").FadeSeconds(Blend);
        strafe.To(move).WhenNot("isStrafing").FadeSeconds(Blend);
        // Standing still a while, the hero looks round now and then.
        move.To(idle).WhenBelow("moveAmount", StillAmount).FadeSeconds(0.3f);
        idle.To(move).WhenAbove("moveAmount", StillAmount).FadeSeconds(0.1f);
        idle.To(strafe).When("isStrafing").FadeSeconds(Blend);
        idle.To(look).AtExitTime(IdleLoopsBeforeLook).FadeSeconds(0.4f);
        look.To(move).WhenAbove("moveAmount", StillAmount).FadeSeconds(Blend);
        look.To(strafe).When("isStrafing").FadeSeconds(Blend);
        look.To(idle).AtExitTime(0.95f).Fade(0.05f);
        foreach (var ground in new[] { move, idle, strafe, look })
        {
            ground.To(fly).When("isFlying").FadeSeconds(0.25f);
            ground.To(air).WhenNot("isGrounded").FadeSeconds(0.15f);
        }

        // In the air.
        air.To(fly).When("isFlying").FadeSeconds(0.25f);
        air.To(glide).When("isGliding").FadeSeconds(0.3f);
        air.To(fallFast).WhenBelow("jump", -HardFallSpeed).FadeSeconds(0.3f);
        air.To(landSoft).When("isGrounded").FadeSeconds(0.05f);
        fallFast.To(fly).When("isFlying").FadeSeconds(0.25f);
        fallFast.To(glide).When("isGliding").FadeSeconds(0.3f);
        fallFast.To(landHard).When("isGrounded").FadeSeconds(0.04f);
        foreach (var land in new[] { landSoft, landHard, glideEnd })
        {
            land.To(air).WhenNot("isGrounded").FadeSeconds(0.15f);
            // A soft landing gives way to the stick at once; the heavier ones hold for a moment first.
            if (land == landSoft) land.To(move).WhenAbove("moveAmount", MoveIntent).FadeSeconds(0.15f);
            else land.To(move).WhenAbove("moveAmount", MoveIntent).AtExitTime(0.45f).FadeSeconds(0.15f);
            land.To(move).AtExitTime(0.85f).Fade(0.15f);
        }
        glide.To(fly).When("isFlying").FadeSeconds(0.25f);
        glide.To(glideEnd).When("isGrounded").FadeSeconds(0.06f);
        glide.To(air).WhenNot("isGliding").FadeSeconds(0.25f);
        fly.To(move).WhenNot("isFlying").When("isGrounded").FadeSeconds(0.2f);
        fly.To(air).WhenNot("isFlying").WhenNot("isGrounded").FadeSeconds(0.25f);

        // The rope: the throw, then the variant the rope-flight code chose; a cancel drops to the air.
        for (int i = 0; i < rides.Length; i++)
        {
            ropeFly.To(rides[i]).WhenEquals("ropeRandomAnimations", i).AtExitTime(0.95f).Fade(0.05f);
            rides[i].To(air).When("ropeFlyCancel").FadeSeconds(0.15f);
        }
        ropeFly.To(air).When("ropeFlyCancel").FadeSeconds(0.15f);
        drag.To(air).WhenNot("isGrounded").AtExitTime(0.9f).Fade(0.1f);
        drag.To(move).AtExitTime(0.9f).Fade(0.1f);

        // Off the wall.
        climb.To(air).WhenNot("isClimbing").FadeSeconds(0.15f);
        wallJump.To(glide).When("isGliding").FadeSeconds(0.3f);
        wallJump.To(landSoft).When("isGrounded").AtExitTime(0.3f).FadeSeconds(0.05f);
        wallJump.To(air).AtExitTime(0.9f).Fade(0.1f);
        foreach (var top in new[] { over, vault })
        {
            top.To(move).WhenAbove("moveAmount", MoveIntent).AtExitTime(0.6f).FadeSeconds(0.15f);
            top.To(move).AtExitTime(0.9f).Fade(0.1f);
        }

        UpperBody(c);
        HeroWeaponStates.Add(c, move, idle, look, strafe);
        HeroPowerStates.Add(c, move);
        HeroCombatStates.Add(c, move, idle, look, strafe);
        return c;
    }

    private static void UpperBody(AnimatorController c)
    {
        var u = c.AddLayer(UpperBodyLayer, 0f, UpperBodyBones);
        var empty = u.AddState(UpperEmptyState).With(new LayerWeightFade(0));
        var shoot = u.AddState(ShootingState, Aim).With(new LayerWeightFade(1));
        var reload = u.AddState(ReloadState, HeroMoves.Reload).With(new LayerWeightFade(1));
        var hurt = u.AddState(HurtState, HeroMoves.Hurt).With(new LayerWeightFade(1));
        u.DefaultState = empty;
        u.FromAnyState(empty).When("isDead").FadeSeconds(0.1f);
        empty.To(shoot).When("isAiming").WhenNot("isDead").FadeSeconds(Blend);
        shoot.To(empty).WhenNot("isAiming").FadeSeconds(Blend);
        foreach (var from in new[] { empty, shoot })
            from.To(reload).When("reload").WhenNot("isDead").FadeSeconds(0.1f);
        reload.To(shoot).When("isAiming").AtExitTime(0.95f).Fade(0.05f);
        reload.To(empty).AtExitTime(0.95f).Fade(0.05f);
        hurt.To(shoot).When("isAiming").AtExitTime(0.9f).Fade(0.1f);
        hurt.To(empty).AtExitTime(0.9f).Fade(0.1f);
    }

    private static void Parameters(AnimatorController c)
    {
        c.AddBool("isGrounded", true).AddFloat("moveAmount").AddFloat("forward").AddFloat("strafe").AddBool("isStrafing")
            .AddFloat("jump").AddFloat("jumpLeg").AddBool("isGliding").AddBool("isFlying").AddBool("canPlayAddition", true).AddInt("ropeRandomAnimations")
            .AddBool("isClimbing").AddTrigger("climbUpSprint").AddTrigger("climbUpNormal").AddTrigger("ropeFlyCancel")
            .AddTrigger("death").AddBool("isDead")
            .AddInt("weaponId").AddBool("isAiming").AddBool("attackInput").AddTrigger("reload")
            .AddFloat("JumpDirection").AddFloat("JumpLandingModifier")
            .AddBool("isSprinting").AddFloat("ForwardClimbing").AddFloat("StrafeDir").AddBool("isClimbingEnd").AddTrigger("Drop")
            .AddBool("AdditionalRopeFly").AddBool("PlayAdditional").AddFloat("InputVertical").AddBool("LandAfterGlide").AddBool("RopeFlying");
    }
}
