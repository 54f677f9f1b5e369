namespace Vandrel.Platform;

/// <summary>The sun (one per scene casts shadows) or a small point light.</summary>
/// <remarks>A sun shines along its object's forward axis. Point lights light lit surfaces within <see cref="Range"/>; the nearest few to the camera are used.</remarks>
public sealed class Light : Component
{
    public LightKind Kind = LightKind.Sun;
    public Color Color = new(1f, 0.95f, 0.85f);
    public float Intensity = 1f;
    public float Range = 10f;
    public bool Shadows = true;
    /// <summary>How far from the camera the sun's shadows reach, in metres.</summary>
    public float ShadowDistance = 70f;
    /// <summary>0 no darkening .. 1 full shadow.</summary>
    public float ShadowStrength = 0.85f;

    internal int RenderIndex = -1;

    protected internal override void OnEnable() => RenderWorld.Add(this);

    protected internal override void OnDisable() => RenderWorld.Remove(this);
}
