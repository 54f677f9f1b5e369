using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Content.Models;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Maps;

/// <summary>
/// The play scene's maps: the map plane with its two cameras and the player's arrow, the minimap and the big map with
/// its missions, the route on map and road, the icons on the minimap's edge, the edge arrows, and the side-quest points.
/// </summary>
public static class Maps
{
    /// <summary>The minimap sees this many metres from its middle to its edge; the big map starts with the whole city in view.</summary>
    public const float MinimapReach = 75f;
    public const float BigMapStartSize = -470f;
    public const float BigMapCameraHeight = 200f;
    /// <summary>Metres the minimap's camera stands over the map plane.</summary>
    public const float MinimapCameraHeight = 100f;
    /// <summary>The big map opens looking a little west of the middle, so the city stands clear of the mission box on the left.</summary>
    public const float BigMapStartWest = -130f;
    /// <summary>How far the big map's camera may be dragged from the middle of the city, in metres.</summary>
    public const float DragReach = 420f;
    /// <summary>Metres of camera size per press of a zoom button.</summary>
    public const float ZoomStep = 60f;
    public const int PickableCount = 31;
    /// <summary>Metres ahead of the hero's start where the first side-quest point stands.</summary>
    public const float FirstPickableAhead = 14f;
    /// <summary>Metres within which a side-quest point's marker floats over it.</summary>
    public const float PickableMarkerReach = 70f;
    /// <summary>Heights over the map plane: the route line, the mission pins and their highlight.</summary>
    private const float RouteLift = 4f;
    private const float PinLift = 6f;
    /// <summary>Metres between two mission pins at least, and the size of a pin's tap box.</summary>
    private const float PinSpacing = 70f;
    private const float PinTapSize = 50f;
    /// <summary>Metres round a district's name (half its width and height on the big map, and a pin's radius) that no pin covers.</summary>
    private static readonly Vector2 DistrictNameClear = new(100f, 40f);
    /// <summary>The same round a landmark's dot and the name under it, which stands this many metres south of the dot.</summary>
    private static readonly Vector2 LandmarkNameClear = new(70f, 42f);
    private const float LandmarkNameSouth = 22f;
    /// <summary>Metres apart, east-west, below which a district's name and a landmark's would print over each other, and the north-south gap kept between them then.</summary>
    private const float NameOverlapAcross = 110f;
    private const float NameSeparation = 50f;
    private static readonly Vector3 RoadLift = new(0, 0.35f, 0);

