using Vandrel.Platform;

/// <summary>Puts another object away whenever this one is shown, such as a popup a guide's next step would lie over.</summary>
public sealed class HideWhenShown : Component
{
    /// <summary>Looked up when shown, since it may live in another scene's kept canvas.</summary>
    public Func<Node?>? Target;

    protected override void OnEnable() => Target?.Invoke()?.SetActive(false);
}
