namespace Vandrel.Platform;

/// <summary>A control that takes taps: states for hover and press, an optional key.</summary>
public class Selectable : Component
{
    public bool Interactable = true;
    /// <summary>The image tinted by the state; usually the control's own.</summary>
    public Image? TargetGraphic;
    public Color Normal = Color.White;
    public Color Hover = new(1.08f, 1.08f, 1.08f);
    public Color Pressed = new(0.82f, 0.82f, 0.82f);
    /// <summary>The graphic's tint while the control cannot be used; its alpha also fades what the control holds.</summary>
    public Color Disabled = new(0.55f, 0.55f, 0.55f, 0.75f);
    /// <summary>The key that works this control while it is shown and usable; shown on it.</summary>
    public Key Key = Key.None;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    internal int Entry = -1;
    internal int EntryPass = -1;

    /// <summary>Interactable here and in every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            if (!Interactable || !IsActiveAndEnabled) return false;
            for (var n = Node; n is not null; n = n.Parent)
                if (n.Get<Group>() is { } g && g.IsActiveAndEnabled && !g.Interactable) return false;
            return true;
        }
    }

    /// <summary>The tint of the current state.</summary>
    public Color StateTint => !IsUsable ? Disabled : IsPressed ? Pressed : IsHovered ? Hover : Normal;

    protected internal override void OnEnable() => UiSystem.Register(this);

    /// <summary>Hiding a control lets go of it: no press or hover survives.</summary>
    protected internal override void OnDisable()
    {
        IsPressed = false;
        IsHovered = false;
        UiSystem.Unregister(this);
    }

    /// <summary>What a completed tap (or the control's key) does.</summary>
    internal virtual void Use()
    {
    }
}
