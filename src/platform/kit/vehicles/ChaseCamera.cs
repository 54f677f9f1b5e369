using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Follows a car from behind, swinging towards the way it travels, and pulls in before walls so it never stands inside one.</summary>
public sealed class ChaseCamera : FollowCamera
{
    /// <summary>Room kept between the camera and a wall, in metres, and the radius of the probe cast towards it.</summary>
    private const float WallSkin = 0.2f;
    private const float ProbeRadius = 0.25f;
    /// <summary>Above this speed, in m/s, the camera swings towards the car's travel rather than its nose, so a drift shows.</summary>
    private const float TravelHeadingSpeed = 4f;
    private const int MaxHits = 8;

    public int WallLayers = Physics.AllLayers;

    private readonly RaycastHit[] hits = new RaycastHit[MaxHits];

    protected override Vector3 Heading(Node target)
    {
        var forward = target.Forward;
        if (target.Get<Rigidbody>() is { } body)
        {
            var v = body.Velocity;
            v.Y = 0f;
            // Travel counts only going forwards: reversing keeps the camera behind the nose.
            if (v.Length() > TravelHeadingSpeed && Vector3.Dot(v, forward) > 0f) return v;
        }
        return forward;
    }

    protected override Vector3 Clear(Vector3 pivot, Vector3 wanted)
    {
        var ray = wanted - pivot;
        float length = ray.Length();
        if (length < 1e-4f || Target is not { } target) return wanted;
        int n = Physics.SphereCastNonAlloc(pivot, ProbeRadius, ray, hits, length + WallSkin, WallLayers, QueryTriggers.Ignore);
        for (int i = 0; i < n; i++)
        {
            var hitNode = hits[i].Node;
            if (hitNode == target || hitNode.IsChildOf(target)) continue;
            float room = MathF.Max(0f, hits[i].Distance - WallSkin);
            return room < length ? pivot + ray / length * room : wanted;
        }
        return wanted;
    }
}
