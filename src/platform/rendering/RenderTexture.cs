namespace Vandrel.Platform;

/// <summary>A picture that cameras can draw into and UI can show.</summary>
public sealed class RenderTexture
{
    public RenderTexture(int width, int height, string name = "render texture")
    {
        Width = width;
        Height = height;
        Name = name;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public object? GpuHandle { get; set; }
}
