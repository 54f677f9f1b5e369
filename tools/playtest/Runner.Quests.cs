using System.Globalization;
using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Playtest;

public sealed partial class Runner
{
    /// <summary>Seconds between new paths while following the route; metres at which a corner counts as passed.</summary>
    private const float RouteRepathSeconds = 0.5f, RouteCornerMetres = 1.5f;
    /// <summary>Metres a fight closes to before it fires, and seconds of each burst.</summary>
    private const float FightRangeMetres = 11f;
    /// <summary>Metres within which a pack droid is dealt with before the named enemy.</summary>
    private const float PackMetres = 4f;
    /// <summary>Metres under which an enemy stands below the line of fire: the hero backs off from it before he shoots.</summary>
    private const float TooCloseMetres = 3f;
    /// <summary>Seconds of fire that leave an enemy unhurt (a car or a post in the way) before the hero closes in to this many metres.</summary>
    private const float UnhurtSeconds = 4f, CloseInMetres = 5f;

    private void QuestVerb(ScriptLine line)
    {
        switch (line.Verb)
        {
            case "route":
                Route(line);
                break;
            case "fight":
                Fight(line);
                break;
            case "remote":
                Remote(line);
                break;
            case "playquest":
                PlayQuest(line);
                break;
        }
    }

    /// <summary>Seconds the raiders are given to stand up and draw once the hero reaches the marker.</summary>
    private const float FightOpensSeconds = 2.5f;

    /// <summary>
    /// "playquest": plays the running quest, whichever record it is, by input to its end: the route to the marker, the fight,
    /// and for a collect-and-deliver quest the item, the walk to the contact and the hand-over. For quests drawn at random,
    /// as the side quests are.
    /// </summary>
    private void PlayQuest(ScriptLine line)
    {
        var game = GameManager.Instance ?? throw new ScriptError(line, "there is no play controller in this scene");
        var quest = game.CurrentQuestData ?? throw new ScriptError(line, "no quest runs");
        ScriptLine Sub(string verb, params string[] args) => line with { Verb = verb, Args = args };
        Route(Sub("route", "2", "sprint", "within", "300"));
        Frames((int)(FightOpensSeconds * 60f));
        string enemy = quest.SpecialBossQuest ? quest.Node.Name.Split(' ')[0] : RaiderLabel;
        Fight(Sub("fight", enemy, "within", quest.SpecialBossQuest ? "240" : "90"));
        if (quest.QuestType != 2) return;
        for (int f = 0; game.CollectibleItem == null || !game.CollectibleItem.ActiveInHierarchy; f++)
        {
            if (f > 5 * 60) throw new ScriptError(line, "the quest's item did not come out");
            Frames(1);
        }
        var item = game.CollectibleItem;
        Route(Sub("route", "1", "within", "30"));
        for (int f = 0; game.RouteTarget == null || ReferenceEquals(game.RouteTarget, item) || !game.RouteTarget.ActiveInHierarchy; f++)
        {
            if (f > 5 * 60) throw new ScriptError(line, "the route did not turn to the contact after the item");
            Frames(1);
        }
        Route(Sub("route", "2", "sprint", "within", "300"));
        for (int f = 0; ScreenReader.Find(HandOverLabel) is not { Interactable: true }; f++)
        {
            if (f > 5 * 60) throw new ScriptError(line, "the contact's hand-over did not show");
            Frames(1);
        }
        Tap(line, HandOverLabel);
    }

    private const string RaiderLabel = "Rust Crown raider", HandOverLabel = "Hand it over";

    /// <summary>"remote FIELD N": sets a field of the remote record, as a remote-config.json would have; read by the scenes loaded after.</summary>
    private static void Remote(ScriptLine line)
    {
        var record = (QuillmereDataManager.Instance as QuillmereDataManager)?._ServerGameData
            ?? throw new ScriptError(line, "the remote record is not fetched yet: set it once the menu is up");
        var field = typeof(ServerGameData).GetField(line.Arg(0)) ?? throw new ScriptError(line, $"the remote record has no field {line.Arg(0)}");
        float n = line.Number_(1);
        if (field.FieldType == typeof(int)) field.SetValue(record, (int)n);
        else if (field.FieldType == typeof(float)) field.SetValue(record, n);
        else throw new ScriptError(line, $"{line.Arg(0)} is not a number");
    }

