using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Vandrel.Platform;
using Texture = Vandrel.Platform.Texture;

namespace Vandrel.Desktop;

/// <summary>UI lists: premultiplied triangles with a texture and a clip rectangle per command.</summary>
internal sealed unsafe partial class GlRenderer
{
    private const int UiStride = 32;

    private uint uiVao, uiVbo, uiEbo;
    private int uiVertexCapacity, uiIndexCapacity;

    private void CreateUiBuffers()
    {
        uiVao = gl.GenVertexArray();
        uiVbo = gl.GenBuffer();
        uiEbo = gl.GenBuffer();
        gl.BindVertexArray(uiVao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, uiVbo);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, uiEbo);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, UiStride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, UiStride, (void*)8);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, UiStride, (void*)16);
        gl.BindVertexArray(0);
    }

    /// <summary>Draws a UI list through a matrix: the window's pixels for screen UI, a world placement for world UI.</summary>
    private void DrawUi(UiDrawList list, Matrix4x4 viewProjection, int width, int height, bool screen)
    {
        if (list.Commands.Count == 0 || list.Indices.Count == 0) return;
        gl.BindVertexArray(uiVao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, uiVbo);
        int vb = list.Vertices.Count * UiStride, ib = list.Indices.Count * 4;
        StreamUpload<UiVertex>(BufferTargetARB.ArrayBuffer, ref uiVertexCapacity, CollectionsMarshal.AsSpan(list.Vertices), vb);
        StreamUpload<int>(BufferTargetARB.ElementArrayBuffer, ref uiIndexCapacity, CollectionsMarshal.AsSpan(list.Indices), ib);
        gl.UseProgram(ui.Id);
        gl.Uniform1(ui.Tex, 0);
        Set(gl, ui.ViewProj, viewProjection);
        gl.Enable(EnableCap.Blend);
        // Premultiplied colour; the destination's alpha (the glow mask) is left alone.
        gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        gl.Disable(EnableCap.CullFace);
        if (screen)
        {
            gl.Disable(EnableCap.DepthTest);
            gl.Enable(EnableCap.ScissorTest);
        }
        else
        {
            gl.Enable(EnableCap.DepthTest);
            gl.DepthMask(false);
        }
        gl.ActiveTexture(TextureUnit.Texture0);
        int vertexCount = list.Vertices.Count, indexCount = list.Indices.Count;
        foreach (var cmd in list.Commands)
        {
            if (cmd.IndexCount <= 0 || cmd.FirstIndex < 0 || cmd.FirstIndex + cmd.IndexCount > indexCount) continue;
            if (screen)
            {
                var c = cmd.Clip;
                if (c.Z <= 0 || c.W <= 0) continue;
                int x = (int)MathF.Floor(c.X), y = (int)MathF.Floor(height - (c.Y + c.W));
                int w = (int)MathF.Ceiling(c.X + c.Z) - x, h = (int)MathF.Ceiling(height - c.Y) - y;
                gl.Scissor(Math.Max(0, x), Math.Max(0, y), (uint)Math.Max(0, Math.Min(w, width)), (uint)Math.Max(0, Math.Min(h, height)));
            }
            bool flip = false;
            if (cmd.RenderTexture is { GpuHandle: GlTarget rt })
            {
                gl.BindTexture(TextureTarget.Texture2D, rt.ColorTexture);
                flip = true;
            }
            else if (cmd.Texture is { } tex) BindTexture(tex);
            else gl.BindTexture(TextureTarget.Texture2D, white.Id);
            Set(gl, ui.FlipV, flip ? 1f : 0f);
            Counted.DrawElements(PrimitiveType.Triangles, (uint)cmd.IndexCount, DrawElementsType.UnsignedInt, (void*)(cmd.FirstIndex * 4));
        }
        _ = vertexCount;
        gl.Disable(EnableCap.ScissorTest);
        if (!screen) gl.DepthMask(true);
    }
}
