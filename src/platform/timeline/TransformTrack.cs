using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Moves its bound object (a camera, a prop) along its clips' poses; the camera work of a cutscene.</summary>
public sealed class TransformTrack : TrackAsset
{
    public TimelineClip Move(double start, double duration, Vector3 from, Vector3 to, Vector3 fromEuler, Vector3 toEuler, bool smooth = true) =>
        AddClip(new TransformMoveAsset { FromPosition = from, ToPosition = to, FromEuler = fromEuler, ToEuler = toEuler, Smooth = smooth }, start, duration);

    /// <summary>A dolly from one point to another, looking all the while at a point of the target.</summary>
    public TimelineClip Dolly(double start, double duration, Vector3 from, Vector3 to, Node lookAt, Vector3 lookOffset = default, bool smooth = true) =>
        AddClip(new TransformMoveAsset { FromPosition = from, ToPosition = to, LookAt = lookAt, LookOffset = lookOffset, Smooth = smooth }, start, duration);
}
