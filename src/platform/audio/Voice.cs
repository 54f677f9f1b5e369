namespace Vandrel.Platform;

/// <summary>One slot of the mixer: a clip being read at a pitch, with the gains the game last asked for.</summary>
internal sealed class Voice
{
    public bool Active;
    public bool Paused;
    public bool Releasing;
    public bool IsMain;
    public AudioSource? Source;
    public AudioClip? Clip;
    public double Position;
    public double Step = 1;
    public bool Loop;
    public float VolumeScale = 1f;
    public long Serial;

    // Gains the game thread computed; the device ramps towards them so changes never click.
    public float TargetLeft;
    public float TargetRight;
    public float GainLeft;
    public float GainRight;
    public float ReleaseGain = 1f;

    public void Start(AudioSource source, AudioClip clip, bool isMain, float pitch, float volumeScale, long serial)
    {
        Active = true;
        Paused = false;
        Releasing = false;
        IsMain = isMain;
        Source = source;
        Clip = clip;
        Position = 0;
        Step = pitch;
        Loop = false;
        VolumeScale = volumeScale;
        Serial = serial;
        ReleaseGain = 1f;
    }

    /// <summary>Lets go of its source at once and fades out over a few milliseconds.</summary>
    public void Release()
    {
        if (!Active) return;
        Source = null;
        Releasing = true;
        Paused = false;
    }

    public void Free()
    {
        Active = false;
        Paused = false;
        Releasing = false;
        Source = null;
        Clip = null;
        GainLeft = GainRight = TargetLeft = TargetRight = 0f;
    }
}
