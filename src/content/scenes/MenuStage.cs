/*
 * Assembles the scenery behind the menu and returns the nodes that the menu needs to control.
 * Build places two cameras and a sun, turns four generated meshes into rendered nodes through
 * Solid, and stands the hero on the plinth with its tap handling and spark effects. The meshes
 * come from separate builders that share one set of coordinates: the ground is at height zero, the
 * plinth is centred on the origin, and the street and skyline lie towards positive Z. Moving one
 * piece therefore usually means checking the others.
 */
using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The menu's 3D stage: the hero on a plinth in a small plaza before a skyline, with a camera for the menu and one for the mode select.</summary>
public static class MenuStage
{
    public sealed record Parts(Node Root, Node MenuCamera, Node ModeCamera, Node Hero);

    /// <summary>
    /// Used by both the plinth mesh and the hero's spot, so the hero's feet stay on the top surface
    /// when it changes.
    /// </summary>
    private const float PlinthHeight = 0.45f;

    public static Parts Build()
    {
        var root = new Node("stage");
        var menuCam = new Node("menu camera").With(new Camera { FieldOfView = 38, Depth = 0, Far = 600 });
        menuCam.Tag = "MainCamera";
        menuCam.LocalPosition = new Vector3(-1.1f, 1.55f, -4.8f);
        menuCam.LocalRotation = Mathx.Euler(3, 14, 0);
        var modeCam = new Node("mode camera").With(new Camera { FieldOfView = 50, Depth = 1, Far = 600 });
        modeCam.LocalPosition = new Vector3(3.5f, 3.2f, -8f);
        modeCam.LocalRotation = Mathx.Euler(14, -22, 0);
        // Starts off, leaving the menu camera as the active one. The Back button of the mode
        // select switches this camera off again.
        modeCam.SetActive(false);
        root.Add(menuCam, modeCam);

        var sun = new Node("sun").With(new Light { Kind = LightKind.Sun, Intensity = 1.25f, Color = new Color(1f, 0.93f, 0.8f) });
        sun.LocalRotation = Mathx.Euler(38, -40, 0);
        root.Add(sun);

        root.Add(Solid("plaza", Plaza(), Materials.Ground));
        root.Add(Solid("plinth", Plinth(), Materials.Stone));
        root.Add(Solid("skyline", Skyline(), Materials.Facades));
        root.Add(Solid("street props", Props(), Materials.Props));

        var spot = new Node("hero spot");
        spot.LocalPosition = new Vector3(0.4f, PlinthHeight, 0.2f);
        // A half turn plus 20 degrees, which points the hero's local +Z back towards the cameras
        // at negative Z.
        spot.LocalRotation = Mathx.Euler(0, 200, 0);
        var hero = HeroRobot.Build();
        spot.Add(hero);
        // ToArray runs TapEffect once per state. Without it, the loop below and the interaction
        // component could each enumerate the query and get different nodes. Effects keep the order
        // of TapStates, so the same index gives a state and its sparks.
        var effects = HeroAnimators.TapStates.Select(TapEffect).ToArray();
        foreach (var e in effects) spot.Add(e);
        // Centred at 0.95 with a height of 1.9, the volume runs from the hero's soles up to 1.9.
        hero.With(new TapVolume { Center = new Vector3(0, 0.95f, 0), Size = new Vector3(1.1f, 1.9f, 0.8f) });
        hero.With(new MainMenuRobotInteraction { Animation = HeroAnimators.TapStates, particles = effects, animator = hero.Require<Animator>() });
        root.Add(spot);
        return new Parts(root, menuCam, modeCam, hero);
    }

    /// <summary>A burst of cyan and gold sparks around the hero, one per tap move.</summary>
    private static Node TapEffect(string state)
    {
        // The steady rate is zero, so the sparks come from the burst alone. A spark can live for
        // up to 1.1 seconds and so outlast the 0.6 second duration.
        var fx = new Node(state + " sparks").With(new ParticleSystem
        {
            Looping = false,
            Duration = 0.6f,
            RateOverTime = 0,
            Bursts = new[] { new ParticleBurst(0, 40) },
            StartLifetime = new ValueRange(0.5f, 1.1f),
            StartSpeed = new ValueRange(1.5f, 3.5f),
            StartSize = new ValueRange(0.05f, 0.14f),
            StartColor = Palette.Cyan,
            StartColorAlt = Palette.Gold,
            GravityScale = 0.3f,
            Shape = ParticleShape.Sphere,
            Radius = 0.4f,
            ColorOverLife = ColorRamp.Fade(Color.White, Palette.Cyan.WithAlpha(0)),
            Glow = 1.2f,
        });
        fx.LocalPosition = new Vector3(0, 1.2f, 0);
        fx.SetActive(false);
        return fx;
    }

    private static Node Solid(string name, Mesh mesh, Material material) =>
        new Node(name).With(new MeshRenderer { Mesh = mesh, Material = material });

