namespace Vandrel.Platform;

/// <summary>A component that hears the events of the clips its object's animator plays.</summary>
public interface IAnimationEventListener
{
    void OnAnimationEvent(string name, AnimationEventArgs args);
}
