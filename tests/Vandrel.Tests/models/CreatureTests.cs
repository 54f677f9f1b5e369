/*
 * Builds the walking and flying creatures, poses them at sampled moments of their clips and
 * measures the bones and skinned points. Two tables, Walkers and Flyers, hold what each kind
 * needs, and Forms merges them so that the build and sampling tests run on both. The tests receive
 * only a name and look the rest up, so a creature added to a table is covered by its tests without
 * further code. HeroRobotTests.Pose sets the model to a clip's time, and positions are read
 * straight after it.
 */
using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Models;

/// <summary>
/// The animal and winged forms: each builds with its bones inside its triangle budget and its clips sample soundly;
/// a walk keeps bearing feet planted, and a wing beat swings the tips through a full stroke from wings that fold at rest.
/// </summary>
public class CreatureTests
{
    /// <summary>
    /// Clips is the least number the controller must hold, not an exact count.
    /// </summary>
    private sealed record Form(CreatureModel Model, AnimatorController Controller, int Clips);

    /// <summary>
    /// Speed is the pace the walk clip is made for, used to turn movement under the body into
    /// movement over the ground.
    /// </summary>
    private sealed record Walker(CreatureModel Model, AnimatorController Controller, BeastFrame Frame, AnimationClip Walk, CreatureGait Gait, float Speed);

    private sealed record Flyer(CreatureModel Model, AnimatorController Controller, FlyerFrame Frame, AnimationClip Flap, AnimationClip Perch, float MinSpan, float MaxSpan);

    private static readonly Dictionary<string, Walker> Walkers = new()
    {
        ["tovin"] = new(Tovin.Model, CreatureAnimators.Tovin, Tovin.Frame, TovinClips.Walk, TovinClips.WalkGait, TovinClips.WalkSpeed),
        ["panther"] = new(Panther.Model, CreatureAnimators.Panther, Panther.Frame, PantherClips.Walk, PantherClips.WalkGait, PantherClips.WalkSpeed),
        ["crocodile"] = new(Crocodile.Model, CreatureAnimators.Crocodile, Crocodile.Frame, CrocodileClips.Walk, CrocodileClips.WalkGait, CrocodileClips.WalkSpeed),
    };

    private static readonly Dictionary<string, Flyer> Flyers = new()
    {
        // Wide enough to carry the hero's look in the air; the dragon larger still.
        ["eagel"] = new(Eagel.Model, FlyerAnimators.Eagel, Eagel.Frame, EagelClips.Flap, EagelClips.Perch, 4f, 5f),
        ["dragon"] = new(Dragon.Model, FlyerAnimators.Dragon, Dragon.Frame, DragonClips.Flap, DragonClips.Perch, 6.5f, 10f),
    };

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Walkers
    /// and Flyers, which it reads. A name used in both tables would make the last ToDictionary
    /// throw.
    /// </summary>
    private static readonly Dictionary<string, Form> Forms =
        Walkers.ToDictionary(w => w.Key, w => new Form(w.Value.Model, w.Value.Controller, 8))
            .Concat(Flyers.ToDictionary(f => f.Key, f => new Form(f.Value.Model, f.Value.Controller, 6)))
            .ToDictionary(p => p.Key, p => p.Value);

    public static TheoryData<string> Names => new(Forms.Keys);

    public static TheoryData<string> WalkerNames => new(Walkers.Keys);

