using System.Numerics;
using SkiaSharp;
using Vandrel.Content;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Desktop;
using Vandrel.Platform;

namespace Vandrel.Playtest;

/// <summary>Writes contact sheets of every model, clip and screen: turntable views, frame strips and each scene as it opens.</summary>
public static class Gallery
{
    private const int CellWidth = 640, CellHeight = 480;

    /// <summary>The models to turn round, by name, and how far back the camera stands (1 frames the hero).</summary>
    private static readonly (string Name, Func<Node> Build, float View)[] Models =
    {
        ("hero robot", () => HeroRobot.Build(), 1f),
        ("tovin", () => Tovin.Model.Build(CreatureAnimators.Tovin), 1.7f),
        ("panther", () => Panther.Model.Build(CreatureAnimators.Panther), 1.2f),
        ("hero car", () => HeroCarModel.Model.Build(), 2.2f),
        ("parked hatchback", () => ParkedCarModel.Of(ParkedCarStyle.Hatchback, Palette.Teal).Build(), 2.1f),
        ("parked saloon", () => ParkedCarModel.Of(ParkedCarStyle.Saloon, Palette.Terracotta).Build(), 2.2f),
        ("parked van", () => ParkedCarModel.Of(ParkedCarStyle.Van, Palette.Sand).Build(), 2.3f),
        ("parked pickup", () => ParkedCarModel.Of(ParkedCarStyle.Pickup, Palette.Red).Build(), 2.3f),
        ("quad bike", () => QuadBikeModel.Of(Palette.Gold).Build(), 1.5f),
        ("helicopter", () => HelicopterModel.Model.Build(), 3.2f),
        ("hover bike", () => HoverBikeModel.Model.Build(), 1.6f),
        ("crocodile", () => Crocodile.Model.Build(CreatureAnimators.Crocodile), 1.3f),
        ("eagel", () => Eagel.Model.Build(FlyerAnimators.Eagel), 1.5f),
        ("dragon", () => Dragon.Model.Build(FlyerAnimators.Dragon), 3.2f),
        ("stall vendor", () => VendorRobot.Build(VendorAnimator.Controller), 0.9f),
        ("cash machine", () => Still(ServiceModels.CashMachine, ServiceModels.Material), 1.2f),
        ("energy charger", () => Still(ServiceModels.Charger, ServiceModels.Material), 1.2f),
        ("food stall", () => Still(ServiceModels.Stall, ServiceModels.Material), 1.5f),
        ("health pick-up", () => Still(ServiceModels.Heart, ServiceModels.Material), 0.6f),
        ("duck", () => Still(DuckModel.Mesh, DuckModel.Material), 0.4f),
    };

    private static Node Still(Mesh mesh, Material material) => new Node("still").With(new MeshRenderer { Mesh = mesh, Material = material });

    private static Node? camera, beside;

