using System.Numerics;

namespace Vandrel.Platform;

/// <summary>A picture region of a texture, with nine-slice borders in pixels.</summary>
public sealed class Sprite
{
    public Sprite(Texture texture, Vector4 pixelRect, string name = "sprite", Vector4 border = default)
    {
        Texture = texture;
        PixelRect = pixelRect;
        Name = name;
        Border = border;
    }

    public string Name { get; }

    public Texture Texture { get; }

    /// <summary>x, y, width, height in the texture's pixels.</summary>
    public Vector4 PixelRect { get; }

    /// <summary>Left, top, right, bottom borders kept unstretched.</summary>
    public Vector4 Border { get; }

    public Vector2 Size => new(PixelRect.Z, PixelRect.W);

    /// <summary>The same picture drawn at half the size, used when it is shown small so that it stays crisp.</summary>
    public Sprite? Smaller { get; set; }

    public override string ToString() => Name;
}
