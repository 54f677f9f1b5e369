/*
 * Sculpts the eagle from plates and flat feather vanes on a winged skeleton and offers it as a
 * shared CreatureModel. MakeRig takes a rig from Frame, then Torso, HeadAndNeck, Wings, TailFan
 * and Legs add pieces to it, each under the bone that moves it. Coordinates are those of the whole
 * model at rest, +z forward, the left side drawn at negative x and mirrored. Wings, tail and legs
 * are mostly placed from Frame's joints, while torso, neck and head are literal numbers that must
 * be moved by hand along with their joints.
 */
using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.CreaturePalette;
using static Vandrel.Content.Models.FlyerBones;
using static Vandrel.Content.Models.HeroPalette;

namespace Vandrel.Content.Models;

/// <summary>The eagle: a robot bird of prey in cobalt and white plates, a white helmeted head with a gold hooked beak, broad feathered wings and gold talons.</summary>
public static class Eagel
{
    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>Where its joints sit: a deep keeled breast, broad wings spanning 4.7 m, a fanned tail and legs under the middle of the body.</summary>
    public static readonly FlyerFrame Frame = new(
        Body: V(0, 1.0f, -0.05f), Chest: V(0, 1.06f, 0.3f), Neck: V(0, 1.18f, 0.56f), Head: V(0, 1.28f, 0.72f), Jaw: V(0, 1.2f, 0.92f),
        Tail: V(0, 1.04f, -0.5f), TailMid: V(0, 1.02f, -0.7f), TailTip: V(0, 1.0f, -0.86f),
        Shoulder: V(-0.28f, 1.16f, 0.34f), Elbow: V(-0.95f, 1.18f, 0.22f), Wrist: V(-1.55f, 1.2f, 0.32f), WingTipEnd: V(-2.35f, 1.2f, -0.12f),
        Hip: V(-0.18f, 0.86f, -0.08f), Knee: V(-0.22f, 0.62f, 0.14f), Ankle: V(-0.22f, 0.3f, -0.04f),
        KneeBend: V(0, 0, 1));

    /// <summary>
    /// The rig is sculpted on first need, not here. Being skinnable, the model then builds its near
    /// and far meshes once, and each copy draws those same two.
    /// </summary>
    public static readonly CreatureModel Model = new(nameof(Eagel), MakeRig, farDistance: 40f, skinnable: true);

    private static Rig MakeRig()
    {
        var r = Frame.MakeRig();
        Torso(r);
        HeadAndNeck(r);
        Wings(r);
        TailFan(r);
        Legs(r);
        return r;
    }

    private static void Torso(Rig r)
    {
        r.Part(Body, b =>
        {
            b.Paint(Gunmetal).Ellipsoid(V(0, 1.0f, -0.08f), V(0.26f, 0.24f, 0.46f), 10, 6);
            b.Ridge(V(0, 1.2f, -0.4f), V(0, 1.22f, 0.12f), 3, V(0.38f, 0.07f, 0.2f), 0.92f, Cobalt, White, 0.025f);
            b.Plate(White, V(0, 0.8f, -0.1f), V(0.32f, 0.08f, 0.5f), -4, bevel: 0.03f);
        });
        r.Mirrored(Body, b =>
        {
            b.Plate(Cobalt, V(-0.22f, 1.0f, -0.14f), V(0.06f, 0.26f, 0.5f), 0, 4, 10);
            if (b.Detailed) b.Paint(Cyan, LightGlow).Box(V(-0.255f, 1.02f, -0.14f), V(0.01f, 0.025f, 0.36f));
        });
        r.Part(Chest, b =>
        {
            // The keel: the breast plates stack forward and down, where the flight muscles would be.
            b.Paint(Gunmetal).BevelBox(V(0, 1.06f, 0.3f), V(0.44f, 0.4f, 0.36f), 0.08f);
            b.Plate(White, V(0, 0.92f, 0.4f), V(0.36f, 0.22f, 0.3f), 24, bevel: 0.05f);
            b.Plate(White, V(0, 1.02f, 0.5f), V(0.3f, 0.2f, 0.12f), -10, bevel: 0.03f);
            b.Plate(Cobalt, V(0, 1.27f, 0.3f), V(0.46f, 0.08f, 0.36f), -4, bevel: 0.03f);
            b.Paint(Cyan, LightGlow).BevelBox(V(0, 1.04f, 0.565f), V(0.1f, 0.1f, 0.02f), 0.01f);
            b.Paint(Gold, LightGlow * 0.3f).Box(V(0, 0.9f, 0.56f), V(0.16f, 0.02f, 0.02f));
        });
        r.Mirrored(Chest, b => b.Plate(Cobalt, V(-0.24f, 1.14f, 0.34f), V(0.08f, 0.2f, 0.3f), 0, 0, 20));
    }

