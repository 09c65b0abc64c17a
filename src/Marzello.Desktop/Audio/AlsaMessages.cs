using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Marzello.Desktop.Audio;

/// <summary>Linux's sound library prints a page of its internals when it finds no card. The log says it in one line.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    // The caller clears up the arguments, so a handler may leave them all out.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
