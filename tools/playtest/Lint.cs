namespace Vandrel.Playtest;

/// <summary>Builds every scene and template and fails on an unset required reference or a missing animator state, parameter, pool, tag or sound.</summary>
public static class Lint
{
    public static int Run(TextWriter output)
    {
        output.WriteLine("lint: not built yet");
        return 1;
    }
}
