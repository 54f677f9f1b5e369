using Vandrel.Content;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Audio;

/// <summary>The game's own sounds and music, measured: loud enough to hear, never clipping, loops without a seam.</summary>
public class SoundsTests
{
    /// <summary>Headroom every clip keeps below full scale.</summary>
    private const float MaxPeak = 0.95f;

    public static TheoryData<string> Effects => new(Sounds.All.Select(s => s.Name));

    [Theory]
    [MemberData(nameof(Effects))]
    public void EffectsAreShortFullAndUnclipped(string name)
    {
        var clip = Sounds.All.Single(s => s.Name == name).Clip();
        Assert.False(clip.Loop);
        Assert.InRange(clip.Length, 0.08f, 3.5f);
        Assert.InRange(Synth.Peak(clip.Samples), 0.5f, MaxPeak);
        // Bodies, not bare ticks: a clip's average level stays within about 30 dB of its peak.
        Assert.InRange(Synth.Rms(clip.Samples), 0.03f, 0.35f);
        Assert.Same(clip, Sounds.All.Single(s => s.Name == name).Clip());
    }

    [Fact]
    public void MusicLoopsSeamlesslyWithinItsLevels()
    {
        foreach (var (clip, shortest, longest) in new[] { (Music.Menu, 60f, 90f), (Music.Loading, 10f, 40f) })
        {
            Assert.True(clip.Loop && clip.Channels == 2, clip.Name);
            Assert.InRange(clip.Length, shortest, longest);
            Assert.InRange(Synth.Peak(clip.Samples), 0.5f, MaxPeak);
            Assert.InRange(Synth.Rms(clip.Samples), 0.08f, 0.35f);
            // The jump from the last frame to the first is no bigger than the music's own movement from one frame to the next.
            Assert.True(Synth.WrapStep(clip.Samples, 2) < 0.05f, $"{clip.Name} jumps {Synth.WrapStep(clip.Samples, 2)} at its wrap");
        }
        var sting = Music.Splash;
        Assert.False(sting.Loop);
        Assert.InRange(sting.Length, 2f, 8f);
        Assert.InRange(Synth.Peak(sting.Samples), 0.5f, MaxPeak);
    }
}
