namespace Marzello.Engine;

/// <summary>One member of a track's band: an instrument, its place in the mix and its way of playing.</summary>
/// <param name="Instrument">What is played.</param>
/// <param name="Gain">Its share of the mix.</param>
/// <param name="Pan">From −1 (left) to 1.</param>
/// <param name="Lowest">The pitch from which chord tones are counted upward.</param>
/// <param name="Transpose">Semitones added to written notes.</param>
/// <param name="Legato">The share of its written length for which a note is held.</param>
/// <param name="Strum">Seconds between the tones of a chord.</param>
internal sealed record Musician(
    Instrument Instrument,
    float Gain,
    float Pan,
    int Lowest,
    int Transpose,
    float Legato,
    float Strum
)
{
    public static Musician Read(RecipeLine line, Instrument instrument) =>
        new(
            instrument,
            line.Number("gain", 1, 0.001f, 10),
            line.Number("pan", 0, -1, 1),
            Pitches.Parse(line.Text("from") ?? "C4"),
            Pitches.Octave * (int)line.Number("octave", 0, -3, 3),
            line.Number("legato", 0.9f, 0.1f, 2),
            line.Number("strum", 0, 0, 0.2f)
        );

    /// <summary>The pitches that a symbol of the score stands for over <paramref name="chord"/>.</summary>
    public int[] Resolve(string symbol, Chord chord)
    {
        int root = Pitches.AtOrAbove(Lowest, chord.Root);
        int[] voicing = chord.Voicing(Lowest);
        return symbol switch
        {
            "x" or "o" => [Lowest],
            "*" => voicing,
            "R" => [root],
            "T" => [root + chord.Intervals[1]],
            "V" => [root + chord.Intervals[2]],
            "O" => [root + Pitches.Octave],
            [>= '1' and <= '9' and var digit] => [NthTone(voicing, digit - '1')],
            _ => [.. symbol.Split('+').Select(name => Pitches.Parse(name) + Transpose)],
        };
    }

    private static int NthTone(int[] voicing, int n) =>
        voicing[n % voicing.Length] + n / voicing.Length * Pitches.Octave;
}
