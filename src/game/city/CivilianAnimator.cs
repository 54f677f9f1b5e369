using Vandrel.Platform;

/// <summary>The parameters of a street person's animator, declared once for the rules that set them and the controllers that read them.</summary>
public static class CivilianAnimator
{
    public const string IdleName = "Idle";
    public const string WalkName = "Walk";
    public const string KickedName = "Kicked";
    public const string AggressiveModeName = "AggressiveMode";
    public const string FallFrontName = "FallFront";
    public const string FallBackName = "FallBack";
    public const string ShootingName = "Shooting";

    public static readonly int Idle = Animator.StringToHash(IdleName);
    public static readonly int Walk = Animator.StringToHash(WalkName);
    public static readonly int Kicked = Animator.StringToHash(KickedName);
    public static readonly int AggressiveMode = Animator.StringToHash(AggressiveModeName);
    public static readonly int FallFront = Animator.StringToHash(FallFrontName);
    public static readonly int FallBack = Animator.StringToHash(FallBackName);
    public static readonly int Shooting = Animator.StringToHash(ShootingName);
}
