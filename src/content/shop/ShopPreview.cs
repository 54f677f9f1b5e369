using System.Numerics;
using KTZ;
using LMShop;
using Vandrel.Content.Clips;
using Vandrel.Content.Hero;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Shop;

/// <summary>
/// The shop's 3D preview, far from every city: a lit studio with a glowing turntable, the robot holding the previewed weapon and
/// wearing the previewed mask, each form on a floating display, and the camera with its body and face views.
/// </summary>
public static class ShopPreview
{
    /// <summary>Where the studio stands: far beyond any camera's reach in the menu or the city.</summary>
    public static readonly Vector3 Origin = new(6000, 0, 6000);
    /// <summary>How far left of the screen's middle the model stands, so the item panel on the right leaves it clear (share of the view's half width).</summary>
    private const float ModelLeftShare = 0.09f;
    private const float FieldOfView = 34f;
    private const float BodyDistance = 6.2f;
    private const float BodyHeight = 1.42f;
    private const float FaceDistance = 1.9f;
    /// <summary>The head's height over the floor, where the face view looks.</summary>
    private const float FaceHeight = 1.98f;
    /// <summary>The size a form is scaled to on its display.</summary>
    private const float DisplayWidth = 0.72f;

    public sealed record Parts(Node Root, Node Camera, Node Body, Node Face, Node Robot, Animator Animator, CharacterInventory Inventory,
        MaskAndSkinUpdater Updater, CharacterRotator Rotator, Node[] Forms, Node Sparkle, Node Burst, Node BurstPoint);