    private static Mesh Plaza()
    {
        var b = new MeshBuilder();
        b.Paint(Palette.Sand);
        // Centred at -0.1 with a thickness of 0.2, so its top is exactly at height zero.
        b.Box(new Vector3(0, -0.1f, 30), new Vector3(200, 0.2f, 140));
        // A ring of paving around the plinth, then lighter tiles in a checker.
        for (int x = -6; x <= 6; x++)
            for (int z = -4; z <= 8; z++)
            {
                // In C# the remainder of a negative odd number is -1: x = -6 and z = 1 give -5 % 2
                // = -1. Comparing with zero handles both signs, where a test for 1 would not.
                if ((x + z) % 2 != 0) continue;
                b.Paint(Color.Lerp(Palette.Sand, Palette.White, 0.35f));
                // Tiles of 1.5 on a 1.6 grid leave gaps of 0.1, and their tops stand 0.015 above
                // the plaza so the surfaces don't coincide.
                b.Box(new Vector3(x * 1.6f, 0.005f, z * 1.6f), new Vector3(1.5f, 0.02f, 1.5f));
            }
        b.Paint(Palette.Slate);
        b.Box(new Vector3(0, 0.04f, 22), new Vector3(120, 0.08f, 10));
        b.Paint(Palette.White);
        // The dashes top out at 0.095, just over the road surface at 0.08.
        for (int i = -12; i <= 12; i++) b.Box(new Vector3(i * 4f, 0.09f, 22), new Vector3(2f, 0.01f, 0.25f));
        return b.ToMesh("plaza");
    }

    private static Mesh Plinth()
    {
        var b = new MeshBuilder();
        b.Paint(Palette.Slate);
        // The points are radius and height, starting and ending on the axis so that the turned
        // shape is closed below and above.
        b.Lathe(new[] { new Vector2(0, 0), new Vector2(1.35f, 0), new Vector2(1.35f, 0.12f), new Vector2(1.15f, 0.2f), new Vector2(1.1f, PlinthHeight), new Vector2(0, PlinthHeight) }, 24);
        // A thin ring of light round the top edge, not a floodlight.
        b.Paint(Palette.Cyan, glow: 0.8f);
        // At this height the stone is about 1.11 in radius, so the ring's 1.12 shows only as a
        // thin band.
        b.Lathe(new[] { new Vector2(1.02f, PlinthHeight - 0.06f), new Vector2(1.12f, PlinthHeight - 0.06f), new Vector2(1.12f, PlinthHeight - 0.02f), new Vector2(1.02f, PlinthHeight - 0.02f) }, 24);
        return b.ToMesh("plinth");
    }

    private static Mesh Skyline()
    {
        var b = new MeshBuilder();
        var colours = new[] { Palette.Terracotta, Palette.Teal, Palette.Sand, Palette.Slate, Palette.White };
        // The fixed seed gives the same skyline on each build. Every tower takes five numbers in a
        // set order, so an added or moved draw changes all the towers after it.
        var rng = new Random(7);
        for (int i = 0; i < 26; i++)
        {
            // Spreads the 26 towers over an arc from -70 to about 72 degrees.
            float angle = -70 + i * 5.6f + (float)rng.NextDouble() * 2f;
            float dist = 55 + (float)rng.NextDouble() * 45;
            var pos = Vector3.Transform(new Vector3(0, 0, dist), Mathx.Euler(0, angle, 0)) + new Vector3(0, 0, 4);
            float w = 6 + (float)rng.NextDouble() * 8, d = 6 + (float)rng.NextDouble() * 8;
            // Every fifth tower can reach 70 instead of 40. With five colours in the cycle, those
            // tall ones are always Sand.
            float h = 10 + (float)rng.NextDouble() * (i % 5 == 2 ? 60 : 30);
            b.Paint(colours[i % colours.Length]);
            b.Box(pos + new Vector3(0, h / 2, 0), new Vector3(w, h, d));
            // A setback and a roof cap make each tower read as a building, not a crate.
            b.Paint(Color.Lerp(colours[i % colours.Length], Palette.White, 0.25f));
            // The setback fills h to h + 4, and the roof cap sits on it from h + 4 to h + 5.2.
            b.Box(pos + new Vector3(0, h + 2, 0), new Vector3(w * 0.7f, 4, d * 0.7f));
            b.Paint(Palette.Gunmetal);
            b.Box(pos + new Vector3(w * 0.15f, h + 4.6f, 0), new Vector3(1.5f, 1.2f, 1.5f));
        }
        return b.ToMesh("skyline");
    }

    private static Mesh Props()
    {
        var b = new MeshBuilder();
        foreach (var x in new[] { -5f, 5f })
        {
            b.Paint(Palette.Gunmetal);
            b.Cylinder(new Vector3(x, 2f, 6), 0.09f, 4f, 8);
            b.Box(new Vector3(x, 4.05f, 6), new Vector3(0.7f, 0.12f, 0.3f));
            b.Paint(Palette.Gold, glow: 2f);
            b.Box(new Vector3(x, 3.95f, 6), new Vector3(0.5f, 0.08f, 0.22f));
        }
        foreach (var (x, z) in new[] { (-7f, 3f), (7.5f, 4f), (-9f, 9f) })
        {
            b.Paint(Palette.Terracotta);
            b.Cylinder(new Vector3(x, 0.3f, z), 0.7f, 0.6f, 10);
            b.Paint(new Color(0.45f, 0.3f, 0.2f));
            // The trunk runs from 0.5 to 2.1, so its ends are buried in the planter below and the
            // crown above.
            b.Cylinder(new Vector3(x, 1.3f, z), 0.12f, 1.6f, 6);
            b.Paint(Color.Hex("#4F9A54"));
            b.Sphere(new Vector3(x, 2.5f, z), 1.1f, 8, 6, smooth: false);
        }
        return b.ToMesh("props");
    }
}
