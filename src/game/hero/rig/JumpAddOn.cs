using Vandrel.Platform;

/// <summary>A forward dive while the rig falls with the stick pushed forward: the fall speeds up every frame, trails show and the look pad hides until landing.</summary>
public sealed class JumpAddOn : Component
{
    /// <summary>Stick push past which a fall becomes a dive.</summary>
    public const float DiveStick = 0.49f;
    /// <summary>Velocity factor a diving frame, on all three axes.</summary>
    public const float DiveGainPerFrame = 1.01f;
    public const float DiveDirection = 0.93f;
    /// <summary>What the landing asks of the energy bar.</summary>
    public const int DiveEnergyCost = 100;

    public ThirdPersonMotor? CM;
    private bool Resetter;
    public Node? LookPad;
    public bool CanDive = true;
    public Node? BlurryTrails;

    public bool IsDiving => Resetter;

    protected override void OnFrame()
    {
        if (CM == null) return;
        var animator = Node.Get<Animator>();
        if (CM.IsFalling)
        {
            if (RigInput.GetAxis(TouchInput.Vertical) > DiveStick && CanDive)
            {
                animator?.SetFloat("JumpDirection", DiveDirection);
                CM.Body.Velocity *= DiveGainPerFrame;
                BlurryTrails?.SetActive(true);
                LookPad?.SetActive(false);
                Resetter = true;
            }
        }
        else if (Resetter)
        {
            BlurryTrails?.SetActive(false);
            animator?.SetFloat("JumpDirection", 0f);
            animator?.SetFloat("JumpLandingModifier", 1f);
            LookPad?.SetActive(true);
            Resetter = false;
            GameManager.Instance?.ConsumeEnergy(DiveEnergyCost);
        }
    }

    /// <summary>The landing clip's event.</summary>
    public void Land() => Log.Info("YOYO");
}
