using System.Globalization;
using System.Numerics;
using System.Text;
using Vandrel.Platform;

namespace Vandrel.Playtest;

/// <summary>Plays a script against the real game through real input, and reports the first expectation that failed.</summary>
public sealed partial class Runner
{
    /// <summary>How long an 'until' waits, in game seconds, unless told otherwise.</summary>
    public const float DefaultUntilSeconds = 60f;
    private const int MaxFramesPerUntil = 60 * 600;

    private readonly IFrameDriver driver;
    private readonly string scriptDir;
    private readonly string shotDir;
    private readonly List<Exception> exceptions = new();
    private readonly HashSet<string> heard = new();

    public Runner(IFrameDriver driver, string scriptDir, string shotDir)
    {
        this.driver = driver;
        this.scriptDir = scriptDir;
        this.shotDir = shotDir;
        World.ExceptionRaised += (e, _) => exceptions.Add(e);
        Mixer.ClipStarted += clip => heard.Add(clip.Name);
    }

    public TextWriter Out { get; set; } = Console.Out;

    /// <summary>The "restart" or "restart kill" line the run stopped at: the rest of the script plays in a later start of the game.</summary>
    public ScriptLine? Restart { get; private set; }

    /// <summary>Runs every line; returns null on success, else the failure report.</summary>
    public string? Run(IReadOnlyList<ScriptLine> lines)
    {
        // Preferences at the head of a script are what an earlier run left behind: they are in place before the first
        // scene starts, as if read from the data folder.
        int head = 0;
        while (head < lines.Count && lines[head].Verb == "pref")
        {
            Execute(lines[head]);
            head++;
        }
        // Let the first scene come up before the first command.
        Frames(2);
        foreach (var line in lines.Skip(head))
        {
            if (line.Verb == "restart")
            {
                Restart = line;
                return null;
            }
            try
            {
                Execute(line);
                if (exceptions.Count > 0) throw new ScriptError(line, "a callback threw: " + exceptions[0].Message);
            }
            catch (ScriptError e)
            {
                return $"line {line.Number}: {line.Raw}\n  failed: {e.Message}\n{Dump()}";
            }
        }
        return null;
    }

    private void Frames(int n)
    {
        for (int i = 0; i < n; i++) driver.Frame();
    }

    private void Execute(ScriptLine line)
    {
        switch (line.Verb)
        {
            case "wait":
                Frames(Math.Max(1, (int)MathF.Round(line.Number_(0) * 60f)));
                break;
            case "until":
                Until(line);
                break;
            case "tap":
                Tap(line, line.Arg(0));
                break;
            case "dismiss": Dismiss(line); break;
            case "press":
                Press(line, ParseKey(line, line.Arg(0)));
                break;
            case "hold":
                // "hold W+Shift 2" holds both together; "hold W until control "Take it" within 12" holds until it comes.
                var keys = line.Arg(0).Split('+').Select(k => ParseKey(line, k)).ToArray();
                if (line.Args.Count > 1 && line.Arg(1) == "until") HoldUntil(line, keys);
                else Hold(keys, line.Number_(1));
                break;
            case "look":
                Look(line.Number_(0), line.Number_(1));
                break;
            case "click":
                ClickAt(new Vector2(line.Number_(0) * Screen.Width, line.Number_(1) * Screen.Height));
                break;
            case "expect":
                Expect(line);
                break;
            case "shot":
                Shot(line.Arg(0));
                break;
            case "dump":
                Out.WriteLine(Dump());
                break;
            case "mark":
                mark = Hero(line).Position;
                markCoins = Prefs.GetInt("Coins");
                markHealth = PlayerDataManager.Instance?.Active.PlayerCurrentHealth ?? 0f;
                break;
            case "fire":
                Fire(line);
                break;
            case "hurt":
                // The world's enemies come later; this hits the hero as one of their shots does.
                (GameManager.Instance ?? throw new ScriptError(line, "there is no play controller in this scene")).PlayerDamage(line.Number_(0));
                driver.Frame();
                break;
            case "kick":
                Kick(line);
                break;
            case "navmesh":
                if (!NavMeshView.Show()) throw new ScriptError(line, "this scene has no navigation mesh");
                break;
            case "overhead":
                // "overhead X Z HEIGHT": the camera straight above a point of the ground, looking down, the screens hidden; "overhead off" ends it.
                if (line.Arg(0) == "off") NavMeshView.Release();
                else if (!NavMeshView.Overhead(line.Number_(0), line.Number_(1), line.Number_(2))) throw new ScriptError(line, "there is no camera to move");
                driver.Frame();
                break;
            case "approach":
                Approach(line);
                break;
            case "aim":
                Aim(line);
                break;
            case "drop":
                {
                    // Until enemies die in the city, this drops the health pick-up where a fallen one would: ahead of the hero.
                    if (line.Arg(0) != "health") throw new ScriptError(line, $"cannot drop '{line.Arg(0)}'");
                    var game = GameManager.Instance ?? throw new ScriptError(line, "there is no play controller in this scene");
                    var hero = Hero(line);
                    var forward = hero.Forward with { Y = 0 };
                    var spot = new Node("drop") { LocalPosition = hero.Position + Vector3.Normalize(forward) * line.Number_(1) };
                    game.ActivateHealthPickUp(spot);
                    if (!game.HealthPickUpActive) throw new ScriptError(line, "the play controller put no health pick-up out");
                    driver.Frame();
                    break;
                }
            case "load":
                // "load RigYard": straight into a scene by name, as the combat rig's practice yard is reached.
                if (!World.LoadScene(line.Arg(0))) throw new ScriptError(line, $"there is no scene '{line.Arg(0)}'");
                Frames(2);
                break;
            case "quest":
                {
                    // "quest NAME": starts that quest record as the quest road does: its enemies put out, then its fight opened.
                    var game = GameManager.Instance ?? throw new ScriptError(line, "there is no play controller in this scene");
                    var quest = World.FindAll<QuestData>().FirstOrDefault(q => q.Node.Name.StartsWith(line.Arg(0), StringComparison.Ordinal))
                        ?? throw new ScriptError(line, $"no quest record named \"{line.Arg(0)}\"");
                    game.CurrentQuestData = quest;
                    game.OnQuest = true;
                    game.SpawnQuestEnemies();
                    game.ActivateEnemies();
                    driver.Frame();
                    break;
                }
            case "kill":
                Kill(line);
                break;
            case "watch":
                Watch(line.Arg(0));
                break;
            case "pref":
                // "pref KEY N": stores an int preference, as an earlier run would have left it.
                Prefs.SetInt(line.Arg(0), (int)line.Number_(1));
                break;
            case "ads":
                SetAds(line);
                break;
            case "secret": Secret(line); break;
            case "echo":
                Out.WriteLine(string.Join(" ", line.Args));
                break;
            case "route" or "fight" or "remote" or "playquest":
                QuestVerb(line);
                break;
            case "map":
                Map(line);
                break;
            default:
                throw new ScriptError(line, $"unknown command '{line.Verb}'");
        }
    }

