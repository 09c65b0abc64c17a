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

        var taught = MatchedAfterSwap(from, to);
        var combines =
            IsSpecial(from) && IsSpecial(to) || stage.items[from] is ItemType.Rainbow or ItemType.Ghost;
        if (
            !Flow.CanSwap(grid, from)
            || !Flow.CanSwap(grid, to)
            || Matched(stage.colors) > 0
            || (taught == 0 && !combines)
        )
            throw new FormatException($"the lesson '{lesson}' does not work");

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
            return Matched(stage.colors) == 0
                && MatchedAfterSwap(from, to) == taught
                && !FeedsRingOf(cell, color);
        }
    }

    private bool IsSpecial(int cell) => stage.items[cell] is > ItemType.Normal and < ItemType.CondItem_Last;

    /// <summary>The opening fill recolours such a piece at random.</summary>
    private bool FeedsRingOf(int cell, ColorType color) =>
        Flow.Neighbours(cell).Any(other => grid.Layer(other, PanelType.Ring)?.defence == (int)color);

    private static bool InLine(int cell, int other) =>
        cell / MatchDefine.MaxX == other / MatchDefine.MaxX
        || cell % MatchDefine.MaxX == other % MatchDefine.MaxX;

    private int MatchedAfterSwap(int from, int to)
    {
        var colors = stage.colors.ToArray();
        (colors[from], colors[to]) = (colors[to], colors[from]);
        return Matched(colors);
    }

    /// <summary>The number of cells that lie in a line of three fixed colours.</summary>
    private int Matched(ColorType[] colors) =>
        Flow
            .Triples.Where(line =>
                colors[line[0]] is not (ColorType.None or ColorType.Rnd)
                && line.All(cell => colors[cell] == colors[line[0]] && Flow.CanMatch(grid, cell))
            )
            .SelectMany(line => line)
            .Distinct()
            .Count();
}
