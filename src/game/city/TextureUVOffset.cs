using System.Numerics;
using Vandrel.Platform;

/// <summary>Scrolls its renderer's picture steadily across the surface (of every copy, when the renderer draws many).</summary>
public sealed class TextureUVOffset : Component
{
    /// <summary>Texture units a second.</summary>
    public Vector2 scrollOfset;
    public Vector2 offset;
    public float speed = 1f;

    private Material? material;

    protected override void OnStart() => material = Get<MeshRenderer>()?.Material ?? Get<InstancedMeshRenderer>()?.Material;

    protected override void OnFrame()
    {
        offset += scrollOfset * (speed * Clock.Delta);
        if (material != null) material.TextureOffset = offset;
    }

    /// <summary>Turns the horizontal scroll the other way.</summary>
    public void ChangeValueOffsetTime() => scrollOfset.X = -scrollOfset.X;
}
