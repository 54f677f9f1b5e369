/*
 * Turns the command line into one of six subcommands and, for "run", plays a script in the game
 * and reports the outcome as an exit code. Main only declares options and passes the parsed values
 * on; RunScript checks them, builds a driver, hands the script's lines to a Runner and prints the
 * result. When the script asks for a restart, StartAgain launches this same program as a child
 * that skips the lines already played, so one script can span a chain of processes on one data
 * folder. For "run", 2 means it could not begin, 1 that the script failed and 0 that it passed,
 * and a parent returns its child's code.
 */
using System.CommandLine;
using Vandrel.Content;
using Vandrel.Platform;

namespace Vandrel.Playtest;

/// <summary>Drives the game by script, with or without a window: run, lint and gallery.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var scriptArg = new Argument<FileInfo>("script") { Description = "the play script to run" };
        var dataOpt = new Option<DirectoryInfo?>("--data") { Description = "data folder for preferences and logs (default: a fresh temporary folder)" };
        var seedOpt = new Option<int>("--seed") { Description = "random seed", DefaultValueFactory = _ => 1 };
        var adsOpt = new Option<string>("--ads") { Description = "how ads answer: fill, none or fail", DefaultValueFactory = _ => "fill" };
        var windowOpt = new Option<bool>("--window") { Description = "draw in a real window" };
        var shotsOpt = new Option<DirectoryInfo?>("--shots") { Description = "folder for screenshots (default: beside the data)" };
        var sizeOpt = new Option<string>("--size") { Description = "window size with --window, as WIDTHxHEIGHT", DefaultValueFactory = _ => "1280x720" };
        // Without the option the value is 0. StartAgain passes the number of the restart line
        // here, so the child begins with the line after it.
        var fromOpt = new Option<int>("--from") { Description = "play only the script's lines after this one, as a later start of the game (what \"restart\" runs)" };

        // Zero, the value when the option is absent, or a negative number sets no end; the line
        // named is itself still played.
        var toOpt = new Option<int>("--to") { Description = "stop after this line of the script (its opening only)" };
        var recordOpt = new Option<FileInfo?>("--record") { Description = "write the mixed sound to this WAV file and print its levels scene by scene" };
        var run = new Command("run", "play a script from the game's first scene") { scriptArg, dataOpt, seedOpt, adsOpt, windowOpt, shotsOpt, sizeOpt, fromOpt, toOpt, recordOpt };
        // The exclamation marks rely on the parse check below: the script is a required argument,
        // and --ads and --size have defaults, so none of the three is null once this action runs.
        run.SetAction(r => RunScript(r.GetValue(scriptArg)!, r.GetValue(dataOpt), r.GetValue(seedOpt), r.GetValue(adsOpt)!, r.GetValue(windowOpt), r.GetValue(shotsOpt), r.GetValue(sizeOpt)!, r.GetValue(fromOpt), r.GetValue(toOpt), r.GetValue(recordOpt)));

        var lint = new Command("lint", "build every scene and template and check their references");
        lint.SetAction(_ => Lint.Run(Console.Out));

        var dirArg = new Argument<DirectoryInfo>("dir") { Description = "where the contact sheets go" };
        var onlyOpt = new Option<string?>("--only") { Description = "only the models whose names hold this text, and no screens" };
        var gallery = new Command("gallery", "write contact sheets of every model, clip and screen") { dirArg, onlyOpt };
        gallery.SetAction(r => Gallery.Run(r.GetValue(dirArg)!, Console.Out, r.GetValue(onlyOpt)));

        var benchWindow = new Option<bool>("--window") { Description = "draw at 1280x720 and report drawing figures too" };
        var benchCrowd = new Option<int>("--crowd") { Description = "build the street population this many times over", DefaultValueFactory = _ => 1 };
        var benchProfile = new Option<bool>("--profile") { Description = "also print where the route's frames go, by component type and system" };
        var bench = new Command("bench", "play a fixed route and print its figures, one name and value a line") { benchWindow, benchCrowd, benchProfile };
        bench.SetAction(r => Bench.Run(r.GetValue(benchWindow), Console.Out, r.GetValue(benchCrowd), r.GetValue(benchProfile)));

        var soakData = new Option<DirectoryInfo?>("--data") { Description = "data folder for preferences and logs (default: a fresh temporary folder)" };
        var soak = new Command("soak", "play ten minutes of the city, killing some of its people and cars, and check that the street holds") { soakData };
        soak.SetAction(r => Soak.Run(r.GetValue(soakData), Console.Out));

        var minutesOpt = new Option<int>("--minutes") { Description = "game minutes to play", DefaultValueFactory = _ => 5 };
        var monkeySeed = new Option<int>("--seed") { Description = "random seed of the game and of the presses", DefaultValueFactory = _ => 1 };
        var monkeyData = new Option<DirectoryInfo?>("--data") { Description = "data folder for preferences and logs (default: a fresh temporary folder)" };
        var outOpt = new Option<FileInfo?>("--out") { Description = "where the script that repeats a failure goes (default: the data folder)" };
        var monkey = new Command("monkey", "press random keys and shown controls through every scene until something breaks") { minutesOpt, monkeySeed, monkeyData, outOpt };
        monkey.SetAction(r => Monkey.Run(r.GetValue(minutesOpt), r.GetValue(monkeySeed), r.GetValue(monkeyData), r.GetValue(outOpt), Console.Out));

        var root = new RootCommand("Vandrel's play-test tool") { run, lint, gallery, bench, soak, monkey };
        var parsed = root.Parse(args);
        // Parse errors are caught before Invoke so that a bad command line gives one short message
        // and code 2, the same code RunScript gives for bad input, leaving 1 to mean a failed
        // script. Only the first error is printed.
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine("playtest: " + parsed.Errors[0].Message);
            return 2;
        }
        return parsed.Invoke();
    }

    /// <summary>
    /// Matches without regard to case, so "None" is accepted. An unknown word also sets fill to
    /// Fill, so callers must look at the returned bool to tell a typing mistake from a real "fill".
    /// </summary>
    public static bool TryParseAds(string text, out AdFill fill)
    {
        switch (text.ToLowerInvariant())
        {
            case "fill": fill = AdFill.Fill; return true;
            case "none": fill = AdFill.None; return true;
            case "fail": fill = AdFill.Fail; return true;
            default: fill = AdFill.Fill; return false;
        }
    }

    private static int RunScript(FileInfo script, DirectoryInfo? data, int seed, string ads, bool window, DirectoryInfo? shots, string size, int from = 0, int to = 0, FileInfo? record = null)
    {
        // The separator is a small x: "1280x720" splits into two parts, while "1280X720" stays one
        // part and is refused. The size is checked even when no window is asked for.
        var parts = size.Split('x');
        if (parts.Length != 2 || !int.TryParse(parts[0], out int width) || !int.TryParse(parts[1], out int height) || width < 320 || height < 180 || width > 7680 || height > 4320)
        {
            Console.Error.WriteLine($"playtest: --size takes WIDTHxHEIGHT between 320x180 and 7680x4320, not '{size}'");
            return 2;
        }
        if (!script.Exists)
        {
            Console.Error.WriteLine($"playtest: no script at {script.FullName}");
            return 2;
        }
        if (!TryParseAds(ads, out var fill))
        {
            Console.Error.WriteLine($"playtest: --ads takes fill, none or fail, not '{ads}'");
            return 2;
        }
        List<ScriptLine> lines;
        try
        {
            lines = Script.Parse(File.ReadAllText(script.FullName)).Where(l => l.Number > from && (to <= 0 || l.Number <= to)).ToList();
        }
        catch (ScriptError e)
        {
            Console.Error.WriteLine($"playtest: {script.Name}: {e.Message}");
            return 2;
        }
        // A random suffix of eight hex digits gives a run without --data its own folder, so
        // preferences left by an earlier run do not change this one.
        string dataDir = data?.FullName ?? Path.Combine(Path.GetTempPath(), "vandrel-play-" + Guid.NewGuid().ToString("N")[..8]);
        var options = new GameOptions { DataDirectory = dataDir, Seed = seed, Ads = fill, Windowed = window, Network = false };
        IFrameDriver driver;
        try
        {
            // A game that cannot start ends with code 2 and a one-line message, not a stack trace;
            // running out of memory is let through.
            driver = window ? WindowDriver.Create(options, width, height) : Headless(options);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Console.Error.WriteLine("playtest: " + e.Message);
            return 2;
        }
        string shotDir = shots?.FullName ?? Path.Combine(dataDir, "shots");
        ScriptLine? restart;
        // The recording is declared after the driver, so it is disposed first, while the driver
        // still exists.
        using (driver)
        using (var recording = record is null ? null : SoundRecording.Start(record.FullName))
        {
            var runner = new Runner(driver, script.DirectoryName ?? ".", shotDir);
            var failure = runner.Run(lines);
            // Finished before the result is looked at, so a failed script still gets its sound
            // levels printed.
            recording?.Finish(Console.Out);
            if (failure is not null)
            {
                Console.Error.WriteLine($"{script.Name}: FAILED at {failure}");
                // In a window, the screen as it stood when the script failed.
                if (window)
                {
                    Directory.CreateDirectory(shotDir);
                    driver.Screenshot(Path.Combine(shotDir, "failed.png"));
                }
                return 1;
            }
            restart = runner.Restart;
            // "restart kill" ends this game as a killed process would: no quit, no save, nothing more written.
            if (restart is not null && restart.Args.Count > 0 && restart.Arg(0) == "kill")
            {
                // StartAgain runs to the child's end before Exit is called, so this process waits
                // with its driver still open. Exit then leaves without unwinding the using blocks,
                // which is what keeps the driver and the recording from being disposed.
                Console.Out.Flush();
                Environment.Exit(StartAgain(script, dataDir, seed, ads, window, shotDir, size, restart.Number));
            }
        }
        // An ordinary restart waits until the using blocks have closed this game, so the next
        // process opens the data folder after this one has shut down. The "passed" line below is
        // therefore printed only by the last process of a chain, and counts just the lines that
        // process was given.
        if (restart is not null) return StartAgain(script, dataDir, seed, ads, window, shotDir, size, restart.Number);
        Console.WriteLine($"{script.Name}: passed ({lines.Count} commands)");
        return 0;
    }

    /// <summary>Plays the rest of the script in a fresh game process on the same data, as the player starting the game again.</summary>
    private static int StartAgain(FileInfo script, string dataDir, int seed, string ads, bool window, string shotDir, string size, int after)
    {
        Console.WriteLine($"{script.Name}: the game starts again after line {after}");
        // The running process is either the dotnet host or the program's own executable. The host
        // must be given the assembly's path before the other arguments; the executable must not,
        // or it would read that path as a subcommand.
        string host = Environment.ProcessPath ?? "dotnet";
        var psi = new System.Diagnostics.ProcessStartInfo(host) { UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet") psi.ArgumentList.Add(typeof(Program).Assembly.Location);
        // The resolved data and screenshot folders are passed on, not the options as typed, so a
        // temporary folder chosen here is used again by the child. ArgumentList takes care of
        // quoting, so paths with spaces stay whole.
        foreach (var a in new[] { "run", script.FullName, "--data", dataDir, "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--ads", ads, "--shots", shotDir, "--size", size, "--from", after.ToString(System.Globalization.CultureInfo.InvariantCulture) })
            psi.ArgumentList.Add(a);
        if (window) psi.ArgumentList.Add("--window");
        using var child = System.Diagnostics.Process.Start(psi) ?? throw new InvalidOperationException("could not start the game again");
        child.WaitForExit();
        // The child may restart in turn; its code comes back through the waiting parents, so the
        // first process reports how the whole script ended.
        return child.ExitCode;
    }

    /// <summary>
    /// The game is booted here before its driver is made, since HeadlessDriver is given no options
    /// of its own; for a window, WindowDriver.Create receives them instead.
    /// </summary>
    private static IFrameDriver Headless(GameOptions options)
    {
        GameHost.Boot(options, GameContent.Register);
        return new HeadlessDriver();
    }
}
