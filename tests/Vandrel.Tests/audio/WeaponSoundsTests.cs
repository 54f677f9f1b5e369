using Vandrel.Content;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Audio;

/// <summary>The weapons' sounds, measured: each has body, keeps its headroom and ends in silence, and every gun has its own.</summary>
public class WeaponSoundsTests
{
    public static TheoryData<string> Effects => new(WeaponSounds.All.Select(s => s.Name));

    [Theory]
    [MemberData(nameof(Effects))]
    public void WeaponSoundsHaveBodyAndNeverClip(string name)
    {
        var clip = WeaponSounds.All.Single(s => s.Name == name).Clip();
        Assert.Equal(name, clip.Name);
        Assert.InRange(clip.Length, 0.3f, 2f);
        Assert.InRange(Synth.Peak(clip.Samples), 0.4f, 0.95f);
        Assert.InRange(Synth.Rms(clip.Samples), 0.01f, 0.35f);
        Assert.True(MathF.Abs(clip.Samples[^1]) < 0.01f, $"{name} ends on {clip.Samples[^1]}");
    }

    [Fact]
    public void EveryGunSoundsItsOwnReport()
    {
        var names = Enumerable.Range(0, WeaponSounds.ShotCount).Select(i => WeaponSounds.Shot(i).Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
    }
}
