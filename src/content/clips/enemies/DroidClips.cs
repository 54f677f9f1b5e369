using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Clips;

/// <summary>The droid's clips: a twitchy idle, a quick shuffling walk and run, a swipe of its claw, a blaster shot, a flinch and a fall.</summary>
public static class DroidClips
{
    public const string IdleName = "DroidIdle";
    public const string WalkName = "DroidWalk";
    public const string RunName = "DroidRun";
    public const string PunchName = "DroidPunch";
    public const string ShootName = "DroidShoot";
    public const string HitName = "DroidHit";
    public const string DeathName = "DroidDeath";

    /// <summary>Small and quick: short fast strides, a deep forward lean when it runs.</summary>
    public static readonly BipedStyle Style = new(Size: 0.8f, WalkSpeed: 1.1f, WalkPeriod: 0.8f, RunSpeed: 3.2f, RunPeriod: 0.5f, ArmSwing: 38, Bob: 0.05f, Lean: 16);

    private static BipedFrame Frame => DroidModel.Frame;

    private static Rig Rig => DroidModel.Model.Rig;

    /// <summary>Hunched, head pushed forward, arms hanging long.</summary>
    private static CreaturePose Stance => BipedMoves.Ready(Style).Body(0, -0.03f, 0, 6).Turn(Models.BipedBones.Head, -4);

    private static readonly Lazy<BipedClips> all = new(() => new BipedClips(
        BipedMoves.Idle(IdleName, Frame, Rig, Style, Stance, 2.4f),
        BipedMoves.Walk(WalkName, Frame, Rig, Style, Stance),
        BipedMoves.Run(RunName, Frame, Rig, Style, Stance),
        BipedMoves.Hit(HitName, Frame, Rig, Style, Stance),
        BipedMoves.Death(DeathName, Frame, Rig, Style, Stance),
        Punch: BipedMoves.Punch(PunchName, Frame, Rig, Style, Stance, BipedMoves.PunchEvent, 0.85f),
        Shoot: BipedMoves.Shoot(ShootName, Frame, Rig, Style, Stance)));

    /// <summary>Every clip its controller plays.</summary>
    public static BipedClips All => all.Value;
}
