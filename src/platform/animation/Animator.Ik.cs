/*
 * Turns hand, foot and look goals into bone rotations as the last step of an update, after the
 * pose and root motion are in place. BindIk looks up the limb bones and the head bone by the names
 * the rig in Ik gives. The setters only store goals and weights; RunIk first lets the object's IK
 * handlers call them, then solves each limb and finally turns the look bone. Weights are kept
 * within 0 to 1 and hold from one update to the next until a setter or FreshIk changes them.
 */
using System.Numerics;

namespace Vandrel.Platform;

/// <summary>IK goals for hands and feet and a look target, set by handlers after the pose and solved on the bones.</summary>
public sealed partial class Animator
{
    /// <summary>
    /// Each array below is indexed by (int)IkGoal, so the goal values must lie in 0 to 3.
    /// </summary>
    private const int GoalCount = 4;
    private Node?[] ikUpper = new Node?[GoalCount];
    private Node?[] ikMiddle = new Node?[GoalCount];
    private Node?[] ikEnd = new Node?[GoalCount];
    private Vector3[] ikPosition = new Vector3[GoalCount];
    private Quaternion[] ikRotation = new Quaternion[GoalCount];
    private float[] ikPositionWeight = new float[GoalCount];
    private float[] ikRotationWeight = new float[GoalCount];
    private Vector3[] ikHint = new Vector3[GoalCount];
    private float[] ikHintWeight = new float[GoalCount];
    private Node? lookBone;
    private Vector3 lookTarget;
    private float lookWeight;

    public void SetIkPosition(IkGoal goal, Vector3 position) => ikPosition[(int)goal] = position;

    public void SetIkPositionWeight(IkGoal goal, float weight) => ikPositionWeight[(int)goal] = Math.Clamp(weight, 0f, 1f);

    public void SetIkRotation(IkGoal goal, Quaternion rotation) => ikRotation[(int)goal] = rotation;

    public void SetIkRotationWeight(IkGoal goal, float weight) => ikRotationWeight[(int)goal] = Math.Clamp(weight, 0f, 1f);

    /// <summary>A point the limb's middle joint bends towards (an elbow or knee).</summary>
    public void SetIkHint(IkGoal goal, Vector3 position, float weight)
    {
        ikHint[(int)goal] = position;
        ikHintWeight[(int)goal] = Math.Clamp(weight, 0f, 1f);
    }

    /// <summary>
    /// Gives where the end bone is now in the world, not the goal; the stored goal is returned only
    /// when no end bone is bound.
    /// </summary>
    public Vector3 GetIkPosition(IkGoal goal) => ikEnd[(int)goal]?.Position ?? ikPosition[(int)goal];

    public void SetLookAt(Vector3 target, float weight)
    {
        lookTarget = target;
        lookWeight = Math.Clamp(weight, 0f, 1f);
    }

    /// <summary>A bone under this object by name, or null.</summary>
    public Node? Bone(string name)
    {
        if (Node is null) return null;
        return Node.Name == name ? Node : Node.FindDeep(name);
    }

    /// <summary>
    /// Called by FreshRuntime. New arrays replace the old ones instead of being cleared, because
    /// clearing would also wipe arrays still shared with a copied animator. The look target may
    /// stay, since a zero weight skips it.
    /// </summary>
    private void FreshIk()
    {
        ikUpper = new Node?[GoalCount];
        ikMiddle = new Node?[GoalCount];
        ikEnd = new Node?[GoalCount];
        ikPosition = new Vector3[GoalCount];
        ikRotation = new Quaternion[GoalCount];
        ikPositionWeight = new float[GoalCount];
        ikRotationWeight = new float[GoalCount];
        ikHint = new Vector3[GoalCount];
        ikHintWeight = new float[GoalCount];
        lookBone = null;
        lookWeight = 0;
    }

    private void BindIk()
    {
        for (int g = 0; g < GoalCount; g++)
        {
            var chain = Ik?.Chain((IkGoal)g);
            ikUpper[g] = chain is null ? null : Bone(chain.Upper);
            ikMiddle[g] = chain is null ? null : Bone(chain.Middle);
            ikEnd[g] = chain is null ? null : Bone(chain.End);
            // A new Quaternion array holds zeros, which is not a rotation, so a goal starts at
            // identity. A rebind therefore also drops earlier rotation goals.
            ikRotation[g] = Quaternion.Identity;
        }
        lookBone = Ik?.Head is { } head ? Bone(head) : null;
    }

    private void RunIk()
    {
        if (Node is null) return;
        var comps = Node.Components;
        // A handler is called once for each layer with an IK pass, and later calls overwrite goals
        // set by earlier ones. Solving waits until they have all run.
        for (int li = 0; li < layers.Length; li++)
        {
            if (!layers[li].Layer.IkPass) continue;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not IAnimatorIkHandler handler || comps[i].IsDestroyed) continue;
                try { handler.OnAnimatorIK(this, li); }
                catch (Exception ex) { World.ReportException(ex, comps[i]); }
                if (!playing) return;
            }
        }
        if (Ik is null) return;
        for (int g = 0; g < GoalCount; g++)
        {
            var end = ikEnd[g];
            if (end is null || ikUpper[g] is null || ikMiddle[g] is null) continue;
            if (ikPositionWeight[g] > 0)
            {
                // Bending the upper and middle bones swings the end bone along, so its world
                // rotation is saved before the solve.
                var keep = end.Rotation;
                Vector3? hint = ikHintWeight[g] > 0
                    ? Vector3.Lerp(ikMiddle[g]!.Position, ikHint[g], ikHintWeight[g])
                    : null;
                TwoBoneIk.Solve(ikUpper[g]!, ikMiddle[g]!, end, ikPosition[g], hint, ikPositionWeight[g]);
                // The end keeps its facing in the world unless a rotation goal says otherwise.
                end.Rotation = keep;
            }
            if (ikRotationWeight[g] > 0) end.Rotation = Quaternion.Slerp(end.Rotation, ikRotation[g], ikRotationWeight[g]);
        }
        if (lookBone is not null && lookWeight > 0)
        {
            var forward = Vector3.Transform(Ik.HeadForward, lookBone.Rotation);
            var want = lookTarget - lookBone.Position;
            if (want.LengthSquared() > 1e-8f)
            {
                var turn = TwoBoneIk.FromTo(forward, want);
                // The sign of W is dropped because a quaternion and its negative are the same
                // rotation, which keeps the angle within 180 degrees.
                float angle = 2 * MathF.Acos(Math.Clamp(MathF.Abs(turn.W), 0f, 1f)) * Mathx.Rad2Deg;
                // The limit caps the full turn before the weight scales it: 120 degrees with a
                // maximum of 80 gives 0.667, and a weight of 0.5 then turns the bone by 40.
                float limit = angle > Ik.MaxLookDegrees ? Ik.MaxLookDegrees / angle : 1f;
                turn = Quaternion.Slerp(Quaternion.Identity, turn, limit * lookWeight);
                lookBone.Rotation = Quaternion.Normalize(turn * lookBone.Rotation);
            }
        }
    }
}
