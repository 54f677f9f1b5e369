/*
 * Makes the glow and writes the final picture. DrawBloom filters the scene's bright parts into a
 * quarter-size target, blurs them there and again at an eighth, leaving its results in bloomA and
 * bloomD. DrawComposite then reads those two with the scene, so it must come after DrawBloom
 * whenever bloom is on.
 */
using Silk.NET.OpenGL;
using Vandrel.Platform;
using Texture = Vandrel.Platform.Texture;

namespace Vandrel.Desktop;

/// <summary>Glow from what emits (a blurred bright pass at a quarter and an eighth of the size) and the final composite with optional edge smoothing.</summary>
internal sealed unsafe partial class GlRenderer
{
    /// <summary>How strongly the blurred glow is added back.</summary>
    private const float GlowStrength = 0.9f;

    /// <summary>
    /// The caller sets the program, its uniforms and the source texture first; this binds the
    /// target, fits the viewport to it and draws one triangle.
    /// </summary>
    private void Fullscreen(GlTarget target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Fbo);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        gl.BindVertexArray(emptyVao);
        Counted.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void DrawBloom(int width, int height)
    {
        // For a 1280 by 720 window these are 320 by 180 and, for the second pair, 160 by 90.
        bloomA.Ensure(gl, width / 4, height / 4, 1, false);
        bloomB.Ensure(gl, width / 4, height / 4, 1, false);
        bloomC.Ensure(gl, width / 8, height / 8, 1, false);
        bloomD.Ensure(gl, width / 8, height / 8, 1, false);

        gl.UseProgram(bright.Id);
        gl.Uniform1(bright.Src, 0);
        gl.Uniform2(bright.Texel, 1f / width, 1f / height);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, scene.ColorTexture);
        Fullscreen(bloomA);

        gl.UseProgram(blur.Id);
        gl.Uniform1(blur.Src, 0);
        // The blur is split into a horizontal and a vertical pass. It goes through bloomB and back
        // because a target can't be read while it is being written.
        Blur(bloomA, bloomB, 1f / bloomA.Width, 0);
        Blur(bloomB, bloomA, 0, 1f / bloomA.Height);
        // The eighth-size level widens the halo cheaply.
        gl.BindTexture(TextureTarget.Texture2D, bloomA.ColorTexture);
        // The step is one eighth-size texel, which spans two of the quarter-size source: 1/160
        // against 1/320 in the example above.
        Blur(bloomA, bloomC, 1f / bloomC.Width, 0);
        Blur(bloomC, bloomD, 0, 1f / bloomC.Height);
    }

    private void Blur(GlTarget from, GlTarget to, float dx, float dy)
    {
        gl.Uniform2(blur.Dir, dx, dy);
        gl.BindTexture(TextureTarget.Texture2D, from.ColorTexture);
        Fullscreen(to);
    }

    /// <summary>
    /// Draws into whatever framebuffer and viewport the caller has bound; it sets neither.
    /// </summary>
    private void DrawComposite(int width, int height, bool fxaa, bool bloom)
    {
        gl.UseProgram(composite.Id);
        gl.Uniform1(composite.Scene, 0);
        gl.Uniform1(composite.BloomA, 1);
        gl.Uniform1(composite.BloomB, 2);
        gl.Uniform2(composite.Texel, 1f / width, 1f / height);
        gl.Uniform4(composite.Post, fxaa ? 1f : 0f, bloom ? GlowStrength : 0f, 0f, 0f);
        gl.ActiveTexture(TextureUnit.Texture1);
        // Without bloom the strength is 0, and the white texture just keeps a valid texture on
        // units 1 and 2.
        gl.BindTexture(TextureTarget.Texture2D, bloom ? bloomA.ColorTexture : white.Id);
        gl.ActiveTexture(TextureUnit.Texture2);
        gl.BindTexture(TextureTarget.Texture2D, bloom ? bloomD.ColorTexture : white.Id);
        // Unit 0 is selected last, so it stays active for later code that binds textures without
        // choosing a unit.
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, scene.ColorTexture);
        gl.BindVertexArray(emptyVao);
        Counted.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
