using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.Clips;

/// <summary>
/// The robot rig's fighting clips on the hero's skeleton: the four blows of the combo, the kick, the ground smash, the energy
/// blast, the throw and the beam, four specials, the shoulder charge and the arm gun's burst. Each winds up, strikes and
/// follows through, and carries the events that switch its hit volume on and off.
/// </summary>
public static class RigClips
{
    public const string PunchName = "RigPunch";
    public const string StrikeKickName = "RigStrikeKick";
    public const string PunchBName = "RigPunchB";
    public const string BigKickName = "RigBigKick";
    public const string KickName = "RigKick";
    public const string GroundSmashName = "RigGroundSmash";
    public const string BlastName = "RigBlast";
    public const string FireBallName = "RigFireBall";
    public const string BeamName = "RigBeam";
    public const string RoarName = "RigRoar";
    public const string MagicName = "RigMagic";
    public const string TornadoName = "RigTornado";
    public const string SharkName = "RigShark";
    public const string RunSmashName = "RigRunSmash";
    public const string ShootName = "RigShoot";
    public const string SpinName = "RigSpin";

    /// <summary>The event by which a clip shows one of the rig's own effects, named by the event's text.</summary>
    public const string EffectEvent = "RigEffect";

    /// <summary>Metres a second of the shoulder charge.</summary>
    public const float ChargeSpeed = 7f;
    public const float ChargeSeconds = 2.8f;
    public const float ShootSeconds = 0.3f;

    private static readonly Lazy<AnimationClip> punch = new(MakePunch);
    private static readonly Lazy<AnimationClip> strikeKick = new(MakeStrikeKick);
    private static readonly Lazy<AnimationClip> punchB = new(MakePunchB);
    private static readonly Lazy<AnimationClip> bigKick = new(MakeBigKick);
    private static readonly Lazy<AnimationClip> kick = new(MakeKick);
    private static readonly Lazy<AnimationClip> groundSmash = new(MakeGroundSmash);
    private static readonly Lazy<AnimationClip> blast = new(MakeBlast);
    private static readonly Lazy<AnimationClip> fireBall = new(MakeFireBall);
    private static readonly Lazy<AnimationClip> beam = new(MakeBeam);
    private static readonly Lazy<AnimationClip> roar = new(MakeRoar);
    private static readonly Lazy<AnimationClip> magic = new(MakeMagic);
    private static readonly Lazy<AnimationClip> tornado = new(MakeTornado);
    private static readonly Lazy<AnimationClip> shark = new(MakeShark);
    private static readonly Lazy<AnimationClip> runSmash = new(MakeRunSmash);
    private static readonly Lazy<AnimationClip> shoot = new(MakeShoot);
    private static readonly Lazy<AnimationClip> spin = new(MakeSpin);

    public static AnimationClip Punch => punch.Value;
    public static AnimationClip StrikeKick => strikeKick.Value;
    public static AnimationClip PunchB => punchB.Value;
    public static AnimationClip BigKick => bigKick.Value;
    public static AnimationClip Kick => kick.Value;
    public static AnimationClip GroundSmash => groundSmash.Value;
    public static AnimationClip Blast => blast.Value;
    public static AnimationClip FireBall => fireBall.Value;
    public static AnimationClip Beam => beam.Value;
    public static AnimationClip Roar => roar.Value;
    public static AnimationClip Magic => magic.Value;
    public static AnimationClip Tornado => tornado.Value;
    public static AnimationClip Shark => shark.Value;
    public static AnimationClip RunSmash => runSmash.Value;
    public static AnimationClip Shoot => shoot.Value;

    /// <summary>The tornado form's spinning robot: arms out like blades, leaning into the turn, a slow bob; the turning itself is its object's.</summary>
    public static AnimationClip Spin => spin.Value;

    /// <summary>Every clip, for the gallery and for warming ahead of play.</summary>
    public static IEnumerable<AnimationClip> All => new[] { Punch, StrikeKick, PunchB, BigKick, Kick, GroundSmash, Blast, FireBall, Beam, Roar, Magic, Tornado, Shark, RunSmash, Shoot, Spin };

    /// <summary>The fighting stance: weight low, fists up before the chin, the left foot forward.</summary>
    public static HeroPose Guard => HeroClips.Ready.Hips(0, -0.08f, 0, 6, 8)
        .Turn(Spine, 6, -4).Turn(Chest, 0, -4).Turn(Head, -4)
        .Both(LeftUpperArm, -38, 0, -14).Both(LeftLowerArm, -112).Fists()
        .LeftFoot(-0.04f, 0, 0.1f, 0, -12).RightFoot(-0.04f, 0, -0.1f, 0, -20);

