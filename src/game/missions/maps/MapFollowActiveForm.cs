using Vandrel.Platform;

/// <summary>Hands the minimap the active form's body and camera whenever the hero changes form or takes over a vehicle.</summary>
public sealed class MapFollowActiveForm : Component
{
    public GameUI? map;
    public MapPathCreator? route;
    /// <summary>Stands where the route ends while there is one, for the edge arrows.</summary>
    public Node? routeEnd;

    protected override void OnLateFrame()
    {
        FollowRouteEnd();
        if (map == null || PlayerDataManager.Instance is not { PlayerData.Length: > 0 } forms) return;
        var data = forms.Active;
        var model = data.PlayerModel;
        if (model == null || ReferenceEquals(model, map.player)) return;
        var cam = data.PlayerCamera?.GetInChildren<Camera>(includeHidden: true);
        map.UpdateCameraAndPlayer(cam, model);
        if (cam == null) map.camera = data.PlayerCamera;
        map.ShowMiniMapUI();
        if (route != null) route.targetSphere = model;
    }

    private void FollowRouteEnd()
    {
        if (routeEnd == null) return;
        var end = route?.endTransform;
        bool show = end != null && end.ActiveInHierarchy && Prefs.GetInt(MapPathCreator.FirstRunKey) == 1;
        if (routeEnd.ActiveSelf != show) routeEnd.SetActive(show);
        if (show) routeEnd.Position = end!.Position + new System.Numerics.Vector3(0, 2f, 0);
    }
}
