/*
 * Renders one frame in a fixed order of passes that lean on each other's results. Render zeroes
 * the counters and hands over to RenderCore, which uploads instances, draws shadows, draws the
 * views that have their own target, then the window's views into a scaled scene target, and ends
 * with bloom, composite and screen UI in finalFbo. DrawView runs the passes of one view from
 * opaque to blended. Two shared fields tie this together: pass names the part of the frame that
 * Counted charges draw calls to, and viewStamp tells SetShared whether a program already holds the
 * current view's uniforms.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Vandrel.Platform;
using Texture = Vandrel.Platform.Texture;

namespace Vandrel.Desktop;

/// <summary>Draws a collected frame with OpenGL 3.3: sun shadows, lit surfaces, sky, effects, glow, anti-aliasing, then the UI.</summary>
internal sealed unsafe partial class GlRenderer : IDisposable
{
    private const int MsaaSamples = 4;
    /// <summary>
    /// Bytes per InstanceData. UploadInstances multiplies the count by it and copies that many
    /// bytes from the pinned span, so it must equal the struct's real size: 3 instances copy 240
    /// bytes.
    /// </summary>
    private const int InstanceStride = 80;
    private const int VertexStride = 44;

    private readonly GL gl;
    /// <summary>
    /// Receives the window's views while Multisampled is true. Its colour is then resolved into
    /// scene, because the later passes sample an ordinary 2D texture.
    /// </summary>
    private readonly GlTarget sceneMs = new();
    private readonly GlTarget scene = new();
    private readonly GlTarget bloomA = new();
    private readonly GlTarget bloomB = new();
    private readonly GlTarget bloomC = new();
    private readonly GlTarget bloomD = new();
    private readonly Dictionary<int, GlProgram> surfacePrograms = new();
    private readonly GlProgram[] depthPrograms = new GlProgram[4];
    private readonly GlProgram sky, particle, ribbon, bright, blur, composite, ui;
    private readonly uint emptyVao;
    private readonly uint instanceVbo;
    /// <summary>
    /// Bytes allocated in instanceVbo so far; StreamUpload raises it and it does not shrink.
    /// </summary>
    private int instanceCapacity;
    private readonly GpuTexture white = new();
    private readonly int maxSamples;
    private uint shadowFbo, shadowTex;
    private int shadowSize;
    /// <summary>
    /// Goes up by one per DrawView. A program whose SharedStamp equals it was already given this
    /// view's shared uniforms.
    /// </summary>
    private long viewStamp;
    private long frameNumber;
    private byte[] vertexScratch = new byte[VertexStride * 1024];

    public GlRenderer(GL gl, bool softwareRaster)
    {
        this.gl = gl;
        // A software rasteriser pays for every sample: there, edges are smoothed after the fact instead.
        maxSamples = softwareRaster ? 1 : gl.GetInteger(GLEnum.MaxSamples);
        sky = new GlProgram(gl, GlShaders.FullscreenVertex, GlShaders.SkyFragment, "", "sky");
        particle = new GlProgram(gl, GlShaders.ParticleVertex, GlShaders.ParticleFragment, "", "particles");
        ribbon = new GlProgram(gl, GlShaders.RibbonVertex, GlShaders.RibbonFragment, "", "ribbons");
        bright = new GlProgram(gl, GlShaders.FullscreenVertex, GlShaders.BrightFragment, "", "bright pass");
        blur = new GlProgram(gl, GlShaders.FullscreenVertex, GlShaders.BlurFragment, "", "blur");
        composite = new GlProgram(gl, GlShaders.FullscreenVertex, GlShaders.CompositeFragment, "", "composite");
        ui = new GlProgram(gl, GlShaders.UiVertex, GlShaders.UiFragment, "", "ui");
        // Bit 0 of the index selects SKINNED and bit 1 INSTANCED, so 0 is plain, 1 skinned, 2
        // instanced and 3 both. Whoever picks a depth program must build the index from the same
        // bits.
        for (int i = 0; i < 4; i++)
        {
            string defines = ((i & 1) != 0 ? "#define SKINNED\n" : "") + ((i & 2) != 0 ? "#define INSTANCED\n" : "");
            depthPrograms[i] = new GlProgram(gl, GlShaders.SurfaceVertex, GlShaders.DepthFragment, defines, "shadow depth");
        }
        // The core profile refuses to draw without a bound vertex array, even for
        // FullscreenVertex, which reads no attributes.
        emptyVao = gl.GenVertexArray();
        instanceVbo = gl.GenBuffer();
        CreateEffectBuffers();
        // Has to follow the creation of ui, since it sets that program's sampler uniforms.
        CreateUiBuffers();
        // One opaque white pixel leaves a colour unchanged when multiplied in. It stands in for UI
        // commands without a texture and fills the texture slots a UI batch leaves unused.
        var px = new Texture(1, 1, "white");
        px.Pixels.AsSpan().Fill(255);
        UploadTexture(white, px);
        // OpenGL's default is counter-clockwise. Face culling and the gl_FrontFacing test that
        // flips normals in SurfaceFragment both depend on this choice.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
    }

    /// <summary>Whether multisampling is used (high quality, on hardware that offers it); otherwise edges are smoothed in the composite.</summary>
    public bool Multisampled => Quality.IsHigh && maxSamples >= MsaaSamples;

    /// <summary>Draw calls issued by the last <see cref="Render"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>
    /// Running total of the frame in progress; DrawCalls keeps the previous frame's figure until
    /// Render ends.
    /// </summary>
    private int drawCalls;
    private DrawPass pass;
    private readonly int[] passCalls = new int[Enum.GetValues<DrawPass>().Length];
    private readonly int[] lastPassCalls = new int[Enum.GetValues<DrawPass>().Length];

    /// <summary>Draw calls of the last <see cref="Render"/> under one part of the frame.</summary>
    public int DrawCallsOf(DrawPass part) => lastPassCalls[(int)part];

    /// <summary>The context, counting the draw call about to be made.</summary>
    private GL Counted
    {
        // Reading this property changes the counters, so read it once per draw call and use the
        // plain gl field for other calls.
        get
        {
            drawCalls++;
            passCalls[(int)pass]++;
            return gl;
        }
    }

    /// <summary>Draws the frame into <paramref name="finalFbo"/> (0 is the window) of the given size, UI last.</summary>
    public void Render(RenderFrame frame, int width, int height, uint finalFbo, UiDrawList? screenUi, IReadOnlyList<(Matrix4x4 World, UiDrawList List)>? worldUi)
    {
        drawCalls = 0;
        Array.Clear(passCalls);
        try
        {
            RenderCore(frame, width, height, finalFbo, screenUi, worldUi);
        }
        finally
        {
            // Publishing in the finally block means a frame that throws still reports the calls it
            // made.
            DrawCalls = drawCalls;
            passCalls.CopyTo(lastPassCalls, 0);
        }
    }

    private void RenderCore(RenderFrame frame, int width, int height, uint finalFbo, UiDrawList? screenUi, IReadOnlyList<(Matrix4x4 World, UiDrawList List)>? worldUi)
    {
        // A window of zero size still goes through the whole frame as one pixel, which keeps the
        // target sizes valid.
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        frameNumber++;
        SweepCopies();
        UploadInstances(frame);
        pass = DrawPass.Shadows;
        if (frame.Shadow.Enabled) DrawShadows(frame);
        pass = DrawPass.Pictures;

        // Pictures are drawn before the window's views and the UI, so that ResolveUiTexture finds
        // this frame's picture in the GpuHandle.
        foreach (var view in frame.Views)
        {
            if (view.Target is not { } rt) continue;
            if (rt.GpuHandle is not GlTarget target)
            {
                target = new GlTarget();
                rt.GpuHandle = target;
                Track(rt, target);
            }
            target.Ensure(gl, rt.Width, rt.Height, 1, true);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Fbo);
            // A picture gets no world canvases, and scale 1 because its view rectangle is already
            // in the picture's own pixels; RenderScale applies to the window alone.
            DrawView(frame, view, worldUi: null, 1f);
        }

        bool ms = Multisampled;
        bool high = Quality.IsHigh;
        float scale = Math.Clamp(Quality.RenderScale, 0.25f, 1f);
        // A width of 1280 at scale 0.5 gives 640; a RenderScale of 0.1 is first raised to 0.25 and
        // gives 320.
        int sw = Math.Max(1, (int)MathF.Round(width * scale)), shh = Math.Max(1, (int)MathF.Round(height * scale));
        // With multisampling the drawing and depth testing happen in sceneMs, and scene merely
        // receives resolved colour.
        scene.Ensure(gl, sw, shh, 1, !ms);
        if (ms)
        {
            sceneMs.Ensure(gl, sw, shh, MsaaSamples, true);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, sceneMs.Fbo);
        }
        else gl.BindFramebuffer(FramebufferTarget.Framebuffer, scene.Fbo);
        gl.Viewport(0, 0, (uint)sw, (uint)shh);
        // glClear obeys the colour and depth masks, so both must be open before it. Alpha is
        // cleared to 0 because it holds the glow mask, and areas outside the views must not bloom.
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        foreach (var view in frame.Views)
            if (view.Target is null) DrawView(frame, view, worldUi, scale);
        pass = DrawPass.Post;
        if (ms)
        {
            // A multisample resolve needs source and destination rectangles of equal size, which
            // is why both targets were ensured with sw and shh.
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, sceneMs.Fbo);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, scene.Fbo);
            gl.BlitFramebuffer(0, 0, sw, shh, 0, 0, sw, shh, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        // FullscreenVertex places its triangle at depth 1, which would fail a Less test against
        // cleared depth, so the tests go off before the full-screen passes.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(false);
        if (high) DrawBloom(sw, shh);
        // The composite stretches the scaled scene to the full size. The UI follows it, so it
        // stays at full resolution and takes no part in bloom or edge smoothing.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, finalFbo);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        DrawComposite(sw, shh, fxaa: !ms, bloom: high);
        pass = DrawPass.ScreenUi;
        if (screenUi is not null) DrawScreenUi(screenUi, width, height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
    }

    private void UploadInstances(RenderFrame frame)
    {
        if (frame.InstanceCount == 0) return;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceVbo);
        int bytes = frame.InstanceCount * InstanceStride;
        StreamUpload<InstanceData>(BufferTargetARB.ArrayBuffer, ref instanceCapacity, frame.Instances, bytes);
    }

    /// <summary>Uploads the first bytes of data into the bound stream buffer, doubling its store when it is too small.</summary>
    private void StreamUpload<T>(BufferTargetARB target, ref int capacity, ReadOnlySpan<T> data, int bytes)
        where T : unmanaged
    {
        // With a capacity of 1000, a request for 1200 bytes allocates 2000, while one for 5000
        // allocates exactly 5000. The caller must have bound the buffer that this capacity belongs
        // to, and data must hold at least the given bytes.
        if (bytes > capacity)
        {
            capacity = Math.Max(bytes, capacity * 2);
            gl.BufferData(target, (nuint)capacity, null, BufferUsageARB.StreamDraw);
        }
        fixed (T* p = data) gl.BufferSubData(target, 0, (nuint)bytes, p);
    }

    private void DrawView(RenderFrame frame, CameraView view, IReadOnlyList<(Matrix4x4 World, UiDrawList List)>? worldUi, float scale)
    {
        viewStamp++;
        int x = (int)MathF.Round(view.X * scale), y = (int)MathF.Round(view.Y * scale);
        uint w = (uint)Math.Max(1, MathF.Round(view.Width * scale)), h = (uint)Math.Max(1, MathF.Round(view.Height * scale));
        gl.Viewport(x, y, w, h);
        gl.Enable(EnableCap.ScissorTest);
        // glClear ignores the viewport but obeys the scissor, so without this a view's clear would
        // wipe its neighbours.
        gl.Scissor(x, y, w, h);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        switch (view.Clear)
        {
            case ClearKind.Sky:
                gl.ClearColor(frame.Atmosphere.SkyHorizon.R, frame.Atmosphere.SkyHorizon.G, frame.Atmosphere.SkyHorizon.B, 0);
                gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
                break;
            case ClearKind.Color:
                gl.ClearColor(view.Background.R, view.Background.G, view.Background.B, 0);
                gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
                break;
            default:
                // Colour is kept here, so this view is laid over what earlier views drew, while
                // fresh depth stops their geometry from hiding it.
                gl.Clear(ClearBufferMask.DepthBufferBit);
                break;
        }
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
        gl.Disable(EnableCap.Blend);
        bool picture = view.Target is not null;
        pass = picture ? DrawPass.Pictures : DrawPass.Opaque;
        DrawSurfaces(frame, view, view.Opaque, transparent: false);
        if (!picture) pass = DrawPass.Sky;
        if (view.Clear == ClearKind.Sky) DrawSky(frame, view);
        if (!picture) pass = DrawPass.WorldUi;
        if (worldUi is not null) DrawWorldUi(worldUi, view.ViewProjection);
        // Must come after DrawWorldUi, which turns depth writes back on when it ends. Blended
        // things are still tested against opaque depth but do not hide one another.
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        if (!picture) pass = DrawPass.Transparent;
        DrawSurfaces(frame, view, view.Transparent, transparent: true);
        if (!picture) pass = DrawPass.Ribbons;
        DrawRibbons(frame, view);
        if (!picture) pass = DrawPass.Particles;
        DrawParticles(frame, view);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.Disable(EnableCap.ScissorTest);
    }

    // ---------------------------------------------------------------- uniforms

    private static void Set(GL gl, int loc, Vector3 v)
    {
        // A location is -1 when the linked program has no such uniform, which lets one setter
        // serve programs that use different subsets.
        if (loc >= 0) gl.Uniform3(loc, v.X, v.Y, v.Z);
    }

    private static void Set(GL gl, int loc, Vector4 v)
    {
        if (loc >= 0) gl.Uniform4(loc, v.X, v.Y, v.Z, v.W);
    }

    private static void Set(GL gl, int loc, Color c)
    {
        if (loc >= 0) gl.Uniform3(loc, c.R, c.G, c.B);
    }

    private static void Set(GL gl, int loc, float v)
    {
        if (loc >= 0) gl.Uniform1(loc, v);
    }

    private static void Set(GL gl, int loc, in Matrix4x4 m)
    {
        if (loc < 0) return;
        // No transpose is needed: Matrix4x4 is stored by rows for row vectors, GLSL reads columns
        // for column vectors, and the two differences cancel.
        fixed (Matrix4x4* p = &m) gl.UniformMatrix4(loc, 1, false, (float*)p);
    }

    /// <summary>Sets what every surface of a view shares (camera, sun, haze, shadow, lights) once per program and view.</summary>
    private void SetShared(GlProgram p, RenderFrame frame, CameraView view)
    {
        // Uniform values stay with their program, so the rest can be skipped for the same view.
        // The program must be in use, as the uniform calls act on the current one.
        if (p.SharedStamp == viewStamp) return;
        p.SharedStamp = viewStamp;
        var a = frame.Atmosphere;
        Set(gl, p.ViewProj, view.ViewProjection);
        Set(gl, p.Eye, view.Position);
        Set(gl, p.SunDir, frame.SunDirection);
        Set(gl, p.SunColor, frame.SunColor);
        Set(gl, p.AmbSky, a.AmbientSky);
        Set(gl, p.AmbGround, a.AmbientGround);
        Set(gl, p.SkyTop, a.SkyTop);
        Set(gl, p.Horizon, a.SkyHorizon);
        Set(gl, p.FogColor, a.FogColor);
        Set(gl, p.Fog, new Vector4(a.FogStart, a.FogEnd, Mathx.Clamp01(a.FogMax), 0));
        Set(gl, p.Time, frame.Time);
        var sh = frame.Shadow;
        if (p.Shadow >= 0)
        {
            // The third value is the world size of a shadow texel and the fourth its size in
            // texture coordinates: radius 50 on a 2048 map gives about 0.049 and 1/2048. Max keeps
            // a map size of 0 from dividing by zero.
            Set(gl, p.Shadow, new Vector4(sh.Enabled ? 1 : 0, sh.Strength, sh.Radius * 2f / Math.Max(1, sh.MapSize), 1f / Math.Max(1, sh.MapSize)));
            Set(gl, p.ShadowVp, sh.ViewProjection);
            Set(gl, p.ShadowArea, new Vector4(sh.Center, Math.Max(0.001f, sh.Radius)));
            // The shadow map sits on unit 1 and the surface texture on unit 0. Samplers of
            // different types must not share a unit, so this is set even while shadows are off.
            if (p.ShadowMap >= 0) gl.Uniform1(p.ShadowMap, 1);
        }
        if (p.Tex >= 0) gl.Uniform1(p.Tex, 0);
        if (p.PointCount >= 0)
        {
            // The shader's light arrays have 8 entries, so the list must not be longer. Elements
            // of a uniform array have consecutive locations, hence the base plus i.
            int n = frame.PointLights.Count;
            gl.Uniform1(p.PointCount, n);
            for (int i = 0; i < n; i++)
            {
                var l = frame.PointLights[i];
                if (p.PointPos >= 0) gl.Uniform4(p.PointPos + i, l.Position.X, l.Position.Y, l.Position.Z, l.Range);
                if (p.PointCol >= 0) gl.Uniform3(p.PointCol + i, l.Color.X, l.Color.Y, l.Color.Z);
            }
        }
        Set(gl, p.WinLights, a.WindowLights);
    }

    public void Dispose()
    {
        sceneMs.Delete(gl);
        scene.Delete(gl);
        bloomA.Delete(gl);
        bloomB.Delete(gl);
        bloomC.Delete(gl);
        bloomD.Delete(gl);
        // A zero name means no such object was created. As with the other deletions, the GL
        // context must still be current.
        if (shadowFbo != 0) gl.DeleteFramebuffer(shadowFbo);
        if (shadowTex != 0) gl.DeleteTexture(shadowTex);
    }
}
