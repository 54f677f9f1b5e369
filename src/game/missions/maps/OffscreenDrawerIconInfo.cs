using System.Numerics;
using Vandrel.Platform;

/// <summary>The shared look of one kind of minimap icon: its template, sizes, sprite and how it keeps to the minimap.</summary>
public sealed class OffscreenDrawerIconInfo
{
    public Node? GraphicPrefab;
    public float CompassSize = 195f;
    public bool OffScreen = true;
    public bool drawOnScreenSprite;
    public bool useCompassRotation = true;
    public float BorderOffScreen = 0.01f;
    public float OffScreenSize = 35f;
    public float Size = 20f;
    public Sprite? offScreenSprite;
    public Vector3 OffSet;
}
