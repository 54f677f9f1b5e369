using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The hero's weapons: each gun's report, the rocket's launch, the blades' swings, the reload and the draw, and bullets striking walls and bodies.</summary>
public static class WeaponSounds
{
    /// <summary>Loudest sample of a shot: the guns sit a little under the blasts.</summary>
    public const float ShotPeak = 0.7f;

    /// <summary>What gives one gun its voice: the body's thump (from and to, hertz), the crack's brightness, the tail's length and a seed.</summary>
    private readonly record struct Report(string Name, float BodyHz, float BodyToHz, float Crack, float Tail, float Weight, uint Seed, bool Zap = false);

    private static readonly Report[] reports =
    {
        new("pistol shot", 210f, 70f, 4200f, 0.18f, 0.7f, 201),
        new("revolver shot", 150f, 48f, 3000f, 0.35f, 1f, 202),
        new("plasma shot", 900f, 180f, 6000f, 0.2f, 0.5f, 203, Zap: true),
        new("compact smg shot", 240f, 90f, 5000f, 0.1f, 0.55f, 204),
        new("drum smg shot", 200f, 80f, 4200f, 0.12f, 0.65f, 205),
        new("box smg shot", 260f, 95f, 5600f, 0.1f, 0.55f, 206),
        new("pump shotgun shot", 120f, 40f, 2400f, 0.45f, 1f, 207),
        new("double barrel shot", 105f, 36f, 2000f, 0.5f, 1f, 208),
        new("auto shotgun shot", 135f, 44f, 2700f, 0.32f, 0.9f, 209),
        new("rifle shot", 170f, 60f, 5200f, 0.28f, 0.85f, 210),
        new("sniper shot", 130f, 42f, 6500f, 0.7f, 1f, 211),
    };

    private static readonly Lazy<AudioClip>[] shots = reports.Select(r => new Lazy<AudioClip>(() => BuildReport(r))).ToArray();
    private static readonly Lazy<AudioClip> rocket = new(BuildRocket);
    private static readonly Lazy<AudioClip>[] swings =
    {
        new(() => BuildSwing("blade swing", 2600f, 0.3f, 221, ring: 1800f)),
        new(() => BuildSwing("axe swing", 900f, 0.4f, 222)),
        new(() => BuildSwing("hammer swing", 500f, 0.5f, 223)),
    };
    private static readonly Lazy<AudioClip> reload = new(BuildReload);
    private static readonly Lazy<AudioClip> draw = new(BuildDraw);
    private static readonly Lazy<AudioClip> wallHit = new(BuildWallHit);
    private static readonly Lazy<AudioClip> bodyHit = new(BuildBodyHit);

    /// <summary>The eleven hit-scan guns' reports, in the order of the shop's gun items from P0 to RF1.</summary>
    public static AudioClip Shot(int gun) => shots[gun].Value;

    public static int ShotCount => shots.Length;

    /// <summary>A rocket leaving its tube: a hollow whump and a hiss that runs away.</summary>
    public static AudioClip RocketLaunch => rocket.Value;

    /// <summary>The three melee weapons' swings: a thin blade's whistle, the axe's heavier whoosh, the hammer's low rush.</summary>
    public static AudioClip Swing(int weapon) => swings[weapon].Value;

    /// <summary>A magazine out and in and the slide racked.</summary>
    public static AudioClip Reload => reload.Value;

    /// <summary>A gun taken in hand: a quick rattle and a click.</summary>
    public static AudioClip Draw => draw.Value;

    /// <summary>A bullet striking stone: a sharp tick and a ricochet whine.</summary>
    public static AudioClip WallHit => wallHit.Value;

    /// <summary>A bullet striking a body: a dull, ringing knock of metal.</summary>
    public static AudioClip BodyHit => bodyHit.Value;

    public static IEnumerable<(string Name, Func<AudioClip> Clip)> All =>
        reports.Select((r, i) => (r.Name, (Func<AudioClip>)(() => Shot(i))))
            .Concat(new (string, Func<AudioClip>)[]
            {
                ("rocket launch", () => RocketLaunch), ("blade swing", () => Swing(0)), ("axe swing", () => Swing(1)), ("hammer swing", () => Swing(2)),
                ("reload", () => Reload), ("weapon draw", () => Draw), ("bullet on wall", () => WallHit), ("bullet on body", () => BodyHit),
            });

    private static SynthTone Noise(float at, float decay, float gain, SynthFilterKind filter, float cutoff, uint seed, float? cutoffTo = null) =>
        PlaySounds.Burst(at, decay, gain, filter, cutoff, seed, cutoffTo);

    private static SynthTone Body(float at, float fromHz, float toHz, float decay, float gain) => PlaySounds.Thump(at, fromHz, toHz, decay, gain, 0.4f);