    /// <summary>Builds everything and wires it to the play controller and the play screen.</summary>
    public static void Build(Scene scene, GameManager game, CityPlan plan, PlayHudParts hud, ParkedFleet fleet, Node hero, Node heroCamera)
    {
        var root = new Node("Maps");
        var plane = CityMapModel.Build(plan);
        root.Add(plane);

        // The minimap follows the hero from a second into the scene; until then it already looks down on his start, turned as
        // his camera stands behind him, rather than at nothing but sea.
        var mini = new Node("Minimap camera")
        {
            Layer = CityMapModel.Layer,
            LocalPosition = new Vector3(plan.HeroStart.X, CityMapModel.Height + MinimapCameraHeight, plan.HeroStart.Z),
            LocalRotation = Mathx.Euler(90f, plan.HeroStartYaw + 180f, 0f),
        }.With(MapCamera(-MinimapReach, 384, 384));
        var big = new Node("Big map camera") { Layer = CityMapModel.Layer, LocalPosition = new Vector3(BigMapStartWest, BigMapCameraHeight, 0), LocalRotation = Mathx.Euler(90f, 180f, 0f) }
            .With(MapCamera(BigMapStartSize, 1280, 720));
        big.Require<Camera>().Enabled = false;
        plane.Add(big);
        root.Add(mini);

        var icon = PlayerIcon();
        icon.LocalPosition = new Vector3(plan.HeroStart.X, CityMapModel.Height + GameUI.PlayerIconHeight, plan.HeroStart.Z);
        icon.LocalRotation = Mathx.Euler(90f, plan.HeroStartYaw, 0f);
        root.Add(icon);

        var minimap = MapScreens.BuildMinimap();
        minimap.Picture.Picture = mini.Require<Camera>().Target;
        var missions = new MapMissionManager();
        var ui = new GameUI
        {
            instPlayerIcon = icon,
            playerOutline = icon.GetChild(0),
            player = hero,
            camera = heroCamera,
            miniMapCamHeight = MinimapCameraHeight,
        };
        ui.panels.miniMap = minimap.Panel;
        ui.mapUI.miniMapView = mini.Require<Camera>();
        ui.mapUI.bigMapView = big.Require<Camera>();
        ui.mapUI.mapPlane = plane;

        var bigMap = MapScreens.BuildBigMap(
            back: () => { ui.ShowBigMap(false); missions.BigMapBack_fun(); },
            zoomIn: () => ui.MapSize(ZoomStep),
            zoomOut: () => ui.MapSize(-ZoomStep),
            start: () => StartChosen(ui, missions),
            abort: missions.Abort_Mission_fun);
        bigMap.Picture.Picture = big.Require<Camera>().Target;
        bigMap.Panel.SetActive(false);
        ui.panels.bigMap = bigMap.Panel;
        plane.With(new MoveMap
        {
            bigMapView = big.Require<Camera>(),
            horizontalRange = new Vector2(-DragReach, DragReach),
            verticalRange = new Vector2(-DragReach, DragReach),
            dragArea = bigMap.PictureRect,
        });
        plane.Require<MoveMap>().Enabled = false;
        bigMap.Panel.With(new CameraZoomPinch { mapCamera = big.Require<Camera>() })
            .With(new BigMapWheel { map = ui })
            .With(new MapPictureTaps { MapCamera = big.Require<Camera>(), Picture = bigMap.PictureRect, Layer = CityMapModel.Layer })
            .With(new MapPictureFit { MapCamera = big.Require<Camera>(), Picture = bigMap.PictureRect });
        hud.Menu.Map.OnClick.AddAuthored(() => ui.ShowBigMap(true));
        hud.Menu.Map.OnClick.AddAuthored(missions.BigMap_Open_fun);

        missions.mapMissionUI.SelectMissionPanal = bigMap.Box;
        missions.QuestHeading = bigMap.Heading;
        missions.QuestDescrption = bigMap.Description;
        missions.QuestIcon_img = bigMap.BoxPicture;
        missions.StartMissionButton = bigMap.Start;
        missions.AbortMissionButton = bigMap.Abort;
        missions.LockedButton = bigMap.Lock;
        bigMap.Box.SetActive(false);
        missions.mapMissions = MissionPins(plan, plane, bigMap);
        PlaceNames(plan, big.Require<Camera>(), bigMap);

        var route = RouteLines(hero);
        root.Add(route.Map, route.Road);
        var path = new MapPathCreator
        {
            lineRenderer = route.Map.Require<LineRenderer>(),
            onRoadLineRenderer = route.Road.Require<LineRenderer>(),
            lineOffset = new Vector3(0, CityMapModel.Height + RouteLift, 0),
            RoadlineOffset = RoadLift,
            player = hero,
            rayCastDistance = 60f,
            _LayerMask = 1 << CityLayers.Default,
        };
        // The route's end: an arrow at the screen's edge and an icon pinned to the minimap's edge while it lies beyond them.
        var routeEnd = new Node("Route end").With(new IndicatorTarget { Color = Theme.Gold, Icon = MapIcons.Pin, ShowWhenOnScreen = true, ShowWhenOffScreen = true })
            .With(new OffScreenMapIconDrawer
            {
                iconInfo = new OffscreenDrawerIconInfo { GraphicPrefab = MinimapIconTemplate(MapIcons.Pin, Theme.Gold), useCompassRotation = false, OffScreen = true, drawOnScreenSprite = true, Size = 32f, OffScreenSize = 36f, BorderOffScreen = 6f },
                game_ui = ui,
                useSeperateOffScreenSprite = true,
            }).Hidden();
        root.Add(routeEnd);
        root.With(ui).With(missions).With(path).With(new NavMeshPathCreator())
            .With(new MapFollowActiveForm { map = ui, route = path, routeEnd = routeEnd });

        var indicator = new Node("Indicators").With(new UiRect().Fill()).With(new OffScreenIndicator { Arrow = MapIcons.EdgeArrow });
        var indicatorCanvas = Widgets.CanvasRoot("IndicatorCanvas", MapScreens.IndicatorOrder, indicator);

        var offers = Widgets.CanvasRoot("QuestOfferCanvas", MapScreens.OfferOrder);
        var pickUps = PickablePoints(plan, fleet.QuestPickUps, ui, offers);
        ServiceIcons(plan, root, ui);

        scene.Add(root, minimap.Canvas, bigMap.Canvas, indicatorCanvas, offers);
        game.MapUI = ui;
        game.MapTarget = path;
        game.BigMap = bigMap.Panel;
        game.MapCanvas = minimap.Canvas;
        game.IndicatorCanvas = indicatorCanvas;
        game.PlayerInterface ??= hud.UserInterface;
        game.AllPlayerControls ??= hud.Controls.Root;
        game.ShopBtn ??= hud.Menu.Shop.Node;
        game.pickableQuest = pickUps;
    }