    // ---------------------------------------------------------------- waiting

    private void HoldUntil(ScriptLine line, Key[] keys)
    {
        foreach (var k in keys) Input.KeyDown(k);
        try
        {
            Until(line, first: 2);
        }
        finally
        {
            foreach (var k in keys) Input.KeyUp(k);
            driver.Frame();
        }
    }

    private void Until(ScriptLine line, int first = 0)
    {
        string what = line.Arg(first);
        string value = line.Arg(first + 1);
        float within = line.Option("within") is { } w && float.TryParse(w, NumberStyles.Float, CultureInfo.InvariantCulture, out var ww) ? ww : DefaultUntilSeconds;
        Func<bool> done = what switch
        {
            "scene" => () => World.Active?.Name == value,
            "event" => EventSeen(value),
            "text" => () => ScreenReader.HasText(value),
            "control" => () => ScreenReader.Find(value) is { Interactable: true },
            "notext" => () => !ScreenReader.HasText(value),
            "halted" => () => HaltedCar() is not null,
            "flag" => () => World.FindWithTag("Player")?.Get<KTZ.RobotController>() is { } rc && typeof(KTZ.RobotController).GetField(value)?.GetValue(rc) is true,
            // "until health below 90": the active form has been hurt that far; "until enemies Enemy 3": that many of them are round the hero.
            "health" when value == "below" => () => PlayerDataManager.Instance is { } forms && forms.Active.PlayerCurrentHealth < line.Number_(first + 2),
            // "until health lost 5": the active form has lost that much since the mark, however much it has.
            "health" when value == "lost" => () => PlayerDataManager.Instance is { } forms && markHealth - forms.Active.PlayerCurrentHealth >= line.Number_(first + 2),
            "enemies" => () => Enemies(value) >= (int)line.Number_(first + 2),
            "felled" => () => Felled(line) >= (int)line.Number_(first + 1),
            "wreck" => () => PoliceWreck() is not null,
            "near" => () => Nearest(value) is { } n && Vector3.Distance(n.Position, Hero(line).Position) < line.Number_(2),
            "gang" => () => GangIs(line, value) is null,
            // "until locked": the aim lock holds a target, its crosshair red; "until coins 75": that many coins more than at the mark.
            "locked" => Locked,
            "sound" => () => value.Split('|').Any(heard.Contains),
            "coins" => () => Prefs.GetInt("Coins") - markCoins >= (int)line.Number_(first + 1),
            "dead" => () => !Alive(value),
            // "until hurt Enemy 40": the watched things of that tag have lost that much health; "until sky storm": that sky is up.
            "hurt" => () => Lost(value) >= line.Number_(first + 2),
            "sky" => () => RenderSettings.Atmosphere.Name == value,
            "snatched" => () => Snatched(value) is not null,
            _ => throw new ScriptError(line, $"cannot wait for '{what}'"),
        };
        double start = Clock.RealTime;
        int frames = 0;
        while (!done())
        {
            driver.Frame();
            frames++;
            if (exceptions.Count > 0) throw new ScriptError(line, "a callback threw: " + exceptions[0].Message);
            // Bounded in game time, and in frames so a paused game cannot hang the run.
            if (Clock.RealTime - start > within || frames > MaxFramesPerUntil)
                throw new ScriptError(line, $"{what} '{value}' did not come within {within.ToString(CultureInfo.InvariantCulture)} s{(what == "snatched" ? MagnetHolds() : "")}");
        }
    }

    private static Func<bool> EventSeen(string name)
    {
        int from = 0;
        // An event already logged before this line counts too: scripts wait for things that may have just happened.
        return () =>
        {
            var ev = Analytics.Events;
            for (int i = from; i < ev.Count; i++) if (ev[i] == name) return true;
            return false;
        };
    }

    // ---------------------------------------------------------------- input

    private void Tap(ScriptLine line, string labelOrName)
    {
        var c = ScreenReader.Find(labelOrName);
        if (c is null) throw new ScriptError(line, $"no control \"{labelOrName}\" is shown");
        if (!c.Interactable) throw new ScriptError(line, $"control \"{labelOrName}\" is shown but not usable");
        var found = UiSystem.HitTest(c.Centre);
        var hit = found.Control;
        if (hit is null || !ReferenceEquals(hit.Node, c.Selectable.Node) && !hit.Node.IsChildOf(c.Selectable.Node) && !c.Selectable.Node.IsChildOf(hit.Node))
            throw new ScriptError(line, $"control \"{labelOrName}\" is covered by {hit?.Node.Name ?? found.Target?.Node.Name ?? "nothing that takes taps"}");
        ClickAt(c.Centre);
    }

    private void ClickAt(Vector2 p)
    {
        Input.MouseMove(p, Vector2.Zero);
        driver.Frame();
        Input.MouseDown(MouseButton.Left, p);
        driver.Frame();
        Input.MouseUp(MouseButton.Left, p);
        Frames(2);
    }

    private void Press(ScriptLine line, Key k)
    {
        Input.KeyDown(k);
        driver.Frame();
        Input.KeyUp(k);
        Frames(2);
    }

