using Vandrel.Platform;

/// <summary>Takes the clip events that call for nothing on this object, so that every event a clip carries has a receiver.</summary>
public sealed class DummyAnimationEventCallBacks : Component, IAnimationEventListener
{
    public const string VireloAttackEventName = "VireloAttackEvent";
    public const string StartExtraEffectEventName = "StartExtraEffect";

    public void OnAnimationEvent(string name, AnimationEventArgs args)
    {
        if (name == VireloAttackEventName) VireloAttackEvent();
        else if (name == StartExtraEffectEventName) StartExtraEffect();
    }

    public void VireloAttackEvent()
    {
    }

    public void StartExtraEffect()
    {
    }
}
