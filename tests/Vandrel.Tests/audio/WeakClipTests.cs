/*
 * Counts renders to show that WeakClip hands back the same clip while it is referenced and renders
 * again after a garbage collection has taken it.
 */
using System.Runtime.CompilerServices;
using Vandrel.Content;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Audio;

/// <summary>A long clip kept only while something holds it, and rendered afresh once it is gone.</summary>
public class WeakClipTests
{
    private int renders;

    private WeakClip Make() => new(() =>
    {
        renders++;
        return new AudioClip("theme", new float[64], 2, loop: true);
    });

    /// <summary>
    /// Kept out of line so that no strong reference to the clip lingers in the caller's frame,
    /// which could keep it alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Touch(WeakClip clip) => new(clip.Value);

    [Fact]
    public void TheSameClipWhileHeldAndAFreshOneOnceLetGo()
    {
        var weak = Make();
        var held = weak.Value;
        Assert.Same(held, weak.Value);
        Assert.Equal(1, renders);

        var other = Make();
        var gone = Touch(other);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.IsAlive);
        var again = other.Value;
        // One render for the first clip, two for the second: before and after it was collected.
        Assert.Equal(3, renders);
        Assert.Equal(64, again.Samples.Length);
        GC.KeepAlive(held);
    }
}
