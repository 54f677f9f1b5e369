namespace Vandrel.Playtest;

/// <summary>Writes contact sheets of every model, clip and screen.</summary>
public static class Gallery
{
    public static int Run(DirectoryInfo dir, TextWriter output)
    {
        output.WriteLine("gallery: not built yet");
        return 1;
    }
}
