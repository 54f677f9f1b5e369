namespace Vandrel.Platform;

/// <summary>A small room reverb: parallel damped comb filters into series all-passes, one bank per ear.</summary>
public sealed class SynthReverb
{
    // Delay lengths in samples at 44.1 kHz, mutually prime so the echoes never line up into a ring.
    private static readonly int[] CombLengths = { 1303, 1409, 1499, 1601, 1699, 1789 };
    private static readonly int[] AllPassLengths = { 557, 431, 347 };
    private const int StereoSpread = 23;
    private const float AllPassGain = 0.5f;
    private const float InputGain = 0.12f;

    /// <summary>Seconds of a loop's end run through first, so its start hears the tail; longer than any tail rings.</summary>
    private const float LoopWarmSeconds = 6f;

    private readonly Bank left;
    private readonly Bank right;

    /// <param name="room">0..1: how long the tail rings.</param>
    /// <param name="damping">0..1: how quickly the highs die away in the tail.</param>
    public SynthReverb(float room = 0.7f, float damping = 0.4f)
    {
        float feedback = 0.7f + 0.28f * Mathx.Clamp01(room);
        float damp = Mathx.Clamp01(damping) * 0.6f;
        left = new Bank(0, feedback, damp);
        right = new Bank(StereoSpread, feedback, damp);
    }

    /// <summary>Adds the reverb of <paramref name="samples"/> (1 or 2 interleaved channels) to it in place.</summary>
    public void Process(Span<float> samples, int channels, float wet, bool circular = false) => Process(samples, samples, channels, wet, circular);

    /// <summary>Adds the reverb of <paramref name="input"/> into <paramref name="output"/>, which may be the same buffer.</summary>
    /// <param name="circular">Treat the buffer as a loop: the tail of its end rings on into its start.</param>
    public void Process(ReadOnlySpan<float> input, Span<float> output, int channels, float wet, bool circular = false)
    {
        int warm = circular ? Math.Min(input.Length / channels, (int)(LoopWarmSeconds * Synth.SampleRate)) * channels : 0;
        if (channels == 1)
        {
            Run(left, input[^warm..], default, 1, 0, 0f);
            Run(left, input, output, 1, 0, wet);
            return;
        }
        // The two ears share no state, so each runs on its own thread; they must then read a copy of what they write into.
        if (input.Overlaps(output)) input = input.ToArray();
        unsafe
        {
            fixed (float* ip = input, op = output)
            {
                var (inPtr, outPtr, n, w) = ((IntPtr)ip, (IntPtr)op, input.Length, warm);
                Parallel.Invoke(
                    () => RunEar(left, inPtr, outPtr, n, w, 0, wet),
                    () => RunEar(right, inPtr, outPtr, n, w, 1, wet));
            }
        }
    }

    private static unsafe void RunEar(Bank bank, IntPtr input, IntPtr output, int length, int warm, int ear, float wet)
    {
        var i = new ReadOnlySpan<float>((float*)input, length);
        var o = new Span<float>((float*)output, length);
        Run(bank, i[^warm..], default, 2, ear, 0f);
        Run(bank, i, o, 2, ear, wet);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static void Run(Bank bank, ReadOnlySpan<float> input, Span<float> output, int channels, int ear, float wet)
    {
        bool write = !output.IsEmpty;
        int frames = input.Length / channels;
        if (channels == 1)
        {
            for (int i = 0; i < frames; i++)
            {
                float y = bank.Process(input[i] * InputGain);
                if (write) output[i] += y * wet;
            }
            return;
        }
        for (int i = 0; i < frames; i++)
        {
            float x = (input[2 * i] + input[2 * i + 1]) * 0.5f * InputGain;
            float y = bank.Process(x);
            if (write) output[2 * i + ear] += y * wet;
        }
    }

    /// <summary>One ear's combs and all-passes, laid end to end in one array.</summary>
    private sealed class Bank
    {
        private readonly float[] lines;
        private readonly int[] start;
        private readonly int[] length;
        private readonly int[] cursor;
        private readonly float[] low;
        private readonly int combs;
        private readonly float feedback;
        private readonly float damp;

        public Bank(int spread, float feedback, float damp)
        {
            this.feedback = feedback;
            this.damp = damp;
            combs = CombLengths.Length;
            var all = CombLengths.Concat(AllPassLengths).Select(n => n + spread).ToArray();
            length = all;
            start = new int[all.Length];
            for (int i = 1; i < all.Length; i++) start[i] = start[i - 1] + all[i - 1];
            lines = new float[all.Sum()];
            cursor = new int[all.Length];
            low = new float[combs];
        }

        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
        public float Process(float x)
        {
            var buf = lines;
            float sum = 0f;
            for (int c = 0; c < combs; c++)
            {
                int at = start[c] + cursor[c];
                float y = buf[at];
                float l = y + (low[c] - y) * damp;
                low[c] = l;
                float w = x + l * feedback;
                buf[at] = MathF.Abs(w) < 1e-20f ? 0f : w;
                if (++cursor[c] == length[c]) cursor[c] = 0;
                sum += y;
            }
            for (int p = combs; p < length.Length; p++)
            {
                int at = start[p] + cursor[p];
                float delayed = buf[at];
                float w = sum + delayed * AllPassGain;
                buf[at] = MathF.Abs(w) < 1e-20f ? 0f : w;
                sum = delayed - w * AllPassGain;
                if (++cursor[p] == length[p]) cursor[p] = 0;
            }
            return sum;
        }
    }
}
