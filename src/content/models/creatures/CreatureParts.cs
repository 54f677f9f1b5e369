using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroPalette;

namespace Vandrel.Content.Models;

/// <summary>The armour pieces every form is sculpted from: jointed limbs, plates laid along a line, glowing eyes, horns, claws and feathers.</summary>
public static class CreatureParts
{
    /// <summary>Places what is drawn inside the block between two points, its own y running from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static TransformScope Along(this MeshBuilder b, Vector3 from, Vector3 to, float roll = 0f)
    {
        var dir = to - from;
        var turn = TwoBoneIk.FromTo(Vector3.UnitY, dir) * Quaternion.CreateFromAxisAngle(Vector3.Normalize(dir), roll * Mathx.Deg2Rad);
        return b.At((from + to) * 0.5f, turn);
    }

    /// <summary>A ball joint of dark metal.</summary>
    public static void Joint(this MeshBuilder b, Vector3 at, float radius) => b.Paint(DarkGunmetal).Sphere(at, radius, 8, 5);

    /// <summary>
    /// A limb segment: a gunmetal strut from joint to joint, sheathed in a tapered armour shell of <paramref name="armour"/>
    /// (<paramref name="width"/> across, <paramref name="depth"/> front to back at its top), with a light strip down its outside face.
    /// </summary>
    public static void Limb(this MeshBuilder b, Vector3 from, Vector3 to, float width, float depth, Color armour, Color light, float outside = -1f)
    {
        float length = Vector3.Distance(from, to);
        b.Joint(from, MathF.Min(width, depth) * 0.55f);
        b.Paint(Gunmetal).Rod(from, to, width * 0.3f, width * 0.24f, 6);
        using (b.Along(from, to))
        {
            b.Paint(armour).Taper(Vector3.Zero, new Vector2(width * 0.95f, depth * 0.85f), new Vector2(width * 0.75f, depth * 0.65f), length * 0.72f, default, MathF.Min(width, depth) * 0.16f);
            if (b.Detailed) b.Paint(light, LightGlow).Box(new Vector3(outside * width * 0.44f, 0, 0), new Vector3(0.012f, length * 0.42f, depth * 0.18f));
        }
    }