    private void Hold(Key[] keys, float seconds)
    {
        foreach (var k in keys) Input.KeyDown(k);
        Frames(Math.Max(1, (int)MathF.Round(seconds * 60f)));
        foreach (var k in keys) Input.KeyUp(k);
        driver.Frame();
    }

    /// <summary>The camera the mouse turns: the active form's, or else the first shown main camera.</summary>
    private static Node? ViewCamera() =>
        PlayerDataManager.Instance is { PlayerData.Length: > 0 } forms && forms.Active.PlayerCamera is { ActiveInHierarchy: true } own
            ? own
            : World.FindWithTag("MainCamera");

    /// <summary>
    /// A drag that starts on a control or a panel is theirs, not a look: such a drag starts from the middle of the screen,
    /// or, where a panel covers that, from the free spot nearest to it.
    /// </summary>
    private void PointerOffControls()
    {
        if (IsFree(Input.MousePosition)) return;
        var middle = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f);
        var spot = middle;
        float best = float.MaxValue;
        for (int gy = 1; gy < 10; gy++)
            for (int gx = 1; gx < 10; gx++)
            {
                var p = new Vector2(Screen.Width * gx / 10f, Screen.Height * gy / 10f);
                float d = Vector2.DistanceSquared(p, middle);
                if (d < best && IsFree(p)) (best, spot) = (d, p);
            }
        Input.MouseMove(spot, Vector2.Zero);
        driver.Frame();
    }

    private static bool IsFree(Vector2 point)
    {
        var hit = UiSystem.HitTest(point);
        return hit.Control is null && hit.Target is null;
    }

    private void Look(float dx, float dy)
    {
        PointerOffControls();
        Input.MouseDown(MouseButton.Right, Input.MousePosition);
        driver.Frame();
        const int steps = 10;
        for (int i = 0; i < steps; i++)
        {
            Input.MouseMove(Input.MousePosition, new Vector2(dx / steps, dy / steps));
            driver.Frame();
        }
        Input.MouseUp(MouseButton.Right, Input.MousePosition);
        driver.Frame();
    }

    private static Key ParseKey(ScriptLine line, string name)
    {
        string n = name.Length == 1 && char.IsDigit(name[0]) ? "D" + name : name;
        n = n switch { "Shift" => "LeftShift", "Ctrl" => "LeftCtrl", "Alt" => "LeftAlt", "Esc" => "Escape", "Return" => "Enter", _ => n };
        if (Enum.TryParse<Key>(n, ignoreCase: true, out var k) && k != Key.None) return k;
        throw new ScriptError(line, $"unknown key '{name}'");
    }

    // ---------------------------------------------------------------- expectations

    private void Expect(ScriptLine line)
    {
        string what = line.Arg(0);
        switch (what)
        {
            case "events":
                ExpectEvents(line);
                break;
            case "pref":
                {
                    string key = line.Arg(1), want = line.Arg(2);
                    object? have = Prefs.Store.Raw(key);
                    string haveText = have switch
                    {
                        null => "(absent)",
                        float f => f.ToString(CultureInfo.InvariantCulture),
                        int i => i.ToString(CultureInfo.InvariantCulture),
                        _ => have.ToString() ?? "",
                    };
                    bool ok = want == "absent" ? have is null : haveText == want;
                    if (!ok) throw new ScriptError(line, $"preference {key} is {haveText}, not {want}");
                    break;
                }
            case "event":
                if (!Analytics.Events.Contains(line.Arg(1))) throw new ScriptError(line, $"event {line.Arg(1)} was not logged");
                break;
            case "noevent":
                if (Analytics.Events.Contains(line.Arg(1))) throw new ScriptError(line, $"event {line.Arg(1)} was logged");
                break;
            case "sound":
                // "a|b|c": any of the clips.
                if (!line.Arg(1).Split('|').Any(heard.Contains)) throw new ScriptError(line, $"no clip named \"{line.Arg(1)}\" has played");
                break;
            case "near":
                {
                    var n = Nearest(line.Arg(1)) ?? throw new ScriptError(line, $"nothing named \"{line.Arg(1)}\" is shown");
                    float d = Vector3.Distance(n.Position, Hero(line).Position);
                    if (d > line.Number_(2)) throw new ScriptError(line, $"the nearest \"{line.Arg(1)}\" is {d.ToString("0.0", CultureInfo.InvariantCulture)} m away, more than {line.Arg(2)}");
                    break;
                }
            case "dead":
                if (Alive(line.Arg(1))) throw new ScriptError(line, $"a shown \"{line.Arg(1)}\" is still alive");
                break;
            case "alive":
                if (!Alive(line.Arg(1))) throw new ScriptError(line, $"no shown \"{line.Arg(1)}\" is alive");
                break;
            case "ragdoll":
            case "noragdoll":
                {
                    var n = Nearest(line.Arg(1)) ?? throw new ScriptError(line, $"nothing named \"{line.Arg(1)}\" is shown");
                    bool limp = n.Get<CivilianAI>() is { Hit: true };
                    if (limp != (what == "ragdoll")) throw new ScriptError(line, limp ? $"{n.Name} is lying limp" : $"{n.Name} is on its feet");
                    break;
                }
            case "state":
                {
                    var n = Nearest(line.Arg(1)) ?? throw new ScriptError(line, $"nothing named \"{line.Arg(1)}\" is shown");
                    string state = n.Get<Animator>()?.CurrentState ?? "";
                    if (!line.Arg(2).Split('|').Contains(state)) throw new ScriptError(line, $"{n.Name} is in state {state}, not {line.Arg(2)}");
                    break;
                }
            case "gang":
                if (GangIs(line, line.Arg(1)) is { } why) throw new ScriptError(line, why);
                break;
            case "text":
                if (!ScreenReader.HasText(line.Arg(1))) throw new ScriptError(line, $"\"{line.Arg(1)}\" is not on screen");
                break;
            case "notext":
                if (ScreenReader.HasText(line.Arg(1))) throw new ScriptError(line, $"\"{line.Arg(1)}\" is on screen");
                break;
            case "moved":
                {
                    float d = Vector3.Distance(Hero(line).Position, mark);
                    if (d < line.Number_(1)) throw new ScriptError(line, $"the hero moved {d.ToString("0.0", CultureInfo.InvariantCulture)} m from the mark, less than {line.Arg(1)}");
                    break;
                }
            case "risen":
                {
                    float h = Hero(line).Position.Y - mark.Y;
                    if (h < line.Number_(1)) throw new ScriptError(line, $"the hero is {h.ToString("0.0", CultureInfo.InvariantCulture)} m above the mark, less than {line.Arg(1)}");
                    break;
                }
            case "flag":
            case "noflag":
                {
                    var rc = Hero(line).Get<KTZ.RobotController>() ?? throw new ScriptError(line, "the hero has no controller");
                    var b = HeroFlag(rc, line.Arg(1)) ?? throw new ScriptError(line, $"the hero has no flag {line.Arg(1)}");
                    if (b != (what == "flag")) throw new ScriptError(line, $"{line.Arg(1)} is {b}");
                    break;
                }
            case "grounded":
                {
                    var c = Hero(line).Get<KTZ.RobotController>();
                    if (c is null || !c.isGrounded) throw new ScriptError(line, "the hero is not on the ground");
                    break;
                }
            case "onnavmesh":
                {
                    var p = Hero(line).Position;
                    if (!NavMesh.SamplePosition(p, out var on, 0.6f, NavMesh.AllAreas))
                        throw new ScriptError(line, NavMesh.Active is null ? "this scene has no navigation mesh" : $"the hero at {p} stands off the navigation mesh");
                    if (MathF.Abs(on.Position.Y - p.Y) > 0.3f) throw new ScriptError(line, $"the navigation mesh lies at {on.Position.Y:0.00}, the hero's feet at {p.Y:0.00}");
                    break;
                }
            case "nonavmesh":
                if (NavMesh.Active is not null) throw new ScriptError(line, "this scene still has a navigation mesh");
                break;
            case "scene":
                if (World.Active?.Name != line.Arg(1)) throw new ScriptError(line, $"scene is {World.Active?.Name}, not {line.Arg(1)}");
                break;
            case "enemies":
                {
                    int n = Enemies(line.Arg(1));
                    if (n < (int)line.Number_(2)) throw new ScriptError(line, $"{n} shown objects tagged {line.Arg(1)} are near the hero, fewer than {line.Arg(2)}");
                    break;
                }
            case "health":
                {
                    var forms = PlayerDataManager.Instance ?? throw new ScriptError(line, "there is no form registry in this scene");
                    float h = forms.Active.PlayerCurrentHealth;
                    if (MathF.Abs(h - line.Number_(1)) > 0.01f) throw new ScriptError(line, $"health is {h.ToString(CultureInfo.InvariantCulture)}, not {line.Arg(1)}");
                    break;
                }
            case "felled":
                {
                    int n = Felled(line);
                    if (n < (int)line.Number_(1)) throw new ScriptError(line, $"{n} targets of the yard have fallen, fewer than {line.Arg(1)}");
                    break;
                }
            case "halted":
                if (HaltedCar() is null) throw new ScriptError(line, "no traffic car is halted for the hero");
                break;
            case "wreck":
                if (PoliceWreck() is null) throw new ScriptError(line, "no police vehicle lies wrecked near the hero");
                break;
            case "robot":
                {
                    var robot = GameManager.Instance?.TrafficRobot;
                    if (robot is not { ActiveInHierarchy: true }) throw new ScriptError(line, "the traffic robot is not out");
                    if (robot.Get<BrawlerEnemy>() is not { Enabled: true }) throw new ScriptError(line, "the traffic robot is out but not fighting");
                    break;
                }
            case "healthbelow":
                {
                    var forms = PlayerDataManager.Instance ?? throw new ScriptError(line, "there is no form registry in this scene");
                    float h = forms.Active.PlayerCurrentHealth;
                    if (h >= line.Number_(1)) throw new ScriptError(line, $"health is {h.ToString(CultureInfo.InvariantCulture)}, not below {line.Arg(1)}");
                    break;
                }
            case "look":
                ExpectLook(line);
                break;
            case "wheelprize":
                ExpectWheelPrize(line);
                break;
            case "weapon":
                {
                    // "expect weapon P0": the hero holds that shop item, shown; "expect weapon none": bare hands.
                    var inv = Hero(line).Get<KTZ.CharacterInventory>() ?? throw new ScriptError(line, "the hero has no weapon inventory");
                    string have = inv.currentWeapon is { } w ? (w.Node.ActiveInHierarchy ? w.weaponIdShop : w.weaponIdShop + " (hidden)") : "none";
                    if (have != line.Arg(1)) throw new ScriptError(line, $"the hero holds {have}, not {line.Arg(1)}");
                    break;
                }
            case "locked":
                if (!Locked()) throw new ScriptError(line, "the aim lock holds no target");
                break;
            case "coins":
                {
                    int gained = Prefs.GetInt("Coins") - markCoins;
                    if (gained < (int)line.Number_(1)) throw new ScriptError(line, $"{gained} coins came in since the mark, fewer than {line.Arg(1)}");
                    break;
                }
            case "timescale":
                if (MathF.Abs(Clock.Scale - line.Number_(1)) > 1e-4f) throw new ScriptError(line, $"time scale is {Clock.Scale.ToString(CultureInfo.InvariantCulture)}");
                break;
            case "volume":
                if (MathF.Abs(Listener.Volume - line.Number_(1)) > 1e-4f) throw new ScriptError(line, $"listener volume is {Listener.Volume.ToString(CultureInfo.InvariantCulture)}");
                break;
            case "hurt":
                {
                    float lost = Lost(line.Arg(1));
                    if (lost < line.Number_(2)) throw new ScriptError(line, $"the watched {line.Arg(1)} lost {lost.ToString(CultureInfo.InvariantCulture)} health, less than {line.Arg(2)}");
                    break;
                }
            case "sky":
                if (RenderSettings.Atmosphere.Name != line.Arg(1)) throw new ScriptError(line, $"the sky is \"{RenderSettings.Atmosphere.Name}\", not \"{line.Arg(1)}\"");
                break;
            case "snatched":
                if (Snatched(line.Arg(1)) is null) throw new ScriptError(line, $"nothing tagged {line.Arg(1)} near the hero is held frozen");
                break;
            case "control":
                if (ScreenReader.Find(line.Arg(1)) is not { Interactable: true }) throw new ScriptError(line, $"control \"{line.Arg(1)}\" is not shown and usable");
                break;
            case "nocontrol":
                if (ScreenReader.Find(line.Arg(1)) is { Interactable: true }) throw new ScriptError(line, $"control \"{line.Arg(1)}\" is usable");
                break;
            default:
                throw new ScriptError(line, $"cannot expect '{what}'");
        }
    }

    private Vector3 mark;
    private int markCoins;
    private float markHealth;

    /// <summary>The aim lock holds a target and shows its crosshair red.</summary>
    private static bool Locked() => AimLockController.instance is { CurrentLockedTarget: not null } aim
        && (aim.lockedCrossHairImage is null || aim.lockedCrossHairImage.Color.G < 0.1f && aim.lockedCrossHairImage.Color.R > 0.9f);

    /// <summary>Where "fire" holds the mouse: above the middle of the window, clear of every control.</summary>
    private static readonly Vector2 FireSpot = new(0.5f, 0.42f);

    /// <summary>
    /// "fire SECONDS [at NAME]": holds the left button in the world, as the player fires; with a name, steers the camera
    /// toward the nearest NAME meanwhile, right button held.
    /// </summary>
    private void Fire(ScriptLine line)
    {
        float seconds = line.Number_(0);
        string? at = line.Args.Count > 2 && line.Arg(1) == "at" ? line.Arg(2) : null;
        var hero = Hero(line);
        var p = new Vector2(FireSpot.X * Screen.Width, FireSpot.Y * Screen.Height);
        Input.MouseMove(p, Vector2.Zero);
        driver.Frame();
        if (at is not null) Input.MouseDown(MouseButton.Right, p);
        Input.MouseDown(MouseButton.Left, p);
        try
        {
            int frames = Math.Max(1, (int)MathF.Round(seconds * 60f));
            for (int f = 0; f < frames; f++)
            {
                // From the camera, as a player lays the crosshair on it: the hero's own line passes a near target by the shoulder.
                if (at is not null && Nearest(at) is { } target) Steer(target.Position - (ViewCamera() ?? hero).Position);
                driver.Frame();
                if (exceptions.Count > 0) throw new ScriptError(line, "a callback threw: " + exceptions[0].Message);
            }
        }
        finally
        {
            Input.MouseUp(MouseButton.Left, p);
            if (at is not null) Input.MouseUp(MouseButton.Right, p);
            driver.Frame();
        }
    }

    // Health of the watched things when last seen, and what the droids among them have lost since (told by their AI as it happens,
    // since a droid that dies goes back to its pool and may be out again, whole, before the next check).
    private readonly Dictionary<Node, float> watched = new();
    private readonly Dictionary<string, float> droidLoss = new();

    /// <summary>"watch TAG": notes the health of every shown thing with the tag near the hero, for 'hurt' to measure against.</summary>
    private void Watch(string tag)
    {
        droidLoss[tag] = 0f;
        if (PlayerDataManager.ActiveModel is not { } hero) return;
        foreach (var n in World.FindAllWithTag(tag))
        {
            if (!n.ActiveInHierarchy || Vector3.Distance(n.Position, hero.Position) > NearMetres || watched.ContainsKey(n)) continue;
            watched[n] = HealthOf(n);
            if (n.Get<NpcAi>() is not { } ai) continue;
            float last = ai.CurrentHealth;
            ai.Damaged += () =>
            {
                if (droidLoss.ContainsKey(n.Tag)) droidLoss[n.Tag] += Math.Max(0, last - ai.CurrentHealth);
                last = ai.CurrentHealth;
            };
            ai.Died += () => last = ai.StartingHealth;
        }
    }

    /// <summary>Health the watched things of a tag have lost: the droids' as they were hit, the others' by what is left of them.</summary>
    private float Lost(string tag)
    {
        float lost = droidLoss.TryGetValue(tag, out var d) ? d : 0f;
        foreach (var (n, before) in watched)
        {
            if (n.Tag != tag || n.Get<NpcAi>() is not null) continue;
            float now = n.ActiveInHierarchy ? HealthOf(n) : 0f;
            lost += Math.Max(0, before - now);
        }
        return lost;
    }

    /// <summary>A flag of the hero's controller, or else the first of its abilities that has one by that name (a busy flag).</summary>
    private static bool? HeroFlag(KTZ.RobotController rc, string name)
    {
        if (typeof(KTZ.RobotController).GetField(name)?.GetValue(rc) is bool own) return own;
        foreach (var a in rc.allAbilities)
        {
            var t = a.GetType();
            if ((t.GetField(name)?.GetValue(a) ?? t.GetProperty(name)?.GetValue(a)) is bool b) return b;
        }
        return null;
    }

    private static float HealthOf(Node n) =>
        n.Get<NpcAi>() is { } ai ? ai.CurrentHealth
        : n.Get<CivilianHealth>() is { } c ? (c.IsDead ? 0 : c.Health)
        : n.Get<TrafficCarHealth>() is { } t ? t.Health
        : n.Get<FlyingTankHealth>() is { } f ? f.Health
        : n.Get<PoliceCarHealth>() is { } v ? v.Health
        : n.Get<EnemyHealth>() is { } e ? e.Health : 0f;

    /// <summary>A shown thing with the tag near the hero whose animation has been stopped dead, as the magnet's hold does.</summary>
    /// <summary>What the hero's magnet holds, for a failed wait on a snatch.</summary>
    private static string MagnetHolds()
    {
        var magnet = World.AllNodes().Select(n => n.Get<KTZ.CanTrigger>()).FirstOrDefault(c => c is not null);
        if (magnet is null) return "; the hero has no magnet";
        return magnet.CurrentEnemy is { } held ? $"; the magnet holds {held.Name} ({held.Tag})" : $"; the magnet holds nothing and is {(magnet.Node.ActiveInHierarchy ? "on" : "off")}";
    }

    private static Node? Snatched(string tag)
    {
        if (PlayerDataManager.ActiveModel is not { } hero) return null;
        return World.FindAllWithTag(tag).FirstOrDefault(n => n.ActiveInHierarchy && Vector3.Distance(n.Position, hero.Position) <= NearMetres && n.Get<Animator>() is { Enabled: false });
    }

    /// <summary>Reach of <c>enemies</c>: shown objects with the tag this close to the active form count, in metres.</summary>
    private const float NearMetres = 80f;

    /// <summary>A shown police vehicle within <see cref="NearMetres"/> of the active form that has been destroyed and not yet put away.</summary>
    private static Node? PoliceWreck()
    {
        if (PlayerDataManager.ActiveModel is not { } hero) return null;
        return World.FindAllWithTag(Tags.Police).FirstOrDefault(n => n.ActiveInHierarchy && n.Get<PoliceCarHealth>() is { IsDead: true }
            && Vector3.Distance(n.Position, hero.Position) <= NearMetres);
    }

    private static int Enemies(string tag)
    {
        if (PlayerDataManager.ActiveModel is not { } hero) return 0;
        return World.FindAllWithTag(tag).Count(n => n.ActiveInHierarchy && n.Layer != Vandrel.Content.City.RopeHolds.Layer && Vector3.Distance(n.Position, hero.Position) <= NearMetres);
    }

    /// <summary>Degrees off the target that a steer leaves alone; pixels of mouse travel a frame per degree off, and at most.</summary>
    private const float SteerDeadDegrees = 2f, SteerGain = 0.6f, SteerMaxPixels = 25f;

    /// <summary>Whether a shown enemy whose name starts with <paramref name="name"/> still lives: a shooter, a dragon, a boss, an NPC AI robot or the ring's opponent.</summary>
    private static bool Alive(string name)
    {
        bool Named(Component c) => c.IsActiveAndEnabled && c.Node.Name.StartsWith(name, StringComparison.Ordinal);
        return World.FindAll<EnemyHealth>().Any(h => Named(h) && !h.Dead)
            || World.FindAll<BossEnemyHealth>().Any(h => Named(h) && h.currentHealth > 0)
            || World.FindAll<NpcAi>().Any(a => Named(a) && !a.IsDead)
            || World.FindAll<FightingEnemy>().Any(f => Named(f) && !f.isDead);
    }

    /// <summary>The shown animated object or traffic car nearest the hero whose name starts with <paramref name="name"/>.</summary>
    private static Node? Nearest(string name)
    {
        var hero = World.FindWithTag("Player");
        if (hero is null) return null;
        Node? best = null;
        float bestD = float.MaxValue;
        void Consider(Component c, Node? at = null)
        {
            at ??= c.Node;
            if (!c.IsActiveAndEnabled || !at.Name.StartsWith(name, StringComparison.Ordinal)) return;
            float d = Vector3.Distance(at.Position, hero.Position);
            if (d < bestD) (best, bestD) = (at, d);
        }
        // A falling droid keeps its animator a moment: it is no longer one to go for.
        foreach (var a in World.FindAll<Animator>())
            if (a.Node.Get<NpcAi>() is not { IsDead: true }) Consider(a);
        // Traffic cars drive without an animator of their own; a car still standing counts too.
        foreach (var car in World.FindAll<TrafficCarHealth>())
            if (!car.IsDead) Consider(car);
        // A chest, to open.
        foreach (var chest in World.FindAll<TreasureChest>()) Consider(chest);
        // A police post, to head for.
        foreach (var post in World.FindAll<PolicePost>()) Consider(post);
        // A service point, by its site's name ("Avenue cash machine"): the trigger sits under the site's object.
        foreach (var point in World.FindAll<ServicePoint>())
            if (point.Node.Parent is { } site) Consider(point, site);
        foreach (var pick in World.FindAll<PickableQuest>()) Consider(pick);
        return best;
    }

    /// <summary>
    /// "approach NAME METRES [sprint] [within S]": holds W (and Shift) and steers the camera with the mouse, right button held,
    /// toward the nearest NAME until the hero is within METRES of it.
    /// </summary>
    private void Approach(ScriptLine line)
    {
        string name = line.Arg(0);
        float metres = line.Number_(1);
        float within = line.Option("within") is { } w && float.TryParse(w, NumberStyles.Float, CultureInfo.InvariantCulture, out var ww) ? ww : DefaultUntilSeconds;
        var keys = line.Args.Contains("sprint") ? new[] { Key.W, Key.LeftShift } : new[] { Key.W };
        var hero = Hero(line);
        foreach (var k in keys) Input.KeyDown(k);
        PointerOffControls();
        Input.MouseDown(MouseButton.Right, Input.MousePosition);
        try
        {
            for (int f = 0; ; f++)
            {
                var target = Nearest(name) ?? throw new ScriptError(line, $"nothing named \"{name}\" is shown");
                if (Vector3.Distance(target.Position, hero.Position) < metres) break;
                if (f > within * 60f) throw new ScriptError(line, $"did not come within {metres.ToString(CultureInfo.InvariantCulture)} m of {target.Name} in {within.ToString(CultureInfo.InvariantCulture)} s");
                Steer(target.Position - hero.Position);
                driver.Frame();
                if (exceptions.Count > 0) throw new ScriptError(line, "a callback threw: " + exceptions[0].Message);
            }
        }
        finally
        {
            foreach (var k in keys) Input.KeyUp(k);
            Input.MouseUp(MouseButton.Right, Input.MousePosition);
            driver.Frame();
        }
    }

    /// <summary>Degrees off the middle of a target within which "aim" is done; the aim point's height above a target's feet.</summary>
    private const float AimDoneDegrees = 1.5f, AimHeight = 0.8f;
    private const int AimStallFrames = 10;

    /// <summary>
    /// "aim NAME [within S]": with the right button held, moves the mouse until the middle of the screen points at the nearest NAME,
    /// without moving the hero.
    /// </summary>
    private void Aim(ScriptLine line)
    {
        string name = line.Arg(0);
        float within = line.Option("within") is { } w && float.TryParse(w, NumberStyles.Float, CultureInfo.InvariantCulture, out var ww) ? ww : 5f;
        float lastPitch = float.NaN;
        int stalled = 0;
        // The one nearest now, kept: in a crowd the nearest changes from frame to frame.
        var target = Nearest(name) ?? throw new ScriptError(line, $"nothing named \"{name}\" is shown");
        PointerOffControls();
        Input.MouseDown(MouseButton.Right, Input.MousePosition);
        try
        {
            for (int f = 0; ; f++)
            {
                if (!target.ActiveInHierarchy) target = Nearest(name) ?? throw new ScriptError(line, $"nothing named \"{name}\" is shown");
                var cam = ViewCamera() ?? throw new ScriptError(line, "there is no camera");
                var to = target.Position + Vector3.UnitY * AimHeight - cam.Position;
                var fw = cam.Forward;
                float yaw = Degrees(MathF.Atan2(to.X, to.Z) - MathF.Atan2(fw.X, fw.Z));
                float pitch = Degrees(MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) - MathF.Atan2(fw.Y, new Vector2(fw.X, fw.Z).Length()));
                // The camera's pitch has its limits: a target nearer than it can look down to counts once the turn is done and the pitch stops.
                bool stuck = MathF.Abs(pitch - lastPitch) < 0.01f;
                lastPitch = pitch;
                stalled = MathF.Abs(yaw) < AimDoneDegrees && stuck ? stalled + 1 : 0;
                if (MathF.Abs(yaw) < AimDoneDegrees && (MathF.Abs(pitch) < AimDoneDegrees || stalled > AimStallFrames)) break;
                if (f > within * 60f) throw new ScriptError(line, $"could not aim at {target.Name} ({yaw:0.0} and {pitch:0.0} degrees off) in {within.ToString(CultureInfo.InvariantCulture)} s");
                Input.MouseMove(Input.MousePosition, new Vector2(Math.Clamp(yaw * SteerGain, -SteerMaxPixels, SteerMaxPixels), Math.Clamp(-pitch * SteerGain, -SteerMaxPixels, SteerMaxPixels)));
                driver.Frame();
                if (exceptions.Count > 0) throw new ScriptError(line, "a callback threw: " + exceptions[0].Message);
            }
        }
        finally
        {
            Input.MouseUp(MouseButton.Right, Input.MousePosition);
            driver.Frame();
        }
    }

    private static float Degrees(float radians)
    {
        float d = radians * 180f / MathF.PI;
        return d - 360f * MathF.Round(d / 360f);
    }

    /// <summary>One frame's mouse travel that turns the hero's camera toward <paramref name="direction"/>.</summary>
    private static void Steer(Vector3 direction)
    {
        var cam = ViewCamera();
        if (cam is null) return;
        var f = cam.Forward;
        float want = MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI;
        float have = MathF.Atan2(f.X, f.Z) * 180f / MathF.PI;
        float off = want - have;
        off -= 360f * MathF.Round(off / 360f);
        float dx = MathF.Abs(off) < SteerDeadDegrees ? 0f : Math.Clamp(off * SteerGain, -SteerMaxPixels, SteerMaxPixels);
        Input.MouseMove(Input.MousePosition, new Vector2(dx, 0));
    }

    /// <summary>
    /// "gang aggressive": the two gangsters the nearest shown gang sends at a hero have drawn and are aiming or shooting;
    /// "gang shooting": a shot of one of them has struck the hero; "gang calm": every one of its gangsters stands at its post, alive, guard up and gun down, with the gang's trigger armed.
    /// Null when so, else what is not.
    /// </summary>
    private static string? GangIs(ScriptLine line, string state)
    {
        var form = PlayerDataManager.ActiveModel ?? throw new ScriptError(line, "there is no active form");
        var gang = World.FindAll<MobInteractable>().Where(g => g.Node.ActiveInHierarchy)
            .MinBy(g => Vector3.Distance(g.Node.Position, form.Position));
        if (gang is null) return "no gang is shown";
        switch (state)
        {
            case "aggressive":
                foreach (var g in gang.Gangsters.Take(2))
                {
                    string s = g.Get<Animator>()?.CurrentState ?? "";
                    if (g.Get<EnemyAIPre>() is not { Enabled: true } || s is not ("Aggressive" or "Aim" or "Shooting"))
                        return $"{g.Name} is not fighting (state {s})";
                }
                return null;
            case "shooting":
                foreach (var g in gang.Gangsters)
                    if (g.Get<EnemyAIPre>() is { } ai && ai.hit.Collider is { } struck && Root(struck.Node) == Root(form)) return null;
                return "no gangster's shot has struck the hero";
            case "calm":
                for (int i = 0; i < gang.Gangsters.Count; i++)
                {
                    var g = gang.Gangsters[i];
                    float off = Vector3.Distance(g.Position, gang.GangsterPositions[i].Position);
                    if (!g.ActiveInHierarchy || g.Get<EnemyHealth>() is not { Enabled: true, Dead: false }) return $"{g.Name} is not back";
                    if (off > 0.3f) return $"{g.Name} stands {off.ToString("0.0", CultureInfo.InvariantCulture)} m from its post";
                    if (g.Get<EnemyAIPre>() is { Enabled: true } || g.Get<AggressiveHitDetector>()?.DangerCanvas is { ActiveSelf: false }) return $"{g.Name} is still fighting";
                }
                return gang.Get<MobTrigger>() is { Once: false } ? null : $"{gang.Node.Name}'s trigger is not armed";
            default:
                throw new ScriptError(line, $"a gang is 'calm', 'aggressive' or 'shooting', not '{state}'");
        }
    }

    private static Node Root(Node n)
    {
        while (n.Parent is { } p) n = p;
        return n;
    }

    /// <summary>Reach of the stand-in kick, in metres from the hero to a car's middle.</summary>
    private const float KickReach = 8f;
    private const int KickDamage = 30;

    private static CarArtificialIntelligence? HaltedCar() =>
        World.FindAll<CarArtificialIntelligence>().FirstOrDefault(c => c.Stop && c.IsActiveAndEnabled);

    /// <summary>
    /// The robot's kick on the nearest traffic car, until the combat rig brings it: a hostile car turns into the traffic robot
    /// while none is out; any other is damaged and stops.
    /// </summary>
    private void Kick(ScriptLine line)
    {
        var hero = Hero(line);
        var car = World.FindAll<TrafficCarHealth>()
            .Where(c => c.IsActiveAndEnabled && !c.IsDead)
            .OrderBy(c => Vector3.Distance(c.Node.Position, hero.Position))
            .FirstOrDefault(c => Vector3.Distance(c.Node.Position, hero.Position) < KickReach)
            ?? throw new ScriptError(line, "no traffic car within reach of a kick");
        var game = GameManager.Instance ?? throw new ScriptError(line, "there is no play controller in this scene");
        SoundManager.Instance?.PlayMetalClankSound();
        car.Get<CharacterNavigationController>()?.KillPower();
        var behavior = car.Get<TrafficCarBehavior>();
        if (behavior is { Hostile: true } && !game.TrafficRobotActive) behavior.ConvertToRobot();
        else
        {
            car.DealDamage(KickDamage);
            car.TurnOnForceCollision();
            car.Get<TrafficCarWheelRotator>()?.ToggleWheelPower(false);
        }
        driver.Frame();
    }

    /// <summary>How many droids and cars have fallen in the combat rig's yard.</summary>
    private static int Felled(ScriptLine line) =>
        World.FindAll<Vandrel.Content.RobotRig.RigYardKeeper>().FirstOrDefault()?.Felled ?? throw new ScriptError(line, "this scene keeps no count of fallen targets");

    private static Node Hero(ScriptLine line) =>
        World.FindWithTag("Player") ?? throw new ScriptError(line, "there is no hero in this scene");

    private void Shot(string file)
    {
        string path = Path.IsPathRooted(file) ? file : Path.Combine(shotDir, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (driver.Screenshot(path)) Out.WriteLine($"shot {path}");
        else Out.WriteLine($"shot {file}: skipped (no window draws this run)");
    }

    /// <summary>The scene, hero, time scale and what is shown.</summary>
    public static string Dump()
    {
        var sb = new StringBuilder();
        sb.Append(CultureInfo.InvariantCulture, $"  scene: {World.Active?.Name ?? "(none)"}   time scale: {Clock.Scale}   game time: {Clock.Time:0.00}s   frame: {Clock.FrameCount}\n");
        var hero = World.FindWithTag("Player");
        if (hero is not null)
        {
            sb.Append(CultureInfo.InvariantCulture, $"  hero: {hero.Name} at {hero.Position}");
            if (hero.Get<KTZ.RobotController>() is { } rc)
                sb.Append(CultureInfo.InvariantCulture, $"  velocity {rc.mRidibody.Velocity}  grounded {rc.isGrounded} flying {rc.isFlying} gliding {rc.isGliding} climbing {rc.isClimbing} rope {rc.isRopeActive} gravity {rc.mRidibody.UseGravity}  action {rc.customAction}  state {rc.mAnimator.CurrentState}");
            if (Physics.Raycast(hero.Position + Vector3.UnitY * 0.5f, -Vector3.UnitY, out var ground, 2f, ~(1 << hero.Layer)))
                sb.Append(CultureInfo.InvariantCulture, $"  ground {ground.Collider?.Node.Name} at {ground.Point.Y:0.000}");
            sb.Append('\n');
            if (hero.Get<KTZ.ShooterAbility>() is { } gun)
                sb.Append(CultureInfo.InvariantCulture, $"  weapon: {hero.Get<KTZ.CharacterInventory>()?.currentWeapon?.weaponIdShop ?? "none"}  aiming {gun.isAiming} ready {gun.canShoot} reloading {gun.isReloading}  aim at {gun.aimPos} enemy {gun.isEnemyOnAim}  locked {AimLockController.instance?.CurrentLockedTarget?.Name ?? "nothing"}\n");
        }
        if (PlayerDataManager.ActiveModel is { } form)
        {
            sb.Append(CultureInfo.InvariantCulture, $"  form: {form.Name} at {form.Position}  enemies:");
            foreach (var e in World.FindAllWithTag(Tags.Enemy).Concat(World.FindAllWithTag(Tags.FlyingEnemy)))
                sb.Append(CultureInfo.InvariantCulture, $" {e.Name} {Vector3.Distance(e.Position, form.Position):0.0} m{(e.Get<NpcAi>() is { } ai ? $" (target {ai.Target?.Name}, health {ai.CurrentHealth}, speed {e.Get<NavAgent>()?.Velocity.Length():0.0})" : "")};");
            sb.Append("\n  police:");
            foreach (var p in World.FindAllWithTag(Tags.Police))
                if (p.Get<PoliceCarHealth>() is { } h)
                    sb.Append(CultureInfo.InvariantCulture, $" {p.Name} {Vector3.Distance(p.Position, form.Position):0.0} m at ({p.Position.X:0}, {p.Position.Y:0}, {p.Position.Z:0}) (health {h.Health}{(h.IsDead ? ", wrecked" : "")}{(p.Get<PoliceCarAI>() is { PoliceOut: true } ? ", police out" : "")}, speed {p.Get<NavAgent>()?.Velocity.Length():0.0});");
            sb.Append('\n');
        }
        sb.Append("  texts:");
        foreach (var (t, _) in ScreenReader.Texts().Take(60)) sb.Append(" \"").Append(t.Replace("\n", " ")).Append('"');
        sb.Append("\n  controls:");
        foreach (var c in ScreenReader.Controls().Take(60)) sb.Append(" [").Append(c.Text.Length > 0 ? c.Text : c.Name).Append(c.Interactable ? "" : " (off)").Append(']');
        sb.Append('\n');
        return sb.ToString();
    }
}
