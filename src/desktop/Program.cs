namespace Vandrel.Desktop;

/// <summary>The game's entry point.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("vandrel: the window is not built yet");
        return 1;
    }
}
