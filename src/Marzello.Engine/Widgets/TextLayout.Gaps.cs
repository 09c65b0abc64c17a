namespace Marzello.Engine;

internal sealed partial class TextLayout
{
    /// <summary>A word narrower than its box at this share of the size stays whole, and the text shrinks for it.</summary>
    private const float WholeWordsDownTo = 0.6f;

    private enum Gap : byte
    {
        /// <summary>No line may end here.</summary>
        Closed,

        /// <summary>Inside a word, which a line may end in only if the word is too wide for a line.</summary>
        InWord,

        /// <summary>Inside a word too wide for a line.</summary>
        Opened,

        BetweenWords,
    }

    // The gap before each character, and how surely a phrase ends there where a model was asked (else NaN).
    private readonly List<Gap> gaps = [];
    private readonly List<float> phraseEnds = [];
    private int[] codes = new int[64];

    /// <summary>How much shorter than the last break that fits a line may end, where a phrase more surely ends.</summary>
    private const float LookBack = 0.5f;

    /// <summary>Below this, how surely a phrase ends at the last break that fits is too little to end a full line there.</summary>
    private const float FairlySure = 0.5f;

    private bool MayBreakBefore(int index) => gaps[index] is Gap.BetweenWords or Gap.Opened;

    /// <summary>
    /// Where a line that fills its room had better end: at <paramref name="last"/>, the last break that fits,
    /// unless a phrase model is unsure of it and a little earlier a phrase more surely ends.
    /// </summary>
    private int SurerBreak(int start, int last, float room)
    {
        if (!(phraseEnds[last] < FairlySure))
            return last;
        var (best, leastCost) = (last, BreakCost(last));
        for (
            var earlier = last - 1;
            earlier > start && Measure(start, earlier) >= room * (1 - LookBack);
            earlier--
        )
            if (
                MayBreakBefore(earlier)
                && !float.IsNaN(phraseEnds[earlier])
                && BreakCost(earlier) < leastCost
            )
                (best, leastCost) = (earlier, BreakCost(earlier));
        return best;
    }

    /// <summary>
    /// Finds where lines may end: between words, as the usual rules and the phrase model of the language tell
    /// them, and inside a word that would not fit a line unless it shrank past legibility.
    /// </summary>
    /// <param name="room">The width of a line, in font sizes at the style's size.</param>
    private void FindGaps(float room)
    {
        var count = characters.Count;
        if (codes.Length < count)
            codes = new int[Math.Max(count, 2 * codes.Length)];
        var text = codes.AsSpan(0, count);
        var unspaced = false;
        for (var i = 0; i < count; i++)
        {
            text[i] = characters[i].Character.Value;
            unspaced |= LineBreaks.IsUnspaced(text[i]);
        }
        var model = unspaced ? Phrasing.Model : null;

        gaps.Clear();
        phraseEnds.Clear();
        gaps.Add(Gap.Closed);
        phraseEnds.Add(float.NaN);
        var last = 0;
        for (var i = 1; i < count; i++)
        {
            var (before, after) = (text[i - 1], text[i]);
            if (before != ' ')
                last = i - 1;
            var phraseEnd =
                model is not null && LineBreaks.IsUnspacedGap(before, after)
                    ? LineBreaks.PhraseEnd(model, text, i)
                    : float.NaN;
            phraseEnds.Add(phraseEnd);
            gaps.Add(
                !LineBreaks.IsAllowed(before, after) ? Gap.Closed
                : LineBreaks.Holds(text[last], last < i - 1, after) || phraseEnd == 0 ? Gap.InWord
                : Gap.BetweenWords
            );
        }

        var wordStart = 0;
        for (var i = 1; i <= count; i++)
        {
            if (i < count && gaps[i] != Gap.BetweenWords && text[i] != '\n' && text[i - 1] != '\n')
                continue;
            if (Measure(wordStart, i) * WholeWordsDownTo > room)
                for (var inside = wordStart + 1; inside < i; inside++)
                    if (gaps[inside] == Gap.InWord)
                        gaps[inside] = Gap.Opened;
            wordStart = i;
        }
    }
}
