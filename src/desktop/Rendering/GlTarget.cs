/*
 * Keeps one OpenGL framebuffer matched to the size, sample count and depth the caller asks for.
 * Ensure compares the request with the stored values and, on any difference, calls Delete and
 * builds everything anew, so GL names read earlier from the fields are then stale. Both methods
 * need the GL context current. A rebuild leaves the new framebuffer bound, while a match binds
 * nothing, so callers must bind Fbo themselves before drawing.
 */
using Silk.NET.OpenGL;

namespace Vandrel.Desktop;

/// <summary>An off-screen framebuffer: a colour texture (or multisampled buffer) and a depth buffer, remade when its size changes.</summary>
internal sealed class GlTarget
{
    public uint Fbo;
    /// <summary>
    /// Nonzero only when Samples is 1 or less; otherwise the colour is in ColorBuffer, which
    /// shaders cannot sample and which must be blitted to another framebuffer first.
    /// </summary>
    public uint ColorTexture;
    public uint ColorBuffer;
    public uint DepthBuffer;
    public int Width;
    public int Height;
    public int Samples;
    public bool HasDepth;

    /// <summary>Bytes of its colour and depth, every sample counted.</summary>
    public long Bytes => Fbo == 0 ? 0 : (long)Width * Height * Math.Max(1, Samples) * (HasDepth ? 8 : 4);

    public void Ensure(GL gl, int width, int height, int samples, bool depth)
    {
        // Clamped before the comparison, so a 0x0 request becomes 1x1 and matches a stored 1x1
        // target; an attachment of zero size would make the framebuffer incomplete.
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (Fbo != 0 && width == Width && height == Height && samples == Samples && depth == HasDepth) return;
        // Zeroes every name too, so going from 4 samples to 1 leaves no old ColorBuffer behind.
        Delete(gl);
        Width = width;
        Height = height;
        Samples = samples;
        HasDepth = depth;
        Fbo = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Fbo);
        if (samples > 1)
        {
            ColorBuffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, ColorBuffer);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.Rgba8, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, ColorBuffer);
        }
        else
        {
            ColorTexture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, ColorTexture);
            unsafe
            {
                // Null reserves storage without uploading pixels, so the contents are undefined
                // until something is drawn or cleared.
                gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            }
            // The default minifying filter expects mipmaps; with only level 0 here, sampling would
            // fail without this.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, ColorTexture, 0);
        }
        if (depth)
        {
            DepthBuffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, DepthBuffer);
            // Depth must have the same sample count as colour, or the completeness check below
            // fails.
            if (samples > 1) gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.DepthComponent24, (uint)width, (uint)height);
            else gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, DepthBuffer);
        }
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete) throw new InvalidOperationException($"off-screen picture of {width}x{height} is incomplete: {status}");
    }

    public void Delete(GL gl)
    {
        if (Fbo != 0) gl.DeleteFramebuffer(Fbo);
        if (ColorTexture != 0) gl.DeleteTexture(ColorTexture);
        if (ColorBuffer != 0) gl.DeleteRenderbuffer(ColorBuffer);
        if (DepthBuffer != 0) gl.DeleteRenderbuffer(DepthBuffer);
        Fbo = ColorTexture = ColorBuffer = DepthBuffer = 0;
    }
}
