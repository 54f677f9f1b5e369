namespace Vandrel.Content.Models;

/// <summary>Ends a placement pushed on a mesh builder when disposed, so parts read as nested blocks.</summary>
public readonly struct TransformScope : IDisposable
{
    private readonly MeshBuilder builder;

    internal TransformScope(MeshBuilder builder)
    {
        this.builder = builder;
    }

    public void Dispose() => builder.Pop();
}
