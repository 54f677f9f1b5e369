using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Content.Shop;
using Vandrel.Platform;

namespace Vandrel.Content.Screens;

/// <summary>
/// A garage carousel's stage: a small lit studio far from the menu's stage, where the carousel's models turn on a plinth one at
/// a time, filmed by a camera of its own into a picture that the garage window shows.
/// </summary>
public static class GarageStudio
{
    /// <summary>The first studio's place; each further one stands a studio's width along, far from the shop's preview too.</summary>
    private static readonly Vector3 Origin = new(-6000, 0, 6000);
    private const float Spacing = 60f;
    public const int PictureWidth = 720;
    public const int PictureHeight = 600;
    /// <summary>The size every model is scaled to, along its longest side, so a car and a robot fill the picture alike.</summary>
    private const float ModelSize = 2.1f;
    private const float FieldOfView = 30f;
    private const float CameraDistance = 4.9f;
    private const float CameraHeight = 2.0f;
    private const float LookHeight = 1.1f;
    private const float TurnDegreesPerSecond = 22f;
    private const float PlinthHeight = 0.18f;

    public sealed record Stage(Node Root, RenderTexture Picture, Node[] Models);

    /// <summary>A hidden studio holding <paramref name="models"/>, the first one shown; <paramref name="slot"/> keeps studios apart.</summary>
    public static Stage Build(string name, int slot, Node[] models)
    {
        var root = new Node(name + " studio") { LocalPosition = Origin + new Vector3(slot * Spacing, 0, 0) };
        var picture = new RenderTexture(PictureWidth, PictureHeight, name + " picture");
        var look = new Vector3(0, LookHeight, 0);
        var eye = new Vector3(0, CameraHeight, -CameraDistance);
        var cam = new Node(name + " camera") { LocalPosition = eye, LocalRotation = Mathx.LookRotation(look - eye, Vector3.UnitY) }
            .With(new Camera { FieldOfView = FieldOfView, Near = 0.1f, Far = 40f, Clear = ClearKind.Color, Background = new Color(0.07f, 0.09f, 0.16f), Target = picture });
        root.Add(cam, Room());
        root.Add(
            new Node("key light") { LocalPosition = new Vector3(-2.2f, 3.4f, -2.8f) }.With(new Light { Kind = LightKind.Point, Color = new Color(1f, 0.95f, 0.86f), Intensity = 1.4f, Range = 10f, Shadows = false }),
            new Node("rim light") { LocalPosition = new Vector3(2.4f, 2.8f, 2.4f) }.With(new Light { Kind = LightKind.Point, Color = new Color(0.4f, 0.85f, 1f), Intensity = 1.6f, Range = 9f, Shadows = false }),
            new Node("fill light") { LocalPosition = new Vector3(1.8f, 1.2f, -3.2f) }.With(new Light { Kind = LightKind.Point, Color = new Color(0.75f, 0.8f, 1f), Intensity = 0.6f, Range = 9f, Shadows = false }));
        var turntable = new Node("turntable") { LocalPosition = new Vector3(0, PlinthHeight, 0), LocalRotation = Mathx.Euler(0, 150, 0) }
            .With(new Rotator { Speed = TurnDegreesPerSecond });
        root.Add(turntable);
        for (int i = 0; i < models.Length; i++)
        {
            turntable.Add(Fit(models[i]));
            if (i > 0) models[i].SetActive(false);
        }
        root.SetActive(false);
        return new Stage(root, picture, models);
    }

