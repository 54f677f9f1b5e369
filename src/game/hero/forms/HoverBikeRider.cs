using Vandrel.Platform;

/// <summary>Rides the hover bike from its panel: the steering buttons lean the bike, the held turn-back and wheelie buttons hold their poses, the engine button starts and stops it, and the play camera gives way to a stunt's camera.</summary>
public sealed class HoverBikeRider : Component
{
    private static readonly int EngineStartId = Animator.StringToHash(BikeStuntAnimation.EngineStartParameter);

    public BikeStuntAnimation Stunts = null!;
    public HoverBikeController Bike = null!;
    /// <summary>The bike's play camera, switched off while an attack camera films.</summary>
    public Camera? PlayCamera;
    public VirtualInputRegistry Registry = TouchInput.Registry;
    public string SteerLeftButton = ControlMap.SteerLeft;
    public string SteerRightButton = ControlMap.SteerRight;
    public string TurnBackButton = ControlMap.BikeTurnBack;
    public string WheelieButton = ControlMap.BikeWheelie;

    private bool left;
    private bool right;
    private bool back;
    private bool wheelie;

    /// <summary>The bike comes with its engine running: the rider has already started it. The shown animator has just started over, so the engine flag does too.</summary>
    protected override void OnEnable()
    {
        left = right = back = wheelie = false;
        if (Stunts.BikeAnimator is null) return;
        Stunts.isMoving = false;
        Stunts.StartEngine();
    }

    /// <summary>Leaving the bike mid-stunt ends the stunt: its clip events will not come, and a stuck attack would refuse every later one.</summary>
    protected override void OnDisable()
    {
        if (Stunts.BikeAnimator is null) return;
        Stunts.StopTurnLeft();
        Stunts.StopTurnRight();
        Stunts.StopTurnBikeBack();
        Stunts.WheelDown();
        Stunts.DeactivateRiderAttackCollider();
        Stunts.DeactivateBackWheelAttackCollider();
        Stunts.DeActivateDriftCollider();
        Stunts.Cancel(Stunts.DeActivateDriftCollider);
        Stunts.OffEngine();
        Bike.GasInput = Bike.BrakeInput = Bike.SteerInput = 0f;
    }

    /// <summary>The engine button: stops a running engine, starts a stopped one.</summary>
    public void ToggleEngine()
    {
        if (Stunts.isMoving) Stunts.OffEngine();
        else Stunts.StartEngine();
    }

    /// <summary>An accepted stunt throws up dust from under the pads, until the stunt ends.</summary>
    public void KickUpDust()
    {
        if (Stunts.isAttacking) Stunts.DustParticles?.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (Edge(SteerLeftButton, ref left) is bool l)
        {
            if (l) Stunts.TurnLeft();
            else Stunts.StopTurnLeft();
        }
        if (Edge(SteerRightButton, ref right) is bool r)
        {
            if (r) Stunts.TurnRight();
            else Stunts.StopTurnRight();
        }
        if (Edge(TurnBackButton, ref back) is bool b)
        {
            if (b) Stunts.TurnBikeBack();
            else Stunts.StopTurnBikeBack();
        }
        if (Edge(WheelieButton, ref wheelie) is bool w)
        {
            if (w) Stunts.WheelUp();
            else Stunts.WheelDown();
        }
        Bike.EngineOn = Stunts.BikeAnimator.GetBool(EngineStartId);
        if (PlayCamera is not null)
        {
            bool filming = Stunts.AttackCamera is { ActiveSelf: true } || Stunts.AttackCamera2 is { ActiveSelf: true };
            PlayCamera.Enabled = !filming;
        }
    }

    /// <summary>True when the button went down since the last frame, false when it came up, null when it did neither.</summary>
    private bool? Edge(string button, ref bool held)
    {
        bool now = Registry.GetButton(button);
        if (now == held) return null;
        held = now;
        return now;
    }
}
