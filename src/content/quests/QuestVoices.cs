using Vandrel.Platform;

namespace Vandrel.Content.Quests;

/// <summary>The quests' spoken lines: short robotic babble, a voice for each speaker, and the phone's ring.</summary>
public static class QuestVoices
{
    private const float Peak = 0.7f;

    /// <summary>A line of babble: syllables of a square voice through a band, each its own pitch, with a room around it.</summary>
    public static AudioClip Babble(string name, float seconds, int baseNote, int seed)
    {
        var b = new SynthBuffer(seconds + 0.3f, 2);
        var rng = new System.Random(seed);
        float at = 0.02f;
        while (at < seconds - 0.1f)
        {
            float len = 0.07f + (float)rng.NextDouble() * 0.1f;
            int note = baseNote + rng.Next(-3, 5);
            b.Add(new SynthTone { Wave = SynthWave.Square, At = at, Hz = Synth.Hz(note), Length = len, Gain = 0.16f, Envelope = new SynthEnvelope(0.01f, 0.03f, 0.6f, 0.04f), Seed = (uint)seed });
            b.Add(new SynthTone { Wave = SynthWave.Sine, At = at, Hz = Synth.Hz(note + 12), Length = len, Gain = 0.1f, Envelope = new SynthEnvelope(0.01f, 0.03f, 0.5f, 0.04f) });
            at += len + (rng.Next(5) == 0 ? 0.16f : 0.03f);
        }
        return b.Reverb(0.15f, room: 0.3f).ToClip(name, Peak);
    }

    private static readonly Lazy<AudioClip> ring = new(() =>
    {
        var b = new SynthBuffer(1.6f, 2);
        for (int i = 0; i < 2; i++)
        {
            float at = i * 0.45f;
            b.Add(new SynthTone { Wave = SynthWave.Sine, At = at, Hz = Synth.Hz(81), Length = 0.35f, Gain = 0.3f, Envelope = new SynthEnvelope(0.01f, 0.05f, 0.8f, 0.05f) });
            b.Add(new SynthTone { Wave = SynthWave.Sine, At = at, Hz = Synth.Hz(88), Length = 0.35f, Gain = 0.2f, Envelope = new SynthEnvelope(0.01f, 0.05f, 0.8f, 0.05f) });
        }
        return b.ToClip("phone ring", Peak);
    });

    /// <summary>The phone's double ring.</summary>
    public static AudioClip Ring => ring.Value;
}
