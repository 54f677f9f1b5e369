/*
 * Holds one sound and caption switch that survives scene changes. The first instance claims
 * Intsance in OnCreate and is kept from OnStart, while a later one destroys its own object. Each
 * button method flips its state and the matching off sprite together.
 */
using Vandrel.Platform;

/// <summary>The kept sound and caption switches of the cutscenes; neither is saved.</summary>
public sealed class soundAndCaptionHandler : Component
{
    public delegate void captionCanvasState(bool state);

    public static soundAndCaptionHandler? Intsance;
    /// <summary>
    /// Raised only on a change, so a new listener must read captionState for the current value.
    /// Being static, the event holds its listeners until they unsubscribe.
    /// </summary>
    public static event captionCanvasState? captionCanvasStateEvent;

    public Node MusicBtn = null!;
    public Node CapstionBtn = null!;
    public Node MusicOffSprit = null!;
    public Node captionOffSprit = null!;
    public bool musicState = true;
    public bool captionState = true;

    protected override void OnCreate()
    {
        if (Intsance != null)
        {
            Node.Destroy(Node);
            return;
        }
        Intsance = this;
    }

    protected override void OnStart() => Node.Keep();

    public void MusicONOFF()
    {
        if (musicState)
        {
            // Acts on the listener, so it silences more than music; sources that ignore listener
            // volume play on.
            Listener.Volume = 0f;
            MusicOffSprit.SetActive(true);
            musicState = false;
        }
        else
        {
            Listener.Volume = 1f;
            MusicOffSprit.SetActive(false);
            musicState = true;
        }
    }

    public void Caption_Fun()
    {
        if (captionState)
        {
            captionCanvasStateEvent?.Invoke(false);
            captionOffSprit.SetActive(true);
            captionState = false;
        }
        else
        {
            captionCanvasStateEvent?.Invoke(true);
            captionOffSprit.SetActive(false);
            captionState = true;
        }
    }
}
