using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Screens;

/// <summary>
/// The locks on the play screen's power and transformation buttons: a dark cover with a padlock and a video badge over
/// each locked button, which takes its taps and its key and offers the unlock. Power locks open after an offer; the
/// attack slots go straight to the video.
/// </summary>
public static class PowerLocks
{
    /// <summary>Attack locks in their order: the remote number of them opens from the front, the last always stays closed.</summary>
    private static readonly (string Button, string Name)[] AttackLocks =
    {
        ("FireThrow", "Fireballs"),
        ("FireTorch", "Fire Torch"),
        ("Tornado", "Tornado Form"),
        ("AttractionAttackInput", "Magnet Pull"),
        ("RunMizzileAttackInput", "Run Missile"),
        ("WeatherEffectInput", "Storm"),
    };

    /// <summary>Transformation locks on the robot's buttons; the dragon is locked on every form's row under one name.</summary>
    private static readonly (string Button, string Name)[] FormLocks =
    {
        ("ToPanther", "Panther"),
        ("ToEagel", "Eagle"),
        ("ToBike", "Hover Bike"),
        ("ToDragon", "Dragon"),
    };

    /// <summary>The five attack slots, each opened by one video; a button this screen lacks is passed over and the later ones move up.</summary>
    private static readonly string[] SlotButtons = { "SuperKick", "ThunderAttack", "SharkAttack", "RunAttack", "TornadoAttack" };

    /// <summary>Covers the buttons and puts the lock manager and the attack slots on the play screen.</summary>
    public static void Attach(PlayHudParts hud, PlayerDataManager forms)
    {
        var all = hud.AllControls.GetAllInChildren<Button>(includeHidden: true).Select(b => b.Node).ToList();
        var locks = new List<Node>();
        var manager = new PoweLockManager();
        foreach (var (button, name) in AttackLocks)
            if (Find(all, button, hud.Controls.Root) is { } target) locks.Add(Cover(target, name, false, locks.Count, manager));
        var robotRow = forms.PlayerData[(int)Players.Robot].Transformation_btn;
        foreach (var (button, name) in FormLocks)
            if (Find(all, button, robotRow) is { } target) locks.Add(Cover(target, name, true, locks.Count, manager));
        foreach (var data in forms.PlayerData)
        {
            if (data.Transformation_btn is not { } row || ReferenceEquals(row, robotRow)) continue;
            if (Find(all, "ToDragon", row) is { } target) locks.Add(Cover(target, "Dragon", true, locks.Count, manager));
        }
        manager.PowerLock = locks.ToArray();

        // The slots take the attack buttons this screen has, in the table's order.
        var slots = new DirectAdAttackLock();
        var tap = new Action[] { slots.SpecialAttaks0, slots.SpecialAttaks1, slots.SpecialAttaks2, slots.SpecialAttaks3, slots.SpecialAttaks4 };
        var present = SlotButtons.Select(b => (Name: b, Target: Find(all, b, hud.Controls.Root))).Where(p => p.Target is not null).ToArray();
        slots.SpecialAttacks = present.Select((p, s) => Overlay(p.Target!, "Slot " + p.Name, tap[s])).ToArray();
        hud.Canvas.With(manager).With(slots);
    }

    private static Node? Find(List<Node> buttons, string name, Node? under)
    {
        foreach (var b in buttons)
            if (b.Name == name && (under is null || IsUnder(b, under))) return b;
        return null;
    }

    private static bool IsUnder(Node node, Node root)
    {
        for (var n = node; n is not null; n = n.Parent)
            if (ReferenceEquals(n, root)) return true;
        return false;
    }

    private static Node Cover(Node target, string name, bool transformation, int id, PoweLockManager manager)
    {
        var icon = target.GetAllInChildren<Image>(includeHidden: true).Select(i => i.Sprite).FirstOrDefault(s => s is not null);
        var overlay = Overlay(target, "Lock " + name, () => manager.LockButtonClick_Fun(id));
        overlay.With(new Lockinfo { LockName = name, Icon = icon, istransformation = transformation, isAttack = !transformation });
        return overlay;
    }

    /// <summary>A round cover over the button, with the button's key, so neither tap nor key reaches the power until it opens.</summary>
    private static Node Overlay(Node target, string name, Action onClick)
    {
        var size = target.Require<UiRect>().Size;
        var key = target.Get<Button>()?.Key ?? Key.None;
        var image = new Image { Color = Theme.Slate.WithAlpha(0.78f), Circle = true, OutlineWidth = 3, OutlineColor = Theme.Gold.WithAlpha(0.85f) };
        var button = new Button { TargetGraphic = image, Key = key, Hover = Theme.HoverTint, Pressed = Theme.PressedTint };
        button.OnClick.AddAuthored(onClick);
        var overlay = new Node(name).With(new UiRect().Fill()).With(image).With(button);
        overlay.Get<UiRect>()!.IgnoreLayout = true;
        float s = MathF.Min(size.X, size.Y);
        overlay.Add(Icon(Icons.Lock, s * 0.42f, Theme.Gold).At(Place.Center));
        var badge = new Node("video badge").With(new UiRect { Size = new Vector2(s * 0.42f, s * 0.3f) })
            .With(new Image { Color = Theme.Gold, CornerRadius = s * 0.1f, RaycastTarget = false });
        badge.Add(Icon(Icons.Video, s * 0.22f, Theme.TextDark).At(Place.Center));
        overlay.Add(badge.At(Place.Top, 0, -s * 0.08f));
        if (key != Key.None) overlay.Add(KeyCap(key).At(Place.BottomRight, 6, 6));
        target.Add(overlay);
        return overlay;
    }
}
