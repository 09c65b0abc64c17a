namespace Marzello.Engine;

/// <summary>A small warm room: the sound is smeared, then passed round eight echoes that feed each other.</summary>
internal sealed class Room(float amount, float seconds)
{
    /// <summary>Shorter than every delay, so that a whole block can be worked on at once.</summary>
    private const int Block = 128;
    private const float Smear = 0.6f;
    private const float RumbleCut = 0.05f;
    private const float HissCut = 0.6f;

    // Lengths in frames: primes, so that no two echoes ever fall together and ring.
    private readonly Delay[] diffusers = [new(139), new(211), new(373)];
    private readonly Delay[] echoes =
    [
        new(653),
        new(809),
        new(967),
        new(1153),
        new(1367),
        new(1559),
        new(1783),
        new(2039),
    ];
    private float rumble;
    private float smoothed;

    /// <summary>Adds the reverberation in place. A later call carries on where this one ends.</summary>
    public void Apply(Span<Vector2> frames)
    {
        for (int start = 0; start < frames.Length; start += Block)
            ApplyBlock(frames.Slice(start, Math.Min(Block, frames.Length - start)));
    }

    private void ApplyBlock(Span<Vector2> frames)
    {
        Span<float> input = stackalloc float[frames.Length];
        Gather(frames, input);

        // Each echo gets back its own output less a share of all: a reflection that loses no energy.
        float share = 2f / echoes.Length;
        for (int index = 0; index < echoes.Length; index++)
        {
            Vector2 side =
                amount * (index % 4 < 2 ? 0.5f : -0.5f) * (index % 2 == 0 ? Vector2.UnitX : Vector2.UnitY);
            ReadOnlySpan<float> output = echoes[index].Read(frames.Length);
            for (int i = 0; i < output.Length; i++)
            {
                input[i] -= share * output[i];
                frames[i] += side * output[i];
            }
        }
        Span<float> fed = stackalloc float[frames.Length];
        foreach (Delay echo in echoes)
        {
            float kept = MathF.Pow(0.001f, echo.Length / (seconds * Pcm.SampleRate));
            ReadOnlySpan<float> output = echo.Read(frames.Length);
            for (int i = 0; i < output.Length; i++)
                fed[i] = kept * (output[i] + input[i]);
            echo.Write(fed);
        }
    }

    /// <summary>The middle of the sound, without the bass that would boom and the treble that would hiss, smeared.</summary>
    private void Gather(ReadOnlySpan<Vector2> frames, Span<float> input)
    {
        // Keeps silence away from the tiny numbers that a processor is slow with.
        const float floor = 1e-12f;
        for (int i = 0; i < frames.Length; i++)
        {
            float mono = (frames[i].X + frames[i].Y) / 2 + floor;
            rumble += RumbleCut * (mono - rumble);
            smoothed += HissCut * (mono - rumble + floor - smoothed);
            input[i] = smoothed;
        }
        Span<float> fed = stackalloc float[frames.Length];
        foreach (Delay diffuser in diffusers)
        {
            ReadOnlySpan<float> output = diffuser.Read(frames.Length);
            for (int i = 0; i < output.Length; i++)
            {
                fed[i] = input[i] + Smear * output[i];
                input[i] = output[i] - Smear * fed[i];
            }
            diffuser.Write(fed);
        }
    }

    /// <summary>A queue of samples that always holds <paramref name="length"/> of them.</summary>
    private sealed class Delay(int length)
    {
        private readonly float[] queue = new float[length];

        public int Length => queue.Length;

        public ReadOnlySpan<float> Read(int count) => queue.AsSpan(0, count);

        public void Write(ReadOnlySpan<float> samples)
        {
            queue.AsSpan(samples.Length).CopyTo(queue);
            samples.CopyTo(queue.AsSpan(Length - samples.Length));
        }
    }
}
