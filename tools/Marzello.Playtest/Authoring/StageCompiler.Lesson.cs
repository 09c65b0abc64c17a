namespace Marzello.Playtest.Authoring;

public sealed partial class StageCompiler
{
    /// <summary>
    /// Makes a tutorial's swap play the same every time: a random piece in the row or column of a
    /// swapped cell could lengthen the painted match or add one, so each gets a harmless colour.
    /// </summary>
    private void DealLesson()
    {
        if (design.Entries("lesson").SingleOrDefault() is not { } lesson)
            return;
        if (
            lesson.Split('>').Select(Words.Cell).ToArray() is not [var from, var to]
            || !Flow.Neighbours(from).Contains(to)
        )
            throw new FormatException($"the lesson '{lesson}' is no swap");

        var swap = new LessonSwap(stage, from, to);
        if (!swap.AlwaysWorks)
            throw new FormatException($"the lesson '{lesson}' does not work");
        var taught = swap.MatchedAfter;

        var palette = Enum.GetValues<ColorType>()
            .Where(color => stage.appearColor.ElementAtOrDefault(color - ColorType.RED))
            .ToArray();
        var random = new Random(design.Number);
        foreach (
            var cell in StageGrid.Cells.Where(cell =>
                stage.colors[cell] == ColorType.Rnd && (InLine(cell, from) || InLine(cell, to))
            )
        )
        {
            random.Shuffle(palette);
            if (!palette.Any(color => TryColor(cell, color)))
                throw new FormatException($"every colour at {StageGrid.Name(cell)} spoils the lesson");
        }

        bool TryColor(int cell, ColorType color)
        {
            stage.colors[cell] = color;
            return swap.MatchedBefore == 0 && swap.MatchedAfter == taught && !FeedsRingOf(cell, color);
        }
    }

    /// <summary>The opening fill recolours such a piece at random.</summary>
    private bool FeedsRingOf(int cell, ColorType color) =>
        Flow.Neighbours(cell).Any(other => grid.Layer(other, PanelType.Ring)?.defence == (int)color);

    private static bool InLine(int cell, int other) =>
        cell / MatchDefine.MaxX == other / MatchDefine.MaxX
        || cell % MatchDefine.MaxX == other % MatchDefine.MaxX;
}
