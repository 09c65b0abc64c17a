namespace Marzello.Engine;

/// <summary>A value that travels from one number to another, written <c>a&gt;b</c> in a recipe.</summary>
internal readonly record struct Sweep(float From, float To)
{
    public float At(float progress) => From + (To - From) * progress;
}

/// <summary>One sine wave of a tone, at a multiple of the tone's frequency.</summary>
internal readonly record struct Overtone(float Ratio, float Gain);

/// <summary>One ingredient of a sound: a stack of partials or a band of noise. Times are in seconds.</summary>
internal sealed record Layer
{
    /// <summary>Empty for noise.</summary>
    public required Overtone[] Partials { get; init; }
    public required Envelope Envelope { get; init; }
    public required float Gain { get; init; }

    /// <summary>A frequency that stands in for the note's.</summary>
    public required float? Hz { get; init; }

    /// <summary>Semitones off the frequency, travelled in <see cref="Glide"/>.</summary>
    public required Sweep Bend { get; init; }
    public required float Glide { get; init; }

    /// <summary>Depth in semitones.</summary>
    public required float Vibrato { get; init; }

    /// <summary>Depth from 0 to 1.</summary>
    public required float Tremolo { get; init; }

    /// <summary>Swings a second of both vibrato and tremolo.</summary>
    public required float Rate { get; init; }

    /// <summary>How much sooner high partials die away, as in anything plucked or struck.</summary>
    public required float Damping { get; init; }

    /// <summary>How much later high partials speak, as in anything blown.</summary>
    public required float Bloom { get; init; }

    /// <summary>Narrowness of a noise band.</summary>
    public required float Q { get; init; }

    /// <summary>Crackles a second that break up a noise; 0 leaves it smooth.</summary>
    public required float Grains { get; init; }

    public static Layer Read(RecipeLine line)
    {
        bool isNoise = line.Keyword == "noise";
        Sweep? hz = line.Sweep("hz", 20, Pcm.HighestHz);
        Sweep bend = line.Sweep("bend", -48, 48) ?? default;
        return new Layer
        {
            Partials = isNoise ? [] : ReadPartials(line),
            Envelope = Envelope.Read(line),
            Gain = line.Number("gain", 1, 0.001f, 10),
            Hz = hz?.From,
            Bend = hz is { } path ? bend with { To = bend.To + 12 * MathF.Log2(path.To / path.From) } : bend,
            Glide = line.Number("glide", 0.1f, 0.001f, 10),
            Vibrato = line.Number("vibrato", 0, 0, 12),
            Tremolo = line.Number("tremolo", 0, 0, 1),
            Rate = line.Number("rate", 5.5f, 0, 100),
            Damping = isNoise ? 0 : line.Number("damping", 0, 0, 3),
            Bloom = isNoise ? 0 : line.Number("bloom", 0, 0, 2),
            Q = isNoise ? line.Number("q", 1, 0.3f, 50) : 0,
            Grains = isNoise ? line.Number("grains", 0, 0, 5000) : 0,
        };
    }

    private static Overtone[] ReadPartials(RecipeLine line) =>
        [
            .. (line.Text("partials") ?? "1:1")
                .Split(',')
                .Select(pair =>
                    pair.Split(':') is [var ratio, var gain]
                        ? new Overtone(
                            RecipeLine.Parse(ratio, "a partial's ratio", 0.25f, 64),
                            RecipeLine.Parse(gain, "a partial's gain", 0.001f, 10)
                        )
                        : throw new FormatException($"the partial '{pair}' is not ratio:gain")
                ),
        ];
}
