namespace Marzello.Engine;

/// <summary>Brings every sound to one loudness, so that a recipe only has to balance its own layers.</summary>
internal static class Mastering
{
    /// <summary>Decibels under full scale of an effect's loudest moment.</summary>
    private const float EffectLoudness = -19;

    /// <summary>The same for a whole track. The game plays music at half volume, under the effects.</summary>
    private const float MusicLoudness = -21;
    private const float HighestPeak = 0.85f;

    /// <summary>The ear judges loudness over about this many seconds.</summary>
    private const float Moment = 0.1f;

    /// <summary>Deep bass counts for little, in the ear and in small speakers: this discounts it under 130 Hz.</summary>
    private const float BassDiscount = 0.025f;

    /// <summary>An effect ends once it is this far under its peak (42 dB), which frees its source early.</summary>
    private const float Inaudible = 0.008f;
    private const float FadeOutSeconds = 0.04f;

    public static Pcm FinishEffect(Span<Vector2> frames, float level)
    {
        float peak = Peak(frames);
        int end = frames.Length;
        while (end > 1 && Magnitude(frames[end - 1]) < peak * Inaudible)
            end--;
        int fade = Math.Min(end / 2, Pcm.FramesIn(FadeOutSeconds));
        for (int i = 0; i < fade; i++)
            frames[end - 1 - i] *= i / (float)fade;
        return Quantize(frames[..end], Gain(EffectLoudness + level, Loudness(frames).Loudest, peak));
    }

    public static Pcm FinishMusic(Span<Vector2> frames, float level) =>
        Quantize(frames, Gain(MusicLoudness + level, Loudness(frames).Mean, Peak(frames)));

    private static float Gain(float decibels, float loudness, float peak) =>
        peak > 0 ? Math.Min(MathF.Pow(10, decibels / 20) / loudness, HighestPeak / peak) : 0;

    private static (float Loudest, float Mean) Loudness(ReadOnlySpan<Vector2> frames)
    {
        Vector2 bass = default;
        float power = 0;
        float loudest = 0;
        double total = 0;
        foreach (Vector2 frame in frames)
        {
            bass += BassDiscount * (frame - bass);
            float now = (frame - bass).LengthSquared() / Pcm.Channels;
            power += (now - power) * (1 / (Moment * Pcm.SampleRate));
            if (power > loudest)
                loudest = power;
            total += now;
        }
        return (MathF.Sqrt(loudest), (float)Math.Sqrt(total / frames.Length));
    }

    public static float Peak(ReadOnlySpan<Vector2> frames)
    {
        Vector2 peak = default;
        foreach (Vector2 frame in frames)
            peak = Vector2.MaxNative(peak, Vector2.Abs(frame));
        return Magnitude(peak);
    }

    private static float Magnitude(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    private static Pcm Quantize(ReadOnlySpan<Vector2> frames, float gain)
    {
        short[] samples = new short[frames.Length * Pcm.Channels];
        for (int i = 0; i < frames.Length; i++)
        {
            Vector2 frame = frames[i] * (gain * short.MaxValue);
            samples[2 * i] = (short)frame.X;
            samples[2 * i + 1] = (short)frame.Y;
        }
        return new Pcm(samples);
    }
}
