namespace Marzello.Engine;

/// <summary>How a layer's level moves over a note. Times are in seconds.</summary>
/// <param name="Attack">The rise from silence.</param>
/// <param name="Decay">The time to fall by 60 dB towards <paramref name="Sustain"/>.</param>
/// <param name="Sustain">The level that a held note settles on.</param>
/// <param name="Release">The fade after the note ends; without one the layer rings out like a bell.</param>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float? Release)
{
    private const float SixtyDecibels = 6.908f;

    /// <summary>Anything faster is heard as a click.</summary>
    private const float ShortestRamp = 0.001f;

    public static Envelope Read(RecipeLine line)
    {
        var envelope = new Envelope(
            line.Number("attack", 0.003f, ShortestRamp, 5),
            line.Number("decay", 0.3f, 0.005f, 10),
            line.Number("sustain", 0, 0, 1),
            line.Text("release") is null ? null : line.Number("release", 0, ShortestRamp, 5)
        );
        return envelope is { Sustain: > 0, Release: null }
            ? throw new FormatException("a layer with a sustain needs a release")
            : envelope;
    }

    /// <summary>The time until a note held for <paramref name="held"/> has died away.</summary>
    public float Duration(float held)
    {
        float ringing = Sustain > 0 ? float.MaxValue : Attack + Decay;
        return Math.Min(ringing, held + Release ?? float.MaxValue);
    }

    public float Level(float time, float held)
    {
        float level =
            time < Attack
                ? Smooth(time / Attack)
                : Sustain + (1 - Sustain) * MathF.Exp(-SixtyDecibels * (time - Attack) / Decay);
        if (Release is { } release && time > held)
        {
            float left = Math.Max(0, 1 - (time - held) / release);
            level *= left * left;
        }
        return level;
    }

    private static float Smooth(float x) => x * x * (3 - 2 * x);
}
