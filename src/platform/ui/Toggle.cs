namespace Vandrel.Platform;

/// <summary>An on-off control; it notifies at once, only on change, off before on, also while hidden.</summary>
public sealed class Toggle : Selectable
{
    private bool isOn;
    public readonly UiEvent<bool> OnValueChanged = new();
    /// <summary>Shown while on.</summary>
    public Node? Checkmark;
    public ToggleGroup? Group;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            if (value && Group is not null) Group.TurnOthersOff(this);
            isOn = value;
            Checkmark?.SetActive(value);
            OnValueChanged.Invoke(value);
        }
    }

    /// <summary>Sets the state without notifying.</summary>
    public void SetSilently(bool value)
    {
        if (value && Group is not null) Group.Join(this);
        isOn = value;
        Checkmark?.SetActive(value);
    }

    /// <summary>A tap flips it; in a group that must keep one on, tapping the one that is on does nothing.</summary>
    internal override void Use()
    {
        if (isOn && Group is { AllowSwitchOff: false }) return;
        IsOn = !isOn;
    }
}