    /// <summary>A clip's keys and events: each (time, name) event; a name with a colon carries its text after it.</summary>
    private static AnimationClip Bake(string name, float length, (float Time, HeroPose Pose)[] keys, params (float Time, string Event)[] events)
    {
        var track = new PoseTrack();
        foreach (var (t, p) in keys) track.Key(t, p);
        return Events(track.Bake(name, length, loop: false), events);
    }

    private static AnimationClip Events(AnimationClip clip, (float Time, string Event)[] events)
    {
        foreach (var (t, e) in events)
        {
            int colon = e.IndexOf(':');
            if (colon < 0) clip.Event(t, e);
            else if (e[..colon] == nameof(CharacterCombatController.SpecialAttackState)) clip.Event(t, e[..colon], integer: int.Parse(e[(colon + 1)..], System.Globalization.CultureInfo.InvariantCulture));
            else clip.Event(t, e[..colon], e[(colon + 1)..]);
        }
        return clip;
    }

    private static AnimationClip MakePunch()
    {
        // A right cross: the hips turn it in, the shoulder follows, the fist snaps out and back to the chin.
        var load = Guard.Hips(-0.02f, -0.1f, -0.02f, 8, 22).Turn(Spine, 8, 10).Right(LeftUpperArm, 10, 0, -20).Right(LeftLowerArm, -125);
        var strike = Guard.Hips(0.03f, -0.09f, 0.05f, 10, -22).Turn(Spine, 10, -16).Turn(Chest, 2, -14).Turn(Head, -2, 18)
            .Right(LeftUpperArm, -86, 0, 12).Right(LeftLowerArm, -4).Right(LeftHand, 0, 0, 0).RightFoot(-0.04f, 0, -0.1f, 30, -30, 0.6f);
        var hold = strike.Right(LeftUpperArm, -82, 0, 10).Right(LeftLowerArm, -14);
        return Bake(PunchName, 0.85f, new[] { (0f, Guard), (0.16f, load), (0.3f, strike), (0.42f, hold), (0.85f, Guard) },
            (0.26f, "ActivatePunchCollider"), (0.45f, "DeactivatePunchCollider"), (0.28f, "RigEffect:swipe"));
    }

    private static AnimationClip MakeStrikeKick()
    {
        // A roundhouse with the right leg: the knee chambers across, the shin whips out at head height, and folds back.
        var load = Guard.Hips(0.03f, -0.12f, 0, 8, 16).Turn(Spine, 6, 10);
        var chamber = Guard.Hips(0.06f, -0.04f, 0, 4, -30, -10).Turn(Spine, 0, -8, 10).Turn(Chest, -4, -8)
            .RightFree().Right(LeftThigh, -70, 0, -40).Right(LeftShin, 110).Right(LeftFoot, 30);
        var strike = Guard.Hips(0.08f, -0.02f, 0, 0, -70, -18).Turn(Spine, -6, -10, 22).Turn(Chest, -4, -6, 8).Turn(Head, 0, 40, -14)
            .Right(LeftUpperArm, 30, 0, -40).Right(LeftLowerArm, -40)
            .RightFree().Right(LeftThigh, -85, 0, -62).Right(LeftShin, 8).Right(LeftFoot, -30);
        var recoil = chamber.Right(LeftThigh, -60, 0, -30).Right(LeftShin, 105);
        return Bake(StrikeKickName, 1.05f, new[] { (0f, Guard), (0.16f, load), (0.3f, chamber), (0.42f, strike), (0.56f, strike), (0.72f, recoil), (1.05f, Guard) },
            (0.36f, "ActivateHighKickCollider"), (0.6f, "DeactivateHighKickCollider"), (0.4f, "RigEffect:swipe"));
    }

