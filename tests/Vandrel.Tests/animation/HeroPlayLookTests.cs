/*
 * Draws the hero into PNG strips for a person to look at; nothing is asserted, so a run fails only
 * if something throws. Both tests return at once when no output folder is configured. Otherwise
 * they build a hero, bring it to a moment of animation and hand it to Frame, which skins it and
 * rasterises it over the mesh from Floor. One test samples each clip at fixed times, while the
 * other steps the animator with root motion so that the hero really travels. The collected frames
 * are saved as one image per clip or gait.
 */
using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;
using Vandrel.Tests.Models;
using Xunit;

namespace Vandrel.Tests.Animation;

/// <summary>With VANDREL_SHOTS set, draws strips of every play clip, and the stepping clips carrying the hero over a tiled floor, for a look.</summary>
[Collection("world")]
public class HeroPlayLookTests
{
    private static readonly string? ShotFolder = Environment.GetEnvironmentVariable("VANDREL_SHOTS");

    private const float Tile = 0.25f;

    private static Mesh Floor()
    {
        var m = new Mesh("floor");
        var p = new List<Vector3>();
        var c = new List<Color>();
        var idx = new List<int>();
        for (int x = -12; x < 60; x++)
            for (int z = -8; z < 8; z++)
            {
                // The index of this tile's first corner, taken before the four corners are added.
                // The second tile gets b = 4, so its triangles are 4, 5, 6 and 4, 6, 7.
                int b = p.Count;
                float x0 = x * Tile, z0 = z * Tile;
                p.Add(new(x0, 0, z0));
                p.Add(new(x0, 0, z0 + Tile));
                p.Add(new(x0 + Tile, 0, z0 + Tile));
                p.Add(new(x0 + Tile, 0, z0));
                // The lowest bit gives the checkerboard parity and also works for negative cells:
                // -1 & 1 is 1, where -1 % 2 would be -1.
                var col = ((x + z) & 1) == 0 ? new Color(0.55f, 0.55f, 0.58f) : new Color(0.35f, 0.36f, 0.4f);
                for (int k = 0; k < 4; k++) c.Add(col);
                idx.AddRange(new[] { b, b + 1, b + 2, b, b + 2, b + 3 });
            }
        m.Positions = p.ToArray();
        m.Normals = Enumerable.Repeat(Vector3.UnitY, p.Count).ToArray();
        m.Colors = c.ToArray();
        m.Indices = idx.ToArray();
        return m;
    }

    private static SoftwareRaster Frame(Node hero, Mesh floor, Vector3 eye, Vector3 target, int w, int h)
    {
        var renderer = hero.Require<SkinnedMeshRenderer>();
        var (p, n) = SoftwareRaster.Skin(renderer, renderer.Mesh!);
        var world = hero.WorldMatrix;
        // The skinned vertices are carried by the hero's world matrix, so its position and turn
        // show up against the floor. Normals take no translation and are brought back to unit
        // length in case the matrix scales.
        for (int i = 0; i < p.Length; i++)
        {
            p[i] = Vector3.Transform(p[i], world);
            n[i] = Vector3.Normalize(Vector3.TransformNormal(n[i], world));
        }
        var raster = new SoftwareRaster(w, h);
        raster.Draw(floor.Positions, floor.Normals, floor, eye, target, 34f);
        raster.Draw(p, n, renderer.Mesh!, eye, target, 34f);
        return raster;
    }

    [Fact]
    public void PlayClipStripsCanBeDrawn()
    {
        if (ShotFolder is null) return;
        Directory.CreateDirectory(ShotFolder);
        var floor = Floor();
        foreach (var clip in HeroAnimators.Play.Clips())
        {
            var hero = HeroRobot.Build(HeroAnimators.Play);
            var frames = new List<SoftwareRaster>();
            foreach (var (view, yaw) in new[] { ("side", 90f), ("front", 25f) })
            {
                var q = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * Mathx.Deg2Rad);
                // The camera offset is swung around the hero by the yaw. At 90 degrees (0, 0.3,
                // 5.6) becomes (5.6, 0.3, 0), which puts the eye at (5.6, 1.4, 0).
                var eye = new Vector3(0, 1.1f, 0) + Vector3.Transform(new Vector3(0, 0.3f, 5.6f), q);
                for (int f = 0; f < 8; f++)
                {
                    // Dividing by 7 over eight frames includes both ends of the clip: f = 0 is
                    // time zero and f = 7 is the full length.
                    HeroRobotTests.Pose(hero, clip, clip.Length * f / 7);
                    frames.Add(Frame(hero, floor, eye, new Vector3(0, 0.9f, 0), 180, 280));
                }
            }
            SoftwareRaster.SaveStrip(frames, Path.Combine(ShotFolder, $"play-{clip.Name}.png"));
        }
    }

    [Theory]
    [InlineData(1f, 0, 0, "walk")]
    [InlineData(1.8f, 0, 0, "run")]
    [InlineData(2.5f, 0, 0, "sprint")]
    [InlineData(0f, -1, 0, "strafe-left")]
    public void SteppingOverTheFloorCanBeDrawn(float moveAmount, float strafe, float forward, string name)
    {
        if (ShotFolder is null) return;
        Directory.CreateDirectory(ShotFolder);
        var floor = Floor();
        var hero = HeroRobot.Build(HeroAnimators.Play);
        var animator = hero.Require<Animator>();
        animator.ApplyRootMotion = true;
        animator.Evaluate(0);
        animator.SetBool("isStrafing", moveAmount == 0);
        animator.SetFloat("moveAmount", moveAmount);
        animator.SetFloat("strafe", strafe);
        animator.SetFloat("forward", forward);
        // One second of stepping runs before anything is drawn, so the strip starts with the gait
        // under way. The travel it causes is dropped by the position reset below.
        for (int i = 0; i < 60; i++) animator.Evaluate(1 / 60f);
        // Facing +x, so the travel crosses the picture; the camera stays where the strip starts.
        hero.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        hero.Position = Vector3.Zero;
        // The strafing hero keeps facing +z, so its sideways travel also runs along x, across the
        // picture.
        if (strafe != 0) hero.Rotation = Quaternion.Identity;
        var frames = new List<SoftwareRaster>();
        for (int f = 0; f < 12; f++)
        {
            // Read again for each picture, so eye and target move with the hero: it stays centred
            // and the travel shows as tiles sliding past.
            var at = hero.Position;
            frames.Add(Frame(hero, floor, at + new Vector3(0.3f, 0.9f, -4.2f), at + new Vector3(0, 0.5f, 0), 220, 240));
            // Three steps put 0.05 s between pictures, so the twelve span 0.55 s.
            for (int i = 0; i < 3; i++) animator.Evaluate(1 / 60f);
        }
        SoftwareRaster.SaveStrip(frames, Path.Combine(ShotFolder, $"steps-{name}.png"));
    }
}
