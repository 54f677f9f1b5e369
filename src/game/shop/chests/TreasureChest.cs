using Vandrel.Platform;

/// <summary>A chest in the city: the first touch of the hero in any form throws its lid open and pays its coins through the coin counter; after that it stands open and empty.</summary>
public sealed class TreasureChest : Component, ITriggerEnter
{
    public const float LidOpenDegrees = 110f;
    public const float LidSeconds = 0.5f;

    public int Coins = 500;
    public bool Opened;
    public Node? Lid;
    public Node? Glow;
    public Node? OpenEffect;
    public AudioSource? OpenSound;

    private float lidTime = -1f;

    public void OnTriggerEnter(Collider other)
    {
        if (Opened || !other.CompareTag(Tags.Player)) return;
        var game = GameManager.Instance;
        if (game == null) return;
        Opened = true;
        game.addcoins(Coins);
        Glow?.SetActive(false);
        OpenEffect?.SetActive(true);
        OpenSound?.PlayOneShot(OpenSound.Clip);
        lidTime = 0f;
    }

    protected override void OnFrame()
    {
        if (lidTime < 0 || Lid is null) return;
        lidTime += Clock.Delta;
        float t = Mathx.Clamp01(lidTime / LidSeconds);
        // A quick throw with a little bounce at the end of its swing.
        float swing = t < 0.8f ? t / 0.8f * 1.08f : 1.08f - (t - 0.8f) / 0.2f * 0.08f;
        Lid.LocalRotation = Mathx.Euler(LidOpenDegrees * swing, 0, 0);
        if (t >= 1f) lidTime = -1f;
    }
}