    private static void HeadAndNeck(Rig r)
    {
        r.Part(Neck, b =>
        {
            // The rod runs slightly past Frame's Neck and Head joints at both ends, so no gap
            // shows where the head turns. The hackles climb 0.04 and advance 0.07 each while
            // narrowing from 0.24 to 0.18; at 0.14 long they overlap.
            b.Paint(DarkGunmetal).Rod(V(0, 1.12f, 0.5f), V(0, 1.3f, 0.74f), 0.12f, 0.09f, 8);
            // Hackles: white plates layered down the nape like feathers.
            for (int i = 0; i < 3; i++)
                b.Plate(White, V(0, 1.24f + 0.04f * i, 0.5f + 0.07f * i), V(0.24f - 0.03f * i, 0.05f, 0.14f), -30, bevel: 0.015f);
        });
        r.Part(Head, b =>
        {
            b.Paint(White).BevelBox(V(0, 1.33f, 0.78f), V(0.22f, 0.18f, 0.26f), 0.05f);
            // The brow juts over the eyes: an eagle's scowl.
            b.Plate(Cobalt, V(0, 1.42f, 0.84f), V(0.24f, 0.04f, 0.18f), 10, bevel: 0.012f);
            b.Paint(Gold).Taper(V(0, 1.32f, 0.93f), new Vector2(0.09f, 0.08f), new Vector2(0.06f, 0.06f), 0.08f, new Vector2(0, 0.02f), 0.015f);
            // The hooked upper beak.
            using (b.At(V(0, 1.3f, 0.99f), 40, 0, 0))
                b.Paint(Gold).Taper(Vector3.Zero, new Vector2(0.07f, 0.09f), new Vector2(0.012f, 0.03f), 0.12f, new Vector2(0, 0.02f), 0.01f);
            b.Paint(DarkGunmetal).Rod(V(0, 1.27f, 1.02f), V(0, 1.22f, 1.04f), 0.015f, 0.003f, 5);
        });
        r.Mirrored(Head, b => b.Eye(V(-0.1f, 1.36f, 0.86f), 0.024f, Cyan));
        r.Part(Jaw, b => b.Paint(Gold).Taper(V(0, 1.22f, 0.94f), new Vector2(0.07f, 0.1f), new Vector2(0.05f, 0.06f), 0.04f, new Vector2(0, 0.02f), 0.01f));
    }

