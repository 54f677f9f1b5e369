/*
 * Draws meshes, both as lit surfaces and as casters into the sun's shadow map. DrawSurfaces and
 * DrawShadows each walk a list of draw items, change program only when the next item needs
 * another, and pass the item to DrawMesh. DrawMesh gets the GPU copy from Upload, which refills it
 * when the mesh's version has changed; BindTexture does the same for textures. DrawShadows has to
 * fill the map before the surfaces that sample it are drawn.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Vandrel.Platform;
using Texture = Vandrel.Platform.Texture;

namespace Vandrel.Desktop;

/// <summary>Meshes: upload, lit surfaces of every kind, and the sun's shadow map.</summary>
internal sealed unsafe partial class GlRenderer
{
    /// <summary>
    /// Programs are built on first use and kept by a key of bits: kind in the low two, then skinned
    /// 4, instanced 8, soft 16. Kind 1, skinned and soft gives 1 + 4 + 16 = 21. Kind must stay
    /// within 0 to 3, or its bits would run into the flags and two variants would share a key.
    /// Since quality is part of the key, changing it picks another program and leaves the old one
    /// cached.
    /// </summary>
    private GlProgram SurfaceProgram(ShaderKind kind, bool skinned, bool instanced)
    {
        bool soft = Quality.IsHigh;
        int key = (int)kind | (skinned ? 4 : 0) | (instanced ? 8 : 0) | (soft ? 16 : 0);
        if (surfacePrograms.TryGetValue(key, out var p)) return p;
        // The define is the enum name in capitals, so Windows becomes KIND_WINDOWS; renaming a
        // ShaderKind member means changing the shader source too.
        string defines = "#define KIND_" + kind.ToString().ToUpperInvariant() + "\n"
            + (skinned ? "#define SKINNED\n" : "") + (instanced ? "#define INSTANCED\n" : "") + (soft ? "#define SOFT_SHADOWS\n" : "");
        p = new GlProgram(gl, GlShaders.SurfaceVertex, GlShaders.SurfaceFragment, defines, "surface " + kind);
        surfacePrograms[key] = p;
        return p;
    }

    /// <summary>
    /// Draws items in list order and does not sort, so the order of transparent items is the
    /// caller's duty. Blending and the depth state are also expected to be set up already; only the
    /// blend factors are chosen here.
    /// </summary>
    private void DrawSurfaces(RenderFrame frame, CameraView view, List<DrawItem> items, bool transparent)
    {
        if (items.Count == 0) return;
        GlProgram? current = null;
        // Neither 0 nor 1, so the first item sets the culling state whatever earlier passes left.
        int cull = -1;
        // The span gives references to the items without copying them. The list must not grow or
        // shrink while the loop runs.
        var span = CollectionsMarshal.AsSpan(items);
        for (int i = 0; i < span.Length; i++)
        {
            ref readonly var it = ref span[i];
            var mat = it.Material;
            var p = SurfaceProgram(mat.Shader, it.BoneCount > 0, it.InstanceCount > 0);
            if (!ReferenceEquals(p, current))
            {
                gl.UseProgram(p.Id);
                current = p;
                SetShared(p, frame, view);
                // The shadow map goes on unit 1, then unit 0 is made active again because
                // SetMaterial binds the main texture to the active unit.
                gl.ActiveTexture(TextureUnit.Texture1);
                gl.BindTexture(TextureTarget.Texture2D, shadowTex);
                gl.ActiveTexture(TextureUnit.Texture0);
            }
            int wantCull = mat.DoubleSided ? 0 : 1;
            if (wantCull != cull)
            {
                if (wantCull == 1) gl.Enable(EnableCap.CullFace);
                else gl.Disable(EnableCap.CullFace);
                cull = wantCull;
            }
            if (transparent)
            {
                // Both modes keep the target's alpha. Additive here still scales the source by its
                // alpha, unlike BlendFor, which adds it in full.
                if (mat.Additive) gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
                else gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
            }
            SetMaterial(p, mat, transparent);
            DrawMesh(p, frame, it);
        }
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>
    /// Sets every material value for each item, since a uniform keeps its last value and would
    /// otherwise carry over from the previous item. Program p must be in use and texture unit 0
    /// active.
    /// </summary>
    private void SetMaterial(GlProgram p, Material m, bool transparent)
    {
        Set(gl, p.Tint, m.Tint.ToVector4());
        Set(gl, p.Emission, m.Emission);
        Set(gl, p.Surface, new Vector4(Mathx.Clamp01(m.Gloss), Mathx.Clamp01(m.Metal), m.Rim, 0));
        Set(gl, p.Transparent, transparent ? 1f : 0f);
        if (m.MainTexture is { } tex)
        {
            BindTexture(tex);
            Set(gl, p.HasTex, 1f);
            gl.Uniform2(p.TexOffset, m.TextureOffset.X, m.TextureOffset.Y);
        }
        else
        {
            // The sampler still needs a texture when the material has none; HasTex = 0 tells the
            // shader so.
            gl.BindTexture(TextureTarget.Texture2D, white.Id);
            Set(gl, p.HasTex, 0f);
        }
        if (m.Shader == ShaderKind.Windows)
        {
            // Cell sizes are held at 0.1 or more, so a zero or negative size never reaches the
            // shader, and pane values are held within 0 to 1.
            Set(gl, p.Window, new Vector4(Math.Max(0.1f, m.WindowCell.X), Math.Max(0.1f, m.WindowCell.Y), Mathx.Clamp01(m.WindowPane.X), Mathx.Clamp01(m.WindowPane.Y)));
            Set(gl, p.Glass, m.WindowGlass);
            Set(gl, p.WinLight, m.WindowLight);
        }
    }

    /// <summary>
    /// Serves both the surface and the shadow pass, so p may be either kind of program, and it must
    /// already be in use. Skinned items send bones, single items send their world matrix, and
    /// instanced items take their placing from the instance buffer.
    /// </summary>
    private void DrawMesh(GlProgram p, RenderFrame frame, in DrawItem it)
    {
        var gm = Upload(it.Mesh);
        // Covers an empty mesh and one whose indices Upload refused.
        if (gm.IndexCount == 0) return;
        gl.BindVertexArray(gm.Vao);
        if (it.BoneCount > 0)
        {
            // BoneStart is the item's first matrix in the frame's shared bone array. The count is
            // capped at MaxBones, so matrices past it are not sent. They go untransposed: the
            // row-vector layout of System.Numerics has the same memory order as GLSL's
            // column-major matrices.
            if (p.Bones >= 0)
                fixed (Matrix4x4* b = &frame.Bones[it.BoneStart])
                    gl.UniformMatrix4(p.Bones, (uint)Math.Min(it.BoneCount, SkinnedMeshRenderer.MaxBones), false, (float*)b);
        }
        else if (it.InstanceCount == 0) Set(gl, p.Model, it.World);
        if (it.InstanceCount > 0)
        {
            // Attribute settings are stored in the bound vertex array, here the mesh's own, so
            // this must follow BindVertexArray. They are switched off again after the draw,
            // because the same mesh may next be drawn without instances.
            BindInstances(it.InstanceStart);
            Counted.DrawElementsInstanced(PrimitiveType.Triangles, (uint)gm.IndexCount, DrawElementsType.UnsignedInt, null, (uint)it.InstanceCount);
            UnbindInstances();
        }
        else Counted.DrawElements(PrimitiveType.Triangles, (uint)gm.IndexCount, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>
    /// Points attributes 5 to 8 at the four rows of a matrix and 9 at four more floats at byte 64,
    /// each advancing once per instance. The run's start is built into the offset, as OpenGL 3.3
    /// has no first-instance argument. An instance therefore takes at least 80 bytes, and
    /// attributes 0 to 4 stay with the mesh.
    /// </summary>
    private void BindInstances(int start)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceVbo);
        nint offset = start * InstanceStride;
        for (uint k = 0; k < 4; k++)
        {
            gl.EnableVertexAttribArray(5 + k);
            gl.VertexAttribPointer(5 + k, 4, VertexAttribPointerType.Float, false, InstanceStride, (void*)(offset + k * 16));
            gl.VertexAttribDivisor(5 + k, 1);
        }
        gl.EnableVertexAttribArray(9);
        gl.VertexAttribPointer(9, 4, VertexAttribPointerType.Float, false, InstanceStride, (void*)(offset + 64));
        gl.VertexAttribDivisor(9, 1);
    }

    private void UnbindInstances()
    {
        for (uint k = 5; k <= 9; k++) gl.DisableVertexAttribArray(k);
    }

    /// <summary>The GPU copy of a mesh, uploaded again whenever the mesh's version moved on.</summary>
    private GpuMesh Upload(Mesh mesh)
    {
        // A missing handle, or one of another type, counts as no copy yet and leads to a new one.
        var gm = mesh.GpuHandle as GpuMesh;
        if (gm is not null && gm.Version == mesh.Version) return gm;
        if (gm is null)
        {
            gm = new GpuMesh { Vao = gl.GenVertexArray(), Vbo = gl.GenBuffer(), Ebo = gl.GenBuffer() };
            mesh.GpuHandle = gm;
            // Registers the copy so that SweepCopies can delete its buffers once the mesh has been
            // collected.
            Track(mesh, gm);
            gl.BindVertexArray(gm.Vao);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, gm.Vbo);
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gm.Ebo);
            // The layout must agree with the fill loop below: position at 0, normal at 12, colour
            // at 24, texture coordinates at 28, emission and bone index at 36 and 40. That makes
            // 44 bytes in use. It is set once, because the vertex array remembers it through later
            // uploads.
            gl.EnableVertexAttribArray(0);
            gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, VertexStride, (void*)0);
            gl.EnableVertexAttribArray(1);
            gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, VertexStride, (void*)12);
            gl.EnableVertexAttribArray(2);
            // Normalised, so the four bytes reach the shader as 0 to 1.
            gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, VertexStride, (void*)24);
            gl.EnableVertexAttribArray(3);
            gl.VertexAttribPointer(3, 2, VertexAttribPointerType.Float, false, VertexStride, (void*)28);
            gl.EnableVertexAttribArray(4);
            gl.VertexAttribPointer(4, 2, VertexAttribPointerType.Float, false, VertexStride, (void*)36);
        }
        gm.Version = mesh.Version;
        int n = mesh.VertexCount;
        int bytes = n * VertexStride;
        // The scratch array is shared by all meshes and grows to at least double: holding 1000
        // bytes and needing 1100 makes 2000. It may thus be longer than the mesh, which is why the
        // upload below passes bytes and not its length.
        if (vertexScratch.Length < bytes) vertexScratch = new byte[Math.Max(bytes, vertexScratch.Length * 2)];
        fixed (byte* dst = vertexScratch)
        {
            var pos = mesh.Positions;
            var nor = mesh.Normals;
            var col = mesh.Colors;
            var uv = mesh.Uvs;
            var bones = mesh.Bones;
            var em = mesh.Emission;
            for (int i = 0; i < n; i++)
            {
                float* f = (float*)(dst + i * VertexStride);
                var p = pos[i];
                f[0] = p.X; f[1] = p.Y; f[2] = p.Z;
                // Optional arrays may be shorter than the positions. Vertices past their end get
                // defaults: normal straight up, white, zero texture coordinates, no emission, bone
                // 0.
                var nn = i < nor.Length ? nor[i] : Vector3.UnitY;
                f[3] = nn.X; f[4] = nn.Y; f[5] = nn.Z;
                uint c = i < col.Length ? ToAbgr(col[i]) : 0xFFFFFFFFu;
                *(uint*)(f + 6) = c;
                var t = i < uv.Length ? uv[i] : Vector2.Zero;
                f[7] = t.X; f[8] = t.Y;
                f[9] = i < em.Length ? em[i] : 0f;
                // The bone index travels as a float, beside emission in the same attribute.
                f[10] = i < bones.Length ? bones[i] : 0f;
            }
        }
        // Needed for a mesh that already had a copy, as nothing of it is bound yet. Binding the
        // vertex array also selects its index buffer for the upload below.
        gl.BindVertexArray(gm.Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gm.Vbo);
        fixed (byte* src = vertexScratch)
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)bytes, src, BufferUsageARB.StaticDraw);
        // Indices past the vertex count would read outside the buffer; such a mesh is drawn without them.
        var idx = mesh.Indices;
        // Drops a last incomplete triangle: 10 indices become 9.
        int count = idx.Length - idx.Length % 3;
        // The unsigned comparison catches negative indices too. One bad index sets the count to 0,
        // and DrawMesh then skips the whole mesh.
        for (int i = 0; i < count; i++)
            if ((uint)idx[i] >= (uint)n) { count = 0; break; }
        gm.IndexCount = count;
        gm.Bytes = bytes + count * 4L;
        fixed (int* src = idx)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(count * 4), src, BufferUsageARB.StaticDraw);
        return gm;
    }

    /// <summary>
    /// Red goes in the lowest byte, so on a little-endian machine the bytes lie in memory as R, G,
    /// B, A, the order attribute 2 reads. Red 1, green 0.5, blue 0, alpha 1 gives 0xFF0080FF.
    /// </summary>
    private static uint ToAbgr(Color c)
    {
        // Adding 0.5 rounds to the nearest step, so 0.5 becomes 128; values out of range are
        // clamped, so 1.2 becomes 255.
        static uint B(float v) => (uint)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
        return B(c.R) | (B(c.G) << 8) | (B(c.B) << 16) | (B(c.A) << 24);
    }

    /// <summary>
    /// Leaves the texture bound on the active unit, uploading first if it is new or its version
    /// changed.
    /// </summary>
    private void BindTexture(Texture tex)
    {
        var gt = tex.GpuHandle as GpuTexture;
        if (gt is null)
        {
            gt = new GpuTexture();
            tex.GpuHandle = gt;
            Track(tex, gt);
        }
        if (gt.Version != tex.Version || gt.Id == 0) UploadTexture(gt, tex);
        else gl.BindTexture(TextureTarget.Texture2D, gt.Id);
        // Reached with the texture bound by either branch, as TexParameter requires. An upload has
        // already set the filter, so this acts only when the filter alone changed, and then the
        // pixels are not sent again.
        if (gt.Filter != tex.Filter)
        {
            gt.Filter = tex.Filter;
            int f = (int)(tex.Filter ? GLEnum.Linear : GLEnum.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, f);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, f);
        }
    }

    private void UploadTexture(GpuTexture gt, Texture tex)
    {
        if (gt.Id == 0) gt.Id = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, gt.Id);
        fixed (byte* px = tex.Pixels)
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)tex.Width, (uint)tex.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, px);
        // No mipmaps are uploaded, so the minifying filter has to be one that needs none; OpenGL's
        // default would leave the texture incomplete.
        int f = (int)(tex.Filter ? GLEnum.Linear : GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, f);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, f);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gt.Version = tex.Version;
        gt.Filter = tex.Filter;
        // Widened to long before multiplying. A 256 by 128 texture counts as 131072 bytes.
        gt.Bytes = (long)tex.Width * tex.Height * 4;
    }

    // ---------------------------------------------------------------- shadows

    private void EnsureShadowMap(int size)
    {
        // Called every shadow pass, but rebuilds only when the size changes. The framebuffer and
        // texture are replaced together, as one is attached to the other.
        if (shadowFbo != 0 && shadowSize == size) return;
        if (shadowFbo != 0) gl.DeleteFramebuffer(shadowFbo);
        if (shadowTex != 0) gl.DeleteTexture(shadowTex);
        shadowSize = size;
        shadowTex = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, shadowTex);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)size, (uint)size, 0, PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        // With comparison on, a lookup returns how a given depth compares with the stored one, not
        // the depth itself. The shader must read the map through a shadow sampler.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        shadowFbo = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFbo);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, shadowTex, 0);
        // The framebuffer has no colour attachment, so colour drawing and reading are turned off;
        // OpenGL 3.3 may otherwise treat it as incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>
    /// Leaves the shadow framebuffer and its viewport bound, so the next pass must bind its own.
    /// </summary>
    private void DrawShadows(RenderFrame frame)
    {
        var sh = frame.Shadow;
        EnsureShadowMap(sh.MapSize);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFbo);
        gl.Viewport(0, 0, (uint)shadowSize, (uint)shadowSize);
        // Clearing depth obeys the depth mask, so writes must be on before the clear or the
        // previous map would remain.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
        // Both sides of a triangle cast, so single-sided meshes also block the sun from behind.
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes stored depths away from the light, by 1.5 times the slope plus 3 of the smallest
        // depth steps, so that lit surfaces don't shadow themselves in stripes. More offset makes
        // shadows part from their casters.
        gl.PolygonOffset(1.5f, 3f);
        GlProgram? current = null;
        var span = CollectionsMarshal.AsSpan(sh.Casters);
        for (int i = 0; i < span.Length; i++)
        {
            ref readonly var it = ref span[i];
            // Bit 0 is skinned and bit 1 instanced, so depthPrograms needs four entries in that
            // order: 0 plain, 1 skinned, 2 instanced, 3 both.
            var p = depthPrograms[(it.BoneCount > 0 ? 1 : 0) | (it.InstanceCount > 0 ? 2 : 0)];
            if (!ReferenceEquals(p, current))
            {
                gl.UseProgram(p.Id);
                current = p;
                // Uniforms belong to a program, so the matrix is sent again after each switch.
                Set(gl, p.ViewProj, sh.ViewProjection);
            }
            DrawMesh(p, frame, it);
        }
        // Turned off so that the offset does not shift the depths of later passes.
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
