/*
 * Feeds short recipe texts to the sound library and checks the faults it reports, then renders a
 * small score and measures its pitches. Both tests read their recipe through one helper, which
 * adds a plain instrument as a second source.
 */
namespace Marzello.Tests.Audio;

public sealed class RecipeTests
{
    private const string Instrument = "instrument pure\n tone attack=.01 sustain=1 release=.01\n";
    private const string Band = "music tune tempo=60 room=0\n musician lead pure from=C4\n";

    [Theory]
    [InlineData("effect a\n tone\n tone atack=1", "a.txt:3: 'tone' has no option 'atack'")]
    [InlineData("effect a\n tone\n tone decay=long", "a.txt:3: decay must be a number")]
    [InlineData("effect a\n tone\n tone sustain=1", "a.txt:3: a layer with a sustain needs a release")]
    [InlineData("effect a\n tone\n play kazoo C4", "a.txt:3: there is no instrument 'kazoo'")]
    [InlineData("effect a\n tone\n play pure H4", "a.txt:3: 'H4' is not a note")]
    [InlineData("effect a\n tone\neffect a\n tone", "a.txt:3: 'a' is defined twice")]
    [InlineData("effect a", "a.txt:1: it plays nothing")]
    [InlineData("tone", "a.txt:1: a file begins with")]
    [InlineData(Band + "line l x x x x x", "a.txt:3: the bar 'x x x x x' cannot be split into 5")]
    [InlineData(
        Band + "chords c C|C|C\n line l x|x\n section c lead=l",
        "a.txt:5: a line of 2 bars does not fit"
    )]
    [InlineData(Band + "chords c Cx\n line l x\n section c lead=l", "a.txt:5: 'Cx' is not a chord")]
    public void A_faulty_line_is_reported_with_its_place(string recipe, string fault) =>
        Assert.StartsWith(fault, Read(recipe).Faults[0]);

    [Fact]
    public void A_score_plays_its_notes_and_chord_tones_in_tune_and_in_time()
    {
        var library = Read(Band + "chords c Am | F\n line l A4 - . R | V 1 Bb3 .\n section c lead=l");
        var samples = new Synthesizer(library).Render("tune").Samples.ToArray();

        // A beat lasts one second, and half a second of a sine has as many zero crossings as it has hertz.
        var hertz = samples
            .Chunk(Pcm.SampleRate * Pcm.Channels)
            .Select(beat => Enumerable.Range(3200, 16000).Count(i => beat[2 * i] < 0 != beat[2 * i + 2] < 0));
        // One entry per beat. The dash holds A4, the dots are silent and R is the A of Am. V and 1
        // both give the C of F, at 523 and 262 hertz. The count starts 3200 frames into each beat,
        // clear of the attack and of the previous note's release.
        int[] expected = [440, 440, 0, 440, 523, 262, 233, 0];
        Assert.Equal(expected, hertz, (a, b) => Math.Abs(a - b) <= 1);
    }

    /// <summary>
    /// The instrument has a source of its own, so it does not shift the line numbers in the
    /// expected faults.
    /// </summary>
    private static SoundLibrary Read(string recipe) =>
        new([("a.txt", recipe), ("instruments.txt", Instrument)]);
}