    private static void Wings(Rig r)
    {
        var f = Frame;
        // Feather yaws read like this: a vane's length runs along its own x, so at 90 degrees it
        // trails straight back, and on this left wing turning on towards 180 swings it outward to
        // the tip. Less than 90 leans it in towards the body.
        r.Mirrored(LeftWing, b =>
        {
            b.Limb(f.Shoulder, f.Elbow, 0.14f, 0.2f, Cobalt, Cyan, outside: 0);
            // Coverts over the arm, short and white, with a gold leading edge.
            b.Fan(V(-0.36f, 1.19f, 0.3f), 5, 96, 84, 0.42f, 0.5f, 0.15f, White, White);
            // Longer feathers under the coverts, at y 1.16 against 1.19. Roots are 0.14 apart and
            // each vane is 0.16 wide, so neighbours overlap by 0.02 and leave no slit; widen the
            // step and the width must grow with it.
            for (int i = 0; i < 4; i++)
                b.Vane(V(-0.4f - 0.14f * i, 1.16f, 0.26f), 92, 0.62f, 0.16f, 0.12f, 0.02f, i % 2 == 0 ? Cobalt : DeepCobalt);
            b.Paint(Gold).Rod(f.Shoulder + V(0, 0.02f, 0.07f), f.Elbow + V(0, 0.02f, 0.07f), 0.025f, 0.02f, 5);
        });
        r.Mirrored(LeftForewing, b =>
        {
            b.Limb(f.Elbow, f.Wrist, 0.11f, 0.15f, Cobalt, Cyan, outside: 0);
            // Secondaries: long flight feathers trailing the forearm, under a row of coverts.
            for (int i = 0; i < 5; i++)
            {
                // Dividing by 4.5 rather than 4 stops the last root at 0.89 of the way, short of
                // the wrist, where the wing tip's own feathers begin. The five turn outward by 2
                // degrees each, 94 to 102, and shorten from 0.74 to 0.66.
                var root = Vector3.Lerp(f.Elbow, f.Wrist, i / 4.5f) + V(0, -0.01f, -0.02f);
                b.Vane(root, 94 + 2 * i, 0.74f - 0.02f * i, 0.17f, 0.13f, 0.02f, i % 2 == 0 ? DeepCobalt : Cobalt);
                // The covert rides 0.025 above its flight feather, turned 2 degrees less and about
                // half as long, so the blue shows behind the white.
                b.Vane(root + V(0, 0.025f, 0), 92 + 2 * i, 0.36f, 0.15f, 0.12f, 0.02f, White);
            }
            b.Paint(Gold).Rod(f.Elbow + V(0, 0.02f, 0.06f), f.Wrist + V(0, 0.02f, 0.05f), 0.02f, 0.018f, 5);
        });
        r.Mirrored(LeftWingTip, b =>
        {
            // Not a joint but the end of a short stub beyond the wrist. The gold edge, the outer
            // fan and the lights are placed from it, and they move with the LeftWingTip bone.
            var hand = f.Wrist + V(-0.28f, 0, 0.02f);
            b.Joint(f.Wrist, 0.06f);
            b.Paint(Cobalt).Rod(f.Wrist, hand, 0.06f, 0.04f, 6);
            b.Paint(Gold).Rod(f.Wrist + V(0, 0.02f, 0.05f), hand + V(-0.05f, 0.02f, 0.03f), 0.018f, 0.01f, 5);
            // Primaries: the fingered tip, fanned from trailing to leading edge, the longest at the front.
            b.Fan(f.Wrist + V(-0.05f, -0.01f, -0.02f), 3, 104, 128, 0.7f, 0.78f, 0.16f, DeepCobalt, Cobalt);
            // Carries on from the fan above, which steps 12 degrees from 104 to 128: this one
            // starts at 140 and ends at 172, almost straight out. Lengths rise from 0.70 to 0.78
            // in the first fan and fall from 0.70 to 0.62 here, which rounds the tip.
            b.Fan(hand + V(0, 0.012f, 0), 4, 140, 172, 0.7f, 0.62f, 0.13f, Cobalt, DeepCobalt);
            if (b.Detailed)
            {
                b.Paint(Cyan, LightGlow).Box(hand + V(0.12f, 0.025f, 0.0f), V(0.18f, 0.012f, 0.02f));
                // Lit quills on the outermost feathers, so the wing tips trace the stroke at night.
                b.Vane(hand + V(0, 0.04f, 0), 168, 0.55f, 0.02f, 0.012f, 0.012f, Cyan, LightGlow);
                b.Vane(hand + V(0, 0.04f, 0), 150, 0.6f, 0.02f, 0.012f, 0.012f, Cyan, LightGlow);
            }
        });
    }

