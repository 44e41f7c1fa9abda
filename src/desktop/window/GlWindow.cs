/*
 * Starts SDL's video subsystem, creates the window and its context and loads the OpenGL functions,
 * all in the constructor, so that an instance is ready to draw as soon as it exists. A caller then
 * draws through Gl, brings the window into view with Show and ends a frame with Present. Dispose
 * takes context, window and subsystem down in the reverse order of their making.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Plovandra.Desktop;

/// <summary>A window with an OpenGL 3.3 context, hidden until it is shown.</summary>
internal unsafe class GlWindow : IDisposable
{
    private const string Title = "Plovandra";

    private readonly SDL_GLContextState* _context;

    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3 on it.</exception>
    public GlWindow(Func<Int2> chooseSize)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        // The offscreen and dummy drivers start without a screen, so a successful start alone does
        // not prove that there is a display.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new CannotStartException("There is no display to open a window on.");
        }

        // SDL reads these attributes while it creates the window and context, so they have to be
        // set before either.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        // Called only once video is running, because a chooser may ask SDL for the desktop's
        // bounds.
        var size = chooseSize();
        Handle = SDL_CreateWindow(
            Title,
            size.X,
            size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        // A window that failed leaves the context null too, so the one check below covers both.
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            throw new CannotStartException(
                $"The game needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    protected SDL_Window* Handle { get; }

    public void Show(bool waitsForDisplay = true)
    {
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        SDL_ShowWindow(Handle);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>The least that a frame can cost.</summary>
    public void PresentEmptyFrame()
    {
        // Framebuffer 0 is the window's own; without this the clear would go to whichever target
        // was bound last.
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        Present();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
