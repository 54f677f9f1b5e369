using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Draws many copies of one mesh (props, trees, lamps) in one call; each copy is culled on its own.</summary>
public sealed class InstancedMeshRenderer : Renderer
{
    public Mesh? Mesh;
    public Material? Material;

    private readonly List<Matrix4x4> locals = new();
    private readonly List<Vector4> colors = new();

    /// <summary>How many copies are placed.</summary>
    public int Count => locals.Count;

    /// <summary>Places a copy, relative to the renderer's object; the colour multiplies the mesh's vertex colours.</summary>
    public int Add(Matrix4x4 local, Color? tint = null)
    {
        locals.Add(local);
        colors.Add((tint ?? Color.White).ToVector4());
        return locals.Count - 1;
    }

    public int Add(Vector3 position, Quaternion rotation, float scale = 1f, Color? tint = null) =>
        Add(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), tint);

    public void Set(int index, Matrix4x4 local) => locals[index] = local;

    public Matrix4x4 Get(int index) => locals[index];

    public void Clear()
    {
        locals.Clear();
        colors.Clear();
    }

    internal Matrix4x4 LocalAt(int i) => locals[i];

    internal Vector4 ColorAt(int i) => colors[i];
}
