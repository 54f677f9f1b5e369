using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Where the drawing side finds the UI of the frame; whoever owns the UI sets these.</summary>
public static class RenderHooks
{
    /// <summary>The screen UI, in window pixels, drawn last over everything.</summary>
    public static Func<UiDrawList?>? ScreenUi;

    /// <summary>UI placed in the world: each list's pixels go through its matrix (x right, y down, in list pixels, to world metres), drawn after opaque geometry.</summary>
    public static Func<IReadOnlyList<(Matrix4x4 World, UiDrawList List)>?>? WorldUi;
}
