using Marzello.Desktop.Rendering;
using Marzello.Game.Core;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = System.Numerics.Vector2;
using XnaGame = Microsoft.Xna.Framework.Game;

namespace Marzello.Desktop.Window;

/// <summary>
/// The native window and its graphics device. MonoGame's own loop is not used: it polls the mouse, which loses
/// clicks shorter than a frame.
/// </summary>
internal sealed partial class GameWindow : IDisposable
{
    /// <summary>A little wider than the design, which a board of nine columns fills without its rim.</summary>
    private const float OpeningAspect = (Screen.PortraitWidth + 16) / Screen.DesignHeight;

    /// <summary>Room left on the display for the title bar and the frame.</summary>
    private const int Decoration = 56;

    private readonly XnaGame game;
    private readonly GraphicsDeviceManager graphics;
    private float pixelsPerPoint = 1;

    /// <summary>Makes the window, still hidden.</summary>
    /// <param name="size">Null for as large as fits the display.</param>
    /// <exception cref="StartupException">There is no display, or it has no OpenGL.</exception>
    public GameWindow(WindowSize? size)
    {
        Heaps.KeepFreedMemory();
        ConnectToDisplay();
        var (width, height) = size ?? FitDisplay(OpeningAspect);
        try
        {
            game = new XnaGame { IsMouseVisible = true };
            game.Window.Title = "Marzello";
            game.Window.AllowUserResizing = true;
            graphics = new GraphicsDeviceManager(game)
            {
                GraphicsProfile = GraphicsProfile.HiDef,
                PreferredBackBufferWidth = width,
                PreferredBackBufferHeight = height,
                PreferredDepthStencilFormat = DepthFormat.None,
            };
            graphics.ApplyChanges();
        }
        catch (Exception fault)
        {
            throw new StartupException(
                $"cannot draw with OpenGL on this display: {fault.Message} {Sdl.LastError}"
            );
        }
        Sdl.SetWindowMinimumSize(Handle, WindowSize.Min, WindowSize.Min);
        Resize(new WindowSize(width, height));
    }

    public GraphicsDevice Device => graphics.GraphicsDevice;

    private nint Handle => game.Window.Handle;

    public static WindowSize FitDisplay(float aspect)
    {
        var known = Sdl.GetDisplayUsableBounds(0, out var usable) == 0;
        return (
            known
                ? new WindowSize(usable.Width - Decoration, usable.Height - Decoration)
                : new WindowSize(1280, 720)
        ).Fit(aspect);
    }

    public void Show() => Sdl.ShowWindow(Handle);

    public void Resize(WindowSize size)
    {
        Sdl.SetWindowSize(Handle, size.Width, size.Height);
        Sdl.SetWindowPosition(Handle, Sdl.Centred, Sdl.Centred);
        FollowSize();
    }

    public unsafe void SetIcon(Pixels icon)
    {
        fixed (uint* data = icon.Data)
        {
            var surface = Sdl.CreateSurface(
                (nint)data,
                icon.Width,
                icon.Height,
                32,
                icon.Width * 4,
                0xFF,
                0xFF00,
                0xFF0000,
                0xFF000000
            );
            Sdl.SetWindowIcon(Handle, surface);
            Sdl.FreeSurface(surface);
        }
    }

    public void Dispose()
    {
        ((IDisposable)graphics).Dispose();
        game.Dispose();
    }

    private static void ConnectToDisplay()
    {
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        // Trying Wayland where there is none makes its library print a complaint of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        // With no display SDL settles for a driver that shows nothing.
        if (Sdl.Init(Sdl.VideoSubsystem) != 0 || Sdl.VideoDriver is "offscreen" or "dummy" or "evdev")
            throw new StartupException("there is no display to open a window on");
    }

    private void FollowSize()
    {
        Sdl.GetDrawableSize(Handle, out var width, out var height);
        Sdl.GetWindowSize(Handle, out var points, out _);
        if (width <= 0 || height <= 0)
            return;
        pixelsPerPoint = width / (float)points;
        Screen.Pixels = new Vector2(width, height);
        Device.PresentationParameters.BackBufferWidth = width;
        Device.PresentationParameters.BackBufferHeight = height;
        Device.Viewport = new Viewport(0, 0, width, height);
    }
}
