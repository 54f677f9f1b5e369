using Vandrel.Platform;

/// <summary>The trigger round a street gang that turns it on the hero; marks the gang the hero engaged.</summary>
public sealed class MobTrigger : Component
{
    public bool CurrentActiveMob;

    /// <summary>Switches the trigger off by hand: the gang has already been turned.</summary>
    public void DeactivateTriggerManually()
    {
        if (Get<Collider>() is { } trigger) trigger.Enabled = false;
    }
}
