namespace Vandrel.Platform;

/// <summary>A component that takes over an animator's root motion: it reads the frame's deltas and moves the object itself.</summary>
public interface IRootMotionHandler
{
    void OnAnimatorMove(Animator animator);
}
