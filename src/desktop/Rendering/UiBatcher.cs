using System.Numerics;
using System.Runtime.InteropServices;
using Vandrel.Platform;

namespace Vandrel.Desktop;

/// <summary>
/// Turns a UI list's commands into few draw calls: each vertex carries its command's clip rectangle and which of a few textures it
/// samples, so neither a new clip nor a switch between the atlas's pages breaks a run; only a run's fifth texture does.
/// </summary>
public sealed class UiBatcher
{
    /// <summary>Textures one draw call can sample; the UI shader has as many samplers.</summary>
    public const int TexturesPerBatch = 4;
    /// <summary>A clip rectangle that lets everything through, in target pixels.</summary>
    public static readonly Vector4 NoClip = new(-1e9f, -1e9f, 2e9f, 2e9f);

    /// <summary>One corner as the drawing side takes it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Vertex
    {
        /// <summary>Window pixels for screen UI (z 0), world metres for world UI.</summary>
        public Vector3 Position;
        public Vector2 Uv;
        public Vector4 Color;
        /// <summary>Clip rectangle in the target's pixels, origin bottom left: x, y, width, height.</summary>
        public Vector4 Clip;
        /// <summary>Which of the batch's textures is sampled.</summary>
        public float Slot;
        /// <summary>1 for a camera's picture, stored bottom up with the glow mask in its alpha.</summary>
        public float Picture;
    }

    /// <summary>One draw call: a run of indices and the textures bound for it.</summary>
    public struct Batch
    {
        public int FirstIndex, IndexCount, TextureCount;
        private uint t0, t1, t2, t3;

        public readonly uint Texture(int i) => i switch { 0 => t0, 1 => t1, 2 => t2, _ => t3 };

        internal void Set(int i, uint id)
        {
            switch (i)
            {
                case 0: t0 = id; break;
                case 1: t1 = id; break;
                case 2: t2 = id; break;
                default: t3 = id; break;
            }
        }
    }

    private readonly Func<UiDrawCommand, (uint Texture, bool Picture)> resolve;
    private Vertex[] vertices = new Vertex[1024];
    private int[] indices = new int[2048];
    // Per list vertex: the run that first took it, and the copy made for a later run drawn differently.
    private int[] vertexKey = new int[1024], copyKey = new int[1024], copy = new int[1024];

    /// <param name="resolve">A command's texture as the drawing side names it, and whether it is a camera's picture.</param>
    public UiBatcher(Func<UiDrawCommand, (uint Texture, bool Picture)> resolve)
    {
        this.resolve = resolve;
    }

