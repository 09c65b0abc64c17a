namespace Marzello.Playtest.Authoring;

/// <summary>The swap that a tutorial shows, judged by the colours that its stage fixes.</summary>
public sealed class LessonSwap(Stage stage, int from, int to)
{
    private readonly StageGrid grid = new(stage);

    /// <summary>It is a move, whatever colours the opening fill draws for the other pieces.</summary>
    public bool AlwaysWorks =>
        Flow.Neighbours(from).Contains(to)
        && Flow.CanSwap(grid, from)
        && Flow.CanSwap(grid, to)
        && MatchedBefore == 0
        && (Combines || Matched(Swapped([.. StageGrid.Cells.Select(SureColor)])) > 0);

    /// <summary>The number of cells that lie in a line of three fixed colours.</summary>
    public int MatchedBefore => Matched(stage.colors);

    /// <inheritdoc cref="MatchedBefore"/>
    public int MatchedAfter => Matched(Swapped([.. stage.colors]));

    private bool Combines =>
        IsSpecial(from) && IsSpecial(to) || stage.items[from] is ItemType.Rainbow or ItemType.Ghost;

    private bool IsSpecial(int cell) => stage.items[cell] is > ItemType.Normal and < ItemType.CondItem_Last;

    /// <summary>The opening fill recolours a piece that is about to drop into a ring of its colour.</summary>
    private ColorType SureColor(int cell) =>
        Flow.Neighbours(cell)
            .Any(other =>
                grid.Layer(other, PanelType.Ring) is { } ring
                && ((ColorType)ring.defence == ColorType.Rnd || (ColorType)ring.defence == stage.colors[cell])
                && grid.Sides(other).Any(side => StageGrid.Step(other, side) == cell)
            )
            ? ColorType.Rnd
            : stage.colors[cell];

    private ColorType[] Swapped(ColorType[] colors)
    {
        (colors[from], colors[to]) = (colors[to], colors[from]);
        return colors;
    }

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
