using System.Numerics;
using Vandrel.Platform;

/// <summary>The minimap that follows the hero and turns with his camera, and the paused big map it opens into.</summary>
public sealed class GameUI : Component
{
    /// <summary>The big map's camera size while it is open: its view is turned half round, so sizes are negative.</summary>
    public const float BigMapSizeClosest = -200f;
    public const float BigMapSizeFarthest = -800f;
    /// <summary>Height of the player icon over the map plane, in metres.</summary>
    public const float PlayerIconHeight = 5f;

    public static GameUI? Instance;

    public bool dontSetTimeScaleToZero;
    public bool useDummyPlayerAndCamera;
    public Node? dummyPlayer;
    public Node? dummyCamera;
    public Node? instPlayerIcon;
    public Node? playerOutline;
    public Panels panels = new();
    public MapUI mapUI = new();
    public VehicleUI vehicleUI = new();
    public Group[] canvasesToDisable = Array.Empty<Group>();
    public Node? player;
    public Node? camera;
    public float miniMapCamHeight = 100f;
    public bool isMinimapShow;

    /// <summary>The minimap's and the big map's panels.</summary>
    public sealed class Panels
    {
        public Node? miniMap;
        public Node? bigMap;
    }

    /// <summary>The icon template, both map cameras, the map plane and the map-quest button.</summary>
    public sealed class MapUI
    {
        public Node? playerIcon;
        public Camera? miniMapView;
        public Camera? bigMapView;
        public Node? mapPlane;
        public Node? MapQuest;
    }

    /// <summary>Kept for the vehicles' map parts, which have none yet.</summary>
    public sealed class VehicleUI
    {
    }

    protected override void OnCreate()
    {
        isMinimapShow = false;
        if (Instance != null && Instance != this && !Instance.IsDestroyed)
        {
            Node.Destroy(Node);
            return;
        }
        Instance = this;
    }

    protected override void OnStart()
    {
        if (useDummyPlayerAndCamera)
        {
            player = dummyPlayer;
            camera = dummyCamera;
        }
        After(1f, BoolOn);
    }

    // After the cameras have moved this frame, so the minimap never lags a frame behind the view.
    protected override void OnLateFrame()
    {
        if (!isMinimapShow) return;
        if (panels.bigMap is not { ActiveInHierarchy: true }) ShowMiniMapUI();
        else if (mapUI.bigMapView is { } big) big.OrthographicSize = Math.Clamp(big.OrthographicSize, BigMapSizeFarthest, BigMapSizeClosest);
    }

    public void BoolOn() => isMinimapShow = true;

    /// <summary>Places the minimap camera over the hero, turned with his camera, and the player icon under it.</summary>
    public void ShowMiniMapUI()
    {
        if (player == null || mapUI.mapPlane == null) return;
        float planeY = mapUI.mapPlane.Position.Y;
        var p = player.Position;
        if (instPlayerIcon != null)
        {
            instPlayerIcon.Rotation = Mathx.Euler(90f, player.Euler.Y, 0f);
            instPlayerIcon.Position = new Vector3(p.X, planeY + PlayerIconHeight, p.Z);
        }
        if (mapUI.miniMapView is { } mini)
        {
            float yaw = camera != null ? camera.Euler.Y : 0f;
            mini.Node.Rotation = Mathx.Euler(90f, yaw + 180f, 0f);
            mini.Node.Position = new Vector3(p.X, planeY + miniMapCamHeight, p.Z);
        }
    }

    /// <summary>Follows another body and camera after a form switch or a take-over.</summary>
    public void UpdateCameraAndPlayer(Camera? newCam, Node? newPlayerTransform)
    {
        player = newPlayerTransform;
        camera = newCam?.Node;
    }

    /// <summary>Zooms the big map: a positive value brings it closer.</summary>
    public void MapSize(float value)
    {
        if (mapUI.bigMapView is { } big) big.OrthographicSize += value;
    }

    /// <summary>Makes the player icon from its template, its first child the outline shown on the big map.</summary>
    public void DelayIConInstaiate()
    {
        if (mapUI.playerIcon == null) return;
        instPlayerIcon = Node.Instantiate(mapUI.playerIcon, Vector3.Zero, Quaternion.Identity);
        playerOutline = instPlayerIcon.ChildCount > 0 ? instPlayerIcon.GetChild(0) : null;
    }

    /// <summary>Opens the big map over paused play, or closes it back to the minimap.</summary>
    public void ShowBigMap(bool active)
    {
        SoundManager.Instance?.Play_Button_clickSound();
        var game = GameManager.Instance;
        if (active)
        {
            if (game != null)
            {
                game.IndicatorCanvas?.SetActive(false);
                game.PlayerInterface?.SetActive(false);
                game.AllControls?.SetActive(false);
            }
            else HideTutorialControls();
        }
        else if (game != null)
        {
            game.DisconnectStickyInput();
            game.ResetCamera();
            game.IndicatorCanvas?.SetActive(true);
            game.PlayerInterface?.SetActive(true);
            game.AllControls?.SetActive(true);
        }
        else ShowTutorialControls();
        foreach (var g in canvasesToDisable)
            if (g != null) g.Alpha = active ? 0f : 1f;
        if (mapUI.mapPlane?.Get<MoveMap>() is { } move) move.Enabled = active;
        panels.bigMap?.SetActive(active);
        panels.miniMap?.SetActive(!active);
        // Only the shown map's camera draws.
        if (mapUI.bigMapView != null) mapUI.bigMapView.Enabled = active;
        if (mapUI.miniMapView != null) mapUI.miniMapView.Enabled = !active;
        if (!dontSetTimeScaleToZero) Clock.Scale = active ? 0f : 1f;
        playerOutline?.SetActive(active);
    }

    private static void HideTutorialControls()
    {
        if (TutorialControls != null) TutorialControls.SetActive(false);
    }

    // Closing the map in the tutorial scene gives its controls back, so the tutorial can be played on.
    private static void ShowTutorialControls()
    {
        if (TutorialControls != null) TutorialControls.SetActive(true);
    }

    /// <summary>The tutorial scene's control panel, which the big map hides while open; none in the play scene.</summary>
    public static Node? TutorialControls;
}
