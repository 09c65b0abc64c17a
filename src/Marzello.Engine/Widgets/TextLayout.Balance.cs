using System.Text;

namespace Marzello.Engine;

internal sealed partial class TextLayout
{
    /// <summary>
    /// Moves the breaks to where the lines are most even and end with a sentence or a phrase.
    /// Filling each line in turn tends to leave the last with a single word.
    /// </summary>
    /// <param name="mostLines">At least as many as there are now.</param>
    private void Balance(float room, int mostLines)
    {
        int[] stops =
        [
            0,
            .. Enumerable.Range(1, characters.Count - 1).Where(MayBreakBefore),
            characters.Count,
        ];

        // The cheapest way to reach each stop in so many lines, and the stop at which its last line begins.
        var best = new (float Cost, int From)?[mostLines + 1, stops.Length];
        best[0, 0] = (0, 0);
        for (var to = 1; to < stops.Length; to++)
        for (var from = to - 1; from >= 0; from--)
        {
            var slack = 1 - Measure(stops[from], stops[to]) / room;
            if (slack < 0)
                break;
            var cost = slack * slack + BreakCost(stops[to]);
            for (var count = 1; count <= mostLines; count++)
                if (best[count - 1, from]?.Cost + cost is { } sum && !(best[count, to]?.Cost <= sum))
                    best[count, to] = (sum, from);
        }

        var end = stops.Length - 1;
        var bestCount = Enumerable
            .Range(1, mostLines)
            .MinBy(count => best[count, end]?.Cost ?? float.MaxValue);
        lines.Clear();
        for (var count = bestCount; count > 0; count--)
        {
            var start = best[count, end]!.Value.From;
            lines.Insert(0, (stops[start], stops[end], Measure(stops[start], stops[end])));
            end = start;
        }
    }

    private float BreakCost(int index)
    {
        if (index == characters.Count)
            return 0;
        if (gaps[index] == Gap.Opened)
            return LineBreaks.InsideAWord;
        var last = index - 1;
        while (last > 0 && characters[last].Character.Value == ' ')
            last--;
        var next = characters[index].Character.Value;
        // The stop of a number, as in "1. Lemonade Cart", ends no sentence. Before Japanese or Chinese, as in
        // "1. 檸檬水推車", the number stands apart.
        if (
            last > 0
            && characters[last].Character.Value == '.'
            && Rune.IsDigit(characters[last - 1].Character)
        )
        {
            if (LineBreaks.IsUnspaced(next))
                return LineBreaks.BetweenWords;
            last--;
        }
        var phraseEnd = phraseEnds[index];
        return LineBreaks.Cost(
            characters[last].Character.Value,
            next,
            float.IsNaN(phraseEnd) ? null : phraseEnd
        );
    }
}
