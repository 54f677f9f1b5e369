/*
 * Covers the map screens: opening, zooming and closing the big map, dragging it within limits,
 * drawing the route line, and fitting the map picture to its control. The zoom and drag tests
 * share the Tutorial scene, while the route and picture tests build their own. Clock scale,
 * preferences, the active nav mesh and the tutorial controls are static, so the order in which a
 * test sets them matters.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.Maps;

/// <summary>The minimap and big map, the big map's drag, and the route line.</summary>
public class MapViewTests
{
    /// <summary>
    /// Wires the panels and the camera to the map inside the load, then runs two frames so that the
    /// tests begin with components already running.
    /// </summary>
    private static (GameUI Map, Camera Big, MoveMap Move, Node Controls) Tutorial()
    {
        GameUI map = null!;
        Camera big = null!;
        MoveMap move = null!;
        var controls = new Node("tutorial controls");
        TestWorld.Load(s =>
        {
            var plane = new Node("plane");
            var cam = new Node("big camera").With(big = new Camera { Orthographic = true, OrthographicSize = -400f });
            plane.Add(cam);
            plane.With(move = new MoveMap { bigMapView = big });
            var bigPanel = new Node("big panel");
            var mini = new Node("mini panel");
            s.Add(plane, bigPanel, mini, controls);
            s.Add(new Node("map").With(map = new GameUI()));
            map.panels.bigMap = bigPanel;
            map.panels.miniMap = mini;
            map.mapUI.bigMapView = big;
            map.mapUI.mapPlane = plane;
        });
        GameUI.TutorialControls = controls;
        TestWorld.Frames(2);
        return (map, big, move, controls);
    }

    [Fact]
    public void TheBigMap_PausesPlay_KeepsItsZoomInRange_AndClosingInTheTutorialGivesItsControlsBack()
    {
        var (map, big, move, controls) = Tutorial();
        // The maps start following a second into the scene.
        TestWorld.Seconds(1.2f);
        // Starting from half speed shows that closing the map sets the scale to 1 and does not
        // restore the earlier value.
        Clock.Scale = 0.5f;
        map.ShowBigMap(true);
        Assert.Equal(0f, Clock.Scale);
        Assert.False(controls.ActiveSelf);
        Assert.True(move.Enabled);
        Assert.False(map.panels.miniMap!.ActiveSelf);
        // Steps this large overshoot the zoom range in both directions, so both limits are tested.
        foreach (float step in new[] { 5000f, -5000f })
        {
            map.MapSize(step);
            TestWorld.Frames(1);
            // The sizes are negative, so the farthest view is the lower bound and the closest the
            // upper one.
            Assert.InRange(big.OrthographicSize, GameUI.BigMapSizeFarthest, GameUI.BigMapSizeClosest);
        }
        map.ShowBigMap(false);
        Assert.Equal(1f, Clock.Scale);
        Assert.True(controls.ActiveSelf);
        Assert.True(map.panels.miniMap!.ActiveSelf);
        Assert.False(move.Enabled);
        GameUI.TutorialControls = null;
    }

    [Fact]
    public void ADrag_MovesTheBigMapOnlyWithinItsRanges_AndADragPastTheEdgeMustComeBackFirst()
    {
        var (_, big, move, _) = Tutorial();
        move.PointerDown();
        // With the ranges as they come, a drag leaves the camera where it is; the test has to
        // widen them first.
        move.Drag(-100f, 0f);
        Assert.Equal(Vector3.Zero, big.Node.LocalPosition);

        move.horizontalRange = new Vector2(-50f, 50f);
        move.verticalRange = new Vector2(-50f, 50f);
        // Pointer pixels that move the camera one metre.
        float pixelsPerMetre = 1f / (move.moveSpeed * Clock.RealDelta);
        move.PointerDown();
        // The drag asks for X 80 and the camera stops at 50. Coming back 20 leaves the wanted
        // place at 60, still past the edge, so nothing moves; another 20 brings it to 40 and the
        // camera follows.
        move.Drag(-80f * pixelsPerMetre, 0f);
        Assert.Equal(50f, big.Node.LocalPosition.X, 3);
        move.Drag(20f * pixelsPerMetre, 0f);
        Assert.Equal(50f, big.Node.LocalPosition.X, 3);
        move.Drag(20f * pixelsPerMetre, 0f);
        Assert.Equal(40f, big.Node.LocalPosition.X, 2);
    }

    [Fact]
    public void TheRoute_WaitsForTheFirstRun_FollowsTheMesh_KeepsItsLastLineWhenCutOff_AndEmptiesOnHide()
    {
        MapPathCreator path = null!;
        var target = new Node("target") { LocalPosition = new Vector3(8, 0, 18) };
        var hero = new Node("hero") { LocalPosition = new Vector3(2, 1, 2) };
        TestWorld.Load(s =>
        {
            NavMesh.Active = Vandrel.Tests.Platform.NavMeshTests.Rooms();
            var map = new Node("map line").With(new LineRenderer());
            var road = new Node("road line").With(new LineRenderer());
            s.Add(map, road, hero, target);
            s.Add(new Node("route").With(path = new MapPathCreator
            {
                lineRenderer = map.Require<LineRenderer>(),
                onRoadLineRenderer = road.Require<LineRenderer>(),
                lineOffset = new Vector3(0, -100, 0),
                RoadlineOffset = new Vector3(0, 0.3f, 0),
                player = hero,
            }));
        });
        // A target alone draws nothing: the first-run key has not been set to 1 yet.
        path.SetTarget(target);
        TestWorld.Frames(3);
        Assert.Equal(0, path.lineRenderer!.PositionCount);

        Prefs.SetInt(MapPathCreator.FirstRunKey, 1);
        TestWorld.Frames(3);
        var road = path.onRoadLineRenderer!;
        // A straight line would have two points, so a third proves a bend on the way.
        Assert.True(road.PositionCount >= 3, "the route goes round the wall through the door");
        // No ground under the hero: the route starts at the world's origin.
        Assert.Equal(new Vector3(0, 0.3f, 0), road.GetPosition(0));
        Assert.Equal(-100f, path.lineRenderer.GetPosition(0).Y, 3);
        Assert.Equal(18f, road.GetPosition(road.PositionCount - 1).Z, 1);

        int drawn = road.PositionCount;
        // A place the mesh can't reach. The point count must stay as it was, which shows the old
        // line is kept and not cleared.
        target.LocalPosition = new Vector3(200, 0, 200);
        TestWorld.Frames(2);
        Assert.Equal(drawn, road.PositionCount);

        path.HideLine();
        TestWorld.Frames(1);
        Assert.Equal(0, road.PositionCount);
        Assert.Equal(0, path.lineRenderer.PositionCount);
    }

    /// <summary>
    /// The shapes run from 16:9, at two sizes, to about 7:1, so a picture fixed at one aspect would
    /// fail.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    [InlineData(7680, 1080)]
    public void TheBigMapsPicture_TakesItsControlsShape_SoASquareOfCityShowsSquare(int width, int height)
    {
        var picture = new Node("picture").With(new UiRect().Fill(0, 60, 0, 0));
        Camera cam = null!;
        // The camera looks straight down from 200 up. Its target starts at 1280 by 720, so the
        // wider screens pass only if the fit changes it.
        var camera = new Node("map camera") { LocalPosition = new Vector3(0, 200, 0), LocalRotation = Mathx.Euler(90f, 180f, 0f) }
            .With(cam = new Camera { Orthographic = true, OrthographicSize = -470f, Target = new RenderTexture(1280, 720) });
        var fit = new MapPictureFit { MapCamera = cam, Picture = picture.Require<UiRect>() };
        Vandrel.Tests.Ui.UiWorld.Load(width, height, Vandrel.Tests.Ui.UiWorld.Canvas(picture), camera.With(fit));
        Vandrel.Tests.Ui.UiWorld.Frame();

        var box = picture.Require<UiRect>().ScreenBox;
        var target = cam.Target!;
        Assert.True(Math.Max(target.Width, target.Height) <= MapPictureFit.MaxSide);
        // Z and W are the box's width and height. The match is to two decimals because the target
        // has whole pixels.
        Assert.Equal(box.Z / box.W, (float)target.Width / target.Height, 2);
        var middle = MapLabel.PixelOf(cam, picture.Require<UiRect>(), Vector3.Zero)!.Value;
        var east = MapLabel.PixelOf(cam, picture.Require<UiRect>(), new Vector3(100, 0, 0))!.Value;
        var north = MapLabel.PixelOf(cam, picture.Require<UiRect>(), new Vector3(0, 0, 100))!.Value;
        // Points 100 east and 100 north of the middle must be equally far from it on screen; a
        // stretched picture would pull one of them further out.
        Assert.Equal(Vector2.Distance(middle, east), Vector2.Distance(middle, north), 0);
        // A tap where a point shows finds that point again.
        var (origin, dir) = MapLabel.RayAt(cam, picture.Require<UiRect>(), east);
        // Follows the ray to the ground at height 0. From 200 up and pointing straight down, the
        // factor is (0 - 200) / -1 = 200.
        var hit = origin + dir * ((0 - origin.Y) / dir.Y);
        Assert.Equal(100f, hit.X, 0);
        Assert.Equal(0f, hit.Z, 0);

        // Nothing to fit while the control has no area; the picture stays as it was.
        int before = target.Width;
        Assert.Equal((0, 0), MapPictureFit.SizeFor(0, 100));
        // NaN is a case of its own: each ordered comparison with it is false, so a plain check for
        // zero or less would let it through.
        Assert.Equal((0, 0), MapPictureFit.SizeFor(float.NaN, 100));
        Assert.Equal(before, target.Width);
    }
}
