using Vandrel.Platform;

/// <summary>The sky kept across scenes: holds the day and the night sky and applies the chosen one when a scene asks.</summary>
public sealed class SkyBoxManager : Component
{
    public const int Day = 0;
    public const int Night = 1;

    public static SkyBoxManager? Instance;

    /// <summary>The skies by number: 0 day, 1 night.</summary>
    public List<Atmosphere> skys = new();
    public int SelectedSky;

    protected override void OnCreate()
    {
        if (Instance != null && Instance.Node.Scene is { IsLoaded: true })
        {
            Node.Destroy(Node);
            return;
        }
        Instance = this;
        Node.Keep();
    }

    /// <summary>Makes the chosen sky the scene's.</summary>
    public void getSky()
    {
        if (SelectedSky >= 0 && SelectedSky < skys.Count) RenderSettings.Atmosphere = skys[SelectedSky];
    }
}