    public readonly List<Batch> Batches = new();

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, VertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, IndexCount);

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    /// <summary>
    /// Batches a list for a target of the given size. Screen UI is clipped by each command's rectangle (window pixels, origin top
    /// left) and leaves out commands with an empty one; world UI is not clipped. Commands whose indices fall outside the list's
    /// vertices are left out.
    /// </summary>
    public void Build(UiDrawList list, int width, int height, bool screen)
    {
        Begin();
        Append(list, null, width, height, screen);
        End();
    }

    /// <summary>Batches several world UI lists together, each list's pixels moved into the world through its matrix.</summary>
    public void BuildWorld(IReadOnlyList<(Matrix4x4 World, UiDrawList List)> lists)
    {
        Begin();
        for (int i = 0; i < lists.Count; i++) Append(lists[i].List, lists[i].World, 0, 0, screen: false);
        End();
    }

    private int count, written, key, batchesAtKey, lastSlot;
    private Batch batch;
    private Vector4 lastClip;
    private bool lastPicture;

    private void Begin()
    {
        Batches.Clear();
        count = written = 0;
        key = batchesAtKey = lastSlot = -1;
        batch = new Batch();
        lastClip = default;
        lastPicture = false;
    }

    private void End()
    {
        batch.IndexCount = written - batch.FirstIndex;
        if (batch.IndexCount > 0) Batches.Add(batch);
        VertexCount = count;
        IndexCount = written;
    }

    private void Append(UiDrawList list, Matrix4x4? world, int width, int height, bool screen)
    {
        var src = CollectionsMarshal.AsSpan(list.Vertices);
        var idx = CollectionsMarshal.AsSpan(list.Indices);
        int n = src.Length, first = count;
        // This list's vertices take the next n places; copies for shared corners come after them.
        if (vertices.Length < first + n) Array.Resize(ref vertices, Math.Max(first + n, vertices.Length * 2));
        if (vertexKey.Length < n)
        {
            int size = Math.Max(n, vertexKey.Length * 2);
            vertexKey = new int[size];
            copyKey = new int[size];
            copy = new int[size];
        }
        if (indices.Length < written + idx.Length) Array.Resize(ref indices, Math.Max(written + idx.Length, indices.Length * 2));
        vertexKey.AsSpan(0, n).Fill(-1);
        copyKey.AsSpan(0, n).Fill(-1);
        count += n;
        foreach (var cmd in list.Commands)
        {
            if (cmd.IndexCount <= 0 || cmd.FirstIndex < 0 || cmd.FirstIndex + cmd.IndexCount > idx.Length) continue;
            var clip = NoClip;
            if (screen)
            {
                var c = cmd.Clip;
                if (c.Z <= 0 || c.W <= 0) continue;
                // As a scissor box: whole pixels, origin bottom left.
                int x = (int)MathF.Floor(c.X), y = (int)MathF.Floor(height - (c.Y + c.W));
                int w = (int)MathF.Ceiling(c.X + c.Z) - x, h = (int)MathF.Ceiling(height - c.Y) - y;
                clip = new Vector4(Math.Max(0, x), Math.Max(0, y), Math.Max(0, Math.Min(w, width)), Math.Max(0, Math.Min(h, height)));
            }
            var run = idx.Slice(cmd.FirstIndex, cmd.IndexCount);
            bool inside = true;
            foreach (int i in run)
                if ((uint)i >= (uint)n) { inside = false; break; }
            if (!inside) continue;

            var (texture, picture) = resolve(cmd);
            int slot = -1;
            for (int t = 0; t < batch.TextureCount; t++)
                if (batch.Texture(t) == texture) { slot = t; break; }
            if (slot < 0)
            {
                if (batch.TextureCount == TexturesPerBatch)
                {
                    batch.IndexCount = written - batch.FirstIndex;
                    Batches.Add(batch);
                    batch = new Batch { FirstIndex = written };
                }
                slot = batch.TextureCount++;
                batch.Set(slot, texture);
            }
            if (key < 0 || clip != lastClip || slot != lastSlot || picture != lastPicture || Batches.Count != batchesAtKey)
            {
                key++;
                (lastClip, lastSlot, lastPicture, batchesAtKey) = (clip, slot, picture, Batches.Count);
            }
            foreach (int i in run)
            {
                int v = first + i;
                if (vertexKey[i] != key)
                {
                    bool fresh = vertexKey[i] < 0;
                    if (fresh) vertexKey[i] = key;
                    else if (copyKey[i] == key) v = copy[i];
                    else
                    {
                        // Shared with a command drawn differently: this command gets a copy of its own.
                        if (count == vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
                        v = count++;
                        copyKey[i] = key;
                        copy[i] = v;
                        fresh = true;
                    }
                    if (fresh)
                    {
                        ref readonly var s = ref src[i];
                        var at = world is { } m ? Vector3.Transform(new Vector3(s.Position, 0), m) : new Vector3(s.Position, 0);
                        vertices[v] = new Vertex { Position = at, Uv = s.Uv, Color = s.Color, Clip = clip, Slot = slot, Picture = picture ? 1f : 0f };
                    }
                }
                if (written == indices.Length) Array.Resize(ref indices, indices.Length * 2);
                indices[written++] = v;
            }
        }
    }
}
