/*
 * Each line read becomes a run of steps, which AddRun turns into notes at once; Finish then passes
 * the collected notes to Recipe.From, which refuses an empty list. Notes pile up across calls, so
 * one instance serves one effect.
 */
namespace Marzello.Engine;

/// <summary>Reads an effect: runs of notes on shared instruments, and tones and noises of its own.</summary>
internal sealed class EffectReader(IReadOnlyDictionary<string, Instrument> instruments)
    : BlockReader(instruments)
{
    private readonly List<Note> notes = [];

    public override void Read(RecipeLine line)
    {
        switch (line.Keyword)
        {
            case "play":
                AddRun(
                    line,
                    FindInstrument(line.Subject),
                    [.. line.Words.Skip(1)],
                    line.Number("gain", 1, 0.001f, 10)
                );
                break;
            case "tone" or "noise":
                // The layer has already taken the line's gain, so passing it again would apply it
                // twice.
                AddRun(line, new Instrument([Layer.Read(line)]), line.Words, gain: 1);
                break;
            default:
                throw line.Misplaced();
        }
    }

    public override Recipe Finish(RecipeLine header) => Recipe.From(header, notes);

    private void AddRun(RecipeLine line, Instrument instrument, IReadOnlyList<string> words, float gain)
    {
        // A line without steps still sounds once, at middle C.
        string[] steps = words.Count > 0 ? [.. words] : ["x"];
        float at = line.Number("at", 0, 0, 10);
        float step = line.Number("step", 0.08f, 0, 2);
        float length = line.Number("length", step, 0, 10);
        Sweep swell = line.Sweep("swell", 0, 4) ?? new Sweep(1, 1);
        Sweep pan = line.Sweep("pan", -1, 1) ?? default;

        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "-")
                continue;
            // The floor of 1 avoids dividing zero by zero for a single step, which then takes the
            // start of each sweep. Of five steps, the third gets 2 / 4 = 0.5.
            float progress = i / Math.Max(1f, steps.Length - 1);
            // Each dash directly after a step lengthens it: "C4 - - E4" with step and length 0.08
            // holds C4 for 0.24 s, just until E4 starts.
            float held = length + step * steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
            foreach (string name in steps[i].Split('+'))
            {
                int pitch = name == "x" ? Pitches.MiddleC : Pitches.Parse(name);
                notes.Add(
                    new Note(
                        instrument,
                        pitch,
                        at + i * step,
                        held,
                        gain * swell.At(progress),
                        pan.At(progress)
                    )
                );
            }
        }
    }
}