    private static float HalfWidth(float distance) => MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f) * distance * (16f / 9f);

    public static Parts Build()
    {
        var root = new Node("shop preview") { LocalPosition = Origin };
        root.Add(Studio());
        var cam = new Node("shop camera").With(new Camera { FieldOfView = FieldOfView, Depth = 5, Near = 0.05f, Far = 40, Clear = ClearKind.Color, Background = new Color(0.05f, 0.07f, 0.13f) });
        var body = Point("body view", new Vector3(HalfWidth(BodyDistance) * 2 * ModelLeftShare, BodyHeight, -BodyDistance), 2);
        var face = Point("face view", new Vector3(HalfWidth(FaceDistance) * 2 * ModelLeftShare, FaceHeight + 0.04f, -FaceDistance), 2);
        cam.LocalPosition = body.LocalPosition;
        cam.LocalRotation = body.LocalRotation;
        root.Add(cam, body, face);

        var key = new Node("key light") { LocalPosition = new Vector3(-1.8f, 3.2f, -2.6f) }.With(new Light { Kind = LightKind.Point, Color = new Color(1f, 0.95f, 0.88f), Intensity = 1.3f, Range = 9f, Shadows = false });
        var rim = new Node("rim light") { LocalPosition = new Vector3(2.2f, 2.6f, 2.2f) }.With(new Light { Kind = LightKind.Point, Color = new Color(0.4f, 0.85f, 1f), Intensity = 1.6f, Range = 8f, Shadows = false });
        var fill = new Node("fill light") { LocalPosition = new Vector3(1.5f, 1.2f, -3f) }.With(new Light { Kind = LightKind.Point, Color = new Color(0.75f, 0.8f, 1f), Intensity = 0.6f, Range = 8f, Shadows = false });
        root.Add(key, rim, fill);

        var turntable = new Node("turntable") { LocalPosition = new Vector3(0, PlinthHeight, 0) };
        var rotator = new CharacterRotator { yEulerOnEnable = 180f };
        turntable.With(rotator);
        root.Add(turntable);

        var robot = HeroRobot.Build(Controller.Value);
        turntable.Add(robot);
        var animator = robot.Require<Animator>();
        var inventory = WeaponRack(robot);
        robot.With(new ChangeIKBasedOnEquippedWeapon());
        var updater = new MaskAndSkinUpdater { isShopUpdater = true, faceProps = ShopMasks.Dress(robot) };
        robot.With(updater);

        var forms = new[]
        {
            Display("tovin", Tovin.Model.Build(CreatureAnimators.Tovin)),
            Display("car", HeroCarModel.Build()),
            Display("panther", Panther.Model.Build(CreatureAnimators.Panther)),
            Display("crocodile", Crocodile.Model.Build(CreatureAnimators.Crocodile)),
            Display("eagle", Eagel.Model.Build(FlyerAnimators.Eagel)),
        };
        foreach (var f in forms)
        {
            turntable.Add(f);
            f.SetActive(false);
        }

        var sparkle = Sparks("select sparkle", 28, 0.9f, Palette.Cyan, Palette.White);
        sparkle.LocalPosition = new Vector3(0, PlinthHeight + 0.1f, 0);
        root.Add(sparkle);
        var burstPoint = new Node("burst point") { LocalPosition = new Vector3(0, PlinthHeight + 1f, 0) };
        var burst = Sparks("purchase burst", 90, 1.6f, Palette.Gold, Palette.White);
        burst.SetActive(false);
        root.Add(burstPoint, burst);
        return new Parts(root, cam, body, face, robot, animator, inventory, updater, rotator, forms, sparkle, burst, burstPoint);
    }

    private static Node Point(string name, Vector3 offset, float pitch) =>
        new Node(name) { LocalPosition = offset, LocalRotation = Mathx.Euler(pitch, 0, 0) };

    /// <summary>A form's model on a floating display in the face view, scaled to fit it.</summary>
    private static Node Display(string name, Node model)
    {
        var holder = new Node(name + " display");
        var r = model.Get<SkinnedMeshRenderer>();
        var mesh = r?.Mesh;
        float size = mesh is null ? 1f : MathF.Max(mesh.BoundsMax.X - mesh.BoundsMin.X, MathF.Max(mesh.BoundsMax.Z - mesh.BoundsMin.Z, mesh.BoundsMax.Y - mesh.BoundsMin.Y));
        float scale = DisplayWidth / MathF.Max(0.2f, size);
        float lift = mesh is null ? 0 : -mesh.BoundsMin.Y * scale;
        float height = mesh is null ? 0 : (mesh.BoundsMax.Y - mesh.BoundsMin.Y) * scale;
        // The model's middle at the face view's height, turned three-quarters to the camera.
        holder.LocalPosition = new Vector3(0, FaceHeight - height * 0.5f - PlinthHeight - 0.04f, 0);
        holder.LocalRotation = Mathx.Euler(0, 35, 0);
        model.LocalScale = new Vector3(scale);
        model.LocalPosition = new Vector3(0, lift, 0);
        holder.Add(model);
        holder.Add(new Node("display disc").With(new MeshRenderer { Mesh = DisplayDisc.Value, Material = Materials.Stone }));
        return holder;
    }

    private const float PlinthHeight = 0.3f;

    private static readonly Lazy<Mesh> DisplayDisc = new(() =>
    {
        var b = new MeshBuilder();
        b.Paint(Palette.Slate);
        b.Lathe(new[] { new Vector2(0, -0.06f), new Vector2(0.42f, -0.06f), new Vector2(0.46f, -0.03f), new Vector2(0.46f, 0f), new Vector2(0, 0f) }, 32);
        b.Paint(Palette.Cyan, glow: 1f);
        b.Lathe(new[] { new Vector2(0.45f, -0.02f), new Vector2(0.47f, -0.02f), new Vector2(0.47f, -0.004f), new Vector2(0.45f, -0.004f), new Vector2(0.45f, -0.02f) }, 32, caps: false);
        return b.ToMesh("display disc");
    });

    /// <summary>The floor, a curved back wall in bands of deepening blue, and the turntable plinth with its ring of light.</summary>
    private static Node Studio()
    {
        var b = new MeshBuilder();
        b.Paint(new Color(0.09f, 0.11f, 0.18f));
        b.Lathe(new[] { new Vector2(0, -0.02f), new Vector2(9, -0.02f), new Vector2(9, 0), new Vector2(0, 0) }, 48);
        var bands = new[] { new Color(0.16f, 0.2f, 0.32f), new Color(0.13f, 0.16f, 0.27f), new Color(0.1f, 0.13f, 0.23f), new Color(0.08f, 0.1f, 0.19f), new Color(0.06f, 0.08f, 0.15f) };
        for (int i = 0; i < bands.Length; i++)
        {
            b.Paint(bands[i]);
            float y0 = i * 1.6f, y1 = y0 + 1.6f;
            // An open loop round the band's section: caps would close the room with a ceiling at every band.
            b.Lathe(new[] { new Vector2(7.2f, y0), new Vector2(7.2f, y1), new Vector2(7.0f, y1), new Vector2(7.0f, y0), new Vector2(7.2f, y0) }, 48, caps: false);
        }
        for (int i = 0; i < 12; i++)
        {
            float a = (i / 12f) * MathF.PI * 2;
            b.Paint(Palette.Cyan, glow: 0.7f);
            b.Box(new Vector3(MathF.Sin(a) * 6.95f, 2.2f, MathF.Cos(a) * 6.95f), new Vector3(0.06f, 3.6f, 0.06f));
        }
        b.Paint(Palette.Slate);
        b.Lathe(new[] { new Vector2(0, 0), new Vector2(1.2f, 0), new Vector2(1.2f, 0.1f), new Vector2(1.05f, 0.18f), new Vector2(1.0f, PlinthHeight), new Vector2(0, PlinthHeight) }, 40);
        b.Paint(Palette.Cyan, glow: 1f);
        b.Lathe(new[] { new Vector2(1.0f, PlinthHeight - 0.05f), new Vector2(1.03f, PlinthHeight - 0.05f), new Vector2(1.03f, PlinthHeight - 0.015f), new Vector2(1.0f, PlinthHeight - 0.015f), new Vector2(1.0f, PlinthHeight - 0.05f) }, 40, caps: false);
        return new Node("studio").With(new MeshRenderer { Mesh = b.ToMesh("shop studio"), Material = Materials.Stone });
    }

    private static Node Sparks(string name, int count, float lifetime, Color a, Color b) => new Node(name).With(new ParticleSystem
    {
        Looping = false,
        Duration = 0.6f,
        RateOverTime = 0,
        Bursts = new[] { new ParticleBurst(0, count) },
        StartLifetime = new ValueRange(lifetime * 0.5f, lifetime),
        StartSpeed = new ValueRange(1.2f, 3.2f),
        StartSize = new ValueRange(0.04f, 0.12f),
        StartColor = a,
        StartColorAlt = b,
        GravityScale = 0.25f,
        Shape = ParticleShape.Sphere,
        Radius = 0.5f,
        ColorOverLife = ColorRamp.Fade(Color.White, a.WithAlpha(0)),
        Glow = 1.2f,
    });

    /// <summary>The fifteen weapons hidden in the preview robot's right hand, for the shop's inventory to show one at a time.</summary>
    private static CharacterInventory WeaponRack(Node robot)
    {
        var hand = robot.FindDeep(HeroBones.RightHand) ?? robot;
        var weapons = new Weapon?[HeroWeapons.All.Length];
        for (int i = 0; i < weapons.Length; i++)
        {
            var w = HeroWeapons.All[i];
            var node = HeroWeapons.Model(w);
            node.LocalPosition = HeroWeapons.GripInHand;
            node.LocalRotation = HeroWeapons.HandMount;
            hand.Add(node);
            Weapon weapon = w.IsMelee
                ? new MeeleWeapon { weaponId = w.AnimatorId, weaponIdShop = w.Id, weaponImage = Screens.HudIcons.Weapon(w.Model) }
                : new RangedWeapon { weaponId = w.AnimatorId, weaponIdShop = w.Id, weaponImage = Screens.HudIcons.Weapon(w.Model) };
            node.With(weapon);
            node.SetActive(false);
            weapons[i] = weapon;
        }
        var inventory = new CharacterInventory { isShopInventory = true, weapons = weapons, currentIndex = -1 };
        robot.With(inventory);
        return inventory;
    }

    /// <summary>The preview robot's poses: standing, a blade swing, a pistol aim, a long gun held ready, a look round for masks and a flex for skins.</summary>
    private static readonly Lazy<AnimatorController> Controller = new(() =>
    {
        var c = new AnimatorController("HeroShop");
        c.AddTrigger("Melee").AddTrigger("Pistol").AddTrigger("Rifle").AddTrigger("FaceProps").AddTrigger("Skin").AddBool("RifleEquipped");
        var l = c.BaseLayer;
        var idle = l.AddState(HeroClips.IdleName, HeroClips.Idle);
        l.DefaultState = idle;
        var melee = l.AddState("ShopMelee", HeroMoves.Slash);
        var pistol = l.AddState("ShopPistol", HeroMoves.Aim);
        var rifle = l.AddState("ShopRifle", HeroMoves.Aim);
        var face = l.AddState("ShopFace", HeroMoves.IdleLook);
        var skin = l.AddState("ShopSkin", HeroClips.Flex);
        l.FromAnyState(melee).When("Melee").FadeSeconds(0.15f);
        l.FromAnyState(pistol).When("Pistol").FadeSeconds(0.2f);
        l.FromAnyState(rifle).When("Rifle").FadeSeconds(0.2f);
        l.FromAnyState(face).When("FaceProps").FadeSeconds(0.2f);
        l.FromAnyState(skin).When("Skin").FadeSeconds(0.2f);
        melee.To(idle).AtExitTime(0.95f).Fade(0.1f);
        face.To(idle).AtExitTime(0.95f).Fade(0.1f);
        skin.To(idle).AtExitTime(0.95f).Fade(0.1f);
        rifle.To(idle).WhenNot("RifleEquipped").FadeSeconds(0.2f);
        return c;
    });
}