    private static void TailFan(Rig r)
    {
        var f = Frame;
        r.Part(Tail, b =>
        {
            b.Joint(f.Tail, 0.09f);
            b.Plate(Cobalt, Vector3.Lerp(f.Tail, f.TailMid, 0.5f) + V(0, 0.05f, 0), V(0.3f, 0.06f, 0.24f), 4);
        });
        r.Part(TailMid, b =>
        {
            b.Paint(Gunmetal).Rod(f.TailMid, f.TailTip, 0.06f, 0.05f, 6);
            b.Plate(Cobalt, Vector3.Lerp(f.TailMid, f.TailTip, 0.5f) + V(0, 0.04f, 0), V(0.26f, 0.05f, 0.2f), 4);
        });
        r.Part(TailTip, b =>
        {
            // Seven yaws from 62 to 118 are symmetric about 90, so the fourth feather points
            // straight back and the fan needs no mirroring. Fan raises each feather by 0.008, so
            // they lap one way across the tail.
            b.Fan(f.TailTip + V(0, 0, 0.04f), 7, 62, 118, 0.56f, 0.56f, 0.14f, White, White);
            // The bar lies 0.5 behind the tip joint, just inside the middle feather's end at 0.52.
            // Shorten the feathers and it would hang in the air behind them.
            b.Paint(Cyan, LightGlow).Box(f.TailTip + V(0, 0.04f, -0.5f), V(0.34f, 0.012f, 0.02f));
        });
    }

    private static void Legs(Rig r)
    {
        var f = Frame;
        // Feathered thighs, gold-armoured shins and feet.
        r.Mirrored(LeftThigh, b =>
        {
            b.Limb(f.Hip, f.Knee, 0.17f, 0.22f, Cobalt, Cyan);
            b.Plate(White, Vector3.Lerp(f.Hip, f.Knee, 0.6f) + V(-0.02f, 0, -0.04f), V(0.12f, 0.2f, 0.18f), -20);
        });
        r.Mirrored(LeftShin, b => b.Limb(f.Knee, f.Ankle, 0.09f, 0.11f, Gold, Cyan));
        r.Mirrored(LeftFoot, b =>
        {
            // The foot's hub, 0.06 above the floor and a little ahead of the ankle; toes and
            // talons are measured from it.
            var heel = new Vector3(f.Ankle.X, 0.06f, f.Ankle.Z + 0.04f);
            b.Joint(f.Ankle, 0.05f);
            b.Paint(Gold).Rod(f.Ankle, heel, 0.04f, 0.035f, 6);
            b.Paint(Gunmetal).BevelBox(heel + V(0, -0.02f, 0), V(0.1f, 0.07f, 0.1f), 0.02f);
            // Three toes forward and one back, each with a dark hooked talon.
            for (int i = 0; i < 3; i++)
            {
                // Gives -24, 0 and 24 degrees, where 0 is straight ahead. Sine and cosine turn
                // that into a direction, so the outer toe ends 0.065 to the side and 0.146 forward
                // of the heel.
                float yaw = -24 + 24 * i;
                var toe = heel + new Vector3(MathF.Sin(yaw * Mathx.Deg2Rad), 0, MathF.Cos(yaw * Mathx.Deg2Rad)) * 0.16f + V(0, -0.03f, 0);
                b.Paint(Gold).Rod(heel + V(0, -0.02f, 0), toe, 0.025f, 0.02f, 5);
                // The talon carries on along its toe for 0.05 and dips a further 0.025, bringing
                // its point down to about floor level.
                b.Paint(DarkGunmetal).Rod(toe, toe + Vector3.Normalize(toe - heel) * 0.05f + V(0, -0.025f, 0), 0.018f, 0.002f, 5);
            }
            var back = heel + V(0, -0.03f, -0.12f);
            b.Paint(Gold).Rod(heel + V(0, -0.02f, 0), back, 0.024f, 0.02f, 5);
            b.Paint(DarkGunmetal).Rod(back, back + V(0, -0.025f, -0.05f), 0.018f, 0.002f, 5);
        });
    }
}
