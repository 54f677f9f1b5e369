using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Forms;

/// <summary>
/// The hero's forms in the play scene: every form's rig, the copies that fold and unfold in the animated switch, the
/// switch's effects, the take-over scans, each form's transformation buttons, and the registry that holds them.
/// </summary>
public static class PlayForms
{
    /// <summary>One form: its button's control and icon (none for the vehicles reached by taking them over), its rig, a plain copy of its look for the fold, and its height for the scan.</summary>
    private sealed record Entry(Players Form, string? Control, Sprite Icon, Func<FormContext, FormRig>? Rig, Func<Node>? Look, float Height);

    /// <summary>Every form in the registry's order; the robot's rig is the play scene's own.</summary>
    private static Entry[] Table() => new Entry[]
    {
        new(Players.Robot, "ToRobot", Icons.Robot, null, () => HeroRobot.Build(HeroAnimators.Play), 2f),
        new(Players.Car, "ToCar", HudIcons.Car, CarForms.Car, () => HeroCarModel.Build(), 1.4f),
        new(Players.Tovin, "ToTovin", HudIcons.Tovin, AnimalForms.Tovin, () => Tovin.Model.Build(CreatureAnimators.Tovin), 2f),
        new(Players.Crocodile, "ToCrocodile", HudIcons.Crocodile, AnimalForms.Crocodile, () => Crocodile.Model.Build(CreatureAnimators.Crocodile), 1f),
        new(Players.Panther, "ToPanther", HudIcons.Panther, AnimalForms.Panther, () => Panther.Model.Build(CreatureAnimators.Panther), 1.2f),
        new(Players.Eagel, "ToEagle", HudIcons.Eagle, FlyerForms.Eagle, () => Eagel.Model.Build(FlyerAnimators.Eagel), 2f),
        new(Players.Dragon, "ToDragon", HudIcons.Dragon, FlyerForms.Dragon, () => Dragon.Model.Build(FlyerAnimators.Dragon), 3f),
        new(Players.PickableCar, null, HudIcons.ParkedCar, CarForms.PickableCar, null, 1.5f),
        new(Players.PickableCarATV, null, HudIcons.Quad, CarForms.PickableCarATV, null, 1.3f),
        new(Players.Helicopter, null, HudIcons.Helicopter, AirForms.Helicopter, null, 3f),
        new(Players.Bike, "ToBike", HudIcons.Bike, BikeForm.Bike, () => HoverBikeModel.Build(), 1.4f),
    };

    /// <summary>The icon of each form, in the registry's order, for the play screen's bars.</summary>
    public static (string Form, Sprite Icon)[] BarIcons() => Table().Select(e => (e.Form.ToString(), e.Icon)).ToArray();

    /// <summary>
    /// Builds every form into the scene beside the robot (whose body, camera and panel are given), and returns the
    /// registry: only the robot shows at start.
    /// </summary>
    public static PlayerDataManager Build(Scene scene, FormContext ctx, Node robotCamera, Node robotControls)
    {
        var table = Table();
        var rigs = new FormRig?[table.Length];
        rigs[(int)Players.Robot] = new FormRig(ctx.Robot, robotCamera, robotControls);
        foreach (var e in table)
            if (e.Rig is { } make) rigs[(int)e.Form] = make(ctx);

        var buttons = table.Where(e => e.Control is not null && rigs[(int)e.Form] is not null).ToArray();
        var records = new PlayersData[table.Length];
        foreach (var e in table)
        {
            var d = records[(int)e.Form] = new PlayersData { PlayerName = e.Form.ToString(), PlayerIcon = e.Icon };
            if (rigs[(int)e.Form] is not { } rig) continue;
            d.PlayerModel = rig.Model;
            d.PlayerCamera = rig.Camera;
            d.PlayerControles = rig.Controls;
            if (e.Form != Players.Robot)
            {
                scene.Add(rig.Root ?? rig.Model, rig.Camera);
                ctx.Hud.AllControls.Add(rig.Controls);
            }
            d.normalCrossHair = ctx.Hud.Crosshairs.Normal;
            d.lockedCrossHair = ctx.Hud.Crosshairs.Locked.Get<UiRect>();
            d.Transformation_btn = TransformationPanel(e.Form, buttons, ctx);
            d.Transformation_btn.SetActive(e.Form == Players.Robot);
            if (e.Look is { } look)
            {
                d.isPlayTransformation = true;
                d.PlayerFarwardAnimation = FormEffects.FoldCopy(e.Form + " folding", look(), reverse: false);
                d.PlayerReverseAnimation = FormEffects.FoldCopy(e.Form + " unfolding", look(), reverse: true);
                scene.Add(d.PlayerFarwardAnimation, d.PlayerReverseAnimation);
            }
            d.ScanObject = FormEffects.Scan(e.Height, 1.2f);
            d.ScanTime = FormEffects.ScanSeconds;
            rig.Model.Add(d.ScanObject);
        }

        var manager = new PlayerDataManager
        {
            PlayerData = records,
            Start_VFX = FormEffects.Swirl(),
            Mid_VFX = FormEffects.Flash(),
            End_VFX = FormEffects.Ring(),
            TransformationParticles = FormEffects.Burst(),
        };
        scene.Add(manager.Start_VFX, manager.Mid_VFX, manager.End_VFX, manager.TransformationParticles);
        return manager;
    }

    /// <summary>A form's row of transformation buttons, each switching the hero to its form.</summary>
    private static Node TransformationPanel(Players form, Entry[] buttons, FormContext ctx)
    {
        var others = buttons.Where(b => b.Form != form).ToArray();
        var (panel, nodes) = PlayHud.TransformationButtons(form.ToString(), others.Select(b => (b.Form.ToString(), b.Control!, b.Icon)).ToArray());
        for (int i = 0; i < nodes.Length; i++) nodes[i].With(new ButtonEvent_Transformation { Transform_to_this = others[i].Form });
        ctx.Hud.AllControls.Add(panel);
        return panel;
    }
}
