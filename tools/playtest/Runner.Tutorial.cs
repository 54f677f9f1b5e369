namespace Vandrel.Playtest;

public sealed partial class Runner
{
    /// <summary>
    /// "dismiss "LABEL" within S": waits up to S seconds for the control and taps it when it comes, and goes on without
    /// it otherwise: an offer that comes with some ad answers and not with others (a house ad's close).
    /// </summary>
    private void Dismiss(ScriptLine line)
    {
        string label = line.Arg(0);
        float seconds = line.Args.Count > 2 && line.Arg(1) == "within" ? line.Number_(2) : 0f;
        int frames = Math.Max(1, (int)MathF.Round(seconds * 60f));
        for (int f = 0; f < frames; f++)
        {
            if (ScreenReader.Find(label) is { Interactable: true })
            {
                Tap(line, label);
                return;
            }
            Frames(1);
        }
    }
}
