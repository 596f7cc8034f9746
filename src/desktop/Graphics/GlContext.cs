using SDL;
using Silk.NET.OpenGL;
using Tavrin.Desktop.Windowing;
using Tavrin.Engine;
using static SDL.SDL3;

namespace Tavrin.Desktop.Graphics;

/// <summary>The window's OpenGL 3.3 context, current on the thread that made it.</summary>
public sealed unsafe class GlContext : IDisposable
{
    private readonly GameWindow _window;
    private readonly SDL_GLContextState* _context;

    public GlContext(GameWindow window)
    {
        _window = window;
        _context = SDL_GL_CreateContext(window.Handle);
        if (_context is null)
            throw new StartupException($"The graphics driver does not offer OpenGL 3.3: {SDL_GetError()}");

        Gl = GL.GetApi(FindFunction);
        SDL_GL_SetSwapInterval(0);
    }

    public GL Gl { get; }

    /// <summary>The driver's name for the graphics card.</summary>
    public string Renderer => Gl.GetStringS(StringName.Renderer);

    /// <summary>Whether <see cref="Swap"/> waits for the display's next refresh.</summary>
    internal bool FollowsDisplay
    {
        get;
        set
        {
            if (field != value)
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            field = value;
        }
    }

    internal static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    internal void Swap() => SDL_GL_SwapWindow(_window.Handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
    }
}
