/*
 * Checks the hero's two meshes, its bind pose, its outline and the clips of its menu controller.
 * Mesh tests read the vertex data directly, while clip tests build a hero, pose it and follow its
 * feet. Pose, the helper that puts a clip's values on a model's bones, is also used by the enemy
 * and picture tests, so a change to it reaches them too.
 */
using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Models;

/// <summary>The hero model: within its triangle budgets, sound, every bone skinned, bind pose exact, outline readable; its clips keep planted feet still.</summary>
public class HeroRobotTests
{
    [Fact]
    public void MeshesKeepTheirBudgetsAndAreSound()
    {
        var near = HeroRobot.NearMesh;
        var far = HeroRobot.FarMesh;
        Assert.InRange(near.TriangleCount, 3000, 6000);
        Assert.InRange(far.TriangleCount, 300, 1499);
        foreach (var mesh in new[] { near, far })
        {
            Assert.True(MeshChecks.AllFinite(mesh));
            Assert.Equal(0, MeshChecks.OpenEdges(mesh));
            Assert.Equal(0, MeshChecks.NormalsAgainstFaces(mesh));
            // One bone entry per vertex: each vertex follows a single bone, with no blending. The
            // distinct count below then shows that no bone of the rig is left without vertices in
            // either mesh.
            Assert.Equal(mesh.VertexCount, mesh.Bones.Length);
            var used = mesh.Bones.Distinct().Count();
            Assert.Equal(HeroRobot.Rig.Bones.Count, used);
            // The soles stand on height zero within five millimetres.
            Assert.InRange(mesh.BoundsMin.Y, -0.005f, 0.005f);
            Assert.InRange(mesh.BoundsMax.Y, 1.8f, 1.9f);
        }
    }

    /// <summary>
    /// Skins the hero before any clip has touched it. Each bone then stands at its bind pose, so
    /// its skinning must cancel out and give back the mesh's own positions, to within a tenth of a
    /// millimetre.
    /// </summary>
    [Fact]
    public void BuildGivesOneSkinnedMeshWhoseBindPoseIsTheRestMesh()
    {
        var hero = HeroRobot.Build();
        var renderer = hero.Require<SkinnedMeshRenderer>();
        Assert.NotNull(hero.Get<Animator>()?.Controller);
        Assert.Equal(HeroRobot.Rig.Bones.Count, renderer.BoneNodes.Length);
        Assert.Same(HeroRobot.FarMesh, renderer.FarMesh);
        foreach (var name in new[] { HeroBones.Hips, HeroBones.Head, HeroBones.LeftFingerTips, HeroBones.RightToes })
            Assert.NotNull(hero.FindDeep(name));
        var mesh = renderer.Mesh!;
        var (skinned, _) = SoftwareRaster.Skin(renderer, mesh);
        for (int i = 0; i < mesh.VertexCount; i++) Assert.True(Vector3.Distance(skinned[i], mesh.Positions[i]) < 1e-4f);
    }

    [Fact]
    public void FrontOutlineHasBroadShouldersOverANarrowWaistAndACrest()
    {
        var mesh = HeroRobot.NearMesh;
        var rig = HeroRobot.Rig;
        // Widths across the front of a band of height, counting only the parts on the given bones.
        float Width(float y0, float y1, params string[] bones)
        {
            // With no bones given the set is empty and vertices on all bones count. The cast
            // matches the byte indices that the mesh stores.
            var wanted = bones.Select(b => (byte)rig[b].Index).ToHashSet();
            float min = float.MaxValue, max = float.MinValue;
            for (int i = 0; i < mesh.VertexCount; i++)
            {
                var p = mesh.Positions[i];
                if (p.Y < y0 || p.Y > y1 || (wanted.Count > 0 && !wanted.Contains(mesh.Bones[i]))) continue;
                min = MathF.Min(min, p.X);
                max = MathF.Max(max, p.X);
            }
            return max - min;
        }
        float shoulders = Width(1.35f, 1.6f);
        // Limited to the spine, so that arms hanging at the same height do not widen the waist.
        float waist = Width(1.05f, 1.2f, HeroBones.Spine);
        float head = Width(1.58f, 1.74f, HeroBones.Head);
        Assert.True(shoulders > 3f * waist, $"shoulders {shoulders} waist {waist}");
        Assert.True(shoulders > 3.5f * head, $"shoulders {shoulders} head {head}");
        Assert.True(Width(1.84f, 1.95f) < 0.05f); // only the thin crest stands above the helmet
    }