    private static float Within(ScriptLine line) =>
        line.Option("within") is { } w && float.TryParse(w, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) ? s : DefaultUntilSeconds;

    /// <summary>
    /// "route M [sprint] [within S]": walks (or sprints) the hero along the navigation mesh to what the quest's route points at,
    /// by W and the mouse, until within M metres of it or until the route points elsewhere (the marker reached, the item taken).
    /// </summary>
    private void Route(ScriptLine line)
    {
        float metres = line.Number_(0);
        float within = Within(line);
        var game = GameManager.Instance ?? throw new ScriptError(line, "there is no play controller in this scene");
        var target = game.RouteTarget ?? throw new ScriptError(line, "the route points at nothing");
        var keys = line.Args.Contains("sprint") ? new[] { Key.W, Key.LeftShift } : new[] { Key.W };
        var path = new NavPath();
        int corner = 0;
        float sincePath = RouteRepathSeconds;
        var lastSpot = Vector3.Zero;
        int sidestep = 0;
        var side = Key.D;
        foreach (var k in keys) Input.KeyDown(k);
        // The last tap may have left the pointer over a control, which would take the look drag for its own.
        PointerOffControls();
        Input.MouseDown(MouseButton.Right, Input.MousePosition);
        try
        {
            for (int f = 0; ; f++)
            {
                var hero = PlayerDataManager.ActiveModel ?? Hero(line);
                if (!ReferenceEquals(game.RouteTarget, target) || !target.ActiveInHierarchy) break;
                if (Vector3.Distance(target.Position, hero.Position) < metres) break;
                if (f > within * 60f) throw new ScriptError(line, $"did not come within {metres.ToString(CultureInfo.InvariantCulture)} m of {target.Name} at {target.Position} in {within.ToString(CultureInfo.InvariantCulture)} s (path of {path.Corners.Count} corners, complete {path.Complete})");
                sincePath += 1f / 60f;
                if (sincePath >= RouteRepathSeconds)
                {
                    sincePath = 0;
                    path.Clear();
                    var from = NavMesh.SamplePosition(hero.Position, out var h, 6f, NavMesh.AllAreas) ? h.Position : hero.Position;
                    var to = NavMesh.SamplePosition(target.Position, out var t, 20f, NavMesh.AllAreas) ? t.Position : target.Position;
                    NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path);
                    corner = 1;
                }
                var aim = target.Position;
                while (corner < path.Corners.Count)
                {
                    var c = path.Corners[corner];
                    if (Vector2.Distance(new Vector2(c.X, c.Z), new Vector2(hero.Position.X, hero.Position.Z)) > RouteCornerMetres) { aim = c; break; }
                    corner++;
                }
                // Held up by a kerb, a parked car or a bin: back off to one side, then go round it with a jump, as a player would.
                if (f % 45 == 0 && sidestep == 0)
                {
                    if (f > 0 && Vector3.Distance(lastSpot, hero.Position) < 0.6f)
                    {
                        side = side == Key.D ? Key.A : Key.D;
                        Input.KeyUp(Key.W);
                        Input.KeyDown(Key.S);
                        Input.KeyDown(side);
                        sidestep = 70;
                    }
                    lastSpot = hero.Position;
                }
                if (sidestep > 0)
                {
                    sidestep--;
                    if (sidestep == 40)
                    {
                        Input.KeyUp(Key.S);
                        Input.KeyDown(Key.W);
                        Input.KeyDown(Key.Space);
                    }
                    if (sidestep == 0)
                    {
                        Input.KeyUp(Key.Space);
                        Input.KeyUp(side);
                        lastSpot = hero.Position;
                    }
                }
                Steer(aim - hero.Position);
                if (f % 30 == 0) TurnDownBreathOffer();
                driver.Frame();
                if (exceptions.Count > 0) throw new ScriptError(line, "a callback threw: " + exceptions[0].Message);
            }
        }
        finally
        {
            foreach (var k in keys) Input.KeyUp(k);
            if (sidestep > 0)
            {
                Input.KeyUp(Key.Space);
                Input.KeyUp(Key.S);
                Input.KeyUp(side);
            }
            Input.MouseUp(MouseButton.Right, Input.MousePosition);
            driver.Frame();
        }
    }

    /// <summary>"fight NAME [within S]": closes on the nearest living enemy of that name and fires at it, by input, until none lives.</summary>
    private void Fight(ScriptLine line)
    {
        string name = line.Arg(0);
        float within = Within(line);
        var p = new Vector2(FireSpot.X * Screen.Width, FireSpot.Y * Screen.Height);
        Input.MouseMove(p, Vector2.Zero);
        Input.MouseDown(MouseButton.Right, p);
        bool walking = false, backing = false, firing = false;
        Node? last = null;
        float lastHealth = 0f;
        int unhurt = 0;
        // Walking into a kiosk or a parked car: a step to one side, and on again.
        var lastSpot = Vector3.Zero;
        int sidestep = 0;
        var side = Key.D;
        try
        {
            for (int f = 0; Alive(name); f++)
            {
                if (f > within * 60f) throw new ScriptError(line, $"\"{name}\" still lives after {within.ToString(CultureInfo.InvariantCulture)} s, at {NearestAlive(name)?.Position}{InTheWay(NearestAlive(name))}");
                var hero = PlayerDataManager.ActiveModel ?? Hero(line);
                // A droid of the city's pack that stands in the line of fire goes first.
                var enemy = NearestAlive("droid") is { } droid && Vector3.Distance(droid.Position, hero.Position) < PackMetres ? droid : NearestAlive(name);
                if (enemy == null) break;
                var to = enemy.Position - hero.Position;
                float health = FightHealth(enemy);
                if (!ReferenceEquals(enemy, last) || health < lastHealth) unhurt = 0;
                else if (firing) unhurt++;
                last = enemy;
                lastHealth = health;
                // Shots that do not tell: something stands in the way, so the hero walks up to it.
                float range = unhurt > UnhurtSeconds * 60f ? CloseInMetres : FightRangeMetres;
                bool close = to.Length() < range;
                Set(Key.W, !close, ref walking);
                Set(Key.S, to.Length() < TooCloseMetres, ref backing);
                if (f % 45 == 0 && sidestep == 0)
                {
                    if (walking && f > 0 && Vector3.Distance(lastSpot, hero.Position) < 0.6f)
                    {
                        side = side == Key.D ? Key.A : Key.D;
                        Input.KeyDown(side);
                        sidestep = 50;
                    }
                    lastSpot = hero.Position;
                }
                if (sidestep > 0 && --sidestep == 0)
                {
                    Input.KeyUp(side);
                    lastSpot = hero.Position;
                }
                if (close != firing)
                {
                    if (close) Input.MouseDown(MouseButton.Left, p);
                    else Input.MouseUp(MouseButton.Left, p);
                    firing = close;
                }
                Steer(to + new Vector3(0, 0.9f, 0));
                TiltTowards(enemy);
                if (f % 30 == 0) TurnDownBreathOffer();
                // A panel that came up over the fire spot (a side quest's offer) would take the clicks: the pointer moves clear of it.
                if (f % 30 == 0 && !IsFree(p))
                {
                    if (firing) Input.MouseUp(MouseButton.Left, p);
                    Input.MouseUp(MouseButton.Right, p);
                    PointerOffControls();
                    p = Input.MousePosition;
                    Input.MouseDown(MouseButton.Right, p);
                    if (firing) Input.MouseDown(MouseButton.Left, p);
                }
                driver.Frame();
                if (exceptions.Count > 0) throw new ScriptError(line, "a callback threw: " + exceptions[0].Message);
            }
        }
        finally
        {
            if (walking) Input.KeyUp(Key.W);
            if (backing) Input.KeyUp(Key.S);
            if (sidestep > 0) Input.KeyUp(side);
            if (firing) Input.MouseUp(MouseButton.Left, p);
            Input.MouseUp(MouseButton.Right, p);
            driver.Frame();
        }
    }

    /// <summary>The out-of-breath offer that a long sprint brings up covers the controls: turned down by its key, as a player would.</summary>
    private void TurnDownBreathOffer()
    {
        if (!ScreenReader.HasText(BreathOfferTitle)) return;
        Input.KeyDown(Key.Escape);
        driver.Frame();
        Input.KeyUp(Key.Escape);
    }

    private const string BreathOfferTitle = "Out of breath";

    /// <summary>Degrees of pitch off an enemy's body that the fight lets stand; a droid at the hero's feet needs the camera tipped down.</summary>
    private const float TiltSlackDegrees = 6f;

    /// <summary>One frame's mouse travel up or down that brings the camera's pitch onto an enemy's body, when it is well off.</summary>
    private static void TiltTowards(Node enemy)
    {
        if (ViewCamera() is not { } cam) return;
        var to = enemy.Position + new Vector3(0, 0.8f, 0) - cam.Position;
        var fw = cam.Forward;
        float pitch = Degrees(MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) - MathF.Atan2(fw.Y, new Vector2(fw.X, fw.Z).Length()));
        if (MathF.Abs(pitch) < TiltSlackDegrees) return;
        Input.MouseMove(Input.MousePosition, new Vector2(0, Math.Clamp(-pitch * SteerGain, -SteerMaxPixels, SteerMaxPixels)));
    }

    /// <summary>What stands between the hero and an enemy at chest height, for a fight's failure.</summary>
    private static string InTheWay(Node? enemy)
    {
        if (enemy == null || PlayerDataManager.ActiveModel is not { } hero) return "";
        var from = hero.Position + Vector3.UnitY;
        var to = enemy.Position + Vector3.UnitY;
        foreach (var hit in Physics.RaycastAll(from, Vector3.Normalize(to - from), Vector3.Distance(from, to), triggers: QueryTriggers.Ignore).OrderBy(h => h.Distance))
        {
            var n = hit.Collider.Node;
            if (n.IsChildOf(hero) || n.IsChildOf(enemy) || n == hero || n == enemy) continue;
            return $", behind {n.Name} {hit.Distance.ToString("0.0", CultureInfo.InvariantCulture)} m off";
        }
        return ", in plain view";
    }

    private static float FightHealth(Node enemy) =>
        enemy.Get<EnemyHealth>()?.Health ?? enemy.Get<BossEnemyHealth>()?.currentHealth ?? enemy.Get<NpcAi>()?.CurrentHealth ?? 0f;

    private static void Set(Key key, bool down, ref bool held)
    {
        if (down == held) return;
        if (down) Input.KeyDown(key);
        else Input.KeyUp(key);
        held = down;
    }

    private static Node? NearestAlive(string name)
    {
        var hero = PlayerDataManager.ActiveModel;
        if (hero == null) return null;
        bool Named(Component c) => c.IsActiveAndEnabled && c.Node.Name.StartsWith(name, StringComparison.Ordinal);
        var all = World.FindAll<EnemyHealth>().Where(h => Named(h) && !h.Dead).Select(h => h.Node)
            .Concat(World.FindAll<BossEnemyHealth>().Where(h => Named(h) && h.currentHealth > 0).Select(h => h.Node))
            .Concat(World.FindAll<NpcAi>().Where(a => Named(a) && !a.IsDead).Select(a => a.Node));
        return all.OrderBy(n => Vector3.DistanceSquared(n.Position, hero.Position)).FirstOrDefault();
    }

    /// <summary>"expect events A B C": these analytics events were logged in this order (others may come between).</summary>
    private static void ExpectEvents(ScriptLine line)
    {
        var events = Analytics.Events;
        int at = 0;
        foreach (var want in line.Args.Skip(1))
        {
            while (at < events.Count && events[at] != want) at++;
            if (at == events.Count) throw new ScriptError(line, $"event {want} was not logged after the ones before it");
            at++;
        }
    }
}
