namespace Marzello.Engine;

/// <summary>Note names such as <c>F#4</c>, as semitones with middle C (C4) at 60.</summary>
internal static class Pitches
{
    public const int Octave = 12;
    public const int MiddleC = 60;
    private const int ConcertA = 69;
    private const string Letters = "C D EF G A B";

    public static float Frequency(int pitch) => 440 * MathF.Pow(2, (pitch - ConcertA) / (float)Octave);

    public static int Parse(string name) =>
        SplitLetter(name) is (int semitone, [>= '0' and <= '8' and var octave])
            ? semitone + Octave * (octave - '0' + 1)
            : throw new FormatException($"'{name}' is not a note");

    /// <summary>The leading letter and accidental as semitones above C, and the text after them.</summary>
    public static (int? Semitone, string Suffix) SplitLetter(string name) =>
        name switch
        {
            [>= 'A' and <= 'G', '#', ..] => (Letters.IndexOf(name[0]) + 1, name[2..]),
            [>= 'A' and <= 'G', 'b', ..] => (Letters.IndexOf(name[0]) - 1, name[2..]),
            [>= 'A' and <= 'G', ..] => (Letters.IndexOf(name[0]), name[1..]),
            _ => (null, name),
        };

    /// <summary>The first pitch from <paramref name="lowest"/> upward with the letter of <paramref name="semitone"/>.</summary>
    public static int AtOrAbove(int lowest, int semitone) =>
        lowest + ((semitone - lowest) % Octave + Octave) % Octave;
}

/// <summary>A chord symbol such as <c>Am7</c>: its root above C and its tones above the root.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(string symbol) =>
        Pitches.SplitLetter(symbol) is (int root, var kind) && Kinds.TryGetValue(kind, out int[]? intervals)
            ? new Chord(root, intervals)
            : throw new FormatException($"'{symbol}' is not a chord");

    /// <summary>The tones folded into one octave, so that a change of chord moves each voice only a little.</summary>
    public int[] Voicing(int lowest) =>
        [.. Intervals.Select(step => Pitches.AtOrAbove(lowest, Root + step)).Order()];
}
