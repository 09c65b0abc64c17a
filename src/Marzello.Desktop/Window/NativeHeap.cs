using System.Runtime.InteropServices;

namespace Marzello.Desktop.Window;

/// <summary>Settings of the C library's allocator, which the graphics driver uses.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int KeptBytes = 16 << 20;

    /// <summary>
    /// Software OpenGL takes and frees megabytes in every frame. By default Linux gets them back each time, and
    /// fetching them again page by page costs several milliseconds.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(TrimThreshold, KeptBytes);
        }
        catch (Exception fault) when (fault is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not every C library has the setting.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
