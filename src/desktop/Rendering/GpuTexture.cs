namespace Vandrel.Desktop;

/// <summary>A texture on the GPU and the version of the picture it holds.</summary>
internal sealed class GpuTexture
{
    public uint Id;
    public int Version = -1;
    public bool Filter;
    /// <summary>Bytes of its pixels.</summary>
    public long Bytes;
}
