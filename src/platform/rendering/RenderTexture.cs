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

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Changes the picture's size; the renderer makes its surface anew at the next draw. Sizes below one pixel count as one.</summary>
    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    public object? GpuHandle { get; set; }
}
