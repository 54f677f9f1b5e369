using Vandrel.Desktop;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Audio;

/// <summary>The device output, through SDL's file-writing driver, which needs no sound card.</summary>
[Collection("world")]
public class SdlAudioOutputTests
{
    [Fact]
    public void TheDiskDriverRecordsTheMix_AndAMissingDriverMeansSilentPlay()
    {
        Mixer.Reset();
        Mixer.DeviceAttached = false;
        // A death in another test turns the listener down; this one needs to hear its tone.
        Listener.Volume = 1f;
        Assert.False(SdlAudioOutput.TryStart("no-such-driver", null));
        Assert.False(Mixer.DeviceAttached);

        string file = Path.Combine(Path.GetTempPath(), $"vandrel-mix-{Environment.ProcessId}.raw");
        World.Reset();
        var source = new AudioSource { Loop = true };
        World.Register(new SceneDefinition("Audio", 0, s => s.Add(new Node("Speaker").With(source))));
        World.LoadNow(World.Definition(0)!);
        source.Clip = new AudioClip("tone", Enumerable.Range(0, 441).Select(i => 0.5f * MathF.Sin(i * MathF.Tau / 441f * 4f)).ToArray());
        try
        {
            Assert.True(SdlAudioOutput.TryStart("disk", file), "the disk driver should open");
            Assert.True(Mixer.DeviceAttached);
            source.Play();
            long start = Mixer.FramesRendered;
            // The driver pulls in real time; wait (boundedly) for a fifth of a second of sound.
            for (int i = 0; i < 400 && Mixer.FramesRendered - start < AudioClip.SampleRate / 5; i++) Thread.Sleep(10);
        }
        finally
        {
            SdlAudioOutput.Stop();
        }
        Assert.False(Mixer.DeviceAttached);
        var bytes = File.ReadAllBytes(file);
        File.Delete(file);
        var samples = new float[bytes.Length / 4];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * 4);
        Assert.True(samples.Length >= AudioClip.SampleRate / 5, $"only {samples.Length} samples recorded");
        Assert.InRange(Synth.Peak(samples), 0.45f, 0.55f);
    }
}
