using System.Numerics;

namespace Vandrel.Platform;

/// <summary>A control as the player sees it: its text, its box in window pixels, whether it can be used and whether something covers it.</summary>
public readonly record struct UiControlInfo(Selectable Control, string Name, string Text, Vector4 Box, bool Interactable, bool Covered, Key Key)
{
    public Vector2 Center => new(Box.X + Box.Z * 0.5f, Box.Y + Box.W * 0.5f);
}
