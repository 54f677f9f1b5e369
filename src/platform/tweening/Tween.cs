using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Starts tweens: moves, turns and scales of transforms, moves of UI rectangles, image fills, plain floats and delayed calls.</summary>
public static class Tween
{
    public static TweenHandle Move(Node node, Vector3 to, float seconds)
    {
        var from = node.Position;
        return Start(node, seconds, t => node.Position = Vector3.Lerp(from, to, t));
    }

    public static TweenHandle LocalMove(Node node, Vector3 to, float seconds)
    {
        var from = node.LocalPosition;
        return Start(node, seconds, t => node.LocalPosition = Vector3.Lerp(from, to, t));
    }

    public static TweenHandle LocalMoveY(Node node, float y, float seconds)
    {
        var from = node.LocalPosition.Y;
        return Start(node, seconds, t => { var p = node.LocalPosition; p.Y = from + (y - from) * t; node.LocalPosition = p; });
    }

    /// <summary>Turns to an absolute world orientation given in degrees.</summary>
    public static TweenHandle Rotate(Node node, Vector3 euler, float seconds)
    {
        var from = node.Rotation;
        var to = Mathx.Euler(euler);
        return Start(node, seconds, t => node.Rotation = Quaternion.Slerp(from, to, t));
    }

    /// <summary>Turns further by the given degrees in its own space, so a full turn is possible.</summary>
    public static TweenHandle LocalRotateBy(Node node, Vector3 byEuler, float seconds)
    {
        var from = node.LocalRotation;
        return Start(node, seconds, t => node.LocalRotation = from * Mathx.Euler(byEuler * t));
    }

    public static TweenHandle Scale(Node node, Vector3 to, float seconds)
    {
        var from = node.LocalScale;
        return Start(node, seconds, t => node.LocalScale = Vector3.Lerp(from, to, t));
    }

    /// <summary>Moves a UI rectangle's offset from its anchor.</summary>
    public static TweenHandle UiMove(UiRect rect, Vector2 to, float seconds)
    {
        var from = rect.Offset;
        return Start(rect, seconds, t => rect.Offset = Vector2.Lerp(from, to, t));
    }

    public static TweenHandle UiScale(UiRect rect, Vector2 to, float seconds)
    {
        var from = rect.Scale;
        return Start(rect, seconds, t => rect.Scale = Vector2.Lerp(from, to, t));
    }

    public static TweenHandle Fill(Image image, float to, float seconds)
    {
        var from = image.FillAmount;
        return Start(image, seconds, t => image.FillAmount = from + (to - from) * t);
    }

    /// <summary>Eases a value from one figure to another, handing each step to <paramref name="set"/>; killed with <paramref name="target"/>.</summary>
    public static TweenHandle Float(float from, float to, float seconds, Action<float> set, object? target = null) =>
        Start(target, seconds, t => set(from + (to - from) * t)).SetEase(Ease.Linear);

    /// <summary>Calls an action after a time, in scaled time unless told otherwise.</summary>
    public static TweenHandle DelayedCall(float seconds, Action action, bool unscaled = false, object? target = null) =>
        Start(target, seconds, static _ => { }).SetEase(Ease.Linear).SetUpdate(unscaled).OnComplete(action);

    /// <summary>Stops every tween of a target (a node, a component or the target given to a float), at its end when asked.</summary>
    public static void Kill(object target, bool complete = false) => World.Tweens.Kill(target, complete);

    public static bool IsTweening(object target) => World.Tweens.IsTweening(target);

    private static TweenHandle Start(object? target, float seconds, Action<float> apply) =>
        World.Tweens.Add(new TweenHandle { Target = target, Duration = Math.Max(0, seconds), Apply = apply });
}
