namespace Marzello.Engine;

/// <summary>A sound in the mixer. The game's thread sets what it wants; the sound thread moves there without a click.</summary>
internal sealed class MixerVoice(SoundBank bank, string clip, bool loop, float volume, float pitch) : IVoice
{
    private volatile bool isOver;
    private Pcm? rendered;
    private double position;

    // An effect begins in silence by itself, but a loop begins in the middle of its own tail.
    private float gain = loop ? 0 : volume;

    public bool IsPlaying => !isOver;

    public float Volume { get; set; } = volume;

    public float Pitch { get; set; } = pitch;

    public void Stop() => isOver = true;

    /// <returns>Whether there is more to come.</returns>
    public bool AddTo(Span<Vector2> block)
    {
        // Music that is not rendered yet comes in when it is; a late effect would only confuse.
        if ((rendered ??= bank.Find(clip)) is not { } pcm)
        {
            if (!loop)
                Stop();
            return IsPlaying;
        }
        var goesOn = IsPlaying;
        var target = goesOn ? Volume : 0;
        var slope = (target - gain) / block.Length;
        var speed = Math.Max(0, Pitch);
        foreach (ref var frame in block)
        {
            if (position >= pcm.Frames && !loop)
            {
                Stop();
                return false;
            }
            if (position >= pcm.Frames)
                position %= pcm.Frames;
            frame += gain * pcm.At(position);
            gain += slope;
            position += speed;
        }
        gain = target;
        return goesOn;
    }
}
