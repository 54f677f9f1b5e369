using System.Numerics;
using Vandrel.Desktop;
using Vandrel.Platform;

namespace Vandrel.Playtest;

public static partial class Bench
{
    /// <summary>Frames each of the driving and flying legs is measured for, after its warm-up.</summary>
    private const int LegFrames = 600;
    /// <summary>Frames a leg runs up to speed before it is measured.</summary>
    private const int LegWarmUp = 60;

    /// <summary>
    /// The hero, stopped at the avenue's end, turns back the way the route came and becomes the car by its button; first the
    /// refill offer is closed if the sprint ran the stamina out, since its screen takes the form keys.
    /// </summary>
    private const string ToTheCar = """
        dismiss "Not now"
        hold S 1
        until control "ToCar" within 6
        press F2
        wait 4
        expect control "Gas"
        """;

    /// <summary>Back to the robot, who lands and stands before the next leg.</summary>
    private const string ToTheRobot = """
        until control "ToRobot" within 6
        wait 0.2
        press F1
        until flag isGrounded within 40
        wait 3.5
        expect control "Jump"
        """;

    /// <summary>The hero becomes the eagle by its button, which puts the flying tanks out in front of it.</summary>
    private const string ToTheEagle = """
        until control "ToEagel" within 6
        wait 0.2
        press F6
        wait 3
        expect control "FlightSpeedUp"
        """;

    /// <summary>The driving leg: the car down the avenue through the traffic, the gas held.</summary>
    private static bool Drive(BenchDriver driver, string data, TextWriter output, DesktopWindow? win, bool profile)
    {
        if (!Leg(driver, data, output, ToTheCar, "drive")) return false;
        return Measured("drive", output, win, profile, Key.W);
    }

    /// <summary>The flying leg: the eagle over the city at its full speed, with the flying tanks out and firing at it.</summary>
    private static bool Fly(BenchDriver driver, string data, TextWriter output, DesktopWindow? win, bool profile)
    {
        if (!Leg(driver, data, output, ToTheRobot, "fly")) return false;
        if (!Leg(driver, data, output, ToTheEagle, "fly")) return false;
        int tanks = flyingEnmeySpawningsys.instance is { } spawner ? spawner.Flying_Enemies.Count(t => t is { ActiveInHierarchy: true }) : 0;
        output.WriteLine($"fly_tanks_out {tanks}");
        return Measured("fly", output, win, profile, Key.W, Key.LeftShift);
    }

    /// <summary>Plays a leg's opening by the script's own lines; false, with the failure printed, when it does not get there.</summary>
    private static bool Leg(BenchDriver driver, string data, TextWriter output, string script, string leg)
    {
        var failure = new Runner(driver, data, data) { Out = TextWriter.Null }.Run(Script.Parse(script));
        if (failure is null) return true;
        output.WriteLine($"bench: the {leg} leg failed at " + failure);
        return false;
    }

    /// <summary>Holds <paramref name="keys"/> for the leg's frames and prints its figures in the route's form, under the leg's name.</summary>
    private static bool Measured(string leg, TextWriter output, DesktopWindow? win, bool profile, params Key[] keys)
    {
        var hero = PlayerDataManager.ActiveModel;
        var from = hero?.Position ?? Vector3.Zero;
        foreach (var key in keys) Input.KeyDown(key);
        StepProfile.Enabled = profile;
        var (sim, draw, allocated) = Measure(win, LegWarmUp + LegFrames, LegWarmUp, KeepStanding);
        StepProfile.Enabled = false;
        foreach (var key in keys) Input.KeyUp(key);
        Profile(output, leg + "_", LegWarmUp + LegFrames);
        output.WriteLine($"{leg}_route_metres {(hero == null ? 0 : Vector3.Distance(from, hero.Position)):0}");
        output.WriteLine($"{leg}_sim_ms_median {Percentile(sim, 0.5):0.000}");
        output.WriteLine($"{leg}_sim_ms_p99 {Percentile(sim, 0.99):0.000}");
        output.WriteLine($"{leg}_alloc_bytes_per_frame {allocated}");
        if (win is not null)
        {
            output.WriteLine($"{leg}_draw_ms_median {Percentile(draw, 0.5):0.00}");
            output.WriteLine($"{leg}_draw_ms_p99 {Percentile(draw, 0.99):0.00}");
            output.WriteLine($"{leg}_draw_calls {win.LastDrawCalls}");
            output.WriteLine($"{leg}_triangles {win.LastTriangles}");
        }
        Draws(output, leg + "_", win);
        return true;
    }

    /// <summary>The legs are about cost: the hero is kept from being knocked out by what fires at him.</summary>
    private static void KeepStanding()
    {
        if (GameManager.Instance is { } game && PlayerDataManager.Instance is { } forms && forms.Active.PlayerCurrentHealth < 50) game.AddHealth(50);
    }

    /// <summary>Where the profiled frames went, by component type and system, and what allocated, each a frame.</summary>
    private static void Profile(TextWriter output, string prefix, int frames)
    {
        foreach (var (what, ms, calls, _) in StepProfile.Top(25))
            output.WriteLine($"{prefix}profile {what} {ms / frames:0.000} ms {calls / (double)frames:0.#} calls a frame");
        foreach (var (what, bytes, _) in StepProfile.TopAllocating(15))
            output.WriteLine($"{prefix}profile_alloc {what} {bytes / frames} bytes a frame");
        StepProfile.Clear();
    }
}