    private static AnimationClip MakePunchB()
    {
        // A left uppercut: the robot dips, drives up off the legs and the fist rises through the chin's height.
        var dip = Guard.Hips(0, -0.2f, 0, 14, -14).Turn(Spine, 14, -8).Left(LeftUpperArm, 20, 0, -20).Left(LeftLowerArm, -95);
        var rise = Guard.Hips(0, 0.02f, 0.04f, -6, 16).Turn(Spine, -10, 12).Turn(Chest, -8, 8).Turn(Head, -14)
            .Left(LeftUpperArm, -150, 0, 6).Left(LeftLowerArm, -50).Core(1.3f);
        var over = rise.Hips(0, 0.01f, 0.05f, -4, 20).Left(LeftUpperArm, -160, 0, 10).Left(LeftLowerArm, -40);
        return Bake(PunchBName, 0.95f, new[] { (0f, Guard), (0.2f, dip), (0.36f, rise), (0.48f, over), (0.95f, Guard) },
            (0.3f, "ActivatePunchBCollider"), (0.5f, "DeactivatePunchBCollider"), (0.33f, "RigEffect:swipe"));
    }

    private static AnimationClip MakeBigKick()
    {
        // A jumping front kick with the left leg: the body rises off the right foot and drives the sole straight ahead.
        var crouch = Guard.Hips(0, -0.24f, -0.04f, 16).Turn(Spine, 14).Both(LeftUpperArm, 30, 0, -20);
        var leap = Guard.Hips(0, 0.28f, 0.04f, -14).Turn(Spine, -10).Turn(Chest, -6).Both(LeftUpperArm, -60, 0, -40).Both(LeftLowerArm, -70)
            .LeftFree().RightFree().Left(LeftThigh, -80).Left(LeftShin, 100).Right(LeftThigh, -20).Right(LeftShin, 60);
        var strike = leap.Hips(0, 0.32f, 0.1f, -22).Turn(Head, 12).Left(LeftThigh, -95).Left(LeftShin, 0).Left(LeftFoot, -35)
            .Both(LeftUpperArm, 10, 0, -55).Both(LeftLowerArm, -50);
        var land = Guard.Hips(0, -0.22f, 0.02f, 18).Turn(Spine, 12).Both(LeftUpperArm, -20, 0, -30);
        return Bake(BigKickName, 1.3f, new[] { (0f, Guard), (0.2f, crouch), (0.42f, leap), (0.56f, strike), (0.7f, strike), (0.95f, land), (1.3f, Guard) },
            (0.5f, "ActivateBigKickCollider"), (0.75f, "DeactivateBigKickCollider"), (0.55f, "RigEffect:swipe"), (0.95f, "RunSound"));
    }

    private static AnimationClip MakeKick()
    {
        // A side kick with the right leg at a car's height: chamber, drive the heel out, and set it down again.
        var chamber = Guard.Hips(-0.06f, -0.04f, 0, 0, -70, 8).Turn(Spine, 0, -10, -8)
            .RightFree().Right(LeftThigh, -80, 0, -30).Right(LeftShin, 120).Right(LeftFoot, 20);
        var strike = Guard.Hips(-0.1f, -0.02f, 0, 0, -80, 22).Turn(Spine, 0, -10, -20).Turn(Head, 0, 60, 10)
            .Right(LeftUpperArm, 20, 0, -30).Right(LeftLowerArm, -30)
            .RightFree().Right(LeftThigh, -60, 0, -60).Right(LeftShin, 4).Right(LeftFoot, -20);
        var recoil = chamber.Right(LeftShin, 110);
        return Bake(KickName, 1.2f, new[] { (0f, Guard), (0.25f, chamber), (0.4f, strike), (0.58f, strike), (0.78f, recoil), (1.2f, Guard) },
            (0.36f, "ActivateKickCollider"), (0.65f, "DeactivateKickCollider"), (0.4f, "RigEffect:swipe"), (0.95f, "RunSound"));
    }

    private static AnimationClip MakeGroundSmash()
    {
        // Up into the air with both fists over the head, then down onto one knee, both fists driven into the ground.
        var crouch = Guard.Hips(0, -0.28f, -0.04f, 20).Turn(Spine, 16).Both(LeftUpperArm, 40, 0, -20).Both(LeftLowerArm, -60);
        var leap = HeroClips.Ready.Hips(0, 0.5f, 0, -8).Turn(Spine, -10).Turn(Chest, -8).Turn(Head, -12)
            .Both(LeftUpperArm, -170, 0, 10).Both(LeftLowerArm, -50).Fists().LeftFree().RightFree()
            .Both(LeftThigh, -50).Both(LeftShin, 90).Core(1.3f);
        var slam = HeroClips.Ready.Hips(0, -0.42f, 0.12f, 36).Turn(Spine, 28).Turn(Chest, 12).Turn(Head, -24)
            .Both(LeftUpperArm, -60, 0, 12).Both(LeftLowerArm, -10).Fists()
            .LeftFoot(0, 0, 0.22f, 0, -10).RightFoot(0, 0, -0.18f, 40, -10, 0.5f).Core(1.8f);
        var rise = Guard.Hips(0, -0.16f, 0.04f, 14).Turn(Spine, 10);
        return Bake(GroundSmashName, 1.7f, new[] { (0f, Guard), (0.22f, crouch), (0.5f, leap), (0.78f, slam), (1.1f, slam), (1.4f, rise), (1.7f, Guard) },
            (0.78f, "ActivateGroundSmash"), (1.15f, "DeactivateGroundSmash"), (0.78f, "CamShake"));
    }

