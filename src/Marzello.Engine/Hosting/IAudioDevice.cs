namespace Marzello.Engine;

/// <summary>Plays the sounds of the resource folder by name.</summary>
public interface IAudioDevice
{
    bool HasClip(string clip);

    /// <returns>The playing sound, or null when nothing can be heard.</returns>
    IVoice? Play(string clip, bool loop, float volume, float pitch);
}

/// <summary>One sound while it plays.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    /// <summary>0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>The playing speed as a factor: 2 is an octave up.</summary>
    float Pitch { get; set; }

    void Stop();
}
