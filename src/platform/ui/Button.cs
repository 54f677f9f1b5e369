namespace Vandrel.Platform;

/// <summary>A tappable control with an ordered click event.</summary>
public sealed class Button : Selectable
{
    public readonly UiEvent OnClick = new();

    /// <summary>Clicks the button as a tap would, whatever its state.</summary>
    public void Click() => OnClick.Invoke();

    internal override void Use() => Click();
}
