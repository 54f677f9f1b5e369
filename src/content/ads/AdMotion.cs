using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Ads;

/// <summary>Moves one shape of a house ad on the real-time clock, so ads move while the game is paused.</summary>
public sealed class AdMotion : Component
{
    /// <summary>How the shape moves.</summary>
    public enum Move
    {
        /// <summary>Back and forth along <see cref="Direction"/> by <see cref="Amount"/> pixels.</summary>
        Sway,
        /// <summary>Along <see cref="Direction"/> for <see cref="Amount"/> pixels, then from the start again.</summary>
        Drift,
        /// <summary>Hops up by <see cref="Amount"/> pixels.</summary>
        Bounce,
        /// <summary>Grows and shrinks by the fraction <see cref="Amount"/>.</summary>
        Pulse,
        /// <summary>Turns <see cref="Amount"/> degrees a cycle.</summary>
        Spin,
        /// <summary>Rises <see cref="Amount"/> pixels while fading out, then starts again.</summary>
        Rise,
        /// <summary>Fades between full and <see cref="Amount"/> of its alpha.</summary>
        Glow,
    }

    public Move Kind;
    public float Amount = 20f;
    /// <summary>Cycles a second.</summary>
    public float Rate = 0.5f;
    /// <summary>Where in its cycle it starts, 0..1.</summary>
    public float Phase;
    public Vector2 Direction = Vector2.UnitX;

    private UiRect? rect;
    private Image? image;
    private Vector2 home;
    private float alpha = 1f;

    protected override void OnStart()
    {
        rect = Get<UiRect>();
        image = Get<Image>();
        if (rect is not null) home = rect.Offset;
        if (image is not null) alpha = image.Color.A;
    }

    protected override void OnFrame()
    {
        if (rect is null) return;
        float t = (float)Clock.RealTime * Rate + Phase;
        float cycle = t - MathF.Floor(t);
        switch (Kind)
        {
            case Move.Sway:
                rect.Offset = home + Direction * (MathF.Sin(t * MathF.Tau) * Amount);
                break;
            case Move.Drift:
                rect.Offset = home + Direction * (cycle * Amount);
                break;
            case Move.Bounce:
                rect.Offset = home - new Vector2(0, MathF.Abs(MathF.Sin(t * MathF.PI)) * Amount);
                break;
            case Move.Pulse:
                float s = 1f + MathF.Sin(t * MathF.Tau) * Amount;
                rect.Scale = new Vector2(s, s);
                break;
            case Move.Spin:
                rect.Angle = t * Amount;
                break;
            case Move.Rise:
                rect.Offset = home - new Vector2(0, cycle * Amount);
                SetAlpha(alpha * (1f - cycle));
                break;
            case Move.Glow:
                SetAlpha(alpha * (Amount + (1f - Amount) * (0.5f + 0.5f * MathF.Sin(t * MathF.Tau))));
                break;
        }
    }

    private void SetAlpha(float a)
    {
        if (image is not null) image.Color = image.Color.WithAlpha(a);
    }
}
