namespace Vandrel.Desktop;

/// <summary>A mesh's vertex array and buffers on the GPU, and the version they hold.</summary>
internal sealed class GpuMesh
{
    public uint Vao;
    public uint Vbo;
    public uint Ebo;
    public int Version = -1;
    public int IndexCount;
    /// <summary>Bytes of its vertex and index buffers.</summary>
    public long Bytes;
}
