/*
 * Wraps a sample array, kept by reference, with the channel count needed to work out its duration.
 */
namespace Vandrel.Platform;

/// <summary>Sound in memory: interleaved float samples at the mixer's rate.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    public AudioClip(string name, float[] samples, int channels = 1, bool loop = false)
    {
        Name = name;
        Samples = samples;
        Channels = channels;
        Loop = loop;
    }

    public string Name { get; }

    public float[] Samples { get; }

    public int Channels { get; }

    public bool Loop { get; }

    /// <summary>
    /// Counts interleaved values, so 88200 samples in two channels last 1 second.
    /// </summary>
    public float Length => Samples.Length / (float)(SampleRate * Channels);
}