    private static AudioClip BuildReport(Report r)
    {
        var b = new SynthBuffer(r.Tail + 0.5f, 2)
            .Add(Noise(0f, 0.03f + 0.03f * r.Weight, 0.6f, SynthFilterKind.HighPass, r.Crack, r.Seed))
            .Add(Noise(0f, 0.06f + 0.1f * r.Weight, 0.55f * r.Weight, SynthFilterKind.LowPass, r.Crack * 0.8f, r.Seed + 1000, cutoffTo: 500f))
            .Add(Body(0f, r.BodyHz, r.BodyToHz, 0.08f + 0.12f * r.Weight, 0.6f + 0.3f * r.Weight));
        if (r.Zap)
            b.Add(new SynthTone { Wave = SynthWave.Square, PulseWidth = 0.3f, Hz = 2200f, ToHz = 300f, SweepSeconds = 0.12f, SweepCurve = 2f, Length = 0.08f, Gain = 0.3f, Envelope = new SynthEnvelope(0.001f, 0.1f, 0.2f, 0.06f), Filter = SynthFilterKind.LowPass, Cutoff = 6000f, CutoffTo = 1200f });
        return b.HighPass(35f).Echo(0.08f + r.Tail * 0.1f, 0.25f, 0.12f + r.Tail * 0.2f).Reverb(0.15f + r.Tail * 0.25f, room: 0.6f).ToClip(r.Name, ShotPeak);
    }

    private static AudioClip BuildRocket() => new SynthBuffer(1.4f, 2)
        .Add(Body(0f, 110f, 40f, 0.3f, 0.9f))
        .Add(Noise(0f, 0.12f, 0.6f, SynthFilterKind.LowPass, 1800f, 231, cutoffTo: 300f))
        .Add(new SynthTone { Wave = SynthWave.Noise, At = 0.03f, Length = 0.9f, Gain = 0.35f, Envelope = new SynthEnvelope(0.05f, 0.3f, 0.6f, 0.4f), Filter = SynthFilterKind.BandPass, Cutoff = 3000f, CutoffTo = 1200f, Seed = 232 })
        .HighPass(30f).Reverb(0.3f, room: 0.7f)
        .ToClip("rocket launch", ShotPeak);

    private static AudioClip BuildSwing(string name, float hz, float length, uint seed, float ring = 0f)
    {
        var b = new SynthBuffer(length + 0.4f, 2)
            .Add(new SynthTone { Wave = SynthWave.Noise, At = 0.02f, Length = length * 0.6f, Gain = 0.5f, Envelope = new SynthEnvelope(length * 0.3f, length * 0.3f, 0.3f, length * 0.3f), Filter = SynthFilterKind.BandPass, Cutoff = hz * 0.6f, CutoffTo = hz * 1.4f, Resonance = 1.4f, Seed = seed });
        if (ring > 0f) b.Add(new SynthTone { Wave = SynthWave.Sine, At = 0.05f, Length = 0.01f, Hz = ring, Gain = 0.12f, Envelope = SynthEnvelope.Hit(0.4f) });
        return b.HighPass(80f).Reverb(0.15f, room: 0.4f).ToClip(name, 0.6f);
    }

    private static AudioClip BuildReload()
    {
        var b = new SynthBuffer(1.2f, 2);
        foreach (var (at, hz, seed) in new[] { (0.05f, 3200f, 241u), (0.45f, 2600f, 242u), (0.8f, 3800f, 243u), (0.88f, 2200f, 244u) })
        {
            b.Add(Noise(at, 0.03f, 0.5f, SynthFilterKind.BandPass, hz, seed));
            b.Add(Body(at, 420f, 180f, 0.04f, 0.25f));
        }
        return b.HighPass(120f).Reverb(0.12f, room: 0.35f).ToClip("reload", 0.55f);
    }

    private static AudioClip BuildDraw() => new SynthBuffer(0.5f, 2)
        .Add(Noise(0f, 0.06f, 0.3f, SynthFilterKind.BandPass, 2400f, 251))
        .Add(Noise(0.12f, 0.025f, 0.5f, SynthFilterKind.HighPass, 3600f, 252))
        .Add(Body(0.12f, 600f, 240f, 0.03f, 0.25f))
        .HighPass(120f).Reverb(0.1f, room: 0.3f)
        .ToClip("weapon draw", 0.5f);

    private static AudioClip BuildWallHit() => new SynthBuffer(0.6f, 2)
        .Add(Noise(0f, 0.02f, 0.6f, SynthFilterKind.HighPass, 4000f, 261))
        .Add(new SynthTone { Wave = SynthWave.Sine, At = 0.01f, Length = 0.25f, Hz = 3400f, ToHz = 1400f, SweepSeconds = 0.3f, Gain = 0.15f, Envelope = new SynthEnvelope(0.005f, 0.2f, 0.2f, 0.1f) })
        .HighPass(200f).Reverb(0.2f, room: 0.5f)
        .ToClip("bullet on wall", 0.5f);

    private static AudioClip BuildBodyHit() => new SynthBuffer(0.5f, 2)
        .Add(Body(0f, 320f, 120f, 0.07f, 0.7f))
        .Add(Noise(0f, 0.04f, 0.4f, SynthFilterKind.BandPass, 1800f, 271))
        .Add(new SynthTone { Wave = SynthWave.Sine, At = 0.002f, Length = 0.005f, Hz = 760f, Gain = 0.15f, Envelope = SynthEnvelope.Hit(0.25f) })
        .HighPass(60f).Reverb(0.15f, room: 0.4f)
        .ToClip("bullet on body", 0.55f);
}
