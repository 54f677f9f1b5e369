/*
 * Draws a street person's body as simple solids attached to the bones of a rig. Draw calls Torso,
 * HeadParts, Arms and Legs in turn on a fresh rig, and HeadParts calls Hair inside the head's
 * part. Coordinates are metres in the rest pose of the 1.75 m skeleton, so they must stay in step
 * with the joints in PersonBones. Build widens the trunk and thickens the limbs but moves no
 * joint; height is applied later, by the scale of each copy. Small pieces are drawn only when the
 * builder is Detailed.
 */
using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.Models;

/// <summary>The parts of a street person: clothes cut by the outfit over a body as broad as the build, a face, hair and shoes.</summary>
public sealed partial class PersonModel
{
    private static readonly Color Dark = new(0.08f, 0.08f, 0.1f);
    private static readonly Color Gold = new(0.95f, 0.75f, 0.25f);
    private static readonly Color Lips = new(0.55f, 0.25f, 0.25f);

    /// <summary>
    /// Upper and lower arm both ask this, so a sleeve cannot end at the elbow on one and go on to
    /// the wrist on the other. Casual and Dress get short sleeves.
    /// </summary>
    private static bool LongSleeves(PersonLook l) => l.Outfit is PersonOutfit.Jacket or PersonOutfit.Police or PersonOutfit.Gangster;

    private static void Torso(Rig r, PersonLook l)
    {
        // Scales widths and depths only, never heights, so the parts still meet at the joints. A
        // man of build 1.22 gets shoulders of 0.42 * 1.22 = 0.51 m.
        float w = l.Build;
        // Women a little narrower at the shoulder and fuller at the hip.
        float shoulders = (l.Female ? 0.36f : 0.42f) * w, hips = (l.Female ? 0.34f : 0.32f) * w;
        bool dress = l.Outfit == PersonOutfit.Dress;
        r.Part(Hips, b =>
        {
            b.Paint(dress ? l.Top : l.Legs).BevelBox(V(0, 0.92f, 0), V(hips, 0.2f, 0.21f * w), 0.04f);
            // A dress gets a skirt from about 0.90 down to 0.54, just above the knee joint at
            // 0.49. Other outfits get a belt, 0.22 deep against the hips' 0.21 so that it stands
            // proud of them.
            if (dress)
            {
                // The skirt hangs from the hips, full enough for a stride.
                b.Paint(l.Top).Taper(V(0, 0.72f, 0.01f), new Vector2(hips * 1.45f, 0.36f * w), new Vector2(hips * 1.02f, 0.23f * w), 0.36f);
            }
            else if (b.Detailed) b.Paint(l.Outfit == PersonOutfit.Police ? Dark : l.Accent).Box(V(0, 1.0f, 0), V(hips * 1.03f, 0.04f, 0.22f * w));
        });
        r.Part(Spine, b =>
        {
            // Under a jacket the trunk is the shirt, in the accent colour, and the jacket is laid
            // over it in the top colour. Chest makes the same choice, and the two must agree.
            var cloth = l.Outfit == PersonOutfit.Jacket ? l.Accent : l.Top;
            // Spans 1.01 to 1.21, and its upper end has the same width and depth as the lower end
            // of the chest, so the two meet without a step.
            b.Paint(cloth).Taper(V(0, 1.11f, 0), new Vector2(hips * 0.98f, 0.2f * w), new Vector2(shoulders * 0.86f, 0.21f * w), 0.2f);
            // Two front-to-back panels, slightly deeper than the trunk, leave a strip open in the
            // middle. At build 1 a man's gap is about 6 cm at the waist and 4 cm at the top.
            if (l.Outfit is PersonOutfit.Jacket or PersonOutfit.Gangster)
                b.MirrorX(m => m.Paint(l.Top).Taper(V(-hips * 0.3f, 1.11f, 0), new Vector2(hips * 0.42f, 0.215f * w), new Vector2(shoulders * 0.36f, 0.225f * w), 0.2f));
        });
        r.Part(Chest, b =>
        {
            var cloth = l.Outfit == PersonOutfit.Jacket ? l.Accent : l.Top;
            b.Paint(cloth).Taper(V(0, 1.32f, 0), new Vector2(shoulders * 0.86f, 0.21f * w), new Vector2(shoulders, 0.19f * w), 0.22f, default, 0.04f);
            if (l.Outfit is PersonOutfit.Jacket or PersonOutfit.Gangster)
                b.MirrorX(m => m.Paint(l.Top).Taper(V(-shoulders * 0.3f, 1.32f, 0), new Vector2(shoulders * 0.36f, 0.225f * w), new Vector2(shoulders * 0.42f, 0.205f * w), 0.22f));
            if (l.Female && l.Outfit != PersonOutfit.Police) b.Paint(cloth).Box(V(0, 1.3f, 0.085f * w), V(shoulders * 0.7f, 0.1f, 0.06f));
            // What follows is surface detail. Its z offsets grow with the build because the
            // chest's front does, while its thickness stays fixed.
            if (!b.Detailed) return;
            switch (l.Outfit)
            {
                case PersonOutfit.Police:
                    b.Paint(Gold, 0.4f).Box(V(-0.09f * w, 1.36f, 0.1f * w), V(0.04f, 0.05f, 0.01f));
                    b.Paint(Dark).Box(V(0, 1.3f, 0.097f * w), V(0.012f, 0.2f, 0.008f));
                    break;
                case PersonOutfit.Gangster:
                    b.Paint(Gold, 0.3f).Box(V(0, 1.37f, 0.1f * w), V(0.11f, 0.012f, 0.01f));
                    b.Paint(Gold, 0.3f).Box(V(0, 1.34f, 0.102f * w), V(0.025f, 0.03f, 0.01f));
                    break;
                case PersonOutfit.Casual:
                    b.Paint(l.Accent).Box(V(0, 1.32f, 0.098f * w), V(shoulders * 0.45f, 0.06f, 0.008f));
                    break;
            }
        });
        r.Part(Neck, b => b.Paint(l.Skin).Cylinder(V(0, 1.49f, 0), 0.048f, 0.1f, 6));
    }

