using System.Globalization;
using Vandrel.Platform;

/// <summary>Names its children "WayPoint 0", "WayPoint 1" and on, in order.</summary>
public sealed class NameChangerMapNodes : Component
{
    protected override void OnStart()
    {
        for (int i = 0; i < Node.ChildCount; i++) Node.GetChild(i).Name = "WayPoint " + i.ToString(CultureInfo.InvariantCulture);
    }
}
