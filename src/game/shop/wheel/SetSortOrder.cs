using Vandrel.Platform;

namespace Orvanth;

/// <summary>Puts its control's canvas-local draw order at a fixed layer.</summary>
public sealed class SetSortOrder : Component
{
    public int layerID = 8;

    protected override void OnStart()
    {
        if (Node.Get<Canvas>() is { } canvas) canvas.SortOrder = layerID;
    }
}