    /// <summary>
    /// Nothing here scales with the build, so caps, glasses and hair fit every look with the same
    /// numbers.
    /// </summary>
    private static void HeadParts(Rig r, PersonLook l)
    {
        r.Part(Head, b =>
        {
            b.Paint(l.Skin).Ellipsoid(V(0, 1.64f, 0.005f), V(0.082f, 0.108f, 0.095f), 7, 5);
            b.Paint(l.Skin).Box(V(0, 1.625f, 0.095f), V(0.026f, 0.04f, 0.03f));
            if (b.Detailed)
            {
                b.Paint(Dark).Box(V(-0.033f, 1.655f, 0.085f), V(0.018f, 0.012f, 0.01f));
                b.Paint(Dark).Box(V(0.033f, 1.655f, 0.085f), V(0.018f, 0.012f, 0.01f));
                b.Paint(l.Female ? Lips : l.Skin * 0.8f).Box(V(0, 1.585f, 0.083f), V(0.03f, 0.008f, 0.01f));
            }
            Hair(b, l);
            switch (l.Outfit)
            {
                // The cap's top at 1.77 clears the hair's top at 1.76, so hair does not poke
                // through.
                case PersonOutfit.Police:
                    // A peaked cap with a gold badge.
                    b.Paint(l.Top).Cylinder(V(0, 1.735f, -0.005f), 0.098f, 0.07f, 8);
                    b.Paint(Dark).Box(V(0, 1.71f, 0.1f), V(0.16f, 0.012f, 0.07f));
                    if (b.Detailed) b.Paint(Gold, 0.4f).Box(V(0, 1.745f, 0.095f), V(0.03f, 0.03f, 0.01f));
                    break;
                // Not limited to detailed meshes, since these pieces mark a gangster. The glasses
                // span z 0.08 to 0.10 and so cover the eyes behind them.
                case PersonOutfit.Gangster:
                    // A bandana tied at the back and dark glasses.
                    b.Paint(l.Accent).Ellipsoid(V(0, 1.685f, -0.005f), V(0.088f, 0.07f, 0.1f), 7, 3);
                    b.Paint(l.Accent).Box(V(0, 1.67f, -0.1f), V(0.04f, 0.03f, 0.04f));
                    b.Paint(Dark).Box(V(0, 1.655f, 0.09f), V(0.15f, 0.028f, 0.02f));
                    break;
            }
        });
        r.Mirrored(Head, b => b.Paint(l.Skin).Box(V(-0.083f, 1.63f, 0), V(0.014f, 0.04f, 0.03f)));
    }

