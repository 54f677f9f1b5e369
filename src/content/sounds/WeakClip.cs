using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>
/// A clip rendered when asked for and kept only while something plays it: a long piece that belongs to one scene gives its memory
/// back once that scene is gone, and is rendered afresh (the same samples) when the scene comes back.
/// </summary>
public sealed class WeakClip(Func<AudioClip> render)
{
    private readonly WeakReference<AudioClip?> clip = new(null);

    public AudioClip Value
    {
        get
        {
            if (clip.TryGetTarget(out var c)) return c;
            c = render();
            clip.SetTarget(c);
            return c;
        }
    }
}
