/*
 * Moves its node to the pose of the virtual camera that Pick ranks highest, and gives the lens to
 * a Camera on that node. When the pick changes, OnLateFrame stores the current pose and field of
 * view, then eases from them to the new camera's pose, read again each frame so its movement is
 * followed.
 */
using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Drives a real camera from the live virtual camera, blending over a time when the live one changes.</summary>
public sealed class CameraBrain : Component
{
    public float DefaultBlendSeconds = 1f;
    /// <summary>Blends run on real time, so a camera switch while paused still completes.</summary>
    public bool RealTime = true;

    private Camera? camera;
    private VirtualCamera? live;
    private Vector3 fromPosition;
    private Quaternion fromRotation = Quaternion.Identity;
    private float fromFov;
    private float blendTime;
    private float blendLength;

    public VirtualCamera? ActiveVirtualCamera => live;

    public bool IsBlending => blendTime < blendLength;

    protected internal override void OnCreate() => camera = Node.Get<Camera>();

    protected internal override void OnLateFrame()
    {
        var next = Pick();
        if (next is null) return;
        if (!ReferenceEquals(next, live))
        {
            bool first = live is null;
            live = next;
            // Starting from the node's present pose lets a switch in mid-blend continue without a
            // jump.
            fromPosition = Node.Position;
            fromRotation = Node.Rotation;
            fromFov = camera?.FieldOfView ?? next.FieldOfView;
            // Zero length makes the first camera cut in at once: the blend test below fails, t
            // stays 1 and nothing divides by zero.
            blendLength = first ? 0f : DefaultBlendSeconds;
            blendTime = 0f;
        }
        var (pos, rot) = live.Pose();
        float t = 1f;
        if (blendTime < blendLength)
        {
            blendTime += RealTime ? Clock.RealDelta : Clock.Delta;
            t = Mathx.SmoothStep(0, 1, blendTime / blendLength);
        }
        Node.Position = Vector3.Lerp(fromPosition, pos, t);
        Node.Rotation = Quaternion.Slerp(fromRotation, rot, t);
        if (camera is not null)
        {
            camera.FieldOfView = Mathx.Lerp(fromFov, live.FieldOfView, t);
            camera.Near = live.Near;
            camera.Far = live.Far;
        }
    }

    private static VirtualCamera? Pick()
    {
        VirtualCamera? best = null;
        var all = VirtualCamera.Live;
        for (int i = 0; i < all.Count; i++)
        {
            var v = all[i];
            if (!v.IsActiveAndEnabled) continue;
            // On equal priority the higher ActivationOrder wins: 10 with order 7 beats 10 with
            // order 3.
            if (best is null || v.Priority > best.Priority || (v.Priority == best.Priority && v.ActivationOrder > best.ActivationOrder)) best = v;
        }
        return best;
    }
}
