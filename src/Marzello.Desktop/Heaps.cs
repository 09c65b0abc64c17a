using System.Runtime.InteropServices;

namespace Marzello.Desktop;

/// <summary>When the process gives memory back to the system, and when it had better not.</summary>
internal static partial class Heaps
{
    private const int TrimThreshold = -1;
    private const int KeptBytes = 16 << 20;

    /// <summary>
    /// Software OpenGL takes and frees megabytes in every frame. By default Linux gets them back each time, and
    /// fetching them again page by page costs several milliseconds.
    /// </summary>
    public static void KeepFreedMemory() => TellAllocator(() => SetOption(TrimThreshold, KeptBytes));

    /// <summary>Gives back what making the art and the sounds left behind. It takes as long as a few frames.</summary>
    public static void ReleaseStartUpGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TellAllocator(() => Trim(0));
    }

    private static void TellAllocator(Func<int> call)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            call();
        }
        catch (Exception fault) when (fault is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not every C library has these calls.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);
}
