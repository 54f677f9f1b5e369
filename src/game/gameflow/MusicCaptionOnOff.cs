/*
 * Ties the caption canvas, two shared buttons and a caption event to the time this component is
 * enabled. OnEnable also shortens the listed cameras through Camfar, and OnDisable sets the
 * listener volume to 1.
 */
using Vandrel.Platform;

/// <summary>Shows a cutscene's caption canvas and the sound and caption buttons while enabled, and shortens its cameras' far distance.</summary>
public sealed class MusicCaptionOnOff : Component
{
    public Node CutscenCanvas = null!;
    public Node?[] VCam = Array.Empty<Node?>();
    public float FarDecreaePercentage;

    protected override void OnEnable()
    {
        CutscenCanvas.SetActive(true);
        var h = soundAndCaptionHandler.Intsance;
        if (h != null)
        {
            h.MusicBtn.SetActive(true);
            h.CapstionBtn.SetActive(true);
        }
        soundAndCaptionHandler.captionCanvasStateEvent += canvasState;
        Camfar();
    }

    public void Camfar()
    {
        foreach (var v in VCam)
        {
            var cam = v?.Get<Camera>();
            if (cam is null) continue;
            float d = cam.Far;
            // The percentage is taken off the current distance: with 20, a Far of 1000 becomes
            // 1000 + 1000 * -0.2 = 800.
            cam.Far = d + d * (FarDecreaePercentage / -100f);
        }
    }

    public void canvasState(bool state) => CutscenCanvas.SetActive(state);

    protected override void OnDisable()
    {
        var h = soundAndCaptionHandler.Intsance;
        if (h != null)
        {
            h.MusicBtn.SetActive(false);
            h.CapstionBtn.SetActive(false);
        }
        // The event is static, so a handler left on it would go on switching the canvas after this
        // component is disabled.
        soundAndCaptionHandler.captionCanvasStateEvent -= canvasState;
        Listener.Volume = 1f;
    }
}
