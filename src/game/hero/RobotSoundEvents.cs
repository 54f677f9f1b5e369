using Vandrel.Platform;

namespace KTZ;

/// <summary>Hears the robot's clip events for footfalls and take-offs and plays their sounds through the controller.</summary>
public sealed class RobotSoundEvents : Component, IAnimationEventListener
{
    /// <summary>Raised by the walk, run and landing clips as a foot comes down.</summary>
    public const string RunSoundEvent = "RunSound";

    /// <summary>Raised by the jump clips as the feet leave the ground.</summary>
    public const string JumpSoundEvent = "Play_JumbSound";

    public RobotController controller = null!;

    public void OnAnimationEvent(string name, AnimationEventArgs args)
    {
        switch (name)
        {
            case RunSoundEvent:
                controller.RunSound();
                break;
            case JumpSoundEvent:
                controller.Play_JumbSound();
                break;
        }
    }
}
