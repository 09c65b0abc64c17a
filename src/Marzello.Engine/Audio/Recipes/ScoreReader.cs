/*
 * Musicians, lines and chords are stored by name until a section line combines them into cues,
 * timed in beats; Finish turns the cues into notes in seconds. A section is resolved as soon as it
 * is read, so whatever it names must come before it, and later changes to those names affect only
 * later sections.
 */
namespace Marzello.Engine;

/// <summary>Reads a music track: its band, its lines and chords, and the sections that put them together.</summary>
internal sealed class ScoreReader(IReadOnlyDictionary<string, Instrument> instruments)
    : BlockReader(instruments)
{
    private const int BeatsPerBar = 4;
    private const float SoftHit = 0.5f;
    private const float OffBeatGain = 0.86f;
    private const float GainScatter = 0.12f;

    private readonly Dictionary<string, Musician> band = [];
    private readonly Dictionary<string, Phrase> lines = [];
    private readonly Dictionary<string, Phrase> harmonies = [];
    private readonly List<Cue> cues = [];
    /// <summary>
    /// The total length of the sections read so far, and so the bar where the next one begins.
    /// </summary>
    private int bars;

    /// <summary>A note or chord placed in the track, in beats.</summary>
    private readonly record struct Cue(Musician Musician, int[] Tones, float Start, float Length, float Gain);

    public override void Read(RecipeLine line)
    {
        switch (line.Keyword)
        {
            case "musician":
                // The instrument is the last word, so a lone name serves as both musician and
                // instrument. Subject is evaluated first and reports a line without words before
                // the index can fail.
                band[line.Subject] = Musician.Read(line, FindInstrument(line.Words[^1]));
                break;
            case "line":
                Extend(lines, line);
                break;
            case "chords":
                Extend(harmonies, line);
                break;
            case "section":
                AddSection(line);
                break;
            default:
                throw line.Misplaced();
        }
    }

    public override Recipe Finish(RecipeLine header)
    {
        float beat = 60 / header.Number("tempo", 120, 40, 240);
        float swing = header.Number("swing", 0, 0, 0.2f);
        var touch = new WhiteNoise(seed: 1);
        List<Note> notes = [];
        foreach (var (musician, tones, start, length, gain) in cues)
        {
            // Equal notes at equal strength sound like a machine: lean on the beats, and vary the touch.
            float accent = (start % 1 == 0 ? 1 : OffBeatGain) * (1 + GainScatter * touch.Next());
            foreach (var (index, pitch) in tones.Index())
            {
                // At tempo 120 and swing 0.1, a cue at beat 4.5 moves to 4.6 and starts at 2.3 s;
                // with a strum of 0.02 its third tone follows 0.04 s later.
                notes.Add(
                    new Note(
                        musician.Instrument,
                        pitch,
                        Swung(start, swing) * beat + index * musician.Strum,
                        length * beat * musician.Legato,
                        musician.Gain * gain * accent,
                        musician.Pan
                    )
                );
            }
        }
        // The loop length comes from the sections, not from the last note, which may ring on past
        // it.
        return Recipe.From(header, notes, bars * BeatsPerBar * beat);
    }

    /// <summary>Delays the middle of each beat by <paramref name="swing"/> beats, and its neighbours in proportion.</summary>
    private static float Swung(float beats, float swing) =>
        beats + swing * (1 - Math.Abs(2 * (beats % 1) - 1));

    /// <summary>
    /// Lines that repeat a name continue the same phrase.
    /// </summary>
    private static void Extend(Dictionary<string, Phrase> phrases, RecipeLine line)
    {
        phrases.TryAdd(line.Subject, new Phrase());
        phrases[line.Subject].Append(line.Words.Skip(1));
    }

    private void AddSection(RecipeLine line)
    {
        // The chords set the section's length, and Fill repeats each line to match: 2 bars go four
        // times into 8, but 3 bars throw.
        Phrase chords = Find(harmonies, line.Subject, "row of chords");
        foreach (string name in line.OptionNames)
        {
            Musician musician = Find(band, name, "musician");
            foreach (var (symbol, start, length) in Find(lines, line.Text(name)!, "line").Fill(chords.Bars))
            {
                // The chord at a note's start decides its tones, even if the note is held into the
                // next chord.
                int[] tones = musician.Resolve(symbol, Chord.Parse(chords.SymbolAt(start)));
                float gain = symbol == "o" ? SoftHit : 1;
                cues.Add(new Cue(musician, tones, (bars + start) * BeatsPerBar, length * BeatsPerBar, gain));
            }
        }
        // Added only after the loop, so that all the section's musicians start at the same bar.
        bars += chords.Bars;
    }
}
