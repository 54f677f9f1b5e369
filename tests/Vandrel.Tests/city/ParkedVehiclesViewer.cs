using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Content.Models;
using Vandrel.Desktop;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.City;

/// <summary>Takes pictures of the parked vehicles where they stand in the city, each with the hero robot beside it. Runs only when VEHICLE_SHOTS names a folder.</summary>
[Collection("world")]
public class ParkedVehiclesViewer
{
    [Fact]
    public void TakePictures()
    {
        var dir = Environment.GetEnvironmentVariable("VEHICLE_SHOTS");
        if (string.IsNullOrEmpty(dir)) return;
        Directory.CreateDirectory(dir);
        using var window = new DesktopWindow("vehicles", 1280, 720, visible: true, vsync: false);
        var scene = CityBuildTests.Load(out var cam);
        var plan = CityPlan.Create();
        scene.Add(ParkedVehicles.Build(plan));
        var shots = plan.SitesOf(SiteKind.Car).Take(5).Concat(plan.SitesOf(SiteKind.QuadBike).Take(2)).Concat(plan.SitesOf(SiteKind.Helipad)).ToList();
        var hero = HeroRobot.Build();
        scene.Add(hero);
        foreach (var site in shots)
        {
            var turn = Mathx.Euler(0, site.Yaw, 0);
            float back = site.Kind == SiteKind.Helipad ? 14f : 7f;
            hero.LocalPosition = site.Position + Vector3.Transform(new Vector3(site.Kind == SiteKind.Car ? -2.2f : 2f, 0, 0), turn);
            cam.Node.Position = site.Position + Vector3.Transform(new Vector3(-back * 0.6f, back * 0.35f, back * 0.8f), turn);
            cam.Node.LookAt(site.Position + Vector3.UnitY * 0.9f);
            // A few frames, so shadows and the far meshes settle.
            for (int i = 0; i < 4; i++) Settle(window);
            window.Screenshot(Path.Combine(dir, site.Name.Replace(' ', '-') + ".png"));
        }
    }

    private static void Settle(DesktopWindow window)
    {
        window.PumpEvents();
        World.Frame();
        window.Render();
    }
}
