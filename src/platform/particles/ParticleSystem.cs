using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Emits, moves and ages soft round sprites on game time; drawn as camera-facing quads.</summary>
public sealed class ParticleSystem : Component
{
    /// <summary>World gravity that <see cref="GravityScale"/> scales, in metres per second squared.</summary>
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>Seconds of one cycle: emission of a one-shot lasts this long; a looping one repeats its bursts every cycle.</summary>
    public float Duration = 1f;
    public bool Looping = true;
    /// <summary>Starts at once whenever the object is shown; a re-shown effect restarts.</summary>
    public bool PlayOnShow = true;
    /// <summary>Seconds from Play to the first emission.</summary>
    public float StartDelay;
    /// <summary>Particles a second.</summary>
    public float RateOverTime = 10f;
    public ParticleBurst[] Bursts = Array.Empty<ParticleBurst>();
    /// <summary>Seconds a particle lives.</summary>
    public ValueRange StartLifetime = new(1f, 1f);
    /// <summary>Metres a second along the birth direction.</summary>
    public ValueRange StartSpeed = new(2f, 2f);
    /// <summary>Diameter in metres.</summary>
    public ValueRange StartSize = new(0.3f, 0.3f);
    public Color StartColor = Color.White;
    /// <summary>Each particle's colour is picked between <see cref="StartColor"/> and this.</summary>
    public Color StartColorAlt = Color.White;
    public float GravityScale;
    /// <summary>Fraction of speed lost a second (air resistance).</summary>
    public float Drag;
    /// <summary>Multiplies the colour over a particle's life; none keeps it.</summary>
    public ColorRamp? ColorOverLife;
    /// <summary>Multiplies the size over a particle's life; none keeps it.</summary>
    public FloatRamp? SizeOverLife;
    public ParticleShape Shape = ParticleShape.Cone;
    public float Radius = 0.2f;
    /// <summary>Half-angle of the cone, in degrees.</summary>
    public float ConeAngle = 25f;
    public Vector3 BoxSize = Vector3.One;
    /// <summary>Live particles stay where they were born (true) or move with the object.</summary>
    public bool WorldSpace = true;
    public int MaxParticles = 200;
    /// <summary>Adds light (sparks, flames) instead of covering (smoke, dust).</summary>
    public bool Additive = true;
    /// <summary>How much the particles feed the glow, 0..1.</summary>
    public float Glow = 0.5f;
    /// <summary>Render layer mask bit is the object's layer; this hides the effect without stopping it.</summary>
    public bool Visible = true;

    private Particle[] particles = Array.Empty<Particle>();
    private int alive;
    private bool playing;
    private bool emitting;
    private double elapsed;
    private long emittedByRate;
    private double rateTime;
    private float lastCycleTime;
    private long cycle;
    private Vector3 boundsMin;
    private Vector3 boundsMax;

    public bool IsPlaying => playing;

    /// <summary>Whether new particles are still being made (false once a one-shot has spent its duration).</summary>
    public bool IsEmitting => playing && emitting;

    public int ParticleCount => alive;

    /// <summary>The live particles; positions are in world space, or the object's space when not <see cref="WorldSpace"/>.</summary>
    public ReadOnlySpan<Particle> Particles => new(particles, 0, alive);

    internal Vector3 BoundsMin => boundsMin;

    internal Vector3 BoundsMax => boundsMax;

