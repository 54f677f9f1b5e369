using System.Numerics;

namespace Vandrel.Platform;

/// <summary>A text on screen as it reads, without its tags, with its box in window pixels and whether something covers it.</summary>
public readonly record struct UiLabelInfo(Label Label, string Name, string Text, Vector4 Box, bool Covered);
