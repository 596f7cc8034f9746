using System.Collections.Concurrent;
using SDL;
using SkiaSharp;
using Tavrin.Desktop.Graphics;
using Tavrin.Desktop.Input;
using Tavrin.Engine;
using Tavrin.Engine.Rendering;
using static SDL.SDL3;

namespace Tavrin.Desktop.Windowing;

/// <summary>
/// The resizable window. It belongs to the thread that opened it, which pumps its events; the game's thread may read
/// its properties and use the operations that say so.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly ConcurrentQueue<Action> _requests = new();
    private readonly Lock _gate = new();

    /// <param name="hidden">Whether it waits for <see cref="Show"/>.</param>
    public GameWindow(PixelSize size, bool fullscreen = false, bool hidden = false)
    {
        // Every finger and every click comes once, as what it is; signals are handled by the program.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, "Tavrin");
        StartVideo();
        ButtonCopies.Drop();

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, SkiaOverlay.StencilBits);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
            SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0) |
            (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        Handle = SDL_CreateWindow("Tavrin", size.Width, size.Height, flags);
        if (Handle is null)
            throw new StartupException($"A window with OpenGL 3.3 cannot be opened: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(Handle, SmallestSize.Width, SmallestSize.Height);
        Measure();
    }

    public static PixelSize SmallestSize => new(480, 270);

    public PixelSize Size
    {
        get
        {
            lock (_gate)
                return field;
        }

        private set
        {
            lock (_gate)
                field = value;
        }
    }

    /// <summary>Of the display that the window is on; 0 when it does not tell.</summary>
    internal float RefreshRate { get; private set; }

    internal bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    internal SDL_Window* Handle { get; }

    /// <summary>From any thread. Text input is off during play, or an input method would swallow the keys.</summary>
    internal void AcceptText(bool accept) =>
        _requests.Enqueue(() => _ = accept ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle));

    /// <summary>From any thread.</summary>
    internal void SetIcon(Picture icon) => _requests.Enqueue(() =>
    {
        var surface = SDL_CreateSurface(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32);
        var format = new SKImageInfo(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (surface is not null && icon.Image.ReadPixels(format, surface->pixels, surface->pitch))
            SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    });

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>From the game's thread.</summary>
    internal void Show() => RunAndWait(() => SDL_ShowWindow(Handle));

    internal void SwitchFullscreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>From the window's own units, counted from the top, to pixels from the bottom-left corner.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, Size.Height - y * density);
    }

    internal void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Size = new PixelSize(Math.Max(width, 1), Math.Max(height, 1));

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        RefreshRate = mode is null ? 0 : mode->refresh_rate;
    }

    /// <summary>From the game's thread, which waits until the window's own has run the request.</summary>
    internal void RunAndWait(Action request)
    {
        var done = new ManualResetEventSlim();
        _requests.Enqueue(() =>
        {
            request();
            done.Set();
        });
        done.Wait();
    }

    internal void ServeRequests()
    {
        while (_requests.TryDequeue(out var request))
            request();
    }

    private static void StartVideo()
    {
        // Without this folder there can be no Wayland, and merely trying it prints complaints.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on: {SDL_GetError()}");

        // With no display SDL falls back on these, and the game would run where nobody can see it.
        var driver = SDL_GetCurrentVideoDriver();
        if (driver is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");
        if (driver == "x11")
            XErrors.Handle();
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
