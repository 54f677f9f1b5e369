/*
 * Draws the sky, the ribbons and the particles of one camera view. CreateEffectBuffers must run
 * first, since it makes the vertex arrays the other methods bind. Ribbon and particle data for all
 * views sit in the frame's shared arrays, so they are uploaded by the first view in a frame that
 * needs them, and later views only draw their own ranges. BlendFor sets the blend factors for each
 * batch, while the sky changes the depth state and puts it back.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Vandrel.Platform;

namespace Vandrel.Desktop;

/// <summary>The sky, lines and trails, and particles.</summary>
internal sealed unsafe partial class GlRenderer
{
    /// <summary>
    /// Bytes per particle instance: two four-float attributes, at 0 and 16. It must equal the size
    /// of ParticleInstance, as the upload length is counted with it.
    /// </summary>
    private const int ParticleStride = 32;
    /// <summary>
    /// Bytes per ribbon vertex: three floats at 0, four at 12 and two at 28, so 12 + 16 + 8 = 36.
    /// It must match RibbonVertex.
    /// </summary>
    private const int RibbonStride = 36;

    private uint particleVao, cornerVbo, particleVbo;
    private int particleCapacity;
    private uint ribbonVao, ribbonVbo, ribbonEbo;
    private int ribbonVertexCapacity, ribbonIndexCapacity;
    /// <summary>
    /// The frame number of the last ribbon upload, compared in DrawRibbons.
    /// </summary>
    private long ribbonUploadedFor = -1;

    private void CreateEffectBuffers()
    {
        particleVao = gl.GenVertexArray();
        cornerVbo = gl.GenBuffer();
        particleVbo = gl.GenBuffer();
        gl.BindVertexArray(particleVao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, cornerVbo);
        // Four corners in triangle-strip order: lower left, lower right, upper left, upper right.
        // Every particle reuses them.
        float* corners = stackalloc float[] { -1, -1, 1, -1, -1, 1, 1, 1 };
        gl.BufferData(BufferTargetARB.ArrayBuffer, 8 * sizeof(float), corners, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 8, (void*)0);
        // Attributes 1 and 2 advance once per particle, not per corner. Their pointers are left to
        // DrawParticles, because the offset differs for each batch.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, particleVbo);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribDivisor(1, 1);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribDivisor(2, 1);

        ribbonVao = gl.GenVertexArray();
        ribbonVbo = gl.GenBuffer();
        ribbonEbo = gl.GenBuffer();
        gl.BindVertexArray(ribbonVao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, ribbonVbo);
        // The index buffer binding is stored in the vertex array, so it has to be made while
        // ribbonVao is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, ribbonEbo);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, RibbonStride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Float, false, RibbonStride, (void*)12);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 2, VertexAttribPointerType.Float, false, RibbonStride, (void*)28);
        gl.BindVertexArray(0);
    }

    private void DrawSky(RenderFrame frame, CameraView view)
    {
        var a = frame.Atmosphere;
        gl.UseProgram(sky.Id);
        SetShared(sky, frame, view);
        // The inverse takes screen positions back to world space, from which the shader can find
        // the direction it looks in.
        Matrix4x4.Invert(view.ViewProjection, out var inv);
        Set(gl, sky.InvVp, inv);
        Set(gl, sky.SkyGround, a.SkyGround);
        Set(gl, sky.Sun, new Vector4(a.SunSize, 0, 0, 0));
        Set(gl, sky.Clouds, new Vector4(a.Clouds ? 1 : 0, Mathx.Clamp01(a.CloudCover), 1f, 0));
        Set(gl, sky.CloudColor, a.CloudColor);
        if (sky.Wind >= 0) gl.Uniform2(sky.Wind, a.CloudWind.X, a.CloudWind.Y);
        // Drawn after the opaque surfaces at the far plane, so only the sky's own pixels are shaded.
        gl.DepthFunc(DepthFunction.Lequal);
        // The sky must not write depth, or it would stand in front of later passes. Both depth
        // settings are restored below for the draws that follow.
        gl.DepthMask(false);
        gl.BindVertexArray(emptyVao);
        // Three vertices with no vertex data bound by this method; the vertex shader has to make
        // their positions itself.
        Counted.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Less);
    }

    /// <summary>
    /// Additive adds the source colour unscaled, so the shader has to apply any fade. Otherwise it
    /// is plain alpha blending that leaves the target's alpha alone: colour 0.5 at alpha 0.25 over
    /// 0.8 gives 0.125 + 0.6 = 0.725.
    /// </summary>
    private void BlendFor(bool additive)
    {
        if (additive) gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.One, BlendingFactor.One);
        else gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
    }

    private void DrawRibbons(RenderFrame frame, CameraView view)
    {
        if (view.Ribbons.Count == 0) return;
        if (ribbonUploadedFor != frameNumber)
        {
            ribbonUploadedFor = frameNumber;
            // The vertex array is bound before the uploads because the index upload goes to
            // whichever index buffer the bound array holds; with another one bound it would
            // overwrite that array's indices.
            gl.BindVertexArray(ribbonVao);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, ribbonVbo);
            int vb = frame.RibbonVertexCount * RibbonStride;
            int ib = frame.RibbonIndexCount * 4;
            StreamUpload<RibbonVertex>(BufferTargetARB.ArrayBuffer, ref ribbonVertexCapacity, frame.RibbonVertices, vb);
            StreamUpload<int>(BufferTargetARB.ElementArrayBuffer, ref ribbonIndexCapacity, frame.RibbonIndices, ib);
        }
        gl.UseProgram(ribbon.Id);
        SetShared(ribbon, frame, view);
        gl.BindVertexArray(ribbonVao);
        foreach (var r in view.Ribbons)
        {
            BlendFor(r.Additive);
            Set(gl, ribbon.Additive, r.Additive ? 1f : 0f);
            Set(gl, ribbon.Glow, r.Glow);
            // The last argument is a byte offset into the index buffer, so a first index of 30
            // becomes 120.
            Counted.DrawElements(PrimitiveType.Triangles, (uint)r.IndexCount, DrawElementsType.UnsignedInt, (void*)(r.FirstIndex * 4));
        }
    }

    private void DrawParticles(RenderFrame frame, CameraView view)
    {
        if (view.Particles.Count == 0) return;
        gl.UseProgram(particle.Id);
        SetShared(particle, frame, view);
        // System.Numerics uses row vectors, so the camera's right and up axes in world space are
        // the first two columns of the view matrix. They let the shader turn each quad to face the
        // camera.
        var right = new Vector3(view.View.M11, view.View.M21, view.View.M31);
        var up = new Vector3(view.View.M12, view.View.M22, view.View.M32);
        Set(gl, particle.Right, right);
        Set(gl, particle.Up, up);
        gl.BindVertexArray(particleVao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, particleVbo);
        if (particleUploadedFor != frameNumber)
        {
            particleUploadedFor = frameNumber;
            int bytes = frame.ParticleCount * ParticleStride;
            StreamUpload<ParticleInstance>(BufferTargetARB.ArrayBuffer, ref particleCapacity, frame.ParticleInstances, bytes);
        }
        foreach (var d in view.Particles)
        {
            BlendFor(d.Additive);
            Set(gl, particle.Additive, d.Additive ? 1f : 0f);
            Set(gl, particle.Glow, d.Glow);
            // OpenGL 3.3 has no first-instance argument, so the batch is chosen by moving the
            // attribute pointers: Start = 10 reads from bytes 320 and 336.
            nint offset = d.Start * ParticleStride;
            gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Float, false, ParticleStride, (void*)offset);
            gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, ParticleStride, (void*)(offset + 16));
            Counted.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)d.Count);
        }
    }

    private long particleUploadedFor = -1;
}
