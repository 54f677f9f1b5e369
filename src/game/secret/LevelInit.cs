/*
 * Applies the GameSettings time scale and frame rate, then instantiates a template for each of the
 * audio player, input manager, UI and camera that the scene lacks and its flag allows. The menu
 * step comes after these because it looks the UI manager up in the world, and PlayMusic later uses
 * the audio player found or made here.
 */
using System.Numerics;
using Vandrel.Platform;

/// <summary>Sets the secret mode's scene up as it is created: its settings, the template objects it lacks, its music and its first screen.</summary>
public sealed class LevelInit : Component
{
    public string LevelMusic = "Music";
    public string showMenuAtStart = "";
    public bool playMusic = true;
    public bool createInputManager = true;
    public bool createUI = true;
    public bool createAudioPlayer = true;
    public bool createGameCamera = true;
    public Node? audioplayer;
    public BrawlerSettings? settings;

    protected override void OnCreate()
    {
        settings = Resources.Load<BrawlerSettings>("GameSettings");
        if (settings != null)
        {
            Clock.Scale = settings.TimeScale;
            BrawlerSettings.TargetFrameRate = settings.FrameRate;
        }
        audioplayer = World.Find<BrawlerAudioPlayer>()?.Node;
        if (audioplayer == null && createAudioPlayer) audioplayer = Create("AudioPlayer");
        if (World.Find<BrawlerInputManager>() == null && createInputManager) Create("InputManager");
        if (World.Find<UIManager>() == null && createUI) Create("UI");
        if (World.Find<BrawlerCamera>() == null && createGameCamera) Create("GameCamera");
        // createAudioPlayer gates the music as well: when it is false, no music starts from here
        // even if the scene already has a player.
        if (playMusic && createAudioPlayer) After(1f, PlayMusic);
        if (showMenuAtStart.Length > 0) ShowMenuAtStart();
        FbAnalytics.Instance.LogEvent("SM_START");
    }

    /// <summary>
    /// A template that does not load gives null, and the scene goes on without that object.
    /// </summary>
    private static Node? Create(string template) =>
        Resources.Load<Node>(template) is { } t ? Node.Instantiate(t, Vector3.Zero, Quaternion.Identity) : null;

    public void PlayMusic() => audioplayer?.Get<BrawlerAudioPlayer>()?.PlayMusic(LevelMusic);

    public void ShowMenuAtStart() => World.Find<UIManager>()?.ShowMenu(showMenuAtStart);
}
