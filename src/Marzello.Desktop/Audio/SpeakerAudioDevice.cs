using Marzello.Game.Core;

namespace Marzello.Desktop.Audio;

/// <summary>
/// The window's sound. One thread renders the recipes while the opening plays, another mixes and feeds
/// the sound card, so a frame only ever starts, stops or turns a voice. Without a card it plays on in silence.
/// </summary>
internal sealed class SpeakerAudioDevice : IAudioDevice, IDisposable
{
    private const int FeedMilliseconds = 4;
    private const int PausedMilliseconds = 100;

    private readonly ResourceFolder resources;
    private readonly Mixer? mixer;
    private readonly Thread? feeder;
    private volatile bool isClosing;
    private volatile bool isPaused;

    /// <param name="resources">Where the recipes are.</param>
    /// <param name="warn">Hears why there is no sound, before the constructor returns.</param>
    public SpeakerAudioDevice(ResourceFolder resources, Action<string>? warn = null)
    {
        this.resources = resources;
        if (TryOpen(warn ?? Log.Warning) is not { } stream)
            return;
        var bank = new SoundBank();
        mixer = new Mixer(bank);
        Start("Sound rendering", () => bank.Render(resources.Sounds, titleMusic: Sounds.IntroBgm));
        feeder = Start("Sound mixing", () => Feed(stream, mixer));
    }

    public bool HasClip(string clip) => resources.Sounds.Contains(clip);

    public IVoice? Play(string clip, bool loop, float volume, float pitch) =>
        mixer?.Play(clip, loop, volume, pitch);

    /// <summary>Holds every sound where it is, or lets it go on.</summary>
    public void SetPaused(bool paused) => isPaused = paused;

    public void Dispose()
    {
        isClosing = true;
        feeder?.Join();
    }

    private static SpeakerStream? TryOpen(Action<string> warn)
    {
        try
        {
            return SpeakerStream.Open();
        }
        catch (Exception fault) when (fault is IOException or DllNotFoundException)
        {
            warn($"Playing without sound: {fault.Message}");
            return null;
        }
    }

    private static Thread Start(string name, ThreadStart work)
    {
        var thread = new Thread(work) { Name = name, IsBackground = true };
        thread.Start();
        return thread;
    }

    private void Feed(SpeakerStream stream, Mixer source)
    {
        using (stream)
        {
            while (!isClosing)
            {
                stream.Feed(source);
                Thread.Sleep(FeedMilliseconds);
                if (isPaused)
                    Rest(stream);
            }
        }
    }

    private void Rest(SpeakerStream stream)
    {
        stream.Pause();
        while (isPaused && !isClosing)
            Thread.Sleep(PausedMilliseconds);
        stream.Resume();
    }
}
