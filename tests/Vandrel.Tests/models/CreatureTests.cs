using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Models;

/// <summary>The animal forms: each builds with its bones inside its triangle budget, its clips sample soundly, and its walk keeps bearing feet planted.</summary>
public class CreatureTests
{
    private sealed record Form(CreatureModel Model, AnimatorController Controller, BeastFrame Frame, AnimationClip Walk, CreatureGait Gait, float Speed);

    private static readonly Dictionary<string, Form> Forms = new()
    {
        ["tovin"] = new(Tovin.Model, CreatureAnimators.Tovin, Tovin.Frame, TovinClips.Walk, TovinClips.WalkGait, TovinClips.WalkSpeed),
        ["panther"] = new(Panther.Model, CreatureAnimators.Panther, Panther.Frame, PantherClips.Walk, PantherClips.WalkGait, PantherClips.WalkSpeed),
    };

    public static TheoryData<string> Names => new(Forms.Keys);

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
        Assert.True(far.TriangleCount < near.TriangleCount / 2, $"far {far.TriangleCount} near {near.TriangleCount}");
        Assert.True(MeshChecks.AllFinite(near));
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
        Assert.True(clips.Count >= 7);
        foreach (var clip in clips)
            for (int f = 0; f <= 30; f++)
            {
                HeroRobotTests.Pose(model, clip, clip.Length * f / 30f);
                foreach (var n in model.SelfAndDescendants())
                    Assert.True(float.IsFinite(n.Position.X) && float.IsFinite(n.Position.Y) && float.IsFinite(n.Position.Z), $"{clip.Name} at {f}");
            }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void WalkingFeetStandStillOnTheGroundWhileTheyBearWeight(string name)
    {
        var form = Forms[name];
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
                if (!form.Gait.Planted(i, t) || !form.Gait.Planted(i, t + Step)) continue;
                HeroRobotTests.Pose(model, form.Walk, t);
                var a = foot.Position;
                HeroRobotTests.Pose(model, form.Walk, t + Step);
                var velocity = (foot.Position - a) / Step + ground;
                Assert.True(velocity.Length() < 0.08f * form.Speed, $"leg {i} at {t:0.000}s moves {velocity.Length():0.000} m/s");
                checkedFrames++;
            }
        }
        Assert.True(checkedFrames > 40);
    }
}
