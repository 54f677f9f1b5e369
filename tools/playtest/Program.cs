namespace Vandrel.Playtest;

/// <summary>Drives the game by script, with or without a window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("playtest: not built yet");
        return 1;
    }
}