    /// <summary>The box's start: the map closes first so play runs again, unless the lock lies over the button (its key still reaches it).</summary>
    private static void StartChosen(GameUI ui, MapMissionManager missions)
    {
        if (missions.LockedButton is { ActiveInHierarchy: true }) return;
        ui.ShowBigMap(false);
        missions.Start_Mission_fun();
    }

    private static Camera MapCamera(float size, int width, int height) => new()
    {
        Orthographic = true,
        OrthographicSize = size,
        Near = 1f,
        Far = 2000f,
        CullingMask = 1u << CityMapModel.Layer,
        Clear = ClearKind.Color,
        Background = CityMapModel.Sea,
        Target = new RenderTexture(width, height, "map " + width.ToString(System.Globalization.CultureInfo.InvariantCulture)),
    };

    /// <summary>The player's arrow on the map, with the bright ring that finds it on the big map.</summary>
    private static Node PlayerIcon()
    {
        var icon = new Node("Player icon") { Layer = CityMapModel.Layer };
        // The arrow lies in the map's plane; the icon's own turn of 90 degrees about x stands it flat, so build it upright.
        var arrow = new Node("arrow") { Layer = CityMapModel.Layer, LocalRotation = Mathx.Euler(-90f, 0, 0) }
            .With(new MeshRenderer { Mesh = CityMapModel.Arrow(16f), Material = CityMapModel.Material });
        var outline = new Node("outline") { Layer = CityMapModel.Layer, LocalRotation = Mathx.Euler(-90f, 0, 0) }
            .With(new MeshRenderer { Mesh = CityMapModel.Ring("player ring", 26f, 7f, Palette.Cyan), Material = CityMapModel.Material });
        outline.SetActive(false);
        icon.Add(outline, arrow);
        return icon;
    }

    /// <summary>One pin a mission on the map plane at its quest's place; the secret arena's pin stands by the ring.</summary>
    private static mapMission[] MissionPins(CityPlan plan, Node plane, MapScreens.BigMap bigMap)
    {
        var ring = plan.SitesOf(SiteKind.Ring).Select(s => s.Position).DefaultIfEmpty(plan.Landmarks[0].Position).First();
        var sites = MissionPlaces(plan, ring);
        var missions = new mapMission[MapMissions.All.Length];
        var camera = bigMap.Picture.Node;
        for (int i = 0; i < missions.Length; i++)
        {
            bool secret = i == MapMissionManager.SecretModeMission;
            var at = secret ? ring : sites[i % sites.Count];
            var pin = new Node("Mission pin " + i.ToString(System.Globalization.CultureInfo.InvariantCulture)) { Layer = CityMapModel.Layer, LocalPosition = new Vector3(at.X, PinLift, at.Z) }
                .With(new MeshRenderer { Mesh = CityMapModel.Disc("mission pin", 14f, secret ? Palette.Red : Palette.Gold, Palette.DeepSlate), Material = CityMapModel.Material })
                .With(new TapVolume { Size = new Vector3(PinTapSize, 6f, PinTapSize) })
                .With(new MapQuestSelect { QuestNo = i });
            var highlight = new Node("highlight") { Layer = CityMapModel.Layer, LocalPosition = new Vector3(0, 1f, 0) }
                .With(new MeshRenderer { Mesh = CityMapModel.Ring("mission highlight", 44f, 9f, Palette.White), Material = CityMapModel.Material });
            highlight.SetActive(false);
            pin.Add(highlight);
            plane.Add(pin);
            var badge = MapScreens.MissionBadge(i, secret);
            badge.With(new MapLabel { Picture = bigMap.PictureRect, Target = pin, Shown = badge.GetChild(0) });
            bigMap.Labels.Add(badge);
            var e = MapMissions.All[i];
            missions[i] = new mapMission
            {
                MissionName = e.Name,
                MissionDescription = e.Description,
                QuestIcon = e.Picture(),
                MissonBtn = pin,
                SelectQuestAnimation = highlight,
            };
        }
        _ = camera;
        return missions;
    }