    private static AnimationClip MakeBlast()
    {
        // Both palms gather a ball of energy at the right hip, then thrust it out ahead.
        var gather = Guard.Hips(0, -0.14f, -0.02f, 6, 30).Turn(Spine, 6, 14).Both(LeftUpperArm, 20, 0, 20).Both(LeftLowerArm, -90)
            .Fists(0).Core(1.5f);
        var thrust = HeroClips.Ready.Hips(0, -0.12f, 0.08f, 10, -6).Turn(Spine, 10, -6).Turn(Chest, 4).Turn(Head, -4)
            .Both(LeftUpperArm, -84, 0, 6).Both(LeftLowerArm, -6).Both(LeftHand, -40).Fists(0)
            .LeftFoot(0, 0, 0.16f, 0, -10).RightFoot(0, 0, -0.16f, 0, -20).Core(2.2f);
        return Bake(BlastName, 1.4f, new[] { (0f, Guard), (0.35f, gather), (0.55f, thrust), (0.95f, thrust), (1.4f, Guard) },
            (0.52f, "ActivateEnergyBall"), (1.0f, "DeactivateEnergyBall"));
    }

    private static AnimationClip MakeFireBall()
    {
        // A pitcher's throw: the right arm winds up behind the head, then whips over and down, the body following through.
        var wind = Guard.Hips(-0.03f, -0.1f, -0.06f, -4, 34).Turn(Spine, -8, 18).Turn(Chest, -6, 10)
            .Right(LeftUpperArm, -150, 0, -40).Right(LeftLowerArm, -90).Hand(true, 0.3f).Left(LeftUpperArm, -70, 0, -10).Left(LeftLowerArm, -10);
        var release = Guard.Hips(0.02f, -0.14f, 0.1f, 22, -26).Turn(Spine, 20, -16).Turn(Chest, 8, -10)
            .Right(LeftUpperArm, -70, 0, 14).Right(LeftLowerArm, -6).Hand(true, 0).Left(LeftUpperArm, 30, 0, -20).Left(LeftLowerArm, -80)
            .RightFoot(-0.04f, 0.02f, -0.14f, 30, -30, 0.5f);
        var follow = release.Hips(0.02f, -0.16f, 0.12f, 28, -34).Right(LeftUpperArm, -20, 0, 24).Right(LeftLowerArm, -20);
        return Bake(FireBallName, 1.25f, new[] { (0f, Guard), (0.32f, wind), (0.5f, release), (0.66f, follow), (1.25f, Guard) },
            (0.48f, "ActivateEnergyBall"), (0.85f, "DeactivateEnergyBall"), (0.48f, "RigEffect:fireball"));
    }

    private static AnimationClip MakeBeam()
    {
        // Feet wide, both fists forward, the chest's core blazing a beam straight ahead.
        var brace = Guard.Hips(0, -0.18f, -0.04f, -6).Turn(Spine, -8).Turn(Chest, -10).Turn(Head, -6).Both(LeftUpperArm, 10, 0, -40).Both(LeftLowerArm, -100).Core(1.6f);
        var fire = HeroClips.Ready.Hips(0, -0.16f, -0.02f, -4).Turn(Spine, -6).Turn(Chest, -8)
            .Both(LeftUpperArm, -80, 0, 10).Both(LeftLowerArm, -20).Fists()
            .LeftFoot(-0.1f, 0, 0.1f, 0, -20).RightFoot(-0.1f, 0, -0.1f, 0, -20).Core(2.6f);
        var shake = fire.Hips(0, -0.18f, -0.04f, -6).Core(2.9f);
        return Bake(BeamName, 1.9f, new[] { (0f, Guard), (0.35f, brace), (0.55f, fire), (0.9f, shake), (1.25f, fire), (1.45f, shake), (1.9f, Guard) },
            (0.55f, "ActivateEnergyBall"), (1.45f, "DeactivateEnergyBall"), (0.55f, "RigEffect:beam"));
    }

