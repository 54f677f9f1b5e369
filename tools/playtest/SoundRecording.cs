using Vandrel.Platform;

namespace Vandrel.Playtest;

/// <summary>Records a play script's sound: the mixer is pulled after every game frame and each stretch is labelled with the scene on screen.</summary>
public sealed class SoundRecording : IDisposable
{
    private readonly MixRecorder recorder;
    private readonly string path;
    private bool finished;

    private SoundRecording(string path)
    {
        this.path = path;
        recorder = new MixRecorder(path);
        GameHost.AfterFrame += Pull;
    }

    public static SoundRecording Start(string path) => new(path);

    /// <summary>Closes the file and prints the levels of each scene, beside the file as well.</summary>
    public void Finish(TextWriter output)
    {
        if (finished) return;
        finished = true;
        GameHost.AfterFrame -= Pull;
        recorder.Dispose();
        string summary = recorder.Summary() + recorder.Sources();
        File.WriteAllText(Path.ChangeExtension(path, ".txt"), summary);
        output.WriteLine($"sound recorded to {path}");
        output.Write(summary);
    }

    public void Dispose() => Finish(TextWriter.Null);

    private void Pull() => recorder.Pull(Clock.RealDelta, World.Active?.Name ?? "(none)");
}
