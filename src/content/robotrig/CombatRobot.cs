/*
 * Assembles the player's robot in one pass: body and motor, orbit camera, hit volumes, effects,
 * kick detector and arm gun. Build makes each piece inactive where an attack must switch it on,
 * hangs it on the robot or leaves it parentless, and hands the references to the combat and gun
 * controllers. One layer number ties it together: the robot and its volumes sit on it, and the
 * ground, camera and gun masks leave it out. A single flash node is shared by the hit volumes and
 * the kick box. The caller gets back the robot plus the nodes that are not its children.
 */
using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.RobotRig;

/// <summary>The pieces of a built combat robot that its scene wires to its screen and keeps.</summary>
public sealed record CombatRobotParts(Node Robot, Node Camera, CharacterCombatController Combat, CharacterShootingController Gun, KickDetector Kick, Node[] Loose);

/// <summary>
/// The robot of the combat rig: our hero robot on the third-person motor with its orbit camera, its combo, attacks and specials,
/// each volume with its flash and sound, its effects, the kick sphere and the arm gun.
/// </summary>
public static class CombatRobot
{
    private const float Height = 1.85f;
    private const float Radius = 0.35f;
    private const float Mass = 80f;
    /// <summary>
    /// Radius of the detector sphere, not of the blow: the kick box itself ends 1.6 ahead (0.9 +
    /// 1.4 / 2), so targets are noticed well before the kick can touch them.
    /// </summary>
    private const float KickReach = 3f;

    // What each attack costs its target; the robot rig's volumes take these from the scene.
    public const int PunchDamage = 25;
    /// <summary>
    /// Shared by the kick box and the big kick volume; the high kick deals PunchDamage.
    /// </summary>
    public const int KickDamage = 40;
    public const float KickStrength = 9000f;
    public const int SmashDamage = 80;
    public const int EnergyDamage = 60;
    public const int SpecialDamage = 120;

