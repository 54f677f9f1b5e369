/*
 * Carries out the play script's map commands against the running game. Map finds the scene's UI,
 * big-map camera and mission manager, then switches on the command's first word. Input commands
 * feed the mouse through Input and step the driver, so the game handles them over real frames;
 * checks read the game's state, return quietly when it is as expected and throw a ScriptError
 * naming the script line when it is not. One value is kept between commands: "map open" stores the
 * camera's position and "map moved" compares against it, so a script has to run them in that
 * order.
 */
using System.Globalization;
using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Playtest;

public sealed partial class Runner
{
    /// <summary>
    /// "map ...": the big map and the route. By input: "map tap N" clicks mission N's pin on the open big map, "map drag DX DY"
    /// drags the big map by that many window pixels, "map wheel N" turns the wheel over it. "map target NAME" sets the route's target to the nearest shown NAME, as a
    /// quest step does. Checks: "map open" (where it stands, and that its picture is unstretched), "map closed", "map minimap", "map nominimap", "map moved", "map size S", "map player", "map turns",
    /// "map route N", "map noroute", "map quest A B" (the play controller's quest number within A..B), "map story N" (the story
    /// number a mission keeps), "map active", "map idle", "map locked", "map unlocked".
    /// </summary>
    private void Map(ScriptLine line)
    {
        // These two are needed by every map command, even those that only read the route or the
        // quest number. The mission manager may be missing, and the cases below decide for
        // themselves what that means.
        var ui = GameUI.Instance ?? throw new ScriptError(line, "this scene has no map");
        var big = ui.mapUI.bigMapView ?? throw new ScriptError(line, "the map has no big-map camera");
        bool open = ui.panels.bigMap is { ActiveInHierarchy: true };
        var missions = MapMissionManager.instance;
        switch (line.Arg(0))
        {
            case "tap":
                {
                    if (!open) throw new ScriptError(line, "the big map is not open");
                    // Missions count from 0, so "map tap 0" is the first pin. A number outside the
                    // list yields null and ends as "no such mission".
                    var pin = missions?.mapMissions.ElementAtOrDefault((int)line.Number_(1))?.MissonBtn ?? throw new ScriptError(line, "no such mission");
                    var picture = BigPicture(line, ui);
                    var at = MapLabel.PixelOf(big, picture, pin.Position) ?? throw new ScriptError(line, "the big map is not laid out");
                    // A click on a covered pixel would go to the control on top, so the command
                    // stops and names that control instead of clicking something else.
                    if (UiSystem.HitTest(at).Control is { } covering) throw new ScriptError(line, $"mission {line.Arg(1)}'s pin is covered by {covering.Node.Name}");
                    ClickAt(at);
                    break;
                }
            case "drag":
                {
                    if (!open) throw new ScriptError(line, "the big map is not open");
                    var b = BigPicture(line, ui).ScreenBox;
                    // ScreenBox holds the corner in X and Y and the width and height in Z and W. A
                    // box at (100, 50) of 800 by 600 gives a start of (580, 350), right of the
                    // centre and halfway down.
                    var from = new Vector2(b.X + b.Z * 0.6f, b.Y + b.W * 0.5f);
                    var by = new Vector2(line.Number_(1), line.Number_(2));
                    const int steps = 20;
                    // The pointer is placed and the button pressed in separate frames, so the game
                    // sees the press at the starting point before any movement.
                    Input.MouseMove(from, Vector2.Zero);
                    driver.Frame();
                    Input.MouseDown(MouseButton.Left, from);
                    driver.Frame();
                    for (int i = 1; i <= steps; i++)
                    {
                        // Both the position and the movement since the last frame are given. "map
                        // drag 200 0" moves 10 pixels in each of 20 frames and ends exactly at the
                        // start plus 200, where the button is then released.
                        Input.MouseMove(from + by * i / steps, by / steps);
                        driver.Frame();
                    }
                    Input.MouseUp(MouseButton.Left, from + by);
                    Frames(2);
                    break;
                }
            case "wheel":
                {
                    // "map wheel N": N notches of the mouse wheel over the big map (positive: toward the closest view).
                    if (!open) throw new ScriptError(line, "the big map is not open");
                    var b = BigPicture(line, ui).ScreenBox;
                    Input.MouseMove(new Vector2(b.X + b.Z * 0.6f, b.Y + b.W * 0.5f), Vector2.Zero);
                    driver.Frame();
                    int notches = (int)line.Number_(1);
                    // One notch is sent per frame, with the sign giving the direction: "map wheel
                    // -3" scrolls by -1 in three frames, and 0 does nothing. The pointer was put
                    // over the picture first, so the wheel has the map under it.
                    for (int i = 0; i < Math.Abs(notches); i++)
                    {
                        Input.Scroll(Math.Sign(notches));
                        driver.Frame();
                    }
                    Frames(2);
                    break;
                }
            case "target":
                {
                    var route = MapPathCreator.Instance ?? throw new ScriptError(line, "this scene has no route");
                    // Nearest is asked first; FindShown is the fallback and takes the first shown
                    // node whose name begins with the text, wherever it stands.
                    var target = Nearest(line.Arg(1)) ?? FindShown(line.Arg(1)) ?? throw new ScriptError(line, $"nothing named \"{line.Arg(1)}\" is shown");
                    route.SetTarget(target);
                    Frames(2);
                    break;
                }
            case "open":
                if (!open) throw new ScriptError(line, "the big map is closed");
                // Stored before the checks that follow, and replaced at each "map open", so "map
                // moved" measures from the latest one. Opening the map must also have stopped the
                // clock: any time scale other than 0 fails.
                mapOpenedAt = big.Node.LocalPosition;
                if (Clock.Scale != 0) throw new ScriptError(line, $"play runs at time scale {Clock.Scale} under the big map");
                CheckBigMapShape(line, ui, big);
                break;
            case "closed":
                if (open) throw new ScriptError(line, "the big map is open");
                break;
            case "minimap":
                if (ui.panels.miniMap is not { ActiveInHierarchy: true }) throw new ScriptError(line, "the minimap is not shown");
                break;
            case "nominimap":
                if (ui.panels.miniMap is { ActiveInHierarchy: true }) throw new ScriptError(line, "the minimap is shown");
                break;
            case "moved":
                // The camera must be at least 5 units from the stored position, so a slight drift
                // does not pass for a drag.
                if (Vector3.Distance(big.Node.LocalPosition, mapOpenedAt) < 5f)
                    throw new ScriptError(line, $"the big map stands at {big.Node.LocalPosition}, where it was at \"map open\"");
                break;
            case "size":
                if (MathF.Abs(big.OrthographicSize - line.Number_(1)) > 1f) throw new ScriptError(line, $"the big map's size is {big.OrthographicSize.ToString(CultureInfo.InvariantCulture)}");
                break;
            case "player":
                {
                    var icon = ui.instPlayerIcon ?? throw new ScriptError(line, "the map has no player icon");
                    var hero = PlayerDataManager.ActiveModel ?? Hero(line);
                    // Only X and Z are compared, so the icon may sit at another height than the
                    // hero. Half a metre is the most they may differ.
                    var d = new Vector2(icon.Position.X - hero.Position.X, icon.Position.Z - hero.Position.Z);
                    if (d.Length() > 0.5f) throw new ScriptError(line, $"the player icon stands {d.Length().ToString("0.0", CultureInfo.InvariantCulture)} m from the hero");
                    // The icon has to be inside the view of the map now on show: the big map when
                    // it is open, otherwise the minimap. Viewport coordinates run from 0 to 1
                    // across the picture, edges included.
                    var cam = open ? big : ui.mapUI.miniMapView!;
                    var v = OffScreenMapIconDrawer.ViewportPoint(cam, icon.Position);
                    if (v.X < 0 || v.X > 1 || v.Y < 0 || v.Y > 1) throw new ScriptError(line, $"the player icon is outside the {(open ? "big map" : "minimap")} ({v})");
                    // This fails only for a ring that exists but is hidden; a UI with no ring
                    // passes.
                    if (open && ui.playerOutline is { ActiveInHierarchy: false }) throw new ScriptError(line, "the player's ring is not shown on the big map");
                    break;
                }
            case "turns":
                {
                    var cam = ui.camera ?? throw new ScriptError(line, "the minimap follows no camera");
                    // The minimap is expected to face opposite to the camera: a camera at 270
                    // degrees wants (270 + 180) % 360 = 90. DeltaAngle goes the short way round,
                    // so 359.8 against 0.2 counts as 0.4 degrees and passes the limit of 1.
                    float want = (cam.Euler.Y + 180f) % 360f;
                    float have = ui.mapUI.miniMapView!.Node.Euler.Y;
                    if (MathF.Abs(Mathx.DeltaAngle(have, want)) > 1f) throw new ScriptError(line, $"the minimap faces {have:0.0}, the camera {cam.Euler.Y:0.0}");
                    break;
                }
            case "route":
                {
                    var route = MapPathCreator.Instance ?? throw new ScriptError(line, "this scene has no route");
                    int want = (int)line.Number_(1);
                    var map = route.lineRenderer!;
                    var road = route.onRoadLineRenderer!;
                    // The route is drawn twice, on the map and on the road, and both lines need at
                    // least the wanted number of points. The road line is then tested at its ends:
                    // its last point within 6 m of the target and its first within 6 m of the
                    // hero, height left out.
                    if (map.PositionCount < want || road.PositionCount < want) throw new ScriptError(line, $"the route has {map.PositionCount} points on the map and {road.PositionCount} on the road");
                    var end = route.endTransform ?? throw new ScriptError(line, "the route has no target");
                    var last = road.GetPosition(road.PositionCount - 1);
                    if (Vector2.Distance(new Vector2(last.X, last.Z), new Vector2(end.Position.X, end.Position.Z)) > 6f) throw new ScriptError(line, $"the route ends at {last}, not at {end.Name}");
                    var first = road.GetPosition(0);
                    var hero = PlayerDataManager.ActiveModel ?? Hero(line);
                    if (Vector2.Distance(new Vector2(first.X, first.Z), new Vector2(hero.Position.X, hero.Position.Z)) > 6f) throw new ScriptError(line, $"the route starts at {first}, not at the hero");
                    break;
                }
            case "noroute":
                {
                    var route = MapPathCreator.Instance ?? throw new ScriptError(line, "this scene has no route");
                    // Points left in either of the two lines count as a drawn route.
                    if (route.lineRenderer!.PositionCount > 0 || route.onRoadLineRenderer!.PositionCount > 0) throw new ScriptError(line, "a route is drawn");
                    break;
                }
            case "quest":
                {
                    // With no game manager the number is -1, which fails any range starting at 0
                    // or above. Both ends are included, so "map quest 3 5" accepts 3, 4 and 5.
                    int q = GameManager.Instance?.CurrentQuest ?? -1;
                    if (q < line.Number_(1) || q > line.Number_(2)) throw new ScriptError(line, $"the quest number is {q}");
                    break;
                }
            case "story":
                if (missions is null || missions.CurrentNormalQuestNo != (int)line.Number_(1)) throw new ScriptError(line, $"the story number kept is {missions?.CurrentNormalQuestNo}");
                break;
            case "active":
                if (missions is not { MapQuestActive: true }) throw new ScriptError(line, "no mission runs");
                break;
            case "idle":
                // A scene without a mission manager counts as idle, whereas "map active" and "map
                // story" fail there.
                if (missions is { MapQuestActive: true }) throw new ScriptError(line, "a mission runs");
                break;
            case "locked":
            case "unlocked":
                {
                    // A missing manager or lock button reads as unlocked. One comparison serves
                    // both words: for "map unlocked" with the button hidden, false is compared
                    // with false and the check passes.
                    bool locked = missions?.LockedButton is { ActiveInHierarchy: true };
                    if (locked != (line.Arg(0) == "locked")) throw new ScriptError(line, locked ? "the mission is locked" : "the mission is open");
                    break;
                }
            default:
                // An unknown word is an error, so a misspelt check cannot slip by as a passed one.
                throw new ScriptError(line, $"unknown map command '{line.Arg(0)}'");
        }
    }

