/*
 * Photographs the city from a fixed list of viewpoints and reports render time, draws and
 * triangles for each. One window and one loaded city serve the whole list: the camera moves, a few
 * frames are drawn, and the last is saved under the shot's name. Without the environment variable
 * the test returns at once and passes.
 */
using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Desktop;
using Vandrel.Platform;
using Xunit;
using Xunit.Abstractions;

namespace Vandrel.Tests.City;

/// <summary>Takes pictures of the city in a real window: street level in each district, a roof and the whole city from above. Runs only when CITY_SHOTS names a folder.</summary>
[Collection("world")]
public class CityViewer
{
    private readonly ITestOutputHelper output;

    public CityViewer(ITestOutputHelper output)
    {
        this.output = output;
    }

    /// <summary>
    /// Eye and Look are world positions. The name becomes the picture's file name, and "aerial" is
    /// also matched in the loop to lengthen the view.
    /// </summary>
    private static readonly (string Name, Vector3 Eye, Vector3 Look)[] Shots =
    {
        ("towers", new(9f, 1.8f, 40f), new(20f, 20f, 300f)),
        ("market", new(150f, 1.8f, -194f), new(400f, 6f, -190f)),
        ("square", new(120f, 1.8f, -280f), new(150f, 18f, -250f)),
        ("houses", new(-297f, 1.8f, -380f), new(-290f, 4f, 0f)),
        ("park", new(-200f, 1.8f, -280f), new(-240f, 12f, -130f)),
        ("harbour", new(-360f, 1.8f, 412f), new(400f, 8f, 400f)),
        ("roof", new(258f, 60f, -30f), new(260f, 40f, 200f)),
        ("aerial", new(-520f, 420f, -620f), new(40f, 0f, 40f)),
    };

    [Fact]
    public void TakePictures()
    {
        var dir = Environment.GetEnvironmentVariable("CITY_SHOTS");
        if (string.IsNullOrEmpty(dir)) return;
        Directory.CreateDirectory(dir);
        using var window = new DesktopWindow("city", 1280, 720, visible: true, vsync: false);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        CityBuildTests.Load(out var cam);
        output.WriteLine($"plan and build: {clock.ElapsedMilliseconds} ms");
        cam.Far = 1000f;
        foreach (var (name, eye, look) in Shots)
        {
            cam.Node.Position = eye;
            cam.Node.LookAt(look);
            // The aerial eye is about 962 from the point it looks at, so a far plane at 1000 would
            // cut off the city just behind that point.
            cam.Far = name == "aerial" ? 1800f : 1000f;
            double total = 0;
            for (int i = 0; i < 6; i++)
            {
                window.PumpEvents();
                World.Frame();
                window.Render();
                // The first two of six frames are left out of the timing, which is why the sum is
                // divided by 4 below.
                if (i >= 2) total += window.LastRenderMilliseconds;
            }
            var frame = RenderWorld.Frame;
            output.WriteLine($"{name}: {total / 4:0.0} ms, {frame.Views[0].Opaque.Count} draws, {frame.Triangles} triangles");
            window.Screenshot(Path.Combine(dir, name + ".png"));
        }
    }
}
