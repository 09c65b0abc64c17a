namespace Marzello.Engine;

/// <summary>Sums any number of sounds into one stream that never clips. One thread may play while another mixes.</summary>
public sealed class Mixer(SoundBank bank)
{
    public const int BlockFrames = Limiter.BlockFrames;

    private readonly Lock gate = new();
    private readonly List<MixerVoice> voices = [];
    private readonly Vector2[] block = new Vector2[BlockFrames];
    private readonly Limiter limiter = new();

    public IVoice Play(string clip, bool loop, float volume, float pitch)
    {
        var voice = new MixerVoice(bank, clip, loop, volume, pitch);
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    /// <summary>Fills a whole number of blocks in the format of <see cref="Pcm"/>, and allocates nothing.</summary>
    public void Mix(Span<short> output)
    {
        for (; !output.IsEmpty; output = output[(BlockFrames * Pcm.Channels)..])
        {
            Array.Clear(block);
            lock (gate)
            {
                for (var i = voices.Count - 1; i >= 0; i--)
                    if (!voices[i].AddTo(block))
                        voices.RemoveAt(i);
            }
            limiter.Process(block, output);
        }
    }
}
