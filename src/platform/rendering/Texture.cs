namespace Vandrel.Platform;

/// <summary>An RGBA8 picture on the CPU, premultiplied alpha; icon and glyph atlases are textures.</summary>
public sealed class Texture
{
    public Texture(int width, int height, string name = "texture")
    {
        Width = width;
        Height = height;
        Name = name;
        Pixels = new byte[width * height * 4];
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Rows top to bottom, four bytes a pixel, premultiplied alpha.</summary>
    public byte[] Pixels { get; }

    /// <summary>Smooth sampling (true) or nearest pixel.</summary>
    public bool Filter { get; set; } = true;

    public int Version { get; private set; }

    public object? GpuHandle { get; set; }

    public void Changed() => Version++;
}
