namespace Marzello.Engine;

/// <summary>Turns one note of an instrument into mono samples.</summary>
internal static class NoteRenderer
{
    /// <summary>Level and pitch are worked out once a block (1 ms); the level is ramped in between.</summary>
    private const int Block = 32;
    private const float SecondsPerFrame = 1f / Pcm.SampleRate;

    /// <summary>A player lets a note settle before shaking it.</summary>
    private const float VibratoOnsetCycles = 1.5f;

    /// <summary>What is left of a crackle after each frame: it is gone in about 3 ms.</summary>
    private const float GrainFalloff = 0.975f;

    /// <summary>Adds the note to <paramref name="output"/>, which must hold the instrument's whole duration.</summary>
    public static void Add(Span<float> output, Instrument instrument, int pitch, float held)
    {
        foreach (var (index, layer) in instrument.Layers.Index())
        {
            float hz = layer.Hz ?? Pitches.Frequency(pitch);
            if (layer.Partials.Length == 0)
                AddNoise(output, layer, hz, held, new WhiteNoise((int)hz + index));
            foreach (Overtone partial in layer.Partials)
                AddPartial(output, layer, partial, hz, held);
        }
    }

    private static void AddPartial(Span<float> output, Layer layer, Overtone partial, float hz, float held)
    {
        float height = Math.Max(1, partial.Ratio);
        Envelope envelope = layer.Envelope with
        {
            Attack = layer.Envelope.Attack * MathF.Pow(height, layer.Bloom),
            Decay = layer.Envelope.Decay / MathF.Pow(height, layer.Damping),
        };
        int frames = Math.Min(output.Length, Pcm.FramesIn(envelope.Duration(held)));

        // A point going round the unit circle: cheaper than a sine for every sample, and as pure.
        float x = 1;
        float y = 0;
        float level = 0;
        for (int start = 0; start + Block <= frames; start += Block)
        {
            float time = (start + Block) * SecondsPerFrame;
            float frequency = hz * partial.Ratio * PitchFactor(layer, start * SecondsPerFrame);
            bool silent = start + 2 * Block > frames || frequency > Pcm.HighestHz;
            float slope = ((silent ? 0 : partial.Gain * Level(layer, envelope, time, held)) - level) / Block;
            var (sin, cos) = MathF.SinCos(MathF.Tau * frequency * SecondsPerFrame);
            foreach (ref float sample in output.Slice(start, Block))
            {
                sample += y * level;
                level += slope;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }
        }
    }

    private static void AddNoise(Span<float> output, Layer layer, float hz, float held, WhiteNoise noise)
    {
        int frames = Math.Min(output.Length, Pcm.FramesIn(layer.Envelope.Duration(held)));
        float grainOdds = layer.Grains * SecondsPerFrame;
        float grain = 1;
        float level = 0;
        BandPass first = default;
        BandPass second = default;
        for (int start = 0; start + Block <= frames; start += Block)
        {
            float centre = Math.Min(hz * PitchFactor(layer, start * SecondsPerFrame), Pcm.HighestHz);
            first.Tune(centre, layer.Q);
            second.Tune(centre, layer.Q);

            // A narrow band lets less noise through; make that up, to about the power of a tone of equal gain.
            float makeUp = MathF.Sqrt(layer.Q * Pcm.SampleRate / centre);
            float time = (start + Block) * SecondsPerFrame;
            float target = start + 2 * Block > frames ? 0 : makeUp * Level(layer, layer.Envelope, time, held);
            float slope = (target - level) / Block;
            foreach (ref float sample in output.Slice(start, Block))
            {
                if (grainOdds > 0)
                    grain =
                        Math.Abs(noise.Next()) < grainOdds
                            ? 1.5f + noise.Next()
                            : grain * GrainFalloff + 1e-4f;
                sample += second.Filter(first.Filter(noise.Next() * grain)) * level;
                level += slope;
            }
        }
    }

    private static float Level(Layer layer, Envelope envelope, float time, float held)
    {
        float dip =
            layer.Tremolo == 0 ? 0 : layer.Tremolo * (1 - MathF.Cos(MathF.Tau * layer.Rate * time)) / 2;
        return layer.Gain * envelope.Level(time, held) * (1 - dip);
    }

    private static float PitchFactor(Layer layer, float time)
    {
        float left = Math.Max(0, 1 - time / layer.Glide);
        float semitones = layer.Bend.At(1 - left * left);
        if (layer.Vibrato > 0)
        {
            float cycles = layer.Rate * time;
            semitones +=
                layer.Vibrato * Math.Min(1, cycles / VibratoOnsetCycles) * MathF.Sin(MathF.Tau * cycles);
        }
        return semitones == 0 ? 1 : float.Exp2(semitones / Pitches.Octave);
    }
}
