/*
 * Each move runs as a routine that reads the bar's value at its start and writes a linear blend
 * towards the target once a frame.
 */
using System.Collections;
using Vandrel.Platform;

/// <summary>Slides a scroll bar to an end over a second of game time.</summary>
public sealed class SmoothScrollbarMove : Component
{
    public Scrollbar scrollbar = null!;

    public void MoveLeft() => MoveScrollbarSmoothly(0, 1);

    public void MoveRight() => MoveScrollbarSmoothly(1, 1);

    public void MoveScrollbarSmoothly(float target, float duration) => StartRoutine(Slide(target, duration));

    private IEnumerator Slide(float target, float duration)
    {
        float start = scrollbar.Value;
        float elapsed = 0;
        while (elapsed < duration)
        {
            scrollbar.Value = start + Mathx.Clamp01(elapsed / duration) * (target - start);
            elapsed += Clock.Delta;
            yield return null;
        }
        // The loop never writes a fraction of 1, so this lands the bar exactly; with a zero
        // duration it is the only write.
        scrollbar.Value = target;
    }
}