    /// <summary>
    /// Layer must be 0 to 31: it becomes a bit through 1 &lt;&lt; layer, and C# wraps a shift of 32
    /// round to 0, which would mask the wrong layer. The yaw is in degrees and turns both the robot
    /// and the starting orbit. The camera and the Loose nodes come back without a parent, so the
    /// caller has to place them in the scene.
    /// </summary>
    public static CombatRobotParts Build(Vector3 at, float yaw, int layer)
    {
        var robot = HeroRobot.Build(RigAnimator.Controller);
        robot.Name = "CombatRobot";
        robot.Tag = Tags.Player;
        robot.Layer = layer;
        robot.LocalPosition = at;
        robot.LocalRotation = Mathx.Euler(0, yaw, 0);
        // The animator hands its deltas to the motor, which takes them only for a charge; the steps stay in place either way.
        robot.Require<Animator>().ApplyRootMotion = true;
        robot.With(new Rigidbody { Mass = Mass, Constraints = RigidbodyConstraints.FreezeRotation });
        // The centre is half the height, 0.925, so the capsule's bottom rests at the node's origin
        // and the position passed in is where the feet stand.
        robot.With(new CapsuleCollider { Radius = Radius, Height = Height, Center = new Vector3(0, Height * 0.5f, 0), Material = new PhysicsMaterial { Friction = 0f, Bounciness = 0f } });
        // Every layer but the robot's own: for layer 3, 1 << 3 is 8 and its complement clears just
        // that bit. Without this the ground test could hit the robot's own capsule.
        var motor = new ThirdPersonMotor { GroundMask = ~(1 << layer) };
        var input = new ThirdPersonInput();
        robot.With(motor).With(input).With(new ThirdPersonEffects());
        robot.With(new AudioSource { Bus = Mixer.EffectsBus });

        var camera = new Node("Rig camera") { Tag = "MainCamera" }.With(new Camera { FieldOfView = 60, Near = 0.15f, Far = 600f });
        var focus = new Node("camera focus") { LocalPosition = new Vector3(0, 1.6f, 0) };
        robot.Add(focus);
        var orbit = new CustomCharacterCamera { Focus = focus, Distance = 5.5f, OrbitAngles = new Vector2(18f, yaw), ObstructionMask = ~(1 << layer) };
        camera.LocalPosition = at + new Vector3(0, 3, -5);
        camera.With(orbit);
        robot.With(new ThirdPersonDriver { View = camera, FreeState = RigAnimator.MovementState, SpeedParameter = RigAnimator.SpeedParameter });

        var flash = RigEffects.HitFlash();
        Node Volume(string name, Vector3 centre, float radius, RigHitVolume damage, string tag = "Untagged")
        {
            // Switched off before it joins the robot, so the volume cannot strike until the combat
            // controller turns it on.
            var n = new Node(name) { Tag = tag, Layer = layer, LocalPosition = centre }.With(new SphereCollider { IsTrigger = true, Radius = radius }).With(damage);
            damage.HitFlash = flash;
            damage.HitSound = RigSounds.Blow;
            n.SetActive(false);
            robot.Add(n);
            return n;
        }
        // Makes a new component on each call, since every volume needs its own to carry its
        // damage, flash and sound.
        RoarAttackDamage Blow(int damage) => new() { Damage = damage };
        var ahead = new Vector3(0, 1.2f, 0.9f);
        // Built apart from Volume because it takes a box and a KickCollider, which also carries a
        // strength.
        var kickBox = new Node("kick box") { Tag = Tags.KickCollider, Layer = layer, LocalPosition = new Vector3(0, 0.8f, 0.9f) }
            .With(new BoxCollider { IsTrigger = true, Size = new Vector3(1.2f, 1.2f, 1.4f) })
            .With(new KickCollider { KickDamage = KickDamage, KickStrength = KickStrength, HitFlash = flash, HitSound = RigSounds.Blow });
        kickBox.SetActive(false);
        robot.Add(kickBox);
        var combat = new CharacterCombatController
        {
            KickBoxCollider = kickBox,
            PunchCollider = Volume("punch", ahead, 0.7f, Blow(PunchDamage)),
            HighKickCollider = Volume("high kick", new Vector3(0, 1.4f, 1f), 0.8f, Blow(PunchDamage)),
            PunchBCollider = Volume("punch b", new Vector3(0, 1.5f, 0.8f), 0.7f, Blow(PunchDamage)),
            BigKickCollider = Volume("big kick", new Vector3(0, 1f, 1.2f), 0.9f, Blow(KickDamage)),
            SmashCollider = Volume("smash", new Vector3(0, 0.4f, 0.8f), 3.2f, new SmashCollider { SmashDamage = SmashDamage }, Tags.SmashCollider),
            EnergyCollider = Volume("energy", new Vector3(0, 1.2f, 2.4f), 1.8f, new EnergyCollider { EnergyDamage = EnergyDamage }, Tags.EnergyCollider),
            RoarAttackCollider = Volume("roar", new Vector3(0, 1f, 0), 5f, Blow(SpecialDamage)),
            RunSmashAttackCollider = Volume("run smash", new Vector3(0, 1f, 0.9f), 1.3f, Blow(SpecialDamage)),
            MagicAttackCollider = Volume("magic", new Vector3(0, 1f, 3f), 3f, Blow(SpecialDamage)),
            TornadoAttackCollider = Volume("tornado", new Vector3(0, 1f, 0), 3.5f, Blow(SpecialDamage)),
            SharkAttackCollider = Volume("shark", new Vector3(0, 0.8f, 2.5f), 2.5f, Blow(SpecialDamage)),
        };

        // Effects that stay where they were set off stand loose in the scene; those that go with the robot ride on it.
        var smash = RigEffects.GroundSmash();
        var dust = RigEffects.JumpDust();
        // Matches the smash volume's 0.8 ahead, so the loose effect appears where the damage is
        // centred; move both together.
        var smashSpot = new Node("smash spot") { LocalPosition = new Vector3(0, 0.05f, 0.8f) };
        robot.Add(smashSpot);
        var ball = RigEffects.EnergyBall();
        ball.LocalPosition = new Vector3(0, 1.2f, 0.75f);
        robot.Add(ball);
        var specialSpot = new Node("special spot") { LocalPosition = new Vector3(0, 0.05f, 0) };
        robot.Add(specialSpot);
        var roar = RigEffects.Roar();
        var magic = RigEffects.Magic();
        var tornado = RigEffects.Tornado();
        var shark = RigEffects.Shark();
        var charge = RigEffects.RunSmash();
        robot.Add(charge);
        var special = SpecialCamera();
        robot.Add(special);
        combat.GroundSmashParticles = smash;
        combat.JumpParticles = dust;
        combat.GroundSmashLocation = smashSpot;
        combat.EnergyBallParticles = ball;
        combat.SpecialEffectPosition = specialSpot;
        combat.SpecialAttackCamera = special;
        combat.EffectRoar = roar;
        combat.EffectMagic = magic;
        combat.EffectTornado = tornado;
        combat.EffectShark = shark;
        combat.EffectRunSmash = charge;
        combat.CharacterCam = orbit;

        // Stays active from the start, unlike the attack volumes, so it can track targets before a
        // kick begins.
        var kickZone = new Node("kick detector") { Tag = Tags.KickDetector, Layer = layer }.With(new SphereCollider { IsTrigger = true, Radius = KickReach, Center = new Vector3(0, 1f, 0) });
        var kick = new KickDetector();
        kickZone.With(kick);
        robot.Add(kickZone);
        combat.KickColliderDetector = kick;
        // Added only once its volumes, effects, cameras and detector are all assigned, so the
        // component never sits on the robot half wired.
        robot.With(combat);

        // The clips' own effects: the blows' swipes at the strike and the throw's bolt and the beam ahead.
        var swipe = RigEffects.Swipe();
        swipe.LocalPosition = ahead;
        var bolt = RigEffects.FireBall();
        bolt.LocalPosition = new Vector3(0.3f, 1.4f, 0.6f);
        var beam = RigEffects.Beam();
        beam.LocalPosition = new Vector3(0, 1.35f, 0.3f);
        robot.Add(swipe, bolt, beam);
        // Clip events find these by node name, "swipe", "fireball" and "beam"; renaming one in
        // RigEffects would make its event show nothing, without an error.
        robot.With(new RigClipEffects { Effects = new[] { swipe, bolt, beam } });

        // If the model has no such bone the muzzle hangs on the robot's root, so the gun still
        // works but fires from near the feet.
        var hand = robot.FindDeep(RightHand) ?? robot;
        var muzzle = RigEffects.Muzzle();
        muzzle.LocalPosition = new Vector3(0, -0.08f, 0.08f);
        hand.Add(muzzle);
        var line = RigEffects.TargetLine();
        muzzle.Add(line);
        // The muzzle and line go in twice, as single fields and as list entries; the braces add to
        // lists the controller already holds. Change both when swapping either.
        var gun = new CharacterShootingController
        {
            CharacterCam = orbit,
            GunMuzzle = muzzle,
            TargetLine = line.Require<LineRenderer>(),
            GunHit = RigEffects.GunHit(),
            LayersToRaycast = ~(1 << layer),
            GunMuzzles = { muzzle },
            TargetLines = { line.Require<LineRenderer>() },
        };
        robot.With(gun);
        RigEffects.Warm();
        // Just the effects never added to the robot; the ball, charge, swipe, bolt and beam are
        // its children and travel with it.
        return new CombatRobotParts(robot, camera, combat, gun, kick, new[] { smash, dust, roar, magic, tornado, shark, flash, gun.GunHit! });
    }

    /// <summary>The camera of the specials: off to the robot's front right, low, looking back at it.</summary>
    private static Node SpecialCamera()
    {
        var n = new Node("special camera") { LocalPosition = new Vector3(4.5f, 3.4f, 6.5f) }.With(new Camera { FieldOfView = 55, Near = 0.15f, Far = 400f, Depth = 1 });
        // Both points are in the robot's space, giving a direction of (-4.5, -2.3, -6.5), so the
        // view stays on the chest whichever way the robot faces.
        n.LocalRotation = Mathx.LookRotation(new Vector3(0, 1.1f, 0) - n.LocalPosition);
        n.SetActive(false);
        return n;
    }
}
