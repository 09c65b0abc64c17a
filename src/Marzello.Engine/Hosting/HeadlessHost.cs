using System.Text;

namespace Marzello.Engine;

/// <summary>A host without window or sound, whose date moves only with the game's own frames.</summary>
public sealed class HeadlessHost : IHost, ISystemShell, IAudioDevice, IFontMetrics
{
    private const float NarrowAdvance = 0.54f;
    private const int FirstWideCharacter = 0x1100;

    public ResourceFolder Resources { get; init; } = ResourceFolder.Shipped;

    public IPreferences Preferences { get; init; } = new MemoryPreferences();

    /// <summary>By default a fresh path, which exists only once the game writes to it.</summary>
    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), "marzello-" + Guid.NewGuid());

    /// <summary>Real fonts to measure text with; by default every character has a typical width.</summary>
    public IFontMetrics? Fonts { get; init; }

    /// <summary>A real device to play on; by default sounds are only reported.</summary>
    public IAudioDevice? Speaker { get; set; }

    public int Seed { get; set; } = 1;

    /// <summary>The date at the first frame. Move it to let days pass.</summary>
    public DateTime StartDate { get; set; } = new(2026, 3, 2, 9, 0, 0);

    public DateTime Now => StartDate.AddSeconds(Clock.RealTime);

    public DateTime UtcNow => DateTime.SpecifyKind(Now, DateTimeKind.Utc);

    public string Locale { get; set; } = "en-US";

    public bool IsOnline { get; set; }

    /// <summary>Every error line and exception so far.</summary>
    public List<string> Errors { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    public string Clipboard { get; private set; } = "";

    public bool HasQuit { get; set; }

    public event Action<LogLevel, string>? Logged;

    public event Action<string>? SoundPlayed;

    /// <summary>The lines go nowhere else, so that thousands of runs leave no files behind.</summary>
    public event Action<string>? AnalyticsWritten;

    IAudioDevice IHost.Audio => Speaker ?? this;

    IFontMetrics IHost.Fonts => Fonts ?? this;

    ISystemShell IHost.Shell => this;

    public void WriteLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
        Logged?.Invoke(level, message);
    }

    void IHost.WriteAnalytics(string line) => AnalyticsWritten?.Invoke(line);

    bool IAudioDevice.HasClip(string clip) => Resources.Sounds.Contains(clip);

    IVoice? IAudioDevice.Play(string clip, bool loop, float volume, float pitch)
    {
        SoundPlayed?.Invoke(clip);
        return new SilentVoice(loop) { Volume = volume, Pitch = pitch };
    }

    float IFontMetrics.Advance(string font, Rune character) =>
        character.Value < FirstWideCharacter ? NarrowAdvance : 1;

    bool ISystemShell.OpenLink(string address)
    {
        OpenedLinks.Add(address);
        return true;
    }

    void ISystemShell.CopyText(string text) => Clipboard = text;

    byte[]? ISystemShell.CaptureScreen() => null;

    void ISystemShell.SuggestAspect(float aspect) { }

    void ISystemShell.Quit() => HasQuit = true;

    /// <summary>A loop plays until it is stopped; any other sound is over at once.</summary>
    private sealed class SilentVoice(bool loop) : IVoice
    {
        public bool IsPlaying { get; private set; } = loop;

        public float Volume { get; set; }

        public float Pitch { get; set; }

        public void Stop() => IsPlaying = false;
    }
}