    /// <summary>A bevelled armour plate centred at a point, turned by Euler degrees.</summary>
    public static void Plate(this MeshBuilder b, Color color, Vector3 center, Vector3 size, float pitch = 0, float yaw = 0, float roll = 0, float bevel = 0.02f)
    {
        using (b.At(center, pitch, yaw, roll))
            b.Paint(color).BevelBox(Vector3.Zero, size, MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.4f));
    }

    /// <summary>A glowing eye: a lit lens in a dark socket, looking out to the left (mirror it for the right).</summary>
    public static void Eye(this MeshBuilder b, Vector3 at, float radius, Color light)
    {
        b.Paint(Visor).BevelBox(at + new Vector3(radius * 0.3f, 0, 0), new Vector3(radius * 1.6f, radius * 1.5f, radius * 2.4f), radius * 0.3f);
        b.Paint(light, LightGlow).Ellipsoid(at, new Vector3(radius * 0.55f, radius * 0.6f, radius), 8, 4);
    }

    /// <summary>A horn curving from its root through a bend to a point, thick at the root; the tip glows.</summary>
    public static void Horn(this MeshBuilder b, Vector3 root, Vector3 bend, Vector3 tip, float radius, Color shell, Color glow)
    {
        b.Paint(shell).Rod(root, bend, radius, radius * 0.68f, 7);
        b.Joint(bend, radius * 0.7f);
        b.Paint(shell).Rod(bend, Vector3.Lerp(bend, tip, 0.75f), radius * 0.66f, radius * 0.3f, 7);
        b.Paint(glow, LightGlow).Rod(Vector3.Lerp(bend, tip, 0.75f), tip, radius * 0.3f, 0.003f, 6);
    }

    /// <summary>Claws fanned across the front of a foot, pointing forward and down.</summary>
    public static void Claws(this MeshBuilder b, Vector3 front, int count, float spread, float length, Color color)
    {
        for (int i = 0; i < count; i++)
        {
            float x = count == 1 ? 0 : spread * (i / (count - 1f) - 0.5f);
            var root = front + new Vector3(x, 0.02f, 0);
            b.Paint(color).Rod(root, root + new Vector3(x * 0.2f, -0.02f - length * 0.35f, length), length * 0.2f, 0.004f, 5);
        }
    }

    /// <summary>A row of plates down a line (a back, a tail), each one <paramref name="shrink"/> times the one before, with a fin on top.</summary>
    public static void Ridge(this MeshBuilder b, Vector3 from, Vector3 to, int plates, Vector3 size, float shrink, Color plate, Color fin, float finHeight)
    {
        for (int i = 0; i < plates; i++)
        {
            float u = (i + 0.5f) / plates;
            float k = MathF.Pow(shrink, i);
            var at = Vector3.Lerp(from, to, u);
            var dir = Vector3.Normalize(to - from);
            float pitch = -MathF.Asin(Math.Clamp(dir.Y, -1, 1)) * Mathx.Rad2Deg;
            float yaw = MathF.Atan2(dir.X, dir.Z) * Mathx.Rad2Deg;
            using (b.At(at, pitch, yaw))
            {
                b.Paint(plate).BevelBox(Vector3.Zero, size * k, size.Y * k * 0.3f);
                if (finHeight > 0)
                    b.Paint(fin).Taper(new Vector3(0, size.Y * k * 0.5f + finHeight * k * 0.5f, 0), new Vector2(0.03f * k, size.Z * k * 0.7f), new Vector2(0.01f, size.Z * k * 0.15f), finHeight * k, new Vector2(0, -size.Z * k * 0.25f));
            }
        }
    }

    /// <summary>A flat vane (a feather or a wing's panel) as a thin extruded outline, lying in x-z, its local origin at its root.</summary>
    public static void Vane(this MeshBuilder b, Vector3 root, float yaw, float length, float rootWidth, float tipWidth, float thickness, Color color, float glow = 0)
    {
        var outline = new[]
        {
            new Vector2(0, -rootWidth * 0.5f), new Vector2(length * 0.85f, -tipWidth * 0.5f), new Vector2(length, 0),
            new Vector2(length * 0.85f, tipWidth * 0.5f), new Vector2(0, rootWidth * 0.5f),
        };
        // The outline is drawn in x-y; turn it to lie flat, then fan it round by yaw.
        using (b.At(root, 0, yaw, 0))
        using (b.At(Vector3.Zero, 90, 0, 0))
            b.Paint(color, glow).Extrude(outline, thickness, thickness * 0.3f);
    }

    /// <summary>A thin sheet seen from both sides (a wing's membrane), through corners that lie round a flat convex outline.</summary>
    public static void Panel(this MeshBuilder b, Color color, Vector3 up, params Vector3[] corners)
    {
        b.Paint(color);
        var lift = Vector3.Normalize(up) * 0.006f;
        b.Face(corners.Select(c => c + lift).ToArray(), up);
        b.Face(corners.Select(c => c - lift).ToArray(), -up);
    }

    /// <summary>A fan of feathers from one root, their yaws spread evenly from <paramref name="firstYaw"/> to <paramref name="lastYaw"/>, lengths likewise; colours alternate.</summary>
    public static void Fan(this MeshBuilder b, Vector3 root, int count, float firstYaw, float lastYaw, float firstLength, float lastLength, float width, Color one, Color other)
    {
        for (int i = 0; i < count; i++)
        {
            float u = count == 1 ? 0 : i / (count - 1f);
            // Each feather sits a little over the one before, as a wing's do.
            var at = root + new Vector3(0, 0.008f * i, 0);
            b.Vane(at, firstYaw + (lastYaw - firstYaw) * u, firstLength + (lastLength - firstLength) * u, width, width * 0.7f, 0.02f, i % 2 == 0 ? one : other);
        }
    }
}
