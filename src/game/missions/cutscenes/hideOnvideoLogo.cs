using Vandrel.Platform;

/// <summary>On a picture that covers a cutscene: hides the sound and caption buttons whenever it comes up.</summary>
public sealed class hideOnvideoLogo : Component
{
    protected override void OnEnable()
    {
        var h = soundAndCaptionHandler.Intsance;
        if (h == null) return;
        h.MusicBtn.SetActive(false);
        h.CapstionBtn.SetActive(false);
    }
}