    public static int Run(DirectoryInfo dir, TextWriter output)
    {
        Directory.CreateDirectory(dir.FullName);
        var temp = Path.Combine(Path.GetTempPath(), "vandrel-gallery-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(temp);
        DesktopWindow window;
        try
        {
            window = new DesktopWindow("Vandrel gallery", CellWidth, CellHeight, visible: false, vsync: false);
        }
        catch (DisplayUnavailableException e)
        {
            output.WriteLine("gallery: " + e.Message);
            return 2;
        }
        using (window)
        {
            var options = new GameOptions { DataDirectory = Path.Combine(temp, "data"), Network = false };
            Node? stage = null;
            var galleryScene = new SceneDefinition("Gallery", 100, s => stage = Stage(s));
            GameHost.Boot(options, () =>
            {
                GameContent.Register();
                World.Register(galleryScene);
            });
            World.LoadNow(galleryScene);
            int sheets = 0;
            foreach (var (name, build, view) in Models)
            {
                var model = build();
                stage!.Add(model);
                camera!.LocalPosition = new Vector3(0, 1.1f * view, -5.2f * view);
                // The hero stands beside every other model for scale.
                var guide = view == 1f ? null : HeroRobot.Build();
                if (guide is not null)
                {
                    guide.LocalPosition = new Vector3(1.3f * view, 0, 0.8f * view);
                    guide.LocalRotation = Mathx.Euler(0, 200, 0);
                    beside!.Add(guide);
                }
                var cells = new List<string>();
                for (int i = 0; i < 4; i++)
                {
                    model.LocalRotation = Mathx.Euler(0, 180 + i * 90, 0);
                    Frames(window, 2);
                    cells.Add(Shot(window, temp, $"{name}-{i}"));
                }
                Sheet(Path.Combine(dir.FullName, $"model-{Slug(name)}.png"), cells, 4);
                sheets++;
                if (model.Get<Animator>() is { Controller: { } controller } animator)
                    foreach (var state in controller.BaseLayer.States)
                    {
                        // A winged form left flying would take straight off again from its landing and its perch.
                        if (controller.Parameter(FlyerAnimators.FlyingParameter) is not null)
                            animator.SetBool(FlyerAnimators.FlyingParameter, state.Name is not (FlyerAnimators.LandState or FlyerAnimators.PerchState));
                        animator.Play(state.Name);
                        model.LocalRotation = Mathx.Euler(0, 210, 0);
                        var strip = new List<string>();
                        for (int f = 0; f < 6; f++)
                        {
                            Frames(window, 12);
                            strip.Add(Shot(window, temp, $"{name}-{state.Name}-{f}"));
                        }
                        Sheet(Path.Combine(dir.FullName, $"clip-{Slug(name)}-{Slug(state.Name)}.png"), strip, 6);
                        sheets++;
                    }
                Node.Destroy(model);
                if (guide is not null) Node.Destroy(guide);
                Frames(window, 1);
            }
            var scenes = new List<string>();
            foreach (var def in World.Definitions.Where(d => d.Name != "Gallery").ToList())
            {
                World.LoadNow(def);
                Frames(window, 90);
                scenes.Add(Shot(window, temp, "scene-" + def.Name));
            }
            Sheet(Path.Combine(dir.FullName, "screens.png"), scenes, 2);
            sheets++;
            GameHost.Shutdown();
            output.WriteLine($"gallery: {sheets} sheets in {dir.FullName}");
        }
        return 0;
    }

    private static Node Stage(Scene s)
    {
        var cam = new Node("gallery camera").With(new Camera { FieldOfView = 32, Far = 200 });
        cam.Tag = "MainCamera";
        camera = cam;
        cam.LocalPosition = new Vector3(0, 1.1f, -5.2f);
        cam.LocalRotation = Mathx.Euler(4, 0, 0);
        var sun = new Node("sun").With(new Light { Kind = LightKind.Sun });
        sun.LocalRotation = Mathx.Euler(40, -30, 0);
        var floor = new MeshBuilder();
        floor.Paint(Palette.Sand);
        floor.Box(new Vector3(0, -0.05f, 0), new Vector3(12, 0.1f, 12));
        var ground = new Node("floor").With(new MeshRenderer { Mesh = floor.ToMesh("floor"), Material = Materials.Ground });
        var stage = new Node("turntable");
        beside = new Node("beside");
        s.Add(cam, sun, ground, stage, beside);
        return stage;
    }

    private static void Frames(DesktopWindow window, int n)
    {
        for (int i = 0; i < n; i++)
        {
            window.PumpEvents();
            GameHost.Frame();
        }
    }

    private static string Shot(DesktopWindow window, string dir, string name)
    {
        var path = Path.Combine(dir, Slug(name) + ".png");
        window.Render();
        window.Screenshot(path);
        return path;
    }

    /// <summary>Lays the pictures out in a grid, a given number to a row.</summary>
    private static void Sheet(string path, List<string> cells, int perRow)
    {
        if (cells.Count == 0) return;
        int rows = (cells.Count + perRow - 1) / perRow;
        int cols = Math.Min(perRow, cells.Count);
        const int scale = 2;
        int w = CellWidth / scale, h = CellHeight / scale;
        using var surface = SKSurface.Create(new SKImageInfo(cols * w, rows * h));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        for (int i = 0; i < cells.Count; i++)
        {
            using var bmp = SKBitmap.Decode(cells[i]);
            if (bmp is null) continue;
            using var img = SKImage.FromBitmap(bmp);
            canvas.DrawImage(img, new SKRect((i % perRow) * w, (i / perRow) * h, (i % perRow + 1) * w, (i / perRow + 1) * h), new SKSamplingOptions(SKFilterMode.Linear));
        }
        using var data = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    private static string Slug(string s) => string.Concat(s.Select(c => char.IsLetterOrDigit(c) ? char.ToLowerInvariant(c) : '-'));
}
