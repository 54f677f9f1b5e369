namespace Vandrel.Platform;

/// <summary>A component that sets an animator's goals after the pose, once for each layer that asks for it.</summary>
public interface IAnimatorIkHandler
{
    void OnAnimatorIK(Animator animator, int layer);
}
