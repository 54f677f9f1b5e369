using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;
using static Vandrel.Content.Models.HeroPalette;

namespace Vandrel.Content.Models;

/// <summary>The hero's neck and head: cobalt helmet, white face and jaw, a dark visor with glowing eyes, a swept crest and ear pods.</summary>
public static partial class HeroRobot
{
    /// <summary>How far the head is drawn below its sculpted place, in metres: it sits down between the shoulders.</summary>
    private const float HeadDrop = 0.025f;

    private static void HeadParts(Rig r)
    {
        r.Part(Neck, b =>
        {
            b.Paint(DarkGunmetal).Cylinder(V(0, 1.545f, -0.01f), 0.058f, 0.08f, 10);
            b.Paint(Gunmetal).Cylinder(V(0, 1.525f, -0.01f), 0.075f, 0.03f, 10);
        });

        r.Part(Head, b =>
        {
            using var drop = b.At(V(0, -HeadDrop, 0));
            b.Paint(Cobalt).Taper(V(0, 1.705f, -0.01f), new Vector2(0.165f, 0.19f), new Vector2(0.15f, 0.17f), 0.17f, new Vector2(0, -0.01f), 0.04f);
            // Face: a white brow and cheek plate, with the jaw narrowing to the chin.
            b.Paint(White).BevelBox(V(0, 1.672f, 0.07f), V(0.135f, 0.075f, 0.06f), 0.018f);
            b.Paint(White).Taper(V(0, 1.625f, 0.062f), new Vector2(0.075f, 0.06f), new Vector2(0.13f, 0.075f), 0.05f, new Vector2(0, 0.005f), 0.012f);
            b.Paint(DarkGunmetal).Box(V(0, 1.623f, 0.098f), V(0.05f, 0.012f, 0.012f));
            var visor = new[] { new Vector2(-0.078f, 1.693f), new Vector2(0.078f, 1.693f), new Vector2(0.07f, 1.735f), new Vector2(0f, 1.722f), new Vector2(-0.07f, 1.735f) };
            using (b.At(V(0, 0, 0.097f)))
                b.Paint(Visor).Extrude(visor, 0.02f, 0.004f);
            // Brow ridge over the visor.
            using (b.At(V(0, 1.745f, 0.085f), 12, 0, 0))
                b.Paint(Cobalt).BevelBox(Vector3.Zero, V(0.15f, 0.02f, 0.04f), 0.008f);
            Crest(b);
        });
        r.Mirrored(Head, b =>
        {
            using var drop = b.At(V(0, -HeadDrop, 0));
            using (b.At(V(-0.036f, 1.712f, 0.108f), 0, 0, -10))
                b.Paint(Cyan, LightGlow).Box(Vector3.Zero, V(0.04f, 0.012f, 0.006f));
            using (b.At(V(-0.09f, 1.7f, -0.01f), 0, 0, 90))
            {
                b.Paint(Gunmetal).Cylinder(Vector3.Zero, 0.032f, 0.03f, 10);
                b.Paint(Cyan, LightGlow).Cylinder(V(0, 0.017f, 0), 0.018f, 0.006f, 8);
            }
            if (b.Detailed) b.Paint(Gunmetal).Rod(V(-0.1f, 1.72f, -0.02f), V(-0.115f, 1.82f, -0.11f), 0.007f, 0.004f, 5);
        });
    }

    /// <summary>A fin swept back over the helmet: the hero's outline from any side.</summary>
    private static void Crest(MeshBuilder b)
    {
        // Drawn in the fin's plane (x = back to front, y = up), then turned so x runs along the head.
        var fin = new[]
        {
            new Vector2(0.095f, 1.775f), new Vector2(0.02f, 1.8f), new Vector2(-0.06f, 1.855f), new Vector2(-0.12f, 1.875f),
            new Vector2(-0.105f, 1.83f), new Vector2(-0.12f, 1.78f),
        };
        using (b.At(V(0, 0, -0.01f), 0, -90, 0))
        {
            b.Paint(White).Extrude(fin, 0.026f, 0.008f);
            if (b.Detailed)
            {
                var stripe = new[] { new Vector2(0.05f, 1.797f), new Vector2(0.02f, 1.808f), new Vector2(-0.06f, 1.862f), new Vector2(-0.1f, 1.875f), new Vector2(-0.06f, 1.85f), new Vector2(0.02f, 1.8f) };
                b.Paint(Cyan, LightGlow).Extrude(stripe, 0.03f, 0f);
            }
        }
    }
}