    private static (float, string)[] SpecialEvents(float on, float off, float end, string volume) => new[]
    {
        (0.02f, "SpecialAttackState:1"), (on, "Activate" + volume), (on, nameof(CharacterCombatController.ActivateAdditionalEffect)),
        (off, volume == "MagicAttackAttackCollider" ? "DeactivateMagicRunAttackCollider" : "Deactivate" + volume), (end, "SpecialAttackState:0"),
    };

    private static AnimationClip MakeRoar()
    {
        // Gathered over the fists, then thrown wide open, chest up and head back: the roar's shock goes out all round.
        var gather = Guard.Hips(0, -0.24f, 0, 24).Turn(Spine, 20).Turn(Chest, 10).Turn(Head, 16)
            .Both(LeftUpperArm, -30, 0, 30).Both(LeftLowerArm, -120).Core(0.8f);
        var roar = HeroClips.Ready.Hips(0, -0.1f, -0.04f, -10).Turn(Spine, -14).Turn(Chest, -16).Turn(Head, -26)
            .Both(LeftUpperArm, -30, 0, -85).Both(LeftLowerArm, -30).Fists()
            .LeftFoot(-0.12f, 0, 0.06f, 0, -20).RightFoot(-0.12f, 0, -0.06f, 0, -20).Core(2.6f);
        var shake = roar.Turn(Head, -22, 6).Core(2.9f);
        return Bake(RoarName, 2.4f, new[] { (0f, Guard), (0.45f, gather), (0.8f, roar), (1.2f, shake), (1.6f, roar), (2.4f, Guard) },
            SpecialEvents(0.8f, 1.6f, 2.3f, "RoarAttackCollider"));
    }

    private static AnimationClip MakeMagic()
    {
        // Both hands draw a circle overhead and bring the spell down before the robot.
        var raise = HeroClips.Ready.Hips(0, -0.04f, 0, -6).Turn(Chest, -10).Turn(Head, -20)
            .Both(LeftUpperArm, -165, 0, -30).Both(LeftLowerArm, -20).Fists(0).Core(1.6f);
        var circle = raise.Both(LeftUpperArm, -120, 0, -80).Both(LeftLowerArm, -10).Turn(Head, -10);
        var cast = HeroClips.Ready.Hips(0, -0.2f, 0.06f, 18).Turn(Spine, 14).Turn(Chest, 6).Turn(Head, -10)
            .Both(LeftUpperArm, -70, 0, -10).Both(LeftLowerArm, -10).Both(LeftHand, -50).Fists(0).Core(2.4f);
        return Bake(MagicName, 2.4f, new[] { (0f, Guard), (0.4f, raise), (0.75f, circle), (1.0f, cast), (1.6f, cast), (2.4f, Guard) },
            SpecialEvents(1.0f, 1.7f, 2.3f, "MagicAttackAttackCollider"));
    }

    private static AnimationClip MakeTornado()
    {
        // Arms out like blades, the robot spins on the spot three times, faster and faster, and stops back in its guard.
        var arms = HeroClips.Ready.Hips(0, -0.06f).Both(LeftUpperArm, -10, 0, -88).Both(LeftLowerArm, -6).Fists().Turn(Head, -6).Core(2f);
        HeroPose Spin(float yaw) => arms.Hips(0, -0.06f, 0, 0, yaw).LeftFree().RightFree();
        return Bake(TornadoName, 2.4f, new[]
            {
                (0f, Guard), (0.3f, Guard.Hips(0, -0.16f, 0, 10, 40)), (0.5f, Spin(0)), (0.85f, Spin(-360)),
                (1.15f, Spin(-720)), (1.4f, Spin(-1080)), (1.7f, Spin(-1440)), (2.0f, Guard.Hips(0, -0.1f, 0, 6, -1432)), (2.4f, Guard.Hips(0, -0.08f, 0, 6, -1432)),
            },
            SpecialEvents(0.5f, 1.7f, 2.3f, "TornadoAttackCollider"));
    }

