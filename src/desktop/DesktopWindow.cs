/*
 * Opens an SDL window with an OpenGL 3.3 core context, turns SDL events into calls on Input,
 * Screen and GameHost, and draws collected frames to the window or into a PNG. The constructor
 * builds SDL, window, context and renderer in that order, since each needs the one before. A
 * caller then loops: PumpEvents, step the game, Render, with Screenshot in between if wanted.
 * UpdateSize keeps the pixel size that pointer scaling, drawing and capture share. Dispose unhooks
 * the static events first, then frees the GL objects while their context still exists.
 */
using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Vandrel.Platform;
using static SDL.SDL3;

namespace Vandrel.Desktop;

/// <summary>The game's window: an OpenGL 3.3 context, the renderer, and keyboard, mouse, touch and window events fed to the platform.</summary>
/// <remarks>Tools may drive it themselves: pump events, step the game, render, take screenshots, as fast as they like.</remarks>
public sealed unsafe class DesktopWindow : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private readonly GlRenderer renderer;
    private readonly GlTarget capture = new();
    /// <summary>
    /// Both handlers are kept in fields so that Dispose removes the same delegates the constructor
    /// added; left on those static events, they would keep this window reachable after it closed.
    /// </summary>
    private readonly Action<bool> onFullScreen;
    private readonly Action onBeforeFrame;
    private readonly Stopwatch renderClock = new();
    /// <summary>
    /// The mode last handed to SDL; PumpEvents compares it with Input.PointerCaptured and calls SDL
    /// only on a change.
    /// </summary>
    private bool relativeMouse;
    private bool disposed;
    /// <summary>
    /// Starts at 1, so a screenshot taken before the first Render shows the poses as they are.
    /// </summary>
    private float lastAlpha = 1f;
    /// <summary>
    /// Only ever grows, so after the window shrinks it is longer than the image; go by width and
    /// height, not by its length.
    /// </summary>
    private byte[] readback = Array.Empty<byte>();

    /// <summary>Opens the window; throws <see cref="DisplayUnavailableException"/> when there is no display or no OpenGL 3.3.</summary>
    public DesktopWindow(string title = "Vandrel", int width = 1280, int height = 720, bool visible = true, bool vsync = true)
    {
        // Keeps SDL from sending each touch a second time as mouse input, since fingers have their
        // own events in PumpEvents.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayUnavailableException($"no display: {OneLine(SDL_GetError())}");
        // These attributes apply only to what is created afterwards, so they must be set before
        // the window and the context.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        if (!visible) flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(title, width, height, flags);
        if (window == null)
        {
            // The error text is read before the clean-up, because further SDL calls may replace
            // it.
            string e = OneLine(SDL_GetError());
            SDL_Quit();
            throw new DisplayUnavailableException($"no OpenGL 3.3 window: {e}");
        }
        context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            string e = OneLine(SDL_GetError());
            SDL_DestroyWindow(window);
            SDL_Quit();
            throw new DisplayUnavailableException($"no OpenGL 3.3 core context: {e}");
        }
        SDL_GL_MakeCurrent(window, context);
        VsyncRequested = vsync && SDL_GL_SetSwapInterval(1);
        if (!vsync) SDL_GL_SetSwapInterval(0);
        // Function addresses are looked up through the current context, so this must follow
        // SDL_GL_MakeCurrent.
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        int major = gl.GetInteger(GLEnum.MajorVersion), minor = gl.GetInteger(GLEnum.MinorVersion);
        if (major < 3 || (major == 3 && minor < 3))
        {
            // A constructor that throws leaves the caller nothing to dispose, so the window and
            // context must be released here.
            Close();
            throw new DisplayUnavailableException($"OpenGL {major}.{minor} found; 3.3 is needed");
        }
        Renderer = gl.GetStringS(StringName.Renderer) ?? "unknown";
        try
        {
            // The driver's name decides this, ignoring case: a name containing "llvmpipe" counts
            // as software, and one matching none of the three words as hardware.
            bool software = Renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || Renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
                || Renderer.Contains("software", StringComparison.OrdinalIgnoreCase);
            renderer = new GlRenderer(gl, software);
        }
        catch (InvalidOperationException e)
        {
            Close();
            throw new DisplayUnavailableException($"OpenGL 3.3 is not usable here: {OneLine(e.Message)}");
        }
        SDL_SetWindowMinimumSize(window, 320, 180);
        // SDL sends text input events only after this call; without it Input.Text would get
        // nothing.
        SDL_StartTextInput(window);
        // Gives Screen and the renderer a size before any resize event has been pumped.
        UpdateSize();
        // Only asks SDL for the change; Screen.FullScreen follows when the enter or leave event
        // arrives in PumpEvents.
        onFullScreen = on => SDL_SetWindowFullscreen(window, on);
        Screen.FullScreenRequested += onFullScreen;
        onBeforeFrame = RenderWorld.SnapshotPoses;
        GameHost.BeforeFrame += onBeforeFrame;
    }

    /// <summary>The OpenGL renderer's name (for example the software rasteriser's).</summary>
    public string Renderer { get; }

    /// <summary>
    /// True only when vsync was asked for and SDL accepted the swap interval.
    /// </summary>
    public bool VsyncRequested { get; }

    /// <summary>Drawable size in pixels; also written to <see cref="Screen"/>.</summary>
    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    /// <summary>Whether F11 is handled here (toggling full screen); turn off if the game maps F11 itself.</summary>
    public bool HandlesFullScreenKey { get; set; } = true;

    /// <summary>Set once the window was asked to close.</summary>
    public bool CloseRequested { get; private set; }

    /// <summary>Milliseconds the last <see cref="Render"/> took, collection and presenting included.</summary>
    public double LastRenderMilliseconds { get; private set; }

    /// <summary>Draw calls of the last drawing, UI included.</summary>
    public int LastDrawCalls => renderer.DrawCalls;

    /// <summary>Bytes held on the drawing side: mesh buffers, textures, and render targets.</summary>
    public (long Meshes, long Textures, long Targets) UploadedBytes => renderer.UploadedBytes;

    /// <summary>Draw calls of the last drawing under one part of the frame.</summary>
    public int LastDrawCallsOf(DrawPass part) => renderer.DrawCallsOf(part);

    /// <summary>Triangles of the last drawing's views.</summary>
    public int LastTriangles => RenderWorld.Frame.Triangles;

    /// <summary>
    /// Keeps exception messages to one line: a line break becomes a space, and null or blank text
    /// becomes "unknown error".
    /// </summary>
    private static string OneLine(string? s) => string.IsNullOrWhiteSpace(s) ? "unknown error" : s.ReplaceLineEndings(" ").Trim();

    /// <summary>
    /// Reads the size in pixels, which can differ from window units on scaled displays. Each side
    /// is at least 1, so a window reported as 0 by 0 still gives a valid drawing size.
    /// </summary>
    private void UpdateSize()
    {
        int w, h;
        SDL_GetWindowSizeInPixels(window, &w, &h);
        PixelWidth = Math.Max(1, w);
        PixelHeight = Math.Max(1, h);
        Screen.Width = PixelWidth;
        Screen.Height = PixelHeight;
    }

    /// <summary>Feeds every waiting window event to the platform: input, focus, size, full screen, quit.</summary>
    public void PumpEvents()
    {
        // A capture change made by the game reaches SDL here, at the next pump.
        if (Input.PointerCaptured != relativeMouse)
        {
            relativeMouse = Input.PointerCaptured;
            SDL_SetWindowRelativeMouseMode(window, relativeMouse);
        }
        int ww, wh;
        SDL_GetWindowSize(window, &ww, &wh);
        // SDL gives mouse positions in window units, while the platform is fed pixels. A window
        // 1280 units wide with 2560 pixels gives sx = 2, so x = 100 becomes 200. A zero window
        // size falls back to 1 instead of dividing by it.
        float sx = ww > 0 ? (float)PixelWidth / ww : 1f, sy = wh > 0 ? (float)PixelHeight / wh : 1f;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch ((SDL_EventType)e.type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    // Nothing is destroyed here: the request is only recorded and passed on, and
                    // the window lives until its owner disposes it.
                    CloseRequested = true;
                    GameHost.RequestQuit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    GameHost.FocusChanged(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    GameHost.FocusChanged(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                    // The scale is renewed at once because mouse events later in the same queue
                    // already use the new size.
                    UpdateSize();
                    SDL_GetWindowSize(window, &ww, &wh);
                    sx = ww > 0 ? (float)PixelWidth / ww : 1f;
                    sy = wh > 0 ? (float)PixelHeight / wh : 1f;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN:
                    Screen.FullScreen = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                    Screen.FullScreen = false;
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN:
                    {
                        // A held key gives a single KeyDown, and holding F11 does not flip full
                        // screen back and forth. Repeated characters still arrive as text input.
                        if (e.key.repeat) break;
                        var k = KeyMap.FromScancode(e.key.scancode);
                        if (k == Key.None) break;
                        Input.KeyDown(k);
                        // F11 has already gone to Input as an ordinary key; the toggle goes
                        // through Screen's event back to onFullScreen.
                        if (k == Key.F11 && HandlesFullScreenKey) Screen.RequestFullScreen(!Screen.FullScreen);
                        break;
                    }
                case SDL_EventType.SDL_EVENT_KEY_UP:
                    {
                        var k = KeyMap.FromScancode(e.key.scancode);
                        if (k != Key.None) Input.KeyUp(k);
                        break;
                    }
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    {
                        string? text = e.text.GetText();
                        if (!string.IsNullOrEmpty(text)) Input.Text(text);
                        break;
                    }
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    if (e.motion.which == SDL_TOUCH_MOUSEID) break;
                    Input.MouseMove(new Vector2(e.motion.x * sx, e.motion.y * sy), new Vector2(e.motion.xrel * sx, e.motion.yrel * sy));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                    {
                        if (e.button.which == SDL_TOUCH_MOUSEID) break;
                        // Other buttons, such as side buttons, map to null and are dropped for
                        // both press and release.
                        MouseButton? b = e.button.Button switch
                        {
                            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
                            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
                            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
                            _ => null,
                        };
                        if (b is null) break;
                        var pos = new Vector2(e.button.x * sx, e.button.y * sy);
                        if (e.button.down) Input.MouseDown(b.Value, pos);
                        else Input.MouseUp(b.Value, pos);
                        break;
                    }
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    {
                        if (e.wheel.which == SDL_TOUCH_MOUSEID) break;
                        float y = e.wheel.y;
                        // With flipped scrolling SDL reports the opposite sign; negating it
                        // restores the usual direction.
                        if (e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED) y = -y;
                        if (y != 0) Input.Scroll(y);
                        break;
                    }
                case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                case SDL_EventType.SDL_EVENT_FINGER_UP:
                case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                    {
                        var f = e.tfinger;
                        // Folds SDL's 64-bit finger ID into a non-negative int by XORing its
                        // halves and clearing the sign bit: 0x100000005 gives 5 ^ 1 = 4. The same
                        // finger gets the same id from down to up.
                        int id = (int)((ulong)f.fingerID ^ ((ulong)f.fingerID >> 32)) & int.MaxValue;
                        // Finger positions run from 0 to 1 across the window, so they are
                        // multiplied by the pixel size, not by sx and sy: 0.5 of 1280 is 640.
                        var pos = new Vector2(f.x * PixelWidth, f.y * PixelHeight);
                        var type = (SDL_EventType)e.type;
                        // A cancelled finger takes the last branch and is reported as lifted, so
                        // its touch ends too.
                        if (type == SDL_EventType.SDL_EVENT_FINGER_DOWN) Input.TouchDown(id, pos);
                        else if (type == SDL_EventType.SDL_EVENT_FINGER_MOTION) Input.TouchMove(id, pos);
                        else Input.TouchUp(id, pos);
                        break;
                    }
            }
        }
    }

    /// <summary>Collects and draws the current frame and presents it; <paramref name="alpha"/> blends poses since the last fixed frame (1 draws them as they are).</summary>
    public void Render(float alpha = 1f)
    {
        // The time includes the buffer swap, so with vsync on it can contain waiting for the
        // display.
        renderClock.Restart();
        lastAlpha = alpha;
        Draw(0, alpha);
        SDL_GL_SwapWindow(window);
        LastRenderMilliseconds = renderClock.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// Shared by Render, which passes 0 for the window's own framebuffer, and Screenshot, which
    /// passes its off-screen one. It collects the frame anew on each call.
    /// </summary>
    private void Draw(uint fbo, float alpha)
    {
        var frame = RenderWorld.Collect(alpha);
        UiDrawList? ui = null;
        IReadOnlyList<(Matrix4x4 World, UiDrawList List)>? world = null;
        // A failing UI hook of the listed kinds is logged and the scene is still drawn. If
        // ScreenUi throws, both lists stay null; if WorldUi throws, the screen list is kept.
        try
        {
            ui = RenderHooks.ScreenUi?.Invoke();
            world = RenderHooks.WorldUi?.Invoke();
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException or ArgumentException or IndexOutOfRangeException)
        {
            Log.Error($"UI list for drawing failed: {e}");
        }
        renderer.Render(frame, PixelWidth, PixelHeight, fbo, ui, world);
    }

    /// <summary>Draws the current frame off screen and writes it to a PNG file; works with a hidden window too.</summary>
    public void Screenshot(string pngPath)
    {
        int w = PixelWidth, h = PixelHeight;
        // The target must have the current size before Draw uses its framebuffer.
        capture.Ensure(gl, w, h, 1, false);
        Draw(capture.Fbo, lastAlpha);
        int bytes = w * h * 4;
        if (readback.Length < bytes) readback = new byte[bytes];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, capture.Fbo);
        // Rows are packed without padding, as WritePng expects.
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* p = readback) gl.ReadPixels(0, 0, (uint)w, (uint)h, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        WritePng(pngPath, readback, w, h);
    }

    /// <summary>Writes bottom-up RGBA rows (as OpenGL reads them) to a PNG file, top row first.</summary>
    internal static void WritePng(string path, byte[] bottomUp, int w, int h)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Opaque));
        byte* dst = (byte*)bitmap.GetPixels();
        int row = w * 4;
        fixed (byte* src = bottomUp)
            for (int y = 0; y < h; y++)
            {
                // Flips the image: with h = 720, y = 0 copies source row 719. The target steps by
                // RowBytes, since the bitmap may pad its rows.
                byte* s = src + (h - 1 - y) * row;
                byte* d = dst + y * bitmap.RowBytes;
                System.Buffer.MemoryCopy(s, d, row, row);
                // Byte 3 of each pixel is alpha; whatever the drawing left there is overwritten so
                // the picture is fully opaque.
                for (int x = 3; x < row; x += 4) d[x] = 255;
            }
        // Taking the full path first lets a bare file name resolve to the current directory; only
        // a root path gives null.
        string? dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir is not null) Directory.CreateDirectory(dir);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>
    /// Serves failed construction and Dispose alike. It does not clear the fields, so it must run
    /// only once; the disposed flag sees to that for repeated Dispose calls.
    /// </summary>
    private void Close()
    {
        if (context != null) SDL_GL_DestroyContext(context);
        if (window != null) SDL_DestroyWindow(window);
        SDL_Quit();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Screen.FullScreenRequested -= onFullScreen;
        GameHost.BeforeFrame -= onBeforeFrame;
        if (relativeMouse) SDL_SetWindowRelativeMouseMode(window, false);
        // Deleting GL objects needs a live context, so these two come before Close.
        capture.Delete(gl);
        renderer.Dispose();
        Close();
    }
}