    /// <summary>
    /// Where the missions' pins stand: a quest site of each district, nearest the start first, then the gangs' squares and
    /// the other quest sites, each far enough from those before that no two pins cover each other.
    /// </summary>
    private static List<Vector3> MissionPlaces(CityPlan plan, Vector3 secret)
    {
        var quest = plan.SitesOf(SiteKind.Quest).OrderBy(s => Vector3.Distance(s.Position, plan.HeroStart)).ToList();
        var firsts = quest.GroupBy(s => s.District).Select(g => g.First());
        var candidates = firsts.Concat(plan.SitesOf(SiteKind.Gang).OrderBy(s => Vector3.Distance(s.Position, plan.HeroStart))).Concat(quest).Select(s => s.Position);
        var names = NameBoxes(plan).ToList();
        bool OverName(Vector3 at) => names.Any(n => MathF.Abs(at.X - n.Centre.X) < n.Half.X && MathF.Abs(at.Z - n.Centre.Y) < n.Half.Y);
        var picked = new List<Vector3>();
        foreach (var c in candidates)
            if (!OverName(c) && Vector3.Distance(c, secret) >= PinSpacing && picked.All(p => Vector3.Distance(p, c) >= PinSpacing)) picked.Add(c);
        return picked.Count > 0 ? picked : new List<Vector3> { plan.HeroStart };
    }

    /// <summary>Where the big map writes the districts' and landmarks' names, as boxes on the ground (x, z) that pins keep clear of.</summary>
    private static IEnumerable<(Vector2 Centre, Vector2 Half)> NameBoxes(CityPlan plan)
    {
        foreach (var d in plan.Districts)
            if (DistrictNamePoint(plan, d.Kind) is { } c) yield return (c, DistrictNameClear);
        foreach (var l in plan.Landmarks)
            yield return (new Vector2(l.Position.X, l.Position.Z - LandmarkNameSouth), LandmarkNameClear);
    }

    /// <summary>
    /// Where a district's name stands on the big map: the middle of its blocks, moved north or south clear of a landmark's
    /// name that would otherwise print over it (the landmarks stand near their districts' middles).
    /// </summary>
    private static Vector2? DistrictNamePoint(CityPlan plan, DistrictKind kind)
    {
        if (DistrictCentre(plan, kind) is not { } c) return null;
        foreach (var l in plan.Landmarks)
        {
            var label = new Vector2(l.Position.X, l.Position.Z - LandmarkNameSouth);
            if (MathF.Abs(c.X - label.X) >= NameOverlapAcross || MathF.Abs(c.Y - label.Y) >= NameSeparation) continue;
            c.Y = c.Y < label.Y ? label.Y - NameSeparation : label.Y + NameSeparation;
        }
        return c;
    }

    /// <summary>The middle of a district's blocks.</summary>
    private static Vector2? DistrictCentre(CityPlan plan, DistrictKind kind)
    {
        var blocks = plan.Blocks.Where(b => b.District == kind).ToList();
        if (blocks.Count == 0) return null;
        return blocks.Aggregate(Vector2.Zero, (s, b) => s + b.Area.Center) / blocks.Count;
    }

    /// <summary>The districts' and landmarks' names over the big map.</summary>
    private static void PlaceNames(CityPlan plan, Camera big, MapScreens.BigMap bigMap)
    {
        foreach (var label in bigMap.Labels.Children)
            if (label.Get<MapLabel>() is { } l) l.MapCamera = big;
        foreach (var d in plan.Districts)
        {
            if (DistrictNamePoint(plan, d.Kind) is not { } c) continue;
            var name = MapScreens.PlaceName(d.Name, landmark: false);
            name.With(new MapLabel { MapCamera = big, Picture = bigMap.PictureRect, WorldPoint = new Vector3(c.X, CityMapModel.Height, c.Y), Shown = name.GetChild(0) });
            bigMap.Names.Add(name);
        }
        foreach (var l in plan.Landmarks)
        {
            var name = MapScreens.PlaceName(l.Name, landmark: true);
            name.With(new MapLabel { MapCamera = big, Picture = bigMap.PictureRect, WorldPoint = new Vector3(l.Position.X, CityMapModel.Height, l.Position.Z), Lift = -30f, Shown = name.GetChild(0) });
            bigMap.Names.Add(name);
        }
    }

    private static (Node Map, Node Road) RouteLines(Node hero)
    {
        var map = new Node("Route on map") { Layer = CityMapModel.Layer }
            .With(new LineRenderer { StartWidth = 7f, EndWidth = 7f, StartColor = Palette.Gold, EndColor = Palette.Gold });
        var road = new Node("Route on road") { Layer = CityLayers.Trim }
            .With(new LineRenderer { StartWidth = 0.4f, EndWidth = 0.4f, StartColor = Palette.Cyan, EndColor = Palette.Gold, Glow = 0.7f });
        map.Require<LineRenderer>().PositionCount = 0;
        road.Require<LineRenderer>().PositionCount = 0;
        _ = hero;
        return (map, road);
    }