    public static TheoryData<string> Clips => new() { HeroClips.IdleName, HeroClips.JumpName, HeroClips.WaveName, HeroClips.FlexName, HeroClips.KickName, HeroClips.FistPumpName };

    /// <summary>
    /// Samples a clip at 61 moments, takes the feet at the first one as the reference, and keeps
    /// the largest sideways drift of each foot.
    /// </summary>
    [Theory]
    [MemberData(nameof(Clips))]
    public void ClipsStartAndEndInTheStanceAndPlantedFeetNeverSlide(string clipName)
    {
        var clip = HeroAnimators.Menu.BaseLayer.Find(clipName)!.Motion as AnimationClip;
        Assert.NotNull(clip);
        var hero = HeroRobot.Build();
        var left = hero.FindDeep(HeroBones.LeftFoot)!;
        var right = hero.FindDeep(HeroBones.RightFoot)!;
        var rig = HeroRobot.Rig;
        var restLeft = rig[HeroBones.LeftFoot].Joint;
        var restRight = rig[HeroBones.RightFoot].Joint;
        Vector3 startL = default, startR = default;
        float leftSlide = 0, rightSlide = 0;
        var poseAt = new Dictionary<string, Vector3>();
        for (int f = 0; f <= 60; f++)
        {
            float t = clip!.Length * f / 60f;
            Pose(hero, clip, t);
            // The reference must be set before the drift is measured, so that frame 0 compares
            // each foot with itself.
            if (f == 0) { startL = left.Position; startR = right.Position; }
            // Only frames where the foot is at its planted height count.
            if (MathF.Abs(left.Position.Y - startL.Y) < 1e-3f) leftSlide = MathF.Max(leftSlide, Horizontal(left.Position - startL));
            // A foot more than a millimetre off its starting height counts as lifted and may
            // travel freely, as the leg in a kick must.
            if (MathF.Abs(right.Position.Y - startR.Y) < 1e-3f) rightSlide = MathF.Max(rightSlide, Horizontal(right.Position - startR));
            foreach (var n in hero.SelfAndDescendants())
                Assert.True(float.IsFinite(n.Position.X) && float.IsFinite(n.Position.Y) && float.IsFinite(n.Position.Z));
        }
        Assert.True(leftSlide < 0.004f, $"left foot slid {leftSlide}");
        Assert.True(rightSlide < 0.004f, $"right foot slid {rightSlide}");
        // The clip has to begin near the rig's own foot joints, within three centimetres;
        // otherwise a foot planted in the wrong place would pass as long as it stayed there.
        Assert.True(Vector3.Distance(startL, restLeft) < 0.03f);
        Assert.True(Vector3.Distance(startR, restRight) < 0.03f);
        Pose(hero, clip!, clip!.Length);
        Assert.True(Vector3.Distance(left.Position, startL) < 0.005f); // ends where it began, ready to go back to idle
    }

    /// <summary>
    /// Leaves out height, so only sliding along the ground is measured.
    /// </summary>
    private static float Horizontal(Vector3 v) => new Vector2(v.X, v.Z).Length();

    /// <summary>
    /// Sets the local position, rotation and scale that the clip has curves for at time t, finding
    /// bones by name. A curve whose bone the model lacks is skipped without an error, so tests that
    /// care must check for the bone themselves. Nothing is reset first: channels without a curve
    /// keep their last value, and posing one clip after another on a model can mix them.
    /// </summary>
    internal static void Pose(Node hero, AnimationClip clip, float t)
    {
        foreach (var curve in clip.Curves)
        {
            var bone = hero.FindDeep(curve.Bone);
            if (bone is null) continue;
            if (curve.HasPosition) bone.LocalPosition = curve.SamplePosition(t, clip.Length, clip.Loop);
            if (curve.HasRotation) bone.LocalRotation = curve.SampleRotation(t, clip.Length, clip.Loop);
            if (curve.HasScale) bone.LocalScale = curve.SampleScale(t, clip.Length, clip.Loop);
        }
    }
}