    /// <summary>Scales a model to the studio's size, standing on the plinth with its middle over the turntable's axis.</summary>
    private static Node Fit(Node model)
    {
        var (min, max) = Bounds(model);
        var size = max - min;
        float scale = ModelSize / MathF.Max(0.2f, MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
        model.LocalScale = new Vector3(scale);
        model.LocalPosition = new Vector3(-(min.X + max.X) * 0.5f * scale, -min.Y * scale, -(min.Z + max.Z) * 0.5f * scale);
        return model;
    }

    private static (Vector3 Min, Vector3 Max) Bounds(Node model)
    {
        var mesh = model.Get<SkinnedMeshRenderer>()?.Mesh ?? model.Get<MeshRenderer>()?.Mesh;
        return mesh is null ? (new Vector3(-0.5f, 0, -0.5f), new Vector3(0.5f, 1, 0.5f)) : (mesh.BoundsMin, mesh.BoundsMax);
    }

    /// <summary>A round floor, a back wall in deepening bands and the plinth with its ring of light.</summary>
    private static Node Room() => new Node("studio room").With(new MeshRenderer { Mesh = RoomMesh.Value, Material = Materials.Stone });

    private static readonly Lazy<Mesh> RoomMesh = new(() =>
    {
        var b = new MeshBuilder();
        b.Paint(new Color(0.1f, 0.12f, 0.2f));
        b.Lathe(new[] { new Vector2(0, -0.02f), new Vector2(11, -0.02f), new Vector2(11, 0), new Vector2(0, 0) }, 40);
        var bands = new[] { new Color(0.17f, 0.21f, 0.34f), new Color(0.13f, 0.17f, 0.28f), new Color(0.1f, 0.13f, 0.23f), new Color(0.08f, 0.1f, 0.19f) };
        for (int i = 0; i < bands.Length; i++)
        {
            b.Paint(bands[i]);
            float y0 = i * 1.5f, y1 = y0 + 1.5f;
            b.Lathe(new[] { new Vector2(9.2f, y0), new Vector2(9.2f, y1), new Vector2(9.0f, y1), new Vector2(9.0f, y0), new Vector2(9.2f, y0) }, 48, caps: false);
        }
        b.Paint(Palette.Slate);
        b.Lathe(new[] { new Vector2(0, 0), new Vector2(1.7f, 0), new Vector2(1.7f, 0.08f), new Vector2(1.55f, PlinthHeight), new Vector2(0, PlinthHeight) }, 40);
        b.Paint(Palette.Gold, glow: 1f);
        b.Lathe(new[] { new Vector2(1.56f, PlinthHeight - 0.05f), new Vector2(1.6f, PlinthHeight - 0.05f), new Vector2(1.6f, PlinthHeight - 0.01f), new Vector2(1.56f, PlinthHeight - 0.01f), new Vector2(1.56f, PlinthHeight - 0.05f) }, 40, caps: false);
        return b.ToMesh("garage studio");
    });

    /// <summary>The garage's cars: the hero's own car, a terracotta pickup and a gold saloon.</summary>
    public static Node[] Cars() => new[]
    {
        HeroCarModel.Build(),
        ParkedCarModel.Of(ParkedCarStyle.Pickup, ParkedCarModel.Paints[1]).Build(),
        ParkedCarModel.Of(ParkedCarStyle.Saloon, ParkedCarModel.Paints[5]).Build(),
    };

    /// <summary>The garage's robots: the hero's frame in cobalt, crimson and night-black armour, each painted in a material of its own.</summary>
    public static Node[] Robots() => new[] { Robot(0), Robot(1), Robot(4) };

    private static Node Robot(int skin)
    {
        var robot = HeroRobot.Build();
        var look = ShopSkins.Robot[skin];
        var paint = new Material("garage robot " + skin) { Gloss = HeroRobot.Material.Gloss, Metal = HeroRobot.Material.Metal };
        paint.MainTexture = GaragePaints.Value[skin] ??= HeroRobot.Palette.Paint("garage robot " + skin, c => ShopSkins.Repaint(look, c));
        robot.Require<SkinnedMeshRenderer>().Material = paint;
        return robot;
    }

    private static readonly Lazy<Texture?[]> GaragePaints = new(() => new Texture?[ShopSkins.Robot.Length]);

    /// <summary>The garage's animals: the tovin, the panther and the crocodile, standing in their idle.</summary>
    public static Node[] Animals() => new[]
    {
        Tovin.Model.Build(CreatureAnimators.Tovin),
        Panther.Model.Build(CreatureAnimators.Panther),
        Crocodile.Model.Build(CreatureAnimators.Crocodile),
    };
}
