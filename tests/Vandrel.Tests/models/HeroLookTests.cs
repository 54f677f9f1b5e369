/*
 * Poses the hero, skins its mesh on the CPU and draws it with SoftwareRaster, so no graphics
 * device is needed. The folder setting decides how much is done: without it the silhouette test
 * draws small and only checks that something was drawn, and the strip test returns at once. With
 * it, both also save PNG files there, making the folder if needed.
 */
using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Models;

/// <summary>Draws the hero in software from the sides a player sees; with VANDREL_SHOTS set, the pictures are written there for a look.</summary>
public class HeroLookTests
{
    /// <summary>
    /// Read once when the class is first used; null means that no pictures are written.
    /// </summary>
    private static readonly string? ShotFolder = Environment.GetEnvironmentVariable("VANDREL_SHOTS");

    [Theory]
    [InlineData("front", 0f)]
    [InlineData("three-quarter", 35f)]
    [InlineData("side", 90f)]
    [InlineData("back", 180f)]
    public void SilhouetteReadsFromEverySide(string view, float yawDegrees)
    {
        var hero = HeroRobot.Build();
        var renderer = hero.Require<SkinnedMeshRenderer>();
        // Both sizes have the same 4:5 shape, so the framing is alike; the small one keeps an
        // ordinary run cheap.
        var raster = new SoftwareRaster(ShotFolder is null ? 160 : 640, ShotFolder is null ? 200 : 800);
        var (p, n) = SoftwareRaster.Skin(renderer, renderer.Mesh!);
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * Mathx.Deg2Rad);
        // The eye circles the hero at a fixed distance: yaw 0 puts it at (0, 1.05, 4.2) in front,
        // and yaw 90 at (4.2, 1.05, 0) to the side.
        var eye = new Vector3(0, 0.95f, 0) + Vector3.Transform(new Vector3(0, 0.1f, 4.2f), yaw);
        raster.Draw(p, n, renderer.Mesh!, eye, new Vector3(0, 0.92f, 0));
        Assert.True(raster.Covered > 0);
        if (ShotFolder is not null)
        {
            Directory.CreateDirectory(ShotFolder);
            raster.Save(Path.Combine(ShotFolder, $"hero-{view}.png"));
            var far = new SoftwareRaster(320, 400);
            var (fp, fn) = SoftwareRaster.Skin(renderer, renderer.FarMesh!);
            far.Draw(fp, fn, renderer.FarMesh!, eye, new Vector3(0, 0.92f, 0));
            far.Save(Path.Combine(ShotFolder, $"hero-{view}-far.png"));
        }
    }

    [Fact]
    public void ClipStripsCanBeDrawn()
    {
        if (ShotFolder is null) return;
        Directory.CreateDirectory(ShotFolder);
        var controller = HeroAnimators.Menu;
        foreach (var state in controller.BaseLayer.States)
        {
            // The cast requires each state on the menu's base layer to hold a single clip; any
            // other motion would throw here.
            var clip = (AnimationClip)state.Motion!;
            foreach (var (view, yaw) in new[] { ("front", 25f), ("side", 90f) })
            {
                const int Frames = 10;
                var frames = new List<SoftwareRaster>();
                var hero = HeroRobot.Build();
                var renderer = hero.Require<SkinnedMeshRenderer>();
                var q = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * Mathx.Deg2Rad);
                var eye = new Vector3(0, 1.1f, 0) + Vector3.Transform(new Vector3(0, 0, 5.2f), q);
                for (int f = 0; f < Frames; f++)
                {
                    // Dividing by Frames - 1 makes the strip show both the first and the last
                    // moment of the clip: frame 0 is at zero and frame 9 at the full length.
                    HeroRobotTests.Pose(hero, clip, clip.Length * f / (Frames - 1));
                    var (p, n) = SoftwareRaster.Skin(renderer, renderer.Mesh!);
                    var frame = new SoftwareRaster(200, 300);
                    frame.Draw(p, n, renderer.Mesh!, eye, new Vector3(0, 1.1f, 0), 34f);
                    frames.Add(frame);
                }
                SoftwareRaster.SaveStrip(frames, Path.Combine(ShotFolder, $"clip-{clip.Name}-{view}.png"));
                // The close picture has a fixed eye and no view in its name, so drawing it again
                // for the side would only overwrite the same file.
                if (view != "front") continue;
                // One close frame near the clip's height, to look at the joints.
                HeroRobotTests.Pose(hero, clip, clip.Length * 0.42f);
                var (cp, cn) = SoftwareRaster.Skin(renderer, renderer.Mesh!);
                var close = new SoftwareRaster(480, 600);
                close.Draw(cp, cn, renderer.Mesh!, new Vector3(1.6f, 1.5f, 3.2f), new Vector3(0, 1.05f, 0), 36f);
                close.Save(Path.Combine(ShotFolder, $"close-{clip.Name}.png"));
            }
        }
    }
}
