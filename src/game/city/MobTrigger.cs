using Vandrel.Platform;

/// <summary>The trigger round a street gang: the hero walking in shows the gang tip once and marks the gang as the one he engaged.</summary>
public sealed class MobTrigger : Component, ITriggerEnter
{
    /// <summary>The gang tip the trigger shows.</summary>
    public const int GangTip = 6;

    public bool Once;
    public Node? MobBlip;
    public Node? Particles;
    public bool CurrentActiveMob;

    public void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Tags.Player)) Engage();
    }

    /// <summary>Engages the gang as the trigger would, for a gangster hit before anyone walked in.</summary>
    public void DeactivateTriggerManually() => Engage();

    private void Engage()
    {
        if (Once) return;
        CurrentActiveMob = true;
        GameManager.Instance?.ShowInteractableTutorialBox(GangTip);
        if (Get<Collider>() is { } trigger) trigger.Enabled = false;
        MobBlip?.SetActive(false);
        Once = true;
    }

    /// <summary>Arms the trigger again and shows the gang's blip: the gang is no longer the one engaged.</summary>
    public void ReinstateTrigger()
    {
        Once = false;
        if (Get<Collider>() is { } trigger) trigger.Enabled = true;
        CurrentActiveMob = false;
        MobBlip?.SetActive(true);
    }
}
