namespace Marzello.Engine;

/// <summary>The layers that sound together for each note.</summary>
internal sealed class Instrument(Layer[] layers)
{
    public Layer[] Layers { get; } = layers;

    /// <summary>Seconds until a note held for <paramref name="held"/> has died away.</summary>
    public float Duration(float held) => Layers.Max(layer => layer.Envelope.Duration(held));
}

/// <summary>One note. Pitch is in semitones with middle C at 60, times in seconds, pan from −1 (left) to 1.</summary>
internal readonly record struct Note(
    Instrument Instrument,
    int Pitch,
    float Start,
    float Held,
    float Gain,
    float Pan
);

/// <summary>An effect or a music track, worked out down to its notes.</summary>
/// <param name="Notes">All that is played.</param>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
/// <param name="Level">Decibels off the common loudness.</param>
/// <param name="LoopSeconds">The length of a music track; an effect lasts until it has died away.</param>
internal sealed record Recipe(IReadOnlyList<Note> Notes, float Room, float Level, float? LoopSeconds = null)
{
    public static Recipe From(RecipeLine header, List<Note> notes, float? loopSeconds = null) =>
        notes.Count == 0
            ? throw new FormatException("it plays nothing")
            : new(notes, header.Number("room", 0.2f, 0, 1), header.Number("level", 0, -24, 6), loopSeconds);
}
