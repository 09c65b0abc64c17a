namespace Marzello.Engine;

/// <summary>The operating system around the game.</summary>
public interface ISystemShell
{
    /// <summary>The user's language as a tag such as "de-AT" or "zh-TW"; empty when unknown.</summary>
    string Locale { get; }

    bool IsOnline { get; }

    /// <summary>Opens an http, https or mailto address in the user's own program.</summary>
    /// <returns>False when the address is of another kind or nothing could open it.</returns>
    bool OpenLink(string address);

    void CopyText(string text);

    /// <summary>The present picture as a PNG file, or null on a host that draws nothing.</summary>
    byte[]? CaptureScreen();

    /// <summary>Asks for a window of this width ÷ height, as large as fits the display.</summary>
    void SuggestAspect(float aspect);

    /// <summary>Ends the game cleanly after this frame.</summary>
    void Quit();
}
