namespace Vandrel.Platform;

/// <summary>One row of the control table: a key or mouse input and the axis, button or command it drives, with the value it gives an axis.</summary>
public readonly record struct ControlBinding(string Control, ControlSource Source, Key Key = Key.None, MouseButton Button = MouseButton.Left, float Value = 1f);
