/*
 * Binds the SDL2 functions that the window, the clipboard and the locale lookup call directly. The
 * static constructor registers Resolve before the first call goes out, and Resolve turns the
 * library's name into the file for the platform. Failures come back as return values, not
 * exceptions, so callers test them and read LastError for the reason.
 */
using System.Runtime.InteropServices;

namespace Marzello.Desktop.Window;

/// <summary>The calls into SDL, MonoGame's windowing library, that MonoGame does not pass on.</summary>
internal static unsafe partial class Sdl
{
    public const uint VideoSubsystem = 0x20;
    public const int Centred = 0x2FFF0000;

    private const string Library = "SDL2";

    /// <summary>
    /// An assembly accepts one resolver only; setting a second throws. It is consulted for the
    /// assembly's other native imports as well.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>
    /// SDL keeps ownership of the message; this copies it. It is only meaningful straight after a
    /// call that failed.
    /// </summary>
    public static string LastError => Marshal.PtrToStringUTF8(GetError()) ?? "";

    public static string VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) ?? "";

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint subsystems);

    /// <summary>
    /// The choice of video driver is read during Init, so that hint has to be set earlier.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// Returns 0 once the queue is empty. SDL writes a whole event through the pointer, so SdlEvent
    /// must keep its full size.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(out SdlEvent taken);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    /// <summary>
    /// Measured in points, while GetDrawableSize counts pixels; their ratio is the display's scale.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    public static partial void GetDrawableSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Rect bounds);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels instead of copying them, so they must stay pinned until
    /// FreeSurface. Pitch is the bytes in a row: 32 pixels of 4 bytes make 128.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        nint pixels,
        int width,
        int height,
        int bitsPerPixel,
        int pitch,
        uint redMask,
        uint greenMask,
        uint blueMask,
        uint alphaMask
    );

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    /// <summary>A list that ends at a null language. The caller passes it to <see cref="Free"/>.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    public static partial Locale* GetPreferredLocales();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    public static partial void Free(nint memory);

    /// <summary>
    /// Returned as a raw pointer because marshalling it as a string would free memory that belongs
    /// to SDL.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    // It must be the very file that MonoGame loads, or there would be two event queues.
    private static nint Resolve(string name, System.Reflection.Assembly assembly, DllImportSearchPath? path)
    {
        // Zero hands the name back to the runtime's usual search, which is how "libc" gets found.
        if (name != Library)
            return 0;
        var file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        return NativeLibrary.Load(file, assembly, path);
    }

    /// <summary>
    /// SDL fills this in directly, so the order and types of the parameters are the native layout
    /// and must not change.
    /// </summary>
    public readonly record struct Rect(int X, int Y, int Width, int Height);

    /// <summary>
    /// Both point to UTF-8 text; Country is null when the language comes without one.
    /// </summary>
    public readonly record struct Locale(nint Language, nint Country);
}
