using Silk.NET.OpenGL;
using Vandrel.Platform;
using Texture = Vandrel.Platform.Texture;

namespace Vandrel.Desktop;

/// <summary>
/// The drawing side's copies of meshes, textures and cameras' pictures, each kept while what it copies lives: once the game
/// lets go of a mesh (a scene unloaded, a piece cleared), its buffers are deleted too, a few checked every frame.
/// </summary>
internal sealed partial class GlRenderer
{
    /// <summary>Copies checked for a dead owner each drawn frame, of each kind.</summary>
    private const int SweptPerFrame = 128;

    private readonly List<(WeakReference<Mesh> Owner, GpuMesh Copy)> meshCopies = new();
    private readonly List<(WeakReference<Texture> Owner, GpuTexture Copy)> textureCopies = new();
    private readonly List<(WeakReference<RenderTexture> Owner, GlTarget Copy)> pictureCopies = new();
    private int meshSweep, textureSweep, pictureSweep;

    /// <summary>Bytes held on the drawing side: mesh buffers, textures, and render targets (the frame's own and the cameras' pictures).</summary>
    public (long Meshes, long Textures, long Targets) UploadedBytes
    {
        get
        {
            long meshes = 0, textures = 4, targets = 0;
            foreach (var (_, m) in meshCopies) meshes += m.Bytes;
            foreach (var (_, t) in textureCopies) textures += t.Bytes;
            foreach (var (_, p) in pictureCopies) targets += p.Bytes;
            foreach (var t in new[] { sceneMs, scene, bloomA, bloomB, bloomC, bloomD }) targets += t.Bytes;
            targets += (long)shadowSize * shadowSize * 4;
            return (meshes, textures, targets);
        }
    }

    private void Track(Mesh mesh, GpuMesh copy) => meshCopies.Add((new WeakReference<Mesh>(mesh), copy));

    private void Track(Texture texture, GpuTexture copy) => textureCopies.Add((new WeakReference<Texture>(texture), copy));

    private void Track(RenderTexture picture, GlTarget copy) => pictureCopies.Add((new WeakReference<RenderTexture>(picture), copy));

    /// <summary>Deletes the copies whose owners are gone, checking a few of each kind.</summary>
    private void SweepCopies()
    {
        Sweep(meshCopies, ref meshSweep, deleteMesh ??= DeleteMesh);
        Sweep(textureCopies, ref textureSweep, deleteTexture ??= DeleteTexture);
        Sweep(pictureCopies, ref pictureSweep, deletePicture ??= DeletePicture);
    }

    private Action<GpuMesh>? deleteMesh;
    private Action<GpuTexture>? deleteTexture;
    private Action<GlTarget>? deletePicture;

    private void DeleteMesh(GpuMesh m)
    {
        gl.DeleteVertexArray(m.Vao);
        gl.DeleteBuffer(m.Vbo);
        gl.DeleteBuffer(m.Ebo);
    }

    private void DeleteTexture(GpuTexture t)
    {
        if (t.Id != 0) gl.DeleteTexture(t.Id);
    }

    private void DeletePicture(GlTarget p) => p.Delete(gl);

    private static void Sweep<TOwner, TCopy>(List<(WeakReference<TOwner> Owner, TCopy Copy)> list, ref int at, Action<TCopy> delete)
        where TOwner : class
    {
        for (int k = 0; k < SweptPerFrame && list.Count > 0; k++)
        {
            if (at >= list.Count) at = 0;
            var (owner, copy) = list[at];
            if (owner.TryGetTarget(out _))
            {
                at++;
                continue;
            }
            delete(copy);
            list[at] = list[^1];
            list.RemoveAt(list.Count - 1);
        }
    }
}
