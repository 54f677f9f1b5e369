using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Tests.Rendering;

/// <summary>Moves its object round a circle on game time.</summary>
public sealed class Circler : Component
{
    public Vector3 Center;
    public float Radius = 2f;
    public float Speed = 1f;

    protected override void OnFrame()
    {
        float t = (float)Clock.Time * Speed;
        Node.Position = Center + new Vector3(MathF.Cos(t) * Radius, MathF.Sin(t * 2f) * 0.4f, MathF.Sin(t) * Radius);
    }
}
