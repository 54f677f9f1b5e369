using System.Numerics;
using Silk.NET.OpenGL;
using Vandrel.Platform;

namespace Vandrel.Desktop;

/// <summary>UI lists: premultiplied triangles, batched so a run of commands is one draw call whatever its clips and atlas pages.</summary>
internal sealed unsafe partial class GlRenderer
{
    private const int UiStride = 60;

    private uint uiVao, uiVbo, uiEbo;
    private int uiVertexCapacity, uiIndexCapacity;
    private UiBatcher uiBatcher = null!;

    private void CreateUiBuffers()
    {
        uiBatcher = new UiBatcher(ResolveUiTexture);
        uiVao = gl.GenVertexArray();
        uiVbo = gl.GenBuffer();
        uiEbo = gl.GenBuffer();
        gl.BindVertexArray(uiVao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, uiVbo);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, uiEbo);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, UiStride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, UiStride, (void*)12);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, UiStride, (void*)20);
        gl.EnableVertexAttribArray(3);
        gl.VertexAttribPointer(3, 4, VertexAttribPointerType.Float, false, UiStride, (void*)36);
        gl.EnableVertexAttribArray(4);
        gl.VertexAttribPointer(4, 2, VertexAttribPointerType.Float, false, UiStride, (void*)52);
        gl.BindVertexArray(0);
        gl.UseProgram(ui.Id);
        for (int i = 0; i < UiBatcher.TexturesPerBatch; i++) gl.Uniform1(gl.GetUniformLocation(ui.Id, "u_tex" + i), i);
    }

    /// <summary>A command's GL texture (a camera's picture once it has been drawn, else its texture uploaded if it changed, else white).</summary>
    private (uint, bool) ResolveUiTexture(UiDrawCommand cmd)
    {
        if (cmd.RenderTexture is { GpuHandle: GlTarget rt }) return (rt.ColorTexture, true);
        if (cmd.Texture is not { } tex) return (white.Id, false);
        BindTexture(tex);
        return (((GpuTexture)tex.GpuHandle!).Id, false);
    }

    /// <summary>Draws the screen UI in the window's pixels.</summary>
    private void DrawScreenUi(UiDrawList list, int width, int height)
    {
        if (list.Commands.Count == 0 || list.Indices.Count == 0) return;
        uiBatcher.Build(list, width, height, screen: true);
        DrawUiBatches(Matrix4x4.CreateOrthographicOffCenter(0, width, height, 0, -1, 1), screen: true);
    }

    /// <summary>Draws every world canvas of the frame together, each list's pixels placed by its own matrix.</summary>
    private void DrawWorldUi(IReadOnlyList<(Matrix4x4 World, UiDrawList List)> lists, Matrix4x4 viewProjection)
    {
        if (lists.Count == 0) return;
        uiBatcher.BuildWorld(lists);
        DrawUiBatches(viewProjection, screen: false);
    }

    private void DrawUiBatches(Matrix4x4 viewProjection, bool screen)
    {
        var b = uiBatcher;
        if (b.IndexCount == 0) return;
        gl.BindVertexArray(uiVao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, uiVbo);
        StreamUpload(BufferTargetARB.ArrayBuffer, ref uiVertexCapacity, b.Vertices, b.VertexCount * UiStride);
        StreamUpload(BufferTargetARB.ElementArrayBuffer, ref uiIndexCapacity, b.Indices, b.IndexCount * 4);
        gl.UseProgram(ui.Id);
        Set(gl, ui.ViewProj, viewProjection);
        gl.Enable(EnableCap.Blend);
        // Premultiplied colour; the destination's alpha (the glow mask) is left alone.
        gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        gl.Disable(EnableCap.CullFace);
        // Clip rectangles are cut in the shader, per vertex.
        gl.Disable(EnableCap.ScissorTest);
        if (screen) gl.Disable(EnableCap.DepthTest);
        else
        {
            gl.Enable(EnableCap.DepthTest);
            gl.DepthMask(false);
        }
        foreach (var batch in b.Batches)
        {
            for (int t = 0; t < UiBatcher.TexturesPerBatch; t++)
            {
                gl.ActiveTexture(TextureUnit.Texture0 + t);
                gl.BindTexture(TextureTarget.Texture2D, t < batch.TextureCount ? batch.Texture(t) : white.Id);
            }
            Counted.DrawElements(PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, (void*)(batch.FirstIndex * 4));
        }
        gl.ActiveTexture(TextureUnit.Texture0);
        if (!screen) gl.DepthMask(true);
    }
}