    private static AnimationClip MakeShark()
    {
        // A dive: hands together over the head like a fin, a plunge forward, and up out of it.
        var fin = HeroClips.Ready.Hips(0, -0.1f, 0, -4).Turn(Chest, -6).Both(LeftUpperArm, -172, 0, 14).Both(LeftLowerArm, -6).Fists(0).Core(1.4f);
        var plunge = fin.Hips(0, -0.46f, 0.2f, 48).Turn(Spine, 26).Turn(Head, -30).Both(LeftUpperArm, -160, 0, 16)
            .LeftFoot(0, 0, 0.24f, 0, -10).RightFoot(0, 0.05f, -0.3f, 50, -10, 0.4f).Core(2.2f);
        var surface = Guard.Hips(0, 0.1f, 0.04f, -10).Turn(Chest, -10).Both(LeftUpperArm, -120, 0, -40).Both(LeftLowerArm, -40);
        return Bake(SharkName, 2.3f, new[] { (0f, Guard), (0.45f, fin), (0.85f, plunge), (1.3f, plunge), (1.7f, surface), (2.3f, Guard) },
            SpecialEvents(0.85f, 1.5f, 2.2f, "SharkAttackCollider"));
    }

    private static AnimationClip MakeRunSmash()
    {
        // A charge with the shoulder down, striding hard; the clip's travel carries the robot forward.
        const int Keys = 12;
        var gait = HeroMoves.SprintGait;
        var track = new PoseTrack().Travel(new Vector3(0, 0, ChargeSpeed)).Steps(gait);
        for (int k = 0; k <= Keys; k++)
        {
            float t = ChargeSeconds * k / Keys;
            float swing = MathF.Cos(2 * MathF.PI * t / gait.Period);
            track.Key(t, HeroClips.Ready.Hips(0, -0.16f, 0, 24, -26 + 4 * swing)
                .Turn(Spine, 14, -14).Turn(Chest, 6, -8).Turn(Head, -26, 22)
                .Right(LeftUpperArm, -60, 0, 30).Right(LeftLowerArm, -110)
                .Left(LeftUpperArm, 40 * swing, 0, -16).Left(LeftLowerArm, -90).Fists().Core(1.8f));
        }
        var clip = track.Bake(RunSmashName, ChargeSeconds, loop: false);
        return Events(clip, new[]
        {
            (0.02f, "SpecialAttackState:1"), (0.2f, "ActivateRunSmashAttackCollider"), (ChargeSeconds - 0.3f, "DeactivateRunSmashAttackCollider"),
            (ChargeSeconds - 0.1f, "SpecialAttackState:0"), (0.3f, "RunSound"), (0.6f, "RunSound"), (0.9f, "RunSound"), (1.2f, "RunSound"), (1.5f, "RunSound"), (1.8f, "RunSound"), (2.1f, "RunSound"),
        });
    }

    private static AnimationClip MakeSpin()
    {
        HeroPose Blades(float lift, float lean) => HeroClips.Ready.Hips(0, -0.1f + lift, 0, 4, 0, lean).Turn(Spine, 4, 0, -lean).Turn(Head, -8)
            .Both(LeftUpperArm, -8, 0, -86).Both(LeftLowerArm, -10).Fists().LeftFree().RightFree()
            .Both(LeftThigh, -20, 0, -8).Both(LeftShin, 40).Core(2f);
        return new PoseTrack().Key(0, Blades(0, 6)).Key(0.4f, Blades(0.08f, 9)).Key(0.8f, Blades(0, 6)).Bake(SpinName, 0.8f, loop: true);
    }

    private static AnimationClip MakeShoot()
    {
        // The right forearm levelled as a gun, the left hand steadying it; each burst kicks the arm up a little.
        var aim = HeroClips.Ready.Hips(0, -0.06f, 0, 4, 14).Turn(Spine, 2, -8).Turn(Chest, 0, -6).Turn(Head, 0, -10)
            .Right(LeftUpperArm, -86, 0, 8).Right(LeftLowerArm, -4).Hand(true, 1)
            .Left(LeftUpperArm, -60, 0, 40).Left(LeftLowerArm, -70);
        var kick = aim.Right(LeftUpperArm, -92, 0, 8).Turn(Chest, -3, -6);
        var clip = new PoseTrack().Key(0, aim).Key(0.06f, kick).Key(0.18f, aim).Key(ShootSeconds, aim).Bake(ShootName, ShootSeconds, loop: true);
        return clip.Event(0.02f, CharacterShootingController.MuzzleOnEvent).Event(0.16f, CharacterShootingController.MuzzleOffEvent);
    }
}
