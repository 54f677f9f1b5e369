namespace Vandrel.Platform;

/// <summary>Where the game keeps its preferences and logs: the user's data folder, or a folder given on the command line.</summary>
public static class DataFolder
{
    public static string Default()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string baseDir = !string.IsNullOrWhiteSpace(xdg)
            ? xdg
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrWhiteSpace(baseDir))
            baseDir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(baseDir, "vandrel");
    }

    public static string Path_ { get; private set; } = "";

    public static string Current => Path_;

    public static void Set(string dir) => Path_ = System.IO.Path.GetFullPath(dir);
}