    /// <summary>The 31 side-quest points along the pavements, nearest the hero's start first, each with its offer.</summary>
    private static Node[] PickablePoints(CityPlan plan, Node group, GameUI ui, Node offers)
    {
        // The first stands a few steps ahead of the hero's start on his pavement, so a new player meets one at once.
        var ahead = plan.HeroStart + Mathx.Rotate(Mathx.Euler(0, plan.HeroStartYaw, 0), Vector3.UnitZ) * FirstPickableAhead;
        var spots = new List<Vector3> { ahead };
        spots.AddRange(plan.Paths.Where(p => p.Kind == PathKind.Pavement && p.Points.Count > 1)
            .Select(p => (p.Points[0] + p.Points[1]) * 0.5f)
            .Where(p => Vector3.Distance(p, ahead) > PinSpacing)
            .OrderBy(p => Vector3.Distance(p, plan.HeroStart))
            .Take(PickableCount - 1));
        var beacon = PickableModel.Mesh;
        var info = new OffscreenDrawerIconInfo
        {
            GraphicPrefab = MinimapIconTemplate(MapIcons.Phone, Theme.Gold),
            useCompassRotation = false,
            OffScreen = true,
            drawOnScreenSprite = true,
            OffScreenSize = 34f,
            Size = 30f,
            BorderOffScreen = 6f,
        };
        var points = new Node[spots.Count];
        for (int i = 0; i < spots.Count; i++)
        {
            var quest = new PickableQuest();
            var offer = MapScreens.BuildOffer(quest.Reward, quest.Next, quest.backtoGameplay, () => quest.panels[1]?.SetActive(false));
            quest.panels = new Node?[] { offer.Panel, offer.NoVideo };
            quest.WatchAdButton = offer.Watch;
            quest.OkButton = offer.Ok;
            offers.Add(offer.Panel, offer.NoVideo);
            var point = new Node("Quest pick-up " + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)) { Layer = CityLayers.Trim, LocalPosition = spots[i] }
                .With(new MeshRenderer { Mesh = beacon, Material = PickableModel.Material })
                .With(new BoxCollider { Size = new Vector3(3f, 3f, 3f), Center = new Vector3(0, 1.5f, 0), IsTrigger = true })
                .With(quest)
                .With(new OffScreenMapIconDrawer { iconInfo = info, game_ui = ui, useSeperateOffScreenSprite = true })
                .With(new IndicatorTarget { Color = Theme.Gold, Icon = MapIcons.Phone, ShowWhenOnScreen = true, ShowWhenOffScreen = false, MaxDistance = PickableMarkerReach });
            point.SetActive(false);
            group.Add(point);
            points[i] = point;
        }
        return points;
    }

    /// <summary>The minimap's icons for the cash machines, chargers and food stalls: shown while they are on the minimap.</summary>
    private static void ServiceIcons(CityPlan plan, Node root, GameUI ui)
    {
        var kinds = new (SiteKind Kind, Sprite Icon, Color Tint)[]
        {
            (SiteKind.CashMachine, Icons.Coin, Theme.Gold),
            (SiteKind.Charger, Icons.Lightning, Theme.Cyan),
            (SiteKind.FoodStall, Icons.Heart, Theme.Red),
        };
        var holder = new Node("Service icons");
        foreach (var (kind, icon, tint) in kinds)
        {
            var info = new OffscreenDrawerIconInfo
            {
                GraphicPrefab = MinimapIconTemplate(icon, tint),
                useCompassRotation = false,
                OffScreen = false,
                drawOnScreenSprite = true,
                Size = 22f,
                OffScreenSize = 22f,
            };
            foreach (var site in plan.SitesOf(kind))
                holder.Add(new Node(site.Name + " icon") { LocalPosition = site.Position }.With(new OffScreenMapIconDrawer { iconInfo = info, game_ui = ui, useSeperateOffScreenSprite = true }));
        }
        root.Add(holder);
    }

    /// <summary>A minimap icon: a dark disc with the picture in its colour.</summary>
    private static Node MinimapIconTemplate(Sprite icon, Color tint)
    {
        var n = new Node("map icon").With(new UiRect { Size = new Vector2(30, 30) })
            .With(new Image { Color = Theme.Slate, Circle = true, OutlineWidth = 2, OutlineColor = tint, RaycastTarget = false });
        n.Add(new Node("picture").With(new UiRect().Fill(5, 5, 5, 5)).With(new Image { Sprite = icon, Color = tint, PreserveAspect = true, RaycastTarget = false }));
        return n;
    }
}
