using SDL;
using Silk.NET.OpenGL;
using Vantor.Desktop.Devices;
using Vantor.Desktop.Painting;
using Vantor.Desktop.Rendering;
using static SDL.SDL3;

namespace Vantor.Desktop.Window;

/// <summary>
/// The game's native window: its OpenGL context, the renderer and widget painter that draw into it, and the device
/// bridge that its events feed. The program, the lab and the window tests all open it through <see cref="Open"/>.
/// </summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const SDL_InitFlags Subsystems =
        SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_GAMEPAD | SDL_InitFlags.SDL_INIT_EVENTS;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly DesktopHost host;
    private bool disposed;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context, GL gl, bool vsync)
    {
        this.window = window;
        this.context = context;
        Gl = gl;
        HasVSync = vsync;
        Id = SDL_GetWindowID(window);
        Renderer = new GlRenderer(Gl);

        // Skia finds EGL entry points through SDL's loader on a GLX context and crashes calling them.
        Painter = new WidgetPainter(Gl, name => name.StartsWith("egl", StringComparison.Ordinal)
            ? 0
            : SDL_GL_GetProcAddress(name))
        {
            // Pictures of the 3D world on screens (snapshots, previews) come straight from the renderer's textures.
            RenderTextureHandle = Renderer.TextureHandle,
        };
        Devices = new DeviceBridge();
        host = new DesktopHost(this);
        Application.Host = host;
        RefreshSize();
    }

    public GL Gl { get; }

    public GlRenderer Renderer { get; }

    public WidgetPainter Painter { get; }

    public DeviceBridge Devices { get; }

    public SDL_WindowID Id { get; }

    /// <summary>False when the driver refused to wait for the display: the loop then paces drawing itself.</summary>
    public bool HasVSync { get; }

    /// <summary>Drawable pixels across.</summary>
    public int PixelWidth { get; private set; }

    /// <summary>Drawable pixels up.</summary>
    public int PixelHeight { get; private set; }

    /// <summary>Pixels per point: 2 on a typical high-density display.</summary>
    public float PixelsPerPoint { get; private set; } = 1;

    public bool IsFullscreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Set by the close button, the system's quit request or <see cref="Application"/>'s Quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Opens the window with a 3.3 core context, or throws <see cref="WindowUnavailableException"/> when there is no
    /// display or no such OpenGL. Installs the window as the game's <see cref="IApplicationHost"/>.
    /// </summary>
    public static GameWindow Open(WindowOptions? options = null)
    {
        options ??= new WindowOptions();
        SDL_SetHint(SDL_HINT_APP_NAME, "Vantor Football");

        // A gamepad keeps working while another window has the focus, as a player expects of a game.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        if (!SDL_InitSubSystem(Subsystems))
        {
            throw new WindowUnavailableException(
                $"Vantor Football found no display to open its window on ({SDL_GetError()}).");
        }

        try
        {
            return Create(options);
        }
        catch
        {
            SDL_QuitSubSystem(Subsystems);
            throw;
        }
    }

    private static GameWindow Create(WindowOptions options)
    {
        SetContextAttributes();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (options.Hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        var window = SDL_CreateWindow(options.Title, options.Width, options.Height, flags);
        if (window == null)
        {
            throw new WindowUnavailableException($"Vantor Football could not open its window ({SDL_GetError()}).");
        }

        var context = SDL_GL_CreateContext(window);
        var gl = context == null ? null : GL.GetApi(name => SDL_GL_GetProcAddress(name));
        if (gl is null || !HasVersion(gl, 3, 3))
        {
            var reason = gl is null ? SDL_GetError() : $"it offers {gl.GetStringS(StringName.Version)}";
            gl?.Dispose();
            if (context != null)
            {
                SDL_GL_DestroyContext(context);
            }

            SDL_DestroyWindow(window);
            throw new WindowUnavailableException(
                $"Vantor Football needs OpenGL 3.3, which this computer's graphics driver does not give ({reason}).");
        }

        SDL_SetWindowMinimumSize(window, 320, 180);

        // Typed text arrives only while text input is on; on a desktop it costs nothing to leave it on.
        SDL_StartTextInput(window);
        var vsync = options.VSync && SDL_GL_SetSwapInterval(1);
        if (!options.VSync)
        {
            SDL_GL_SetSwapInterval(0);
        }

        return new GameWindow(window, context, gl, vsync);
    }

    private static void SetContextAttributes()
    {
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        // macOS gives a core context only to those that ask for forward compatibility.
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        // The widget painter clips with the stencil buffer.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    private static bool HasVersion(GL gl, int major, int minor)
    {
        var gotMajor = gl.GetInteger(GetPName.MajorVersion);
        var gotMinor = gl.GetInteger(GetPName.MinorVersion);
        return gotMajor > major || (gotMajor == major && gotMinor >= minor);
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        if (Application.Host == host)
        {
            Application.Host = null;
        }

        Devices.Dispose();
        Painter.Dispose();
        Renderer.Dispose();
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(Subsystems);
    }
}
