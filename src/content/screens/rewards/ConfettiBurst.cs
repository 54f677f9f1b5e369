/*
 * Throws the node's children outward when it is enabled, then moves, spins and fades them each
 * frame. OnEnable resets each child and gives it a velocity, which OnFrame reads back by child
 * index, so reordering children during a burst would swap their paths.
 */
using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Screens;

/// <summary>Throws its child pictures out from the middle and lets them fall and fade, from the moment it is shown.</summary>
public sealed class ConfettiBurst : Component
{
    public float Speed = 900f;
    public float Gravity = 1400f;
    public float Seconds = 2.5f;

    private Vector2[] velocity = Array.Empty<Vector2>();
    private float age;

    protected override void OnEnable()
    {
        age = 0;
        int n = Node.ChildCount;
        if (velocity.Length != n) velocity = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            float a = (i + 0.5f) / n * MathF.Tau;
            // The index gives a repeatable spread from 0.55 to 1 times Speed: child 0 gets 0.55,
            // and child 1 gets 0.625, as 7919 % 13 is 2.
            float s = Speed * (0.55f + 0.45f * ((i * 7919) % 13) / 12f);
            // Y grows downward, so subtracting 0.6 tilts the burst upward.
            velocity[i] = new Vector2(MathF.Cos(a), MathF.Sin(a) - 0.6f) * s;
            var r = Node.GetChild(i).Require<UiRect>();
            r.Offset = Vector2.Zero;
            r.Angle = 0;
        }
    }

    protected override void OnFrame()
    {
        float dt = Clock.Delta;
        age += dt;
        float fade = Mathx.Clamp01(1f - age / Seconds);
        for (int i = 0; i < velocity.Length && i < Node.ChildCount; i++)
        {
            var child = Node.GetChild(i);
            velocity[i].Y += Gravity * dt;
            var r = child.Require<UiRect>();
            r.Offset += velocity[i] * dt;
            r.Angle += (i % 2 == 0 ? 240f : -240f) * dt;
            if (child.Get<Image>() is { } image) image.Color = image.Color.WithAlpha(fade);
        }
    }
}
