/*
 * Parses the command line, turns it into GameOptions and hands control to DesktopHost.Run until
 * play ends. Bad arguments are answered before any window or sound is started. The exit code is 2
 * for a bad command line, 1 when no display can be opened and 0 after a normal run.
 */
using System.CommandLine;
using Vandrel.Content;
using Vandrel.Desktop.Audio;
using Vandrel.Platform;

namespace Vandrel.Desktop;

/// <summary>The game's entry point: reads the options, opens the window and plays.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var dataOpt = new Option<DirectoryInfo?>("--data") { Description = "folder for preferences and logs" };
        var seedOpt = new Option<int>("--seed") { Description = "random seed", DefaultValueFactory = _ => 1 };
        var adsOpt = new Option<string>("--ads") { Description = "how the house ads answer: fill, none or fail", DefaultValueFactory = _ => "fill" };
        var memoryOpt = new Option<int?>("--memory") { Description = "pretend the machine has this many MB of memory" };
        var fullOpt = new Option<bool>("--fullscreen") { Description = "start in full screen" };
        var root = new RootCommand("Vandrel: run, rope, fly and fight through a living city") { dataOpt, seedOpt, adsOpt, memoryOpt, fullOpt };
        var parsed = root.Parse(args);
        // Errors are looked at before any value is read, so the GetValue calls below work on a
        // clean parse. Only the first error is printed, to keep the answer to one line.
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine("vandrel: " + parsed.Errors[0].Message);
            return 2;
        }
        // The help action is recognised by its type's name; invoking it prints the help and
        // returns its exit code without starting the game.
        if (parsed.Action is not null && parsed.Action.GetType().Name.Contains("Help", StringComparison.Ordinal))
            return parsed.Invoke();
        // Lowering the case makes "None" and "NONE" match the cases below. The default factory
        // supplies "fill" when the option is absent.
        var ads = parsed.GetValue(adsOpt)!.ToLowerInvariant();
        AdFill fill;
        switch (ads)
        {
            case "fill": fill = AdFill.Fill; break;
            case "none": fill = AdFill.None; break;
            case "fail": fill = AdFill.Fail; break;
            default:
                Console.Error.WriteLine($"vandrel: --ads takes fill, none or fail, not '{ads}'");
                return 2;
        }
        var options = new GameOptions
        {
            DataDirectory = parsed.GetValue(dataOpt)?.FullName ?? DataFolder.Default(),
            Seed = parsed.GetValue(seedOpt),
            Ads = fill,
            Windowed = true,
            MemoryMb = parsed.GetValue(memoryOpt),
        };
        bool fullscreen = parsed.GetValue(fullOpt);
        try
        {
            // Sound and full screen are passed as a callback, so the host decides when they start.
            DesktopHost.Run(options, GameContent.Register, () =>
            {
                SoundOutput.Start();
                if (fullscreen) Screen.RequestFullScreen(true);
            });
            return 0;
        }
        catch (DisplayUnavailableException e)
        {
            Console.Error.WriteLine("vandrel: " + e.Message);
            return 1;
        }
        finally
        {
            // Runs after a normal end, a missing display or any other exception that unwinds
            // through here, so Stop can be reached without Start having run.
            SoundOutput.Stop();
        }
    }
}
