using System.Numerics;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.RobotRig;

/// <summary>
/// The combat rig's play screen: the stick bottom left; bottom right the held combo and the arm gun, the five attacks in a row
/// above them and the five specials above those, each with its key; the kick offered over the combo while something is near.
/// </summary>
public static class RigHud
{
    private const float BigSize = 160f;
    private const float Size = 96f;
    private const float Gap = 22f;
    private const float Edge = 44f;

    public static Node Build(CharacterCombatController combat, out Node kickButton)
    {
        var canvas = CanvasRoot("RigHud", 5);
        canvas.Add(PlayHud.Joystick(out _));

        var melee = Held(CharacterCombatController.MeleeButton, HudIcons.Fist, BigSize, ButtonStyle.Danger);
        Corner(melee, Edge, Edge);
        var gun = Held(CharacterShootingController.GunButton, HudIcons.Fire, Size + 16, ButtonStyle.Accent);
        Corner(gun, Edge + BigSize + Gap, Edge);
        canvas.Add(melee, gun);

        float row1 = Edge + BigSize + Gap;
        var attacks = new (string Name, Sprite Icon, Action Act, Key Key)[]
        {
            ("GroundSmash", HudIcons.Smash, combat.GroundSmash, Key.R),
            ("BlastAttack", HudIcons.Blast, combat.BlastAttack, Key.D1),
            ("FireBall", HudIcons.Flame, combat.FireBall, Key.D2),
            ("BeamAttack", HudIcons.Laser, combat.BeamAttack, Key.D3),
        };
        ButtonRow(canvas, attacks, row1, ButtonStyle.Secondary);
        var specials = new (string Name, Sprite Icon, Action Act, Key Key)[]
        {
            ("Roar", HudIcons.Roar, combat.PlayEffectRoar, Key.D4),
            ("Magic", HudIcons.Magic, combat.PlayMagicAttack, Key.D5),
            ("Tornado", HudIcons.Tornado, combat.PlayTornadoEffect, Key.D6),
            ("Shark", HudIcons.Fin, combat.PlaySharkEffect, Key.D7),
            ("RunSmash", HudIcons.Charge, combat.PlayRunSmashEffect, Key.D8),
        };
        ButtonRow(canvas, specials, row1 + Size + Gap, ButtonStyle.Primary);

        kickButton = IconButton(HudIcons.Kick, combat.Kick, Key.E, ButtonStyle.Danger, Size + 16).Named("Kick");
        Corner(kickButton, Edge + BigSize + Gap + Size + 16 + Gap, Edge);
        kickButton.SetActive(false);
        canvas.Add(kickButton);
        return canvas;
    }

    private static void ButtonRow(Node canvas, (string Name, Sprite Icon, Action Act, Key Key)[] buttons, float fromBottom, ButtonStyle style)
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            var b = IconButton(buttons[i].Icon, buttons[i].Act, buttons[i].Key, style, Size).Named(buttons[i].Name);
            Corner(b, Edge + i * (Size + Gap), fromBottom);
            canvas.Add(b);
        }
    }

    /// <summary>A round button held down as a named button of the rig, with its key cap.</summary>
    private static Node Held(string name, Sprite icon, float size, ButtonStyle style)
    {
        var node = IconButton(icon, () => { }, ControlMap.KeyOf(name), style, size).Named(name);
        node.With(new VirtualButton { ButtonName = name });
        return node;
    }

    /// <summary>Places a button by its lower right corner, measured from the screen's lower right corner leftward and upward.</summary>
    private static void Corner(Node node, float fromRight, float fromBottom) => node.At(Place.BottomRight, -fromRight, -fromBottom);

    /// <summary>The ammunition window of the gun in hand: the loaded rounds large, the reserve beside them.</summary>
    public static (Node Window, Label Mag, Label Reserve) AmmoWindow()
    {
        var mag = Text("0", Theme.HeadingSize, Theme.Text, bold: true).Sized(110, 60);
        var reserve = Text("0", Theme.BodySize, Palette.Cyan, bold: true).Sized(110, 44);
        var window = Box("AmmoCounterWindow", 250, 76, Row(8, Icon(HudIcons.Fire, 40, Theme.Text), mag, reserve).At(Place.Center))
            .With(new Image { Color = Theme.Slate.WithAlpha(0.7f), CornerRadius = 18, RaycastTarget = false });
        return (window, mag.Require<Label>(), reserve.Require<Label>());
    }
}
