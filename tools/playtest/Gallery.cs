/*
 * Renders models, animation clips and whole scenes in a hidden window and joins the pictures into
 * PNG contact sheets. Run boots the game and loads a scene of its own, whose Stage callback sets
 * the shared camera and side node and returns the turntable. For a model it then poses the
 * turntable, steps the game with Frames, saves pictures with Shot and hands their paths to Sheet.
 * The line-up uses the same stage, so it has to run before the loop that loads the game's other
 * scenes.
 */
using System.Numerics;
using SkiaSharp;
using Vandrel.Content;
using Vandrel.Content.City;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Desktop;
using Vandrel.Platform;

namespace Vandrel.Playtest;

/// <summary>Writes contact sheets of every model, clip and screen: turntable views, frame strips and each scene as it opens.</summary>
public static class Gallery
{
    /// <summary>
    /// This is the size of the window and so of a picture; Sheet halves it, so four views side by
    /// side make a sheet of 1280 by 240.
    /// </summary>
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
        ("droid", () => DroidModel.Build(), 0.9f),
        ("droid cut", () => Scattered(DroidModel.BuildCut()), 0.9f),
        ("police robot", () => PoliceTransformerModel.BuildRobot(), 1.3f),
        ("police robot cut", () => Scattered(PoliceTransformerModel.BuildRobotCut()), 1.3f),
        ("crusher", () => CrusherModel.Build(), 2f),
        ("crusher cut", () => Scattered(CrusherModel.BuildCut()), 2f),
        ("warden", () => WardenModel.Build(), 2.3f),
        ("warden cut", () => Scattered(WardenModel.BuildCut()), 2.3f),
        ("police car", () => PoliceCarModel.Build(), 2.2f),
        ("police transformer", () => PoliceTransformerModel.Build(), 2.2f),
        ("police tank", () => PoliceTankModel.Build(), 3f),
        ("police helicopter", () => PoliceHelicopterModel.Build(), 3.3f),
        ("flying tank", () => FlyingTankModel.Build(), 2.6f),
        ("flying tank wreck", FlyingTankWreck, 2.6f),
        ("enemy dragon", () => EnemyDragonModel.Build(), 4.4f),
        ("enemy missile and bolt", MissileAndBolt, 0.35f),
        ("people", PeopleLineUp, 1.9f),
        ("pedestrian", () => Person(People.Pedestrians[1]), 1.01f),
        ("policeman", () => Person(People.Policeman), 1.01f),
        ("gangster", () => Person(People.Gangster), 1.01f),
        ("street gangs", GangLineUp, 2.6f),
        ("gang member", () => Gangsters.Build(GangLooks.Model(0, 0), "gang member", new Node("post"), new MobInteractable()).Node, 1.01f),
        ("stall vendor", () => VendorRobot.Build(VendorAnimator.Controller), 0.9f),
        ("cash machine", () => Still(ServiceModels.CashMachine, ServiceModels.Material), 1.2f),
        ("energy charger", () => Still(ServiceModels.Charger, ServiceModels.Material), 1.2f),
        ("food stall", () => Still(ServiceModels.Stall, ServiceModels.Material), 1.5f),
        ("health pick-up", () => Still(ServiceModels.Heart, ServiceModels.Material), 0.6f),
        ("duck", () => Still(DuckModel.Mesh, DuckModel.Material), 0.4f),
        ("weapons melee", () => WeaponRack(0, 3, 0.4f), 0.6f),
        ("weapons handguns", () => WeaponRack(3, 6, 0.4f), 0.9f),
        ("weapons long guns", () => WeaponRack(9, 6, 0.22f), 0.9f),
    };

    /// <summary>Some of the hero's weapons side on in a row, muzzle or edge to the right: melee (0-2), handguns (3-8) or long guns (9-14).</summary>
    private static Node WeaponRack(int first, int count, float spacing)
    {
        var rack = new Node("weapons");
        for (int i = first; i < first + count; i++)
        {
            var m = WeaponModels.Get(i);
            var n = new Node(m.Name).With(new MeshRenderer { Mesh = m.Mesh, Material = WeaponModels.Material });
            int k = i - first;
            // The index k counts from 0 within the rack, so three weapons 0.4 apart stand at x
            // -0.4, 0 and 0.4. Long guns are too long for a row and are stacked instead, the first
            // on top: six of them 0.22 apart run from y 1.5 down to 0.4.
            n.LocalPosition = first == 9 ? new Vector3(0, 0.4f + (count - 1 - k) * spacing, 0) : new Vector3((k - (count - 1) / 2f) * spacing, first == 0 ? 0.2f : 0.5f, 0);
            // The turn is put on the weapon and not on the rack, because Run overwrites the rack's
            // own rotation for each view.
            n.LocalRotation = Mathx.Euler(0, 90, 0);
            rack.Add(n);
        }
        return rack;
    }

    /// <summary>A person of one look with the people's animator.</summary>
    private static Node Person(PersonModel model)
    {
        var root = model.Build(model.Look.Name).Root;
        // Run looks for an animator to decide whether a model gets clip strips, so this is what
        // gives a person one strip per state.
        root.AddComponent(new Animator { Controller = PersonAnimators.Civilian });
        return root;
    }

    /// <summary>Every pedestrian look side by side, the police and the gang at the ends.</summary>
    private static Node PeopleLineUp()
    {
        var row = new Node("people");
        var all = People.Pedestrians.Append(People.Policeman).Prepend(People.Gangster).ToList();
        for (int i = 0; i < all.Count; i++)
        {
            var p = all[i].Build(all[i].Look.Name).Root;
            // Subtracting half of the last index centres the row on x 0, where the camera looks:
            // five people would stand from -1.5 to 1.5.
            p.LocalPosition = new Vector3((i - (all.Count - 1) / 2f) * 0.75f, 0, 0);
            row.Add(p);
        }
        return row;
    }

    /// <summary>Every gang's two builds side by side, gang by gang.</summary>
    private static Node GangLineUp()
    {
        var row = new Node("gangs");
        int n = GangLooks.Gangs.Length * GangLooks.BuildCount;
        for (int i = 0; i < n; i++)
        {
            var model = GangLooks.Model(i / GangLooks.BuildCount, i % GangLooks.BuildCount);
            var p = model.Build(model.Look.Name).Root;
            // The first term sets everyone 0.75 apart and the second adds 0.4 at each change of
            // gang, so the gap is 0.75 within a gang and 1.15 between gangs. The division by
            // BuildCount must stay a whole-number one, or the extra gap would spread evenly over
            // the row.
            p.LocalPosition = new Vector3((i - (n - 1) / 2f) * 0.75f + (i / GangLooks.BuildCount - (GangLooks.Gangs.Length - 1) / 2f) * 0.4f, 0, 0);
            row.Add(p);
        }
        return row;
    }

    /// <summary>
    /// With a renderer and no animator, such a node gets its turntable sheet but no clip strips.
    /// </summary>
    private static Node Still(Mesh mesh, Material material) => new Node("still").With(new MeshRenderer { Mesh = mesh, Material = material });

    /// <summary>
    /// Stage sets both while the gallery scene is built, so they are null until Run has loaded it.
    /// The side node holds the hero who gives the scale, apart from the turntable, so that turning
    /// the model leaves him where he is.
    /// </summary>
    private static Node? camera, beside;

    /// <summary>A pre-cut copy with its pieces pulled apart a little and held still, to show where it splits.</summary>
    private static Node Scattered(Node cut)
    {
        foreach (var piece in cut.Children)
        {
            // Frames steps the game while the pictures are taken, and kinematic bodies are not
            // moved by gravity or contacts. Each direct child must carry a Rigidbody, or this
            // throws.
            piece.Get<Rigidbody>()!.IsKinematic = true;
            // Positions are stretched away from the parent's origin: a piece at (1, 1, 0) goes to
            // (1.35, 1.1, 0), while one at the origin stays put.
            piece.LocalPosition *= new Vector3(1.35f, 1.1f, 1.35f);
        }
        return cut;
    }

    /// <summary>Triangles a model draws near or far, over all its shown renderers.</summary>
    private static int Triangles(Node model, bool far) => model.SelfAndDescendants().Where(n => n.ActiveInHierarchy).Sum(n =>
        (n.Get<SkinnedMeshRenderer>() is { } s ? (far ? s.FarMesh ?? s.Mesh : s.Mesh)?.TriangleCount ?? 0 : 0)
        + (n.Get<MeshRenderer>()?.Mesh?.TriangleCount ?? 0));

    /// <summary>
    /// Swaps which of the two named parts of one tank is active. Triangles leaves out inactive
    /// nodes, so the count logged for this entry is without the intact part.
    /// </summary>
    private static Node FlyingTankWreck()
    {
        var tank = FlyingTankModel.Build();
        tank.Find(FlyingTankModel.Intact)!.SetActive(false);
        tank.Find(FlyingTankModel.Wreck)!.SetActive(true);
        return tank;
    }

    /// <summary>
    /// Sets both at height 0.3 and 0.7 apart, to suit this entry's view of 0.35, which puts the
    /// camera only 1.82 away and 0.385 up.
    /// </summary>
    private static Node MissileAndBolt()
    {
        var missile = EnemyMissileModel.Build();
        missile.LocalPosition = new Vector3(-0.35f, 0.3f, 0);
        var bolt = EnemyBoltModel.Build();
        bolt.LocalPosition = new Vector3(0.35f, 0.3f, 0);
        return new Node("projectiles").Add(missile, bolt);
    }

    /// <summary>
    /// Returns 0 when the sheets are done and 2 when no display can be had. A filter keeps the
    /// models whose name contains it in any letter case, so "robot" picks "hero robot", "police
    /// robot" and "police robot cut"; it also leaves out the scene pictures. A filter that matches
    /// nothing still returns 0.
    /// </summary>
    public static int Run(DirectoryInfo dir, TextWriter output, string? only = null)
    {
        Directory.CreateDirectory(dir.FullName);
        // The single pictures and the game's data go into a folder with a random name, so two runs
        // at once do not overwrite each other's cells.
        var temp = Path.Combine(Path.GetTempPath(), "vandrel-gallery-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(temp);
        DesktopWindow window;
        try
        {
            window = new DesktopWindow("Vandrel gallery", CellWidth, CellHeight, visible: false, vsync: false);
        }
        catch (DisplayUnavailableException e)
        {
            // The window is made before the game boots, so this early return has nothing to shut
            // down.
            output.WriteLine("gallery: " + e.Message);
            return 2;
        }
        using (window)
        {
            var options = new GameOptions { DataDirectory = Path.Combine(temp, "data"), Network = false };
            Node? stage = null;
            // The callback keeps the turntable in a local, which stays null until the scene is
            // built by the LoadNow below; everything after that relies on it.
            var galleryScene = new SceneDefinition("Gallery", 100, s => stage = Stage(s));
            GameHost.Boot(options, () =>
            {
                GameContent.Register();
                World.Register(galleryScene);
            });
            World.LoadNow(galleryScene);
            int sheets = 0;
            foreach (var (name, build, view) in Models.Where(m => only is null || m.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
            {
                var model = build();
                stage!.Add(model);
                // Height and distance grow by the same factor, so the camera's fixed tilt suits
                // small and large models alike. The hero car's 2.2 puts it at y 2.42 and z -11.44.
                camera!.LocalPosition = new Vector3(0, 1.1f * view, -5.2f * view);
                // The hero stands beside every other model for scale.
                var guide = view == 1f ? null : HeroRobot.Build();
                // Only a view of exactly 1 goes without the guide. The people use 1.01, which
                // frames them almost the same but still brings him in.
                if (guide is not null)
                {
                    guide.LocalPosition = new Vector3(1.3f * view, 0, 0.8f * view);
                    guide.LocalRotation = Mathx.Euler(0, 200, 0);
                    beside!.Add(guide);
                }
                var cells = new List<string>();
                for (int i = 0; i < 4; i++)
                {
                    // The yaws are 180, 270, 360 and 450 degrees. The first turns the model's
                    // front to the camera, which looks along +z.
                    model.LocalRotation = Mathx.Euler(0, 180 + i * 90, 0);
                    Frames(window, 2);
                    cells.Add(Shot(window, temp, $"{name}-{i}"));
                }
                Sheet(Path.Combine(dir.FullName, $"model-{Slug(name)}.png"), cells, 4);
                sheets++;
                output.WriteLine($"gallery: {name}: {Triangles(model, far: false)} triangles near, {Triangles(model, far: true)} far");
                // The animator may sit on the root or below it. A model without one, or whose
                // animator has no controller, gets no strips.
                if ((model.Get<Animator>() ?? model.GetInChildren<Animator>()) is { Controller: { } controller } animator)
                    foreach (var state in controller.BaseLayer.States)
                    {
                        // A winged form left flying would take straight off again from its landing and its perch.
                        if (controller.Parameter(FlyerAnimators.FlyingParameter) is not null)
                            animator.SetBool(FlyerAnimators.FlyingParameter, state.Name is not (FlyerAnimators.LandState or FlyerAnimators.PerchState));
                        // A state held by a bool of its own name (shooting, a dragon's attack) would leave at once without it.
                        foreach (var p in controller.Parameters)
                            if (p.Kind == AnimatorParameterKind.Bool && p.Name != FlyerAnimators.FlyingParameter) animator.SetBool(p.Name, p.Name == state.Name);
                        // This has to follow the loop above, which sets bools by comparing their
                        // names with the state's. For a controller with both of these parameters,
                        // flying goes by the fly state instead.
                        if (controller.Parameter(EnemyAnimators.FlyingParameter) is not null && controller.Parameter(EnemyAnimators.AttackParameter) is not null)
                            animator.SetBool(EnemyAnimators.FlyingParameter, state.Name == EnemyAnimators.FlyState);
                        // The bools are set before the state starts, so the next frame already
                        // tests its transitions against them.
                        animator.Play(state.Name);
                        model.LocalRotation = Mathx.Euler(0, 210, 0);
                        var strip = new List<string>();
                        for (int f = 0; f < 6; f++)
                        {
                            // The frames run before the picture, so a strip's cells show the state
                            // 12, 24 and so on up to 72 frames in, and not its first pose.
                            Frames(window, 12);
                            strip.Add(Shot(window, temp, $"{name}-{state.Name}-{f}"));
                        }
                        Sheet(Path.Combine(dir.FullName, $"clip-{Slug(name)}-{Slug(state.Name)}.png"), strip, 6);
                        sheets++;
                    }
                // The stage and the side node serve the next model too, so whatever was left on
                // them would show in its pictures.
                Node.Destroy(model);
                if (guide is not null) Node.Destroy(guide);
                Frames(window, 1);
            }
            // The line-up is not in the model table, so the filter is tried on its name
            // separately.
            if (only is null || "line-up".Contains(only, StringComparison.OrdinalIgnoreCase))
            {
                LineUp(window, stage!, temp, dir);
                sheets++;
            }
            var scenes = new List<string>();
            // The gallery's own scene is registered like the others and must be left out by name.
            // Loading a scene replaces the stage, so this loop comes last.
            foreach (var def in World.Definitions.Where(d => d.Name != "Gallery" && only is null).ToList())
            {
                World.LoadNow(def);
                Frames(window, 90);
                scenes.Add(Shot(window, temp, "scene-" + def.Name));
            }
            if (scenes.Count > 0) sheets++;
            // With a filter the list is empty, and Sheet then returns without touching an earlier
            // screens.png.
            Sheet(Path.Combine(dir.FullName, "screens.png"), scenes, 2);
            // The game is shut down inside the using block, while its window still exists.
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
        // The box is 0.1 thick and centred at -0.05, so its top lies at y 0, where the models
        // stand.
        floor.Box(new Vector3(0, -0.05f, 0), new Vector3(12, 0.1f, 12));
        var ground = new Node("floor").With(new MeshRenderer { Mesh = floor.ToMesh("floor"), Material = Materials.Ground });
        var stage = new Node("turntable");
        beside = new Node("beside");
        s.Add(cam, sun, ground, stage, beside);
        return stage;
    }

    /// <summary>The enemies stood in a row beside the hero and a parked saloon, seen from the front and from a front quarter, to judge their sizes.</summary>
    private static void LineUp(DesktopWindow window, Node stage, string temp, DirectoryInfo dir)
    {
        // The widths are room allotted along the row, not measured from the models, so a model
        // that grows needs a larger number here.
        var row = new (Node Node, float Width)[]
        {
            (ParkedCarModel.Of(ParkedCarStyle.Saloon, Palette.Terracotta).Build(), 2.2f),
            (HeroRobot.Build(), 1.0f),
            (DroidModel.Build(), 0.9f),
            (PoliceTransformerModel.BuildRobot(), 1.3f),
            (CrusherModel.Build(), 2.6f),
            (WardenModel.Build(), 2.0f),
            (PoliceCarModel.Build(), 2.2f),
        };
        // The widths add up to 12.2, so x starts at -6.1. The saloon stands in the middle of its
        // 2.2 at -5.0, and the hero follows at -3.4.
        float total = row.Sum(r => r.Width), x = -total / 2;
        foreach (var (node, width) in row)
        {
            // The row runs to the camera's right, which looks along +z.
            node.LocalPosition = new Vector3(x + width / 2, 0, 0);
            node.LocalRotation = Mathx.Euler(0, 180, 0);
            stage.Add(node);
            x += width;
        }
        var cells = new List<string>();
        // The stage is turned, not the camera, so the quarter view needs only a new camera height.
        foreach (var (yaw, height) in new[] { (0f, 1.6f), (35f, 3.5f) })
        {
            stage.LocalRotation = Mathx.Euler(0, yaw, 0);
            camera!.LocalPosition = new Vector3(0, height, -17f);
            // Long enough for the police robot to finish unfolding.
            Frames(window, 100);
            cells.Add(Shot(window, temp, $"line-up-{yaw}"));
        }
        Sheet(Path.Combine(dir.FullName, "model-line-up.png"), cells, 2);
        // The stage is handed back straight and empty, as it was received.
        stage.LocalRotation = Quaternion.Identity;
        foreach (var (node, _) in row) Node.Destroy(node);
        Frames(window, 1);
    }

    /// <summary>Degrees a frame the police helicopter's rotor turns in the gallery, where the game's own spinner does not run.</summary>
    private const float RotorDegreesPerFrame = 21f;

    /// <summary>
    /// Steps the game without drawing; Shot draws when a picture is wanted.
    /// </summary>
    private static void Frames(DesktopWindow window, int n)
    {
        for (int i = 0; i < n; i++)
        {
            window.PumpEvents();
            GameHost.Frame();
            // The rotor is turned after the game's frame, by 42 degrees over the two frames
            // between turntable views. It is found by node name anywhere in the active scene.
            foreach (var root in World.Active?.Roots ?? Array.Empty<Node>())
                foreach (var node in root.SelfAndDescendants())
                    if (node.Name == PoliceHelicopterModel.Rotor)
                        node.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, RotorDegreesPerFrame * Mathx.Deg2Rad);
        }
    }

    /// <summary>
    /// Draws first, so that the picture shows the latest pose. The slug of the name must be unique
    /// among cells still waiting for their sheet, or one would overwrite another.
    /// </summary>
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
        // Rounds up, so five pictures at two to a row take three rows.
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
            // A picture that cannot be decoded leaves its cell black, and the others keep their
            // places.
            if (bmp is null) continue;
            using var img = SKImage.FromBitmap(bmp);
            // Picture 5 at four to a row falls in column 1 of row 1, which spans x 320 to 640 and
            // y 240 to 480.
            canvas.DrawImage(img, new SKRect((i % perRow) * w, (i / perRow) * h, (i % perRow + 1) * w, (i / perRow + 1) * h), new SKSamplingOptions(SKFilterMode.Linear));
        }
        using var data = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>
    /// Each character that is not a letter or digit becomes a hyphen, so a slash in a name cannot
    /// point to another folder. Different names can give the same slug.
    /// </summary>
    private static string Slug(string s) => string.Concat(s.Select(c => char.IsLetterOrDigit(c) ? char.ToLowerInvariant(c) : '-'));
}