    private static void Hair(MeshBuilder b, PersonLook l)
    {
        if (l.Hair == PersonHair.Bald) return;
        // The paint stays set on the builder, so the shapes below need no Paint of their own; the
        // caller paints again before its next shape.
        b.Paint(l.HairColor);
        // A cap of hair over the crown and the back of the head.
        b.Ellipsoid(V(0, 1.675f, -0.012f), V(0.088f, 0.085f, 0.1f), 7, 4);
        // Short has no case: the cap of hair alone is the short cut, and the other styles add to
        // it.
        switch (l.Hair)
        {
            case PersonHair.Long:
                b.Taper(V(0, 1.56f, -0.06f), new Vector2(0.17f, 0.07f), new Vector2(0.18f, 0.1f), 0.2f);
                break;
            case PersonHair.Ponytail:
                b.Rod(V(0, 1.66f, -0.1f), V(0, 1.5f, -0.14f), 0.03f, 0.015f, 5);
                break;
            case PersonHair.Bun:
                b.Sphere(V(0, 1.72f, -0.09f), 0.045f, 5, 3);
                break;
        }
    }

    private static void Arms(Rig r, PersonLook l)
    {
        float w = l.Build;
        var sleeve = l.Top;
        r.Mirrored(LeftUpperArm, b =>
        {
            // Starts 1 cm above the upper arm's joint and ends exactly at the elbow joint, where
            // the lower arm begins.
            var from = V(-0.19f, 1.42f, -0.01f);
            var to = V(-0.215f, 1.13f, -0.02f);
            // A ball around the joint keeps the shoulder filled when the arm swings.
            b.Paint(sleeve).Sphere(from + V(0.01f, -0.01f, 0), 0.06f * w, 5, 3);
            if (LongSleeves(l)) b.Paint(sleeve).Rod(from, to, 0.055f * w, 0.046f * w, 5);
            else
            {
                // The short sleeve ends 45% of the way down, at y 1.42 - 0.45 * 0.29 = 1.29. It is
                // thicker there than the bare arm, 0.053 against 0.045, which shows as a cuff.
                var mid = Vector3.Lerp(from, to, 0.45f);
                b.Paint(sleeve).Rod(from, mid, 0.057f * w, 0.053f * w, 5);
                b.Paint(l.Skin).Rod(mid, to, 0.045f * w, 0.04f * w, 5);
            }
        });
        r.Mirrored(LeftLowerArm, b => b.Paint(LongSleeves(l) ? sleeve : l.Skin).Rod(V(-0.215f, 1.13f, -0.02f), V(-0.228f, 0.9f, 0f), 0.042f * w, 0.034f * w, 5));
        r.Mirrored(LeftHand, b =>
        {
            b.Paint(l.Skin).Box(V(-0.232f, 0.84f, 0.005f), V(0.04f, 0.1f, 0.075f));
            if (b.Detailed) b.Paint(l.Skin).Box(V(-0.222f, 0.84f, 0.045f), V(0.025f, 0.05f, 0.02f));
        });
    }

    private static void Legs(Rig r, PersonLook l)
    {
        float w = l.Build;
        bool dress = l.Outfit == PersonOutfit.Dress;
        var trousers = dress ? l.Skin : l.Legs;
        // Runs down to 0.48 while the shin starts at 0.50 with the same radius, so the overlap
        // hides the knee joint as it bends.
        r.Mirrored(LeftThigh, b => b.Paint(trousers).Rod(V(-0.095f, 0.93f, 0f), V(-0.1f, 0.48f, 0.01f), 0.078f * w, 0.058f * w, 6));
        r.Mirrored(LeftShin, b =>
        {
            b.Paint(trousers).Rod(V(-0.1f, 0.5f, 0.01f), V(-0.105f, 0.11f, -0.01f), 0.058f * w, 0.043f * w, 6);
            // A darker hem, wider than the trouser leg it rings; bare legs under a dress have
            // none.
            if (!dress && b.Detailed) b.Paint(l.Legs * 0.85f).Rod(V(-0.105f, 0.14f, -0.01f), V(-0.105f, 0.1f, -0.01f), 0.049f * w, 0.049f * w, 6);
        });
        r.Mirrored(LeftFoot, b =>
        {
            b.Paint(l.Shoes).Taper(V(-0.105f, 0.045f, 0.02f), new Vector2(0.09f, 0.17f), new Vector2(0.08f, 0.15f), 0.09f);
            // The sole reaches z 0.16, under the toe cap, but moves with the foot bone.
            if (b.Detailed) b.Paint(l.Shoes * 0.6f).Box(V(-0.105f, 0.006f, 0.04f), V(0.092f, 0.012f, 0.24f));
        });
        // On its own bone so the shoe can bend; it starts at z 0.10, just inside the foot's front
        // end at 0.105, which keeps the two joined at rest.
        r.Mirrored(LeftToes, b => b.Paint(l.Shoes).Taper(V(-0.105f, 0.035f, 0.14f), new Vector2(0.088f, 0.08f), new Vector2(0.08f, 0.06f), 0.07f));
    }
}
