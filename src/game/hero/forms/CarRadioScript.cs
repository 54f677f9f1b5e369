using Vandrel.Platform;

/// <summary>The car radio: next and previous tune, with its name and picture, played on the background-music source.</summary>
public sealed class CarRadioScript : Component
{
    /// <summary>Leaving the car leaves this tune playing quietly under the city.</summary>
    public const int LeaveTune = 3;
    public const float LeaveVolume = 0.07f;

    public bool useImageSwitching;
    public bool useTextSwitching;
    public Label? songText;
    public Image? songImage;
    public Sprite[] songSprites = Array.Empty<Sprite>();
    public string[] songNames = Array.Empty<string>();
    public int totalSongs;
    public int currentAudioClipIndex;
    public Node? musicUIParent;
    public AudioClip[] clipsToPlay = Array.Empty<AudioClip>();

    protected override void OnStart() => totalSongs = clipsToPlay.Length;

    public void ButtonClicked(int btnType)
    {
        // A radio without tunes has nothing to step through.
        if (totalSongs <= 0) return;
        if (btnType is 0 or 2) currentAudioClipIndex = (currentAudioClipIndex + 1) % totalSongs;
        else if (btnType == 1) currentAudioClipIndex = (currentAudioClipIndex <= 0 ? totalSongs : currentAudioClipIndex) - 1;
        int i = currentAudioClipIndex;
        if (useTextSwitching && songText != null && i < songNames.Length && !string.IsNullOrEmpty(songNames[i])) songText.Text = songNames[i];
        if (useImageSwitching && songImage != null && i < songSprites.Length) songImage.Sprite = songSprites[i];
        if (i < clipsToPlay.Length) SoundManager.Instance?.PlayCarMusic(clipsToPlay[i]);
    }

    protected override void OnDisable()
    {
        var sound = SoundManager.Instance;
        if (sound == null || sound.BGM == null || sound.BGM.Get<AudioSource>() is not { } source) return;
        if (LeaveTune >= clipsToPlay.Length) return;
        sound.PlayCarMusic(clipsToPlay[LeaveTune]);
        source.Volume = LeaveVolume;
    }
}
