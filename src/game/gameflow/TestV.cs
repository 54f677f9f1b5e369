using Vandrel.Platform;

/// <summary>Rewinds a video player nine frames a frame until it reaches the start.</summary>
public sealed class TestV : Component
{
    public bool _rewind;
    public Camera? cam;
    public VideoPlayer? videoPlayer;

    public void Rewind()
    {
        _rewind = true;
        videoPlayer?.Stop();
    }

    protected override void OnLateFrame()
    {
        if (!_rewind || videoPlayer is null) return;
        videoPlayer.Frame -= 9;
        if (videoPlayer.Frame <= 0) _rewind = false;
    }
}
