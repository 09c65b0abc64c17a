namespace Marzello.Game.Core;

/// <summary>Plays the effects, on a fixed pool of sources, and one music track at a time. Names are in <see cref="Sounds"/>.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    public const int MaxSound = 30;

    public readonly List<Sound> List_Sound;
    public readonly Dictionary<string, Sound> Dic_Sound = [];
    public readonly List<AudioSource> AudioObjs = [];

    /// <summary>The player's switch for music. The menus write it and store it.</summary>
    public bool isBGM;

    /// <summary>The player's switch for effects. The menus write it and store it.</summary>
    public bool isEffect;

    public SoundManager() => List_Sound = [.. Sounds.All.Select(clip => new Sound(this, clip))];

    /// <summary>How often an effect has been asked for, audible or not.</summary>
    public int EffectsRequested { get; private set; }

    /// <param name="autoCancleCondition">The effect is stopped once this no longer holds.</param>
    public void PlayEffect(
        string clip,
        bool loop = false,
        float volume = 1,
        Func<bool>? autoCancleCondition = null,
        float pitch = 1
    )
    {
        EffectsRequested++;
        if (!isEffect)
            return;
        if (!Dic_Sound.TryGetValue(clip, out var sound))
        {
            Debug.LogError($"[SoundError]이펙트<{clip}> 를 찾지 못했습니다. 매니저를 확인해주세요");
            return;
        }
        if (sound.Play(loop, volume, pitch) is { } source && autoCancleCondition is not null)
            StartRoutine(Co_AutoCancle(source, clip, autoCancleCondition));
    }

    /// <summary>Stops the latest start of a clip.</summary>
    public void StopEffect(string clipName) => Dic_Sound.GetValueOrDefault(clipName)?.OwnSource?.Stop();

    public void SoundUpdate() => SoundMgrUpdate();

    internal AudioSource AddSource(string name)
    {
        var source = new AudioSource().Named(name).Hidden();
        Node.Add(source);
        AudioObjs.Add(source);
        return source;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isBGM = SecurityPlayerPrefs.GetInt(StoreKeys.Music, 1) == 1;
        isEffect = SecurityPlayerPrefs.GetInt(StoreKeys.Effects, 1) == 1;
        for (var i = 0; i < MaxSound; i++)
            AddSource($"AuidoSource{i}");
        foreach (var sound in List_Sound.Where(sound => Runtime.Host.Audio.HasClip(sound.Clip)))
            Dic_Sound.Add(sound.Clip, sound);
    }

    private static IEnumerator<Wait> Co_AutoCancle(AudioSource source, string clip, Func<bool> condition)
    {
        while (condition())
            yield return Wait.Frame;

        // The clip may have ended meanwhile and left its source to another.
        if (source.Clip != clip)
            yield break;
        source.Loop = false;
        source.Stop();
    }

    private void SoundMgrUpdate()
    {
        foreach (var source in AudioObjs.Where(source => !source.IsPlaying))
            source.Node.SetActive(false);
    }
}
