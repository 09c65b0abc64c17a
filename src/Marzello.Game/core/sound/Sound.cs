namespace Marzello.Game.Core;

/// <summary>One clip of the game, and where and when it last started.</summary>
public sealed class Sound(SoundManager manager, string clip)
{
    public readonly string Clip = clip;
    public AudioSource? PlayAudio;

    /// <summary>The game time of the last start.</summary>
    public double Nowtime;

    public IReadOnlyList<AudioSource> List_Source => manager.AudioObjs;

    /// <summary><see cref="PlayAudio"/>, unless the pool has since given that source to another clip.</summary>
    internal AudioSource? OwnSource => PlayAudio?.Clip == Clip ? PlayAudio : null;

    /// <summary>Starts the clip, at most once a frame however many cells of a cascade ask for it.</summary>
    /// <returns>Its source, or null when the request is dropped.</returns>
    public AudioSource? Play(bool loop, float volume, float pitch)
    {
        if (Nowtime == Clock.Time)
            return null;
        Nowtime = Clock.Time;

        if (manager.AudioObjs.Find(static source => !source.IsPlaying) is { } idle)
            return Start(idle, loop, volume, pitch);
        if (PlayAudio is not null)
            return PlayAudio;
        Debug.LogError("MaxSound 적습니다. 일부 Effect사운드가 출력되지 않았습니다.");
        return loop ? Start(manager.AddSource("MaxSoundOver"), loop, volume, pitch: 1) : null;
    }

    public void BGMStop()
    {
        PlayAudio?.Stop();
        PlayAudio?.Clip = null;
        PlayAudio = null;
    }

    /// <summary>Sets the speed of every source of the pool, not only this clip's.</summary>
    public void SetSpeed(float speed)
    {
        foreach (var source in List_Source)
            source.Pitch = speed;
    }

    private AudioSource Start(AudioSource source, bool loop, float volume, float pitch)
    {
        source.Node.SetActive(true);
        (source.Clip, source.Loop, source.Volume, source.Pitch) = (Clip, loop, volume, pitch);
        source.Play();
        return PlayAudio = source;
    }
}
