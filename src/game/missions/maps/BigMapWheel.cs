using Vandrel.Platform;

/// <summary>The mouse wheel zooms the open big map, as a pinch does.</summary>
public sealed class BigMapWheel : Component
{
    /// <summary>Metres of camera size per wheel notch.</summary>
    public float MetresPerNotch = 40f;
    public GameUI? map;

    protected override void OnFrame()
    {
        if (Input.Wheel != 0) map?.MapSize(Input.Wheel * MetresPerNotch);
    }
}
