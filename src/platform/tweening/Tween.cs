using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Starts tweens: moves, turns and scales of transforms, moves of UI rectangles, image fills, plain floats and delayed calls.</summary>
public static class Tween
{
    public static TweenHandle Move(Node node, Vector3 to, float seconds) =>
        Between(node, node.Position, to, seconds, Vector3.Lerp, p => node.Position = p);

    public static TweenHandle LocalMove(Node node, Vector3 to, float seconds) =>
        Between(node, node.LocalPosition, to, seconds, Vector3.Lerp, p => node.LocalPosition = p);

    public static TweenHandle LocalMoveY(Node node, float y, float seconds) =>
        Between(node, node.LocalPosition.Y, y, seconds, Lerp, v => { var p = node.LocalPosition; p.Y = v; node.LocalPosition = p; });

    /// <summary>Turns to an absolute world orientation given in degrees.</summary>
    public static TweenHandle Rotate(Node node, Vector3 euler, float seconds) =>
        Between(node, node.Rotation, Mathx.Euler(euler), seconds, Quaternion.Slerp, r => node.Rotation = r);

    /// <summary>Turns further by the given degrees in its own space, so a full turn is possible.</summary>
    public static TweenHandle LocalRotateBy(Node node, Vector3 byEuler, float seconds)
    {
        var from = node.LocalRotation;
        return Start(node, seconds, t => node.LocalRotation = from * Mathx.Euler(byEuler * t));
    }

    public static TweenHandle Scale(Node node, Vector3 to, float seconds) =>
        Between(node, node.LocalScale, to, seconds, Vector3.Lerp, s => node.LocalScale = s);

    /// <summary>Moves a UI rectangle's offset from its anchor.</summary>
    public static TweenHandle UiMove(UiRect rect, Vector2 to, float seconds) =>
        Between(rect, rect.Offset, to, seconds, Vector2.Lerp, o => rect.Offset = o);

    public static TweenHandle UiScale(UiRect rect, Vector2 to, float seconds) =>
        Between(rect, rect.Scale, to, seconds, Vector2.Lerp, s => rect.Scale = s);

    public static TweenHandle Fill(Image image, float to, float seconds) =>
        Between(image, image.FillAmount, to, seconds, Lerp, f => image.FillAmount = f);

    /// <summary>Eases a value from one figure to another, handing each step to <paramref name="set"/>; killed with <paramref name="target"/>.</summary>
    public static TweenHandle Float(float from, float to, float seconds, Action<float> set, object? target = null) =>
        Between(target, from, to, seconds, Lerp, set).SetEase(Ease.Linear);

    /// <summary>Calls an action after a time, in scaled time unless told otherwise.</summary>
    public static TweenHandle DelayedCall(float seconds, Action action, bool unscaled = false, object? target = null) =>
        Start(target, seconds, static _ => { }).SetEase(Ease.Linear).SetUpdate(unscaled).OnComplete(action);

    /// <summary>Stops every tween of a target (a node, a component or the target given to a float), at its end when asked.</summary>
    public static void Kill(object target, bool complete = false) => World.Tweens.Kill(target, complete);

    public static bool IsTweening(object target) => World.Tweens.IsTweening(target);

    /// <summary>Eases from the value it had when the tween started to <paramref name="to"/>, giving each step to <paramref name="set"/>.</summary>
    private static TweenHandle Between<T>(object? target, T from, T to, float seconds, Func<T, T, float, T> lerp, Action<T> set) =>
        Start(target, seconds, t => set(lerp(from, to, t)));

    private static float Lerp(float from, float to, float t) => from + (to - from) * t;

    private static TweenHandle Start(object? target, float seconds, Action<float> apply) =>
        World.Tweens.Add(new TweenHandle { Target = target, Duration = Math.Max(0, seconds), Apply = apply });
}
