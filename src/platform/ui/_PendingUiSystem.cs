using System.Numerics;

namespace Vandrel.Platform;

// Temporary until the UI system lands.
public static class UiSystem
{
    public static Selectable? HitTest(Vector2 windowPixel) => null;
}
