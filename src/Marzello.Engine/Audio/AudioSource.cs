/*
 * Holds at most one voice from the host's audio. Volume and Pitch are stored here as well as
 * passed on, so they reach both the current voice and the next, while Clip and Loop wait for the
 * next Play.
 */
namespace Marzello.Engine;

/// <summary>Plays one sound at a time, and falls silent when it is switched off.</summary>
public sealed class AudioSource : Component
{
    private IVoice? voice;

    public string? Clip { get; set; }

    public bool Loop { get; set; }

    public bool IsPlaying => voice is { IsPlaying: true };

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    /// <inheritdoc cref="IVoice.Pitch"/>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            voice?.Pitch = value;
        }
    } = 1;

    public void Play()
    {
        // Otherwise the old voice would play on with no reference left here to stop it.
        Stop();
        if (Clip is not null)
            voice = Runtime.Host.Audio.Play(Clip, Loop, Volume, Pitch);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
