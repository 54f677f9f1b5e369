using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>Bobs its object up and down and turns it slowly, so a pick-up catches the eye.</summary>
public sealed class PickUpBob : Component
{
    public float Height = 0.15f;
    /// <summary>Bobs a second.</summary>
    public float Rate = 0.8f;
    /// <summary>Degrees a second.</summary>
    public float Turn = 90f;

    private Vector3 rest;
    private float time;

    protected override void OnCreate() => rest = Node.LocalPosition;

    protected override void OnFrame()
    {
        time += Clock.Delta;
        Node.LocalPosition = rest + new Vector3(0, Height * MathF.Sin(time * Rate * MathF.Tau), 0);
        Node.LocalRotation = Mathx.Euler(0, time * Turn % 360f, 0);
    }
}
