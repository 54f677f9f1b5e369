namespace Vandrel.Platform;

/// <summary>Plays a recorded sequence frame by frame; our videos are timelines drawn live.</summary>
public sealed class VideoPlayer : Component
{
    public long Frame;
    public long FrameCount;
    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;

    public void Stop()
    {
        IsPlaying = false;
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying) return;
        Frame++;
        if (FrameCount > 0 && Frame >= FrameCount) IsPlaying = false;
    }
}
