using Vandrel.Platform;

/// <summary>The route line on the map and the road to the current target.</summary>
public sealed class MapPathCreator : Component
{
    public static MapPathCreator? Instance;

    /// <summary>What the route is drawn to; the flying forms' arrows look at it while a quest runs.</summary>
    public Node? endTransform;

    protected override void OnCreate() => Instance = this;

    public void SetTarget(Node? target) => endTransform = target;

    public void HideLine() => endTransform = null;
}
