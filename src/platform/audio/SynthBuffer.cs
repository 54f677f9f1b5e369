namespace Vandrel.Platform;

/// <summary>A sound being built: layers of tones are added, effects run over the whole, and the result becomes a clip.</summary>
public sealed class SynthBuffer
{
    /// <summary>Samples between filter updates during a sweep; short enough to be smooth, long enough to be cheap.</summary>
    private const int FilterUpdateSamples = 16;

    /// <summary>Samples between updates of pitch sweeps, vibrato and tremolo (a multiple divides the filter updates).</summary>
    private const int ControlSamples = 8;

    /// <summary>Seconds a vibrato takes to reach its full depth.</summary>
    private const float VibratoFadeSeconds = 0.15f;

    /// <summary>Level below which a one-shot's tail counts as silence and is trimmed off.</summary>
    private const float SilenceLevel = 1e-4f;

    public SynthBuffer(float seconds, int channels = 1)
        : this((int)MathF.Ceiling(MathF.Max(0f, seconds) * Synth.SampleRate), channels)
    {
    }

    public SynthBuffer(int frames, int channels)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "a buffer is mono or stereo");
        Channels = channels;
        Frames = Math.Max(0, frames);
        Samples = new float[Frames * channels];
    }

    public int Channels { get; }

    public int Frames { get; }

    public float[] Samples { get; }

    public float Seconds => Frames / (float)Synth.SampleRate;

    public SynthBuffer Add(SynthTone tone)
    {
        Render(tone, 0);
        return this;
    }

    public SynthBuffer Add(IEnumerable<SynthTone> tones)
    {
        foreach (var t in tones) Render(t, 0);
        return this;
    }

    /// <summary>Adds a tone shifted by <paramref name="offsetFrames"/>; notes past the end are cut, so sequencers pass room for tails.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public void Render(SynthTone tone, int offsetFrames)
    {
        int start = offsetFrames + (int)MathF.Round(tone.At * Synth.SampleRate);
        float total = tone.Envelope.Total(tone.Length);
        int count = (int)MathF.Ceiling(total * Synth.SampleRate);
        if (count <= 0 || start >= Frames || tone.Gain == 0f) return;

        int unison = Math.Clamp(tone.Unison, 1, 8);
        var oscillators = new SynthOscillator[unison];
        var ratios = new float[unison];
        var pansLeft = new float[unison];
        var pansRight = new float[unison];
        var phases = new SynthNoise(tone.Seed * 2654435761u + 1u);
        for (int k = 0; k < unison; k++)
        {
            float spread = unison == 1 ? 0f : k / (float)(unison - 1) * 2f - 1f;
            ratios[k] = MathF.Pow(2f, spread * tone.Detune * 0.5f / 12f);
            float startPhase = unison == 1 && tone.Wave != SynthWave.Noise ? 0f : phases.NextUnit();
            oscillators[k] = new SynthOscillator(tone.Wave, tone.Seed + (uint)k * 7919u, startPhase, tone.PulseWidth);
            float pan = Math.Clamp(tone.Pan + spread * tone.Width, -1f, 1f);
            pansLeft[k] = MathF.Min(1f, 1f - pan);
            pansRight[k] = MathF.Min(1f, 1f + pan);
        }
        float unisonGain = 1f / MathF.Sqrt(unison);

        float sweepSeconds = MathF.Max(1e-4f, tone.SweepSeconds ?? total);
        bool sweeping = tone.ToHz is float to && to != tone.Hz && tone.Hz > 0f;
        float logRatio = sweeping ? MathF.Log(tone.ToHz!.Value / tone.Hz) : 0f;
        float curve = tone.SweepCurve > 0f ? tone.SweepCurve : 1f;

        bool filtered = tone.Filter != SynthFilterKind.None;
        float cutoffSeconds = MathF.Max(1e-4f, tone.CutoffSeconds ?? total);
        bool cutoffSweeps = filtered && tone.CutoffTo is float ct && ct != tone.Cutoff;
        float cutoffLog = cutoffSweeps ? MathF.Log(MathF.Max(10f, tone.CutoffTo!.Value) / MathF.Max(10f, tone.Cutoff)) : 0f;
        var filterLeft = new SynthFilter(tone.Filter, tone.Cutoff, tone.Resonance);
        var filterRight = new SynthFilter(tone.Filter, tone.Cutoff, tone.Resonance);

        int crush = Math.Max(1, tone.Crush), crushCount = 0;
        float heldLeft = 0f, heldRight = 0f;
        bool stereo = Channels == 2;
        float vibratoDepth = tone.Vibrato / 12f;
        float driveK = 1f + 9f * Mathx.Clamp01(tone.Drive), driveNorm = 1f / MathF.Tanh(driveK);
        bool driven = tone.Drive > 0f;
        var envelope = tone.Envelope;
        float held = tone.Length, gain = tone.Gain;
        float tremolo = tone.TremoloHz > 0f ? Mathx.Clamp01(tone.Tremolo) * 0.5f : 0f;

        // Pitch and wobble move at a control rate and glide in between: smooth to the ear, a fraction of the cost.
        float hz = PitchAt(tone, 0f, sweeping, logRatio, sweepSeconds, curve, vibratoDepth), hzStep = 0f, wobble = 1f;
        for (int j = 0; j < count; j++)
        {
            int frame = start + j;
            if (frame >= Frames) break;
            float t = j / (float)Synth.SampleRate;
            if (j % ControlSamples == 0)
            {
                float next = PitchAt(tone, t + ControlSamples / (float)Synth.SampleRate, sweeping, logRatio, sweepSeconds, curve, vibratoDepth);
                hzStep = (next - hz) / ControlSamples;
                if (tremolo > 0f) wobble = 1f - tremolo * (1f - MathF.Cos(MathF.Tau * tone.TremoloHz * t));
                if (cutoffSweeps && j % FilterUpdateSamples == 0)
                {
                    float u = MathF.Min(1f, t / cutoffSeconds);
                    float hzCut = MathF.Max(10f, tone.Cutoff) * MathF.Exp(cutoffLog * u);
                    filterLeft.Set(hzCut, tone.Resonance);
                    filterRight.Set(hzCut, tone.Resonance);
                }
            }
            hz += hzStep;

            float left = 0f, right = 0f;
            for (int k = 0; k < unison; k++)
            {
                float s = oscillators[k].Next(hz * ratios[k]);
                left += s * pansLeft[k];
                right += s * pansRight[k];
            }
            if (!stereo) left = right = (left + right) * 0.5f;
            left *= unisonGain;
            right *= unisonGain;

            if (crush > 1)
            {
                if (crushCount == 0)
                {
                    heldLeft = left;
                    heldRight = right;
                }
                if (++crushCount == crush) crushCount = 0;
                left = heldLeft;
                right = heldRight;
            }

            if (filtered)
            {
                left = filterLeft.Process(left);
                right = stereo ? filterRight.Process(right) : left;
            }
            if (driven)
            {
                left = MathF.Tanh(left * driveK) * driveNorm;
                right = stereo ? MathF.Tanh(right * driveK) * driveNorm : left;
            }

            float level = envelope.Level(t, held) * gain * wobble;
            if (frame < 0) continue;
            if (stereo)
            {
                Samples[2 * frame] += left * level;
                Samples[2 * frame + 1] += right * level;
            }
            else
            {
                Samples[frame] += left * level;
            }
        }
    }

    private static float PitchAt(SynthTone tone, float t, bool sweeping, float logRatio, float sweepSeconds, float curve, float vibratoDepth)
    {
        float hz = tone.Hz;
        if (sweeping)
        {
            float u = MathF.Min(1f, t / sweepSeconds);
            float shaped = curve == 1f ? u : 1f - MathF.Pow(1f - u, curve);
            hz *= MathF.Exp(logRatio * shaped);
        }
        if (vibratoDepth != 0f && t > tone.VibratoDelay)
        {
            float fadeIn = MathF.Min(1f, (t - tone.VibratoDelay) / VibratoFadeSeconds);
            hz *= MathF.Pow(2f, vibratoDepth * fadeIn * MathF.Sin(MathF.Tau * tone.VibratoHz * (t - tone.VibratoDelay)));
        }
        return hz;
    }

    /// <summary>As <see cref="Render(SynthTone, int)"/>, but a tone already rendered once (the same in all but its start) is copied from <paramref name="cache"/>.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public void Render(SynthTone tone, int offsetFrames, Dictionary<SynthTone, float[]> cache)
    {
        var key = tone with { At = 0f };
        if (!cache.TryGetValue(key, out var rendered))
        {
            var alone = new SynthBuffer((int)MathF.Ceiling(key.Envelope.Total(key.Length) * Synth.SampleRate), Channels);
            alone.Render(key, 0);
            rendered = alone.Samples;
            cache[key] = rendered;
        }
        int start = offsetFrames + (int)MathF.Round(tone.At * Synth.SampleRate);
        int from = Math.Max(0, -start) * Channels;
        int to = Math.Min(rendered.Length, (Frames - start) * Channels);
        for (int i = from; i < to; i++) Samples[start * Channels + i] += rendered[i];
    }

    /// <summary>Adds another buffer's sound, starting at <paramref name="atSeconds"/>; mono spreads to both ears.</summary>
    public SynthBuffer Mix(SynthBuffer other, float gain = 1f, float atSeconds = 0f)
    {
        int offset = (int)MathF.Round(atSeconds * Synth.SampleRate);
        for (int i = 0; i < other.Frames; i++)
        {
            int f = offset + i;
            if (f < 0) continue;
            if (f >= Frames) break;
            float l, r;
            if (other.Channels == 1) l = r = other.Samples[i];
            else { l = other.Samples[2 * i]; r = other.Samples[2 * i + 1]; }
            if (Channels == 1) Samples[f] += (l + r) * 0.5f * gain;
            else
            {
                Samples[2 * f] += l * gain;
                Samples[2 * f + 1] += r * gain;
            }
        }
        return this;
    }

    public SynthBuffer Reverb(float wet, float room = 0.6f, float damping = 0.4f, bool circular = false)
    {
        new SynthReverb(room, damping).Process(Samples, Channels, wet, circular);
        return this;
    }

    public SynthBuffer Echo(float seconds, float feedback, float wet, bool circular = false)
    {
        new SynthEcho(seconds, feedback).Process(Samples, Channels, wet, circular);
        return this;
    }

    public SynthBuffer Saturate(float drive)
    {
        for (int i = 0; i < Samples.Length; i++) Samples[i] = Synth.Drive(Samples[i], drive);
        return this;
    }

    /// <summary>Takes away low rumble below <paramref name="hz"/>, which eats headroom and muddies the mix.</summary>
    public SynthBuffer HighPass(float hz)
    {
        for (int c = 0; c < Channels; c++)
        {
            var f = new SynthFilter(SynthFilterKind.HighPass, hz);
            for (int i = 0; i < Frames; i++) Samples[i * Channels + c] = f.Process(Samples[i * Channels + c]);
        }
        return this;
    }

    /// <summary>
    /// One turn of <paramref name="loopSeconds"/> with everything past its end laid back over its start, so a sound
    /// rendered a little longer than its loop plays on round the seam without a click.
    /// </summary>
    public SynthBuffer FoldLoop(float loopSeconds)
    {
        int loop = (int)MathF.Round(loopSeconds * Synth.SampleRate);
        var folded = new SynthBuffer(loop, Channels);
        for (int i = 0; i < Frames; i++)
            for (int c = 0; c < Channels; c++)
                folded.Samples[(i % loop) * Channels + c] += Samples[i * Channels + c];
        return folded;
    }

    /// <summary>Fades the last <paramref name="seconds"/> to silence, so a cut never clicks.</summary>
    public SynthBuffer FadeOut(float seconds)
    {
        int n = Math.Min(Frames, (int)(seconds * Synth.SampleRate));
        for (int i = 0; i < n; i++)
        {
            float g = i / (float)Math.Max(1, n);
            int f = Frames - 1 - i;
            for (int c = 0; c < Channels; c++) Samples[f * Channels + c] *= g;
        }
        return this;
    }

    /// <summary>Scales the whole so its loudest sample is <paramref name="peak"/>; silence stays silence.</summary>
    public SynthBuffer Normalize(float peak)
    {
        float p = Synth.Peak(Samples);
        if (p < 1e-9f) return this;
        float g = peak / p;
        for (int i = 0; i < Samples.Length; i++) Samples[i] *= g;
        return this;
    }

    /// <summary>The finished clip, its loudest sample at <paramref name="peak"/>; a one-shot loses its silent tail.</summary>
    public AudioClip ToClip(string name, float peak = 0.8f, bool loop = false)
    {
        Normalize(peak);
        int frames = Frames;
        if (!loop)
        {
            while (frames > 1 && IsSilent(frames - 1)) frames--;
        }
        var samples = frames == Frames ? Samples : Samples[..(frames * Channels)];
        return new AudioClip(name, samples, Channels, loop);
    }

    private bool IsSilent(int frame)
    {
        for (int c = 0; c < Channels; c++)
            if (MathF.Abs(Samples[frame * Channels + c]) > SilenceLevel) return false;
        return true;
    }
}