    protected internal override void OnEnable()
    {
        Effects.Hook();
        Effects.Add(this);
        if (PlayOnShow)
        {
            Clear();
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        Effects.Remove(this);
        Clear();
        playing = false;
    }

    /// <summary>Starts (or restarts) emission from the beginning of the first cycle; live particles stay.</summary>
    public void Play()
    {
        EnsureCapacity();
        playing = true;
        emitting = true;
        elapsed = 0;
        rateTime = 0;
        emittedByRate = 0;
        cycle = 0;
        lastCycleTime = -1f;
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/> is set.</summary>
    public void Stop(bool clear = false)
    {
        playing = false;
        emitting = false;
        if (clear) Clear();
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => alive = 0;

    /// <summary>Emits a number of particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        EnsureCapacity();
        for (int i = 0; i < count; i++) Spawn();
    }

    private void EnsureCapacity()
    {
        int cap = Math.Max(1, MaxParticles);
        if (particles.Length != cap)
        {
            Array.Resize(ref particles, cap);
            alive = Math.Min(alive, cap);
        }
    }

    /// <summary>One step of <paramref name="dt"/> seconds: emission, then motion and ageing.</summary>
    internal void Simulate(float dt)
    {
        if (dt <= 0f) return;
        Age(dt);
        if (playing) Emission(dt);
        UpdateBounds();
        if (playing && !emitting && alive == 0) playing = false;
    }

    private void Emission(float dt)
    {
        elapsed += dt;
        double t = elapsed - StartDelay;
        if (t < 0) return;
        float duration = Math.Max(1e-3f, Duration);
        if (!Looping && t >= duration)
        {
            // The last part of the only cycle still emits before emission ends.
            if (emitting) EmitUpTo(duration, duration);
            emitting = false;
            return;
        }
        EmitUpTo(t, duration);
    }

    private void EmitUpTo(double t, float duration)
    {
        if (!emitting) return;
        // Counting from the total time keeps the number exact whatever the frame length.
        if (RateOverTime > 0)
        {
            rateTime = t;
            long due = (long)Math.Floor(rateTime * RateOverTime + 1e-6);
            for (long n = emittedByRate; n < due; n++) Spawn();
            emittedByRate = Math.Max(emittedByRate, due);
        }
        long c = (long)Math.Floor(t / duration);
        float ct = (float)(t - c * (double)duration);
        if (!Looping && t >= duration) { c = 0; ct = duration; }
        if (c != cycle)
        {
            FireBursts(lastCycleTime, duration);
            cycle = c;
            lastCycleTime = -1f;
        }
        FireBursts(lastCycleTime, ct);
        lastCycleTime = ct;
    }

    private void FireBursts(float after, float upTo)
    {
        foreach (var b in Bursts)
            if (b.Time > after && b.Time <= upTo)
                for (int i = 0; i < b.Count; i++) Spawn();
    }

    private void Spawn()
    {
        if (alive >= particles.Length) return;
        Vector3 pos, dir;
        switch (Shape)
        {
            case ParticleShape.Sphere:
                {
                    dir = RandomUnit();
                    pos = dir * Radius * MathF.Cbrt(Rng.Value);
                    break;
                }
            case ParticleShape.Box:
                {
                    pos = new Vector3((Rng.Value - 0.5f) * BoxSize.X, (Rng.Value - 0.5f) * BoxSize.Y, (Rng.Value - 0.5f) * BoxSize.Z);
                    dir = Vector3.UnitZ;
                    break;
                }
            default:
                {
                    float spread = MathF.Sqrt(Rng.Value);
                    float a = ConeAngle * Mathx.Deg2Rad * spread;
                    float phi = Rng.Value * MathF.PI * 2f;
                    float c = MathF.Cos(phi), s = MathF.Sin(phi);
                    dir = new Vector3(MathF.Sin(a) * c, MathF.Sin(a) * s, MathF.Cos(a));
                    pos = new Vector3(c, s, 0) * Radius * spread;
                    break;
                }
        }
        if (WorldSpace)
        {
            pos = Node.TransformPoint(pos);
            dir = Node.TransformDirection(dir);
        }
        ref var p = ref particles[alive++];
        p.Position = pos;
        p.Velocity = dir * StartSpeed.Pick();
        p.StartColor = Color.Lerp(StartColor, StartColorAlt, Rng.Value).ToVector4();
        p.StartSize = StartSize.Pick();
        p.Age = 0f;
        p.Lifetime = Math.Max(1e-3f, StartLifetime.Pick());
    }

    private static Vector3 RandomUnit()
    {
        float z = Rng.Value * 2f - 1f;
        float phi = Rng.Value * MathF.PI * 2f;
        float r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(phi), r * MathF.Sin(phi), z);
    }

    private void Age(float dt)
    {
        var g = Gravity * GravityScale;
        if (!WorldSpace && GravityScale != 0) g = Node.InverseTransformDirection(g);
        float keep = Drag > 0 ? MathF.Max(0f, 1f - Drag * dt) : 1f;
        for (int i = 0; i < alive;)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Order among particles does not matter; the last one fills the gap.
                particles[i] = particles[--alive];
                continue;
            }
            p.Velocity = (p.Velocity + g * dt) * keep;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    private void UpdateBounds()
    {
        if (alive == 0)
        {
            boundsMin = boundsMax = WorldSpace ? Node.Position : Vector3.Zero;
            return;
        }
        var mn = new Vector3(float.MaxValue);
        var mx = new Vector3(float.MinValue);
        float size = 0f;
        for (int i = 0; i < alive; i++)
        {
            mn = Vector3.Min(mn, particles[i].Position);
            mx = Vector3.Max(mx, particles[i].Position);
            size = MathF.Max(size, particles[i].StartSize);
        }
        float pad = size * (SizeOverLife is null ? 1f : 2f);
        boundsMin = mn - new Vector3(pad);
        boundsMax = mx + new Vector3(pad);
    }
}
