using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Hero;

/// <summary>Moves an effect's shape each time it is shown: it grows, rises and sinks, spins and flickers over its life, then hides its look.</summary>
public sealed class EffectMotion : Component
{
    /// <summary>Seconds from showing to the end of the motion; the look hides then.</summary>
    public float Seconds = 0.6f;
    public float DelaySeconds;
    public Vector3 ScaleFrom = Vector3.One;
    public Vector3 ScaleTo = Vector3.One;
    /// <summary>Height over its rest place at the start, the top (half way) and the end.</summary>
    public float RiseFrom, RiseTop, RiseTo;
    public float SpinDegreesPerSecond;
    /// <summary>Times a second the look flashes off and on; 0 holds it.</summary>
    public float FlickerHz;
    public MeshRenderer? Look;

    private float age;
    private Vector3 rest;
    private bool restKept;

    protected override void OnEnable()
    {
        if (!restKept)
        {
            rest = Node.LocalPosition;
            restKept = true;
        }
        age = 0;
        Apply(0);
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        Apply(age - DelaySeconds);
    }

    private void Apply(float t)
    {
        float u = Seconds <= 0 ? 1 : Mathx.Clamp01(t / Seconds);
        bool shown = t >= 0 && t <= Seconds && (FlickerHz <= 0 || MathF.Floor(t * FlickerHz * 2) % 2 == 0);
        if (Look is not null) Look.Enabled = shown;
        var eased = 1 - (1 - u) * (1 - u);
        Node.LocalScale = Vector3.Lerp(ScaleFrom, ScaleTo, eased);
        float h = u < 0.5f ? RiseFrom + (RiseTop - RiseFrom) * Smooth(u * 2) : RiseTop + (RiseTo - RiseTop) * Smooth(u * 2 - 1);
        Node.LocalPosition = rest + Vector3.UnitY * h;
        if (SpinDegreesPerSecond != 0) Node.LocalRotation = Mathx.Euler(0, SpinDegreesPerSecond * MathF.Max(0, t), 0);
    }

    private static float Smooth(float x) => x * x * (3 - 2 * x);
}
