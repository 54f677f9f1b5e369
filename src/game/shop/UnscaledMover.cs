using System.Numerics;
using Vandrel.Platform;

namespace LMShop;

/// <summary>Moves and turns its object to a point over a few seconds of real time, so it runs while the world is paused.</summary>
public sealed class UnscaledMover : Component
{
    private Vector3 fromPos, toPos;
    private Quaternion fromRot, toRot;
    private float seconds, elapsed;
    private bool moving;

    public void MoveTo(Vector3 position, Quaternion rotation, float duration)
    {
        fromPos = Node.Position;
        fromRot = Node.Rotation;
        toPos = position;
        toRot = rotation;
        seconds = MathF.Max(0.0001f, duration);
        elapsed = 0;
        moving = true;
    }

    protected override void OnFrame()
    {
        if (!moving) return;
        elapsed += Clock.RealDelta;
        float t = Mathx.Clamp01(elapsed / seconds);
        Node.Position = Vector3.Lerp(fromPos, toPos, t);
        Node.Rotation = Quaternion.Slerp(fromRot, toRot, t);
        if (t >= 1) moving = false;
    }
}
