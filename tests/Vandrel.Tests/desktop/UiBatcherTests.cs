using System.Numerics;
using Vandrel.Desktop;
using Vandrel.Platform;
using Vandrel.Tests.Ui;
using Xunit;

namespace Vandrel.Tests.Desktop;

/// <summary>UI lists batched into few draw calls: what each vertex samples and where it is cut stays as its command said.</summary>
[Collection("world")]
public class UiBatcherTests
{
    private readonly Dictionary<Texture, uint> ids = new();

    private UiBatcher Batcher() => new(cmd =>
    {
        if (cmd.Texture is not { } t) return (0u, false);
        if (!ids.TryGetValue(t, out var id)) ids[t] = id = (uint)ids.Count + 1;
        return (id, false);
    });

    [Fact]
    public void SampleScreensCutByMasksDrawInOneCallPerFourTextures()
    {
        UiWorld.Load(1280, 720, SampleScreens.Hud(() => { }), SampleScreens.Shop(), SampleScreens.IconSheet(), SampleScreens.Pause(() => { }));
        UiWorld.Frame();
        var list = UiSystem.DrawList;
        var textures = list.Commands.Select(c => c.Texture).Distinct().Count();
        Assert.True(list.Commands.Count > 1, $"{list.Commands.Count} commands, {textures} textures, {list.Commands.Select(c => c.Clip).Distinct().Count()} clips");
        var b = Batcher();
        b.Build(list, 1280, 720, screen: true);

        Assert.Equal((textures + UiBatcher.TexturesPerBatch - 1) / UiBatcher.TexturesPerBatch, b.Batches.Count);
        // Every command's triangles, in order, each corner as the list had it, sampling its own texture and cut by its own box.
        int at = 0;
        foreach (var cmd in list.Commands)
        {
            var batch = b.Batches.Single(x => at >= x.FirstIndex && at < x.FirstIndex + x.IndexCount);
            for (int k = 0; k < cmd.IndexCount; k++, at++)
            {
                var want = list.Vertices[list.Indices[cmd.FirstIndex + k]];
                var got = b.Vertices[b.Indices[at]];
                Assert.Equal(new Vector3(want.Position, 0), got.Position);
                Assert.Equal(want.Uv, got.Uv);
                Assert.Equal(want.Color, got.Color);
                Assert.Equal(ids[cmd.Texture!], batch.Texture((int)got.Slot));
                Assert.Equal(ScissorBox(cmd.Clip, 1280, 720), got.Clip);
            }
        }
        Assert.Equal(at, b.IndexCount);
    }

    [Fact]
    public void FifthTextureStartsANewCallAndSharedCornersAreCopied()
    {
        var textures = Enumerable.Range(0, 6).Select(i => new Texture(1, 1, "t" + i)).ToArray();
        var list = new UiDrawList();
        for (int i = 0; i < 4; i++) list.Vertices.Add(new UiVertex(new Vector2(i, i), Vector2.Zero, Vector4.One));
        var whole = new Vector4(0, 0, 100, 100);
        void Command(Texture t, Vector4 clip, params int[] corners)
        {
            list.Commands.Add(new UiDrawCommand { Texture = t, Clip = clip, FirstIndex = list.Indices.Count, IndexCount = corners.Length });
            list.Indices.AddRange(corners);
        }
        // Six textures, one triangle each, all on the same three corners; the second is cut to a smaller box.
        Command(textures[0], whole, 0, 1, 2);
        Command(textures[1], new Vector4(10, 10, 20, 20), 0, 1, 2);
        Command(textures[2], whole, 0, 1, 2);
        Command(textures[3], whole, 0, 1, 2);
        Command(textures[4], whole, 0, 1, 2);
        Command(textures[5], whole, 0, 1, 2);
        // Left out: a corner past the vertices, and (on screen only) an empty box.
        Command(textures[0], whole, 0, 1, 9);
        Command(textures[0], new Vector4(5, 5, 0, 10), 1, 2, 3);

        var b = Batcher();
        b.Build(list, 100, 100, screen: true);
        Assert.Equal(new[] { (0, 12), (12, 6) }, b.Batches.Select(x => (x.FirstIndex, x.IndexCount)));
        Assert.Equal(18, b.IndexCount);
        // The first command keeps the list's corners; every later one draws them differently, so has copies of its own.
        Assert.Equal(new[] { 0, 1, 2 }, b.Indices[..3].ToArray());
        Assert.Equal(4 + 5 * 3, b.VertexCount);
        Assert.Equal(new Vector4(10, 70, 20, 20), b.Vertices[b.Indices[3]].Clip);
        Assert.Equal(new Vector3(2, 2, 0), b.Vertices[b.Indices[5]].Position);
        for (int k = 0; k < 18; k++)
            Assert.Equal(ids[textures[k / 3]], b.Batches[k / 12].Texture((int)b.Vertices[b.Indices[k]].Slot));

        // World UI is not cut: the empty box's triangle is drawn, and nothing clips.
        b.Build(list, 100, 100, screen: false);
        Assert.Equal(21, b.IndexCount);
        Assert.All(b.Vertices.ToArray(), v => Assert.Equal(UiBatcher.NoClip, v.Clip));
    }

    [Fact]
    public void WorldCanvasesDrawTogetherEachThroughItsOwnMatrix()
    {
        var atlas = new Texture(1, 1, "atlas");
        UiDrawList Bar(float width)
        {
            var list = new UiDrawList();
            list.Vertices.Add(new UiVertex(new Vector2(0, 0), Vector2.Zero, Vector4.One));
            list.Vertices.Add(new UiVertex(new Vector2(width, 0), Vector2.Zero, Vector4.One));
            list.Vertices.Add(new UiVertex(new Vector2(width, 10), Vector2.Zero, Vector4.One));
            list.Indices.AddRange(new[] { 0, 1, 2 });
            list.Commands.Add(new UiDrawCommand { Texture = atlas, Clip = UiBatcher.NoClip, FirstIndex = 0, IndexCount = 3 });
            return list;
        }
        var bars = Enumerable.Range(0, 20).Select(i => (Matrix4x4.CreateScale(0.01f) * Matrix4x4.CreateTranslation(i * 3f, 2f, 5f), Bar(100))).ToList();
        var b = Batcher();
        b.BuildWorld(bars);

        Assert.Single(b.Batches);
        Assert.Equal(60, b.IndexCount);
        for (int i = 0; i < 20; i++)
        {
            Assert.Equal(new Vector3(i * 3f, 2f, 5f), b.Vertices[b.Indices[3 * i]].Position);
            var far = b.Vertices[b.Indices[3 * i + 2]].Position;
            Assert.True(Vector3.Distance(new Vector3(i * 3f + 1f, 2.1f, 5f), far) < 1e-4f, $"bar {i} ends at {far}");
        }
    }

    /// <summary>The box a scissor cuts for a clip rectangle in window pixels (origin top left), origin bottom left.</summary>
    private static Vector4 ScissorBox(Vector4 c, int width, int height)
    {
        int x = (int)MathF.Floor(c.X), y = (int)MathF.Floor(height - (c.Y + c.W));
        int w = (int)MathF.Ceiling(c.X + c.Z) - x, h = (int)MathF.Ceiling(height - c.Y) - y;
        return new Vector4(Math.Max(0, x), Math.Max(0, y), Math.Min(w, width), Math.Min(h, height));
    }
}
