using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Marzello.Desktop.Rendering;
using Marzello.Desktop.Window;

namespace Marzello.Desktop;

/// <param name="keepsSize">Whether the player chose the window's size, which then holds over the game's wishes.</param>
internal sealed class SystemShell(GameWindow window, Painter painter, bool keepsSize) : ISystemShell
{
    public string Locale { get; } = ReadLocale();

    public bool IsOnline
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException fault)
            {
                Log.Warning($"The network's state is unknown: {fault.Message}");
                return false;
            }
        }
    }

    /// <summary>How to open a web or mail address; null for any other kind, which could name a program.</summary>
    public static ProcessStartInfo? LinkOpener(string address)
    {
        if (
            !Uri.TryCreate(address, UriKind.Absolute, out var link)
            || link.Scheme is not ("http" or "https" or "mailto")
        )
            return null;
        // On Windows this asks for the scheme's registered program; no command interpreter is involved.
        return OperatingSystem.IsWindows()
            ? new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
    }

    public bool OpenLink(string address)
    {
        if (LinkOpener(address) is not { } opener)
        {
            Log.Warning($"Not a web or mail address: {address}");
            return false;
        }
        try
        {
            Process.Start(opener)?.Dispose();
            return true;
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"Nothing could open a link: {fault.Message}");
            return false;
        }
    }

    public void CopyText(string text)
    {
        if (Sdl.SetClipboardText(text) != 0)
            Log.Warning($"The clipboard refused a text: {Sdl.LastError}");
    }

    public byte[] CaptureScreen() => painter.Capture().ToPng();

    public void SuggestAspect(float aspect)
    {
        if (!keepsSize)
            window.Resize(GameWindow.FitDisplay(aspect));
    }

    public void Quit() => window.Close();

    // The class library knows no cultures under invariant globalization, so SDL is asked.
    private static unsafe string ReadLocale()
    {
        var locales = Sdl.GetPreferredLocales();
        if (locales is null)
            return "";
        var language = Marshal.PtrToStringUTF8(locales->Language) ?? "";
        var country = Marshal.PtrToStringUTF8(locales->Country);
        Sdl.Free((nint)locales);
        return country is null ? language : $"{language}-{country}";
    }
}
