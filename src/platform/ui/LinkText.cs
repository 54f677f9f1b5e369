namespace Vandrel.Platform;

/// <summary>Text with <c>&lt;link=name&gt;…&lt;/link&gt;</c> spans; a tap on a span raises its name.</summary>
public sealed class LinkText : Component
{
    public event Action<string>? LinkClicked;

    /// <summary>Raises the click of a link by name, as a tap on it does.</summary>
    public void Click(string name) => LinkClicked?.Invoke(name);
}