    /// <summary>The big map's picture has its control's shape, so the city shows unstretched in this window.</summary>
    private static void CheckBigMapShape(ScriptLine line, GameUI ui, Camera big)
    {
        var b = BigPicture(line, ui).ScreenBox;
        // A camera without a target, or a control without size, ends the check with nothing
        // reported; it also keeps the division below away from zero.
        if (big.Target is not { } t || b.Z <= 0 || b.W <= 0) return;
        float shown = b.Z / b.W, drawn = (float)t.Width / t.Height;
        // The two width-to-height ratios may differ by 1 percent. A 1024x512 target has ratio 2;
        // shown at 800x400 it passes, but at 800x420 the ratio is about 1.90, nearly 5 percent
        // off, and it fails.
        if (MathF.Abs(shown / drawn - 1f) > 0.01f)
            throw new ScriptError(line, $"the big map is drawn {t.Width}x{t.Height} and shown {b.Z:0}x{b.W:0}: stretched");
    }

    /// <summary>Where the big map's camera stood at the last "map open".</summary>
    private Vector3 mapOpenedAt;

    /// <summary>
    /// Follows the map plane to its MoveMap and that one's drag area; a gap anywhere on the way is
    /// a script error, so callers get a control that is not null.
    /// </summary>
    private static UiRect BigPicture(ScriptLine line, GameUI ui) =>
        ui.mapUI.mapPlane?.Get<MoveMap>()?.dragArea ?? throw new ScriptError(line, "the big map has no picture");

    /// <summary>
    /// Compares the start of the name, case included, so "Gate" finds "Gate (2)" but not "gate".
    /// Inactive nodes, or those under an inactive parent, are passed over, and null means no match.
    /// </summary>
    private static Node? FindShown(string name)
    {
        foreach (var n in World.FindAll<Node>())
            if (n.ActiveInHierarchy && n.Name.StartsWith(name, StringComparison.Ordinal)) return n;
        return null;
    }
}
