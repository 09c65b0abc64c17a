namespace Marzello.Game.Core;

public sealed partial class SoundManager
{
    public const float MusicVolume = 0.5f;
    private const float FadeSeconds = 0.5f;

    /// <summary>Keeps the stop, the start and the fade-in of a change of track in that order.</summary>
    private const float CueGap = 0.01f;

    public bool isBGMPlaying;

    /// <summary>The current track. It stays set while it fades out.</summary>
    public Sound? curBGM;

    /// <summary>The track that is playing or about to.</summary>
    private Sound? wantedBGM;

    /// <summary>There is only ever one, or an old fade would stop or start a track behind the back of a newer request.</summary>
    private Sequence? fade;

    public void PlayBGM(string clip, bool loop = true, bool useFade = true, float volume = MusicVolume)
    {
        if (!isBGM || wantedBGM?.Clip == clip)
            return;
        if (!Dic_Sound.TryGetValue(clip, out var next))
            Debug.LogError("clip이 없습니다. clip 이름을 확인하세요!");

        if (!useFade)
        {
            StopBGM();
            wantedBGM = next;
            if (next is not null)
                StartTrack(next, loop, volume);
            return;
        }
        // An unknown name still takes the current track away, with nothing after it.
        wantedBGM = next;
        var sequence = FadeOut(FadeSeconds);
        if (next is null)
            return;
        sequence
            .AppendInterval(CueGap)
            .AppendCallback(() => StartTrack(next, loop, volume: 0))
            .AppendInterval(CueGap)
            .Append(Tween.Value(0, volume, FadeSeconds, SetTrackVolume));
    }

    public void StopBGM(bool useFade = false, float fadetime = FadeSeconds)
    {
        isBGMPlaying = false;
        wantedBGM = null;
        fade?.Kill();
        if (useFade)
            FadeOut(fadetime);
        else
            EndTrack();
    }

    /// <summary>Begins the fade anew with the end of the current track, if there is one.</summary>
    private Sequence FadeOut(float seconds)
    {
        fade?.Kill();
        fade = new Sequence(this);
        if (curBGM is not null)
            fade.Append(Tween.Value(curBGM.OwnSource?.Volume ?? 0, 0, seconds, SetTrackVolume))
                .AppendCallback(EndTrack);
        return fade;
    }

    private void StartTrack(Sound track, bool loop, float volume)
    {
        track.Play(loop, volume, pitch: 1);
        curBGM = track;
        isBGMPlaying = true;
    }

    private void EndTrack()
    {
        curBGM?.BGMStop();
        curBGM = null;
    }

    private void SetTrackVolume(float volume) => curBGM?.OwnSource?.Volume = volume;
}