    public static TheoryData<string> FlyerNames => new(Flyers.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void BuildsWithEveryBoneSkinnedWithinItsBudget(string name)
    {
        var form = Forms[name];
        var model = form.Model.Build(form.Controller);
        var renderer = model.Require<SkinnedMeshRenderer>();
        Assert.Same(form.Controller, model.Get<Animator>()?.Controller);
        Assert.Equal(form.Model.Rig.Bones.Count, renderer.BoneNodes.Length);
        var near = renderer.Mesh!;
        var far = renderer.FarMesh!;
        Assert.InRange(near.TriangleCount, 3000, 6000);
        // The far mesh must have less than half the near one's triangles: a near mesh of 4000
        // allows at most 1999.
        Assert.True(far.TriangleCount < near.TriangleCount / 2, $"far {far.TriangleCount} near {near.TriangleCount}");
        Assert.True(MeshChecks.AllFinite(near));
        // Counts the different bone indices the mesh refers to; a bone that no vertex uses would
        // leave the count short.
        Assert.Equal(form.Model.Rig.Bones.Count, near.Bones.Distinct().Count());
        // Standing on the ground, not sunk into it.
        Assert.InRange(near.BoundsMin.Y, -0.01f, 0.01f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryClipOfItsControllerSamplesToFiniteBones(string name)
    {
        var form = Forms[name];
        var model = form.Model.Build(form.Controller);
        var clips = form.Controller.Clips().ToList();
        Assert.True(clips.Count >= form.Clips);
        foreach (var clip in clips)
            for (int f = 0; f <= 30; f++)
            {
                HeroRobotTests.Pose(model, clip, clip.Length * f / 30f);
                foreach (var n in model.SelfAndDescendants())
                    Assert.True(float.IsFinite(n.Position.X) && float.IsFinite(n.Position.Y) && float.IsFinite(n.Position.Z), $"{clip.Name} at {f}");
            }
    }

    [Theory]
    [MemberData(nameof(WalkerNames))]
    public void WalkingFeetStandStillOnTheGroundWhileTheyBearWeight(string name)
    {
        var form = Walkers[name];
        var model = form.Model.Build(form.Controller);
        var legs = form.Frame.Legs;
        const float Step = 1f / 60f;
        // The clip walks in place: a foot's speed over the ground is its speed under the body plus the body's own.
        var ground = new Vector3(0, 0, form.Speed);
        int checkedFrames = 0;
        for (int i = 0; i < legs.Count; i++)
        {
            var foot = model.FindDeep(legs[i].Foot)!;
            for (float t = 0; t + Step <= form.Walk.Length; t += Step)
            {
                // Both ends of the step must be planted, or the speed would include part of the
                // foot's lift or landing.
                if (!form.Gait.Planted(i, t) || !form.Gait.Planted(i, t + Step)) continue;
                HeroRobotTests.Pose(model, form.Walk, t);
                var a = foot.Position;
                HeroRobotTests.Pose(model, form.Walk, t + Step);
                // At a speed of 1 m/s, a planted foot should slide back under the body at -1 along
                // Z, so adding the ground vector gives about zero. The limit below then allows
                // 0.08 m/s.
                var velocity = (foot.Position - a) / Step + ground;
                Assert.True(velocity.Length() < 0.08f * form.Speed, $"leg {i} at {t:0.000}s moves {velocity.Length():0.000} m/s");
                checkedFrames++;
            }
        }
        // Guards against an empty pass: if the gait reported hardly any planted frames, the loop
        // would skip nearly everything and check nothing.
        Assert.True(checkedFrames > 40);
    }

    [Theory]
    [MemberData(nameof(FlyerNames))]
    public void AWingBeatSwingsTheTipsThroughAFullStrokeAndSoundsOnce(string name)
    {
        var form = Flyers[name];
        var model = form.Model.Build(form.Controller);
        var renderer = model.Require<SkinnedMeshRenderer>();
        int tip = form.Model.Rig[FlyerBones.LeftWingTip].Index, rightTip = form.Model.Rig[FlyerBones.RightWingTip].Index;
        // The frame describes the left wing tip only; negating X gives the matching point on the
        // right.
        var mirrored = form.Frame.WingTipEnd * new Vector3(-1, 1, 1);
        float lowest = float.MaxValue, highest = float.MinValue;
        for (int f = 0; f < 40; f++)
        {
            HeroRobotTests.Pose(model, form.Flap, form.Flap.Length * f / 40f);
            var shoulder = model.FindDeep(FlyerBones.LeftWing)!.Position;
            // Follows a point at the very end of the wing, carried by the tip bone, since the
            // bone's own position would miss the part beyond it.
            var left = Rig.Skin(renderer, model, form.Frame.WingTipEnd, tip);
            var right = Rig.Skin(renderer, model, mirrored, rightTip);
            // Both wings beat together.
            Assert.True(MathF.Abs(left.Y - right.Y) < 0.02f && MathF.Abs(left.X + right.X) < 0.02f, $"frame {f}: {left} against {right}");
            // The angle of the tip seen from the shoulder: the left wing reaches towards negative
            // X, so shoulder minus tip is the outward distance. Level is 0, and a tip 1 out and 1
            // up is at 45 degrees.
            float angle = MathF.Atan2(left.Y - shoulder.Y, shoulder.X - left.X) * Mathx.Rad2Deg;
            lowest = MathF.Min(lowest, angle);
            highest = MathF.Max(highest, angle);
        }
        // The limits of 30 and -20 alone would pass a stroke of just over 50 degrees, so the total
        // of 70 is a condition of its own.
        Assert.True(highest > 30 && lowest < -20 && highest - lowest > 70, $"the tip swings from {lowest:0} to {highest:0} degrees");
        Assert.InRange(form.Frame.Wingspan, form.MinSpan, form.MaxSpan);
        Assert.Single(form.Flap.Events, e => e.Name == FlyerMoves.WingsSoundEvent);
    }

    [Theory]
    [MemberData(nameof(FlyerNames))]
    public void PerchedTheWingsFoldAgainstTheBodyAndTheFeetStand(string name)
    {
        var form = Flyers[name];
        var model = form.Model.Build(form.Controller);
        var renderer = model.Require<SkinnedMeshRenderer>();
        int tip = form.Model.Rig[FlyerBones.LeftWingTip].Index;
        float halfSpan = form.Frame.Wingspan / 2;
        for (int f = 0; f < 10; f++)
        {
            HeroRobotTests.Pose(model, form.Perch, form.Perch.Length * f / 10f);
            var end = Rig.Skin(renderer, model, form.Frame.WingTipEnd, tip);
            // The tip's distance from the body's centre line is limited to 35% of half the span:
            // with a span of 4, it must stay within 0.7.
            Assert.True(MathF.Abs(end.X) < halfSpan * 0.35f, $"frame {f}: the tip stands out at {end}");
            Assert.True(end.Y > 0, $"frame {f}: the tip drags on the ground at {end}");
            var foot = model.FindDeep(FlyerBones.LeftFoot)!.Position;
            // The foot is compared with the frame's ankle in each sample, so it may neither drift
            // during the clip nor stand somewhere else throughout.
            Assert.True(Vector3.Distance(foot, form.Frame.Ankle) < 0.02f, $"frame {f}: the foot stands at {foot}, not {form.Frame.Ankle}");
        }
    }
}
