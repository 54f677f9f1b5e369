using Vandrel.Platform;

/// <summary>A chest in the city: the first touch of the hero in any form throws its lid open and pays its coins through the coin counter; after that it stands open and empty.</summary>
/// <remarks>The touch is the active form coming within reach, measured in the ground plane, so the chest needs no collider that would stop shots, ropes or the aim.</remarks>
public sealed class TreasureChest : Component
{
    public const float LidOpenDegrees = 110f;
    public const float LidSeconds = 0.5f;

    /// <summary>How near, in metres from the chest's middle in the ground plane, the hero's form touches it.</summary>
    public float Reach = 1.1f;
    public int Coins = 500;
    public bool Opened;
    public Node? Lid;
    public Node? Glow;
    public Node? OpenEffect;
    public AudioSource? OpenSound;

    private float lidTime = -1f;

    /// <summary>Opens the chest and pays, the first time only.</summary>
    public void Open()
    {
        if (Opened) return;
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
        if (!Opened && PlayerDataManager.Instance?.Active.PlayerModel is { } form && form.ActiveInHierarchy)
        {
            var d = form.Position - Node.Position;
            if (d.X * d.X + d.Z * d.Z <= Reach * Reach && MathF.Abs(d.Y) < 2f) Open();
        }
        if (lidTime < 0 || Lid is null) return;
        lidTime += Clock.Delta;
        float t = Mathx.Clamp01(lidTime / LidSeconds);
        // A quick throw with a little bounce at the end of its swing.
        float swing = t < 0.8f ? t / 0.8f * 1.08f : 1.08f - (t - 0.8f) / 0.2f * 0.08f;
        Lid.LocalRotation = Mathx.Euler(LidOpenDegrees * swing, 0, 0);
        if (t >= 1f) lidTime = -1f;
    }
}
