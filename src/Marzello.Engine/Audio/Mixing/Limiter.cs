namespace Marzello.Engine;

/// <summary>
/// Keeps a mix of any loudness under a ceiling without distorting it. It holds one block back, so the
/// gain has already come down, smoothly, by the time a peak is played.
/// </summary>
internal sealed class Limiter
{
    /// <summary>5 ms.</summary>
    public const int BlockFrames = 160;

    /// <summary>3 dB under full scale, since a sound card's resampling overshoots between our samples.</summary>
    public const float Ceiling = 0.7f * short.MaxValue;

    /// <summary>The share of the lost gain that returns with each block: most of it within 0.3 s.</summary>
    private const float Recovery = 0.03f;

    private readonly Vector2[] held = new Vector2[BlockFrames];
    private float heldAllows = 1;
    private float gain = 1;

    /// <summary>Takes one block and writes the one before it.</summary>
    public void Process(ReadOnlySpan<Vector2> block, Span<short> output)
    {
        float allows = Ceiling / Math.Max(Ceiling, Mastering.Peak(block));

        // Both ends of the ramp are gains that the held block allows, so all of it is.
        float target = Math.Min(gain + (1 - gain) * Recovery, Math.Min(heldAllows, allows));
        for (int i = 0; i < BlockFrames; i++)
        {
            Vector2 frame = held[i] * float.Lerp(gain, target, i / (float)BlockFrames);
            output[2 * i] = (short)frame.X;
            output[2 * i + 1] = (short)frame.Y;
        }
        block.CopyTo(held);
        heldAllows = allows;
        gain = target;
    }
}
