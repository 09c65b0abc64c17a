/*
 * Turns the rows of a picture into pieces, layers and starting colours. Draw first places each
 * symbol, then visits the cells again to name block parts, lay floors and settle what each cell
 * holds, because those steps depend on the complete set of drawn layers. Layers pile up in the
 * order they are laid, and OrderLayers sorts them once the route steps have added theirs.
 */
namespace Marzello.Playtest.Authoring;

public sealed partial class StageCompiler
{
    /// <summary>A picture this wide is the left half with the middle column, and is mirrored.</summary>
    private const int HalfWidth = 5;

    /// <summary>
    /// Index of the next food in NextFood's list, which is sorted by turn. Goals for two of one
    /// food and one of another give the turns 0, 0, 1, so the foods come as first, second, first.
    /// </summary>
    private int foodsPlaced;

    private void Draw()
    {
        if (design.Rows.Count > MatchDefine.MaxY)
            throw new FormatException($"the picture has {design.Rows.Count} rows");
        // One row may have several pictures, which are laid over each other so that a cell can get
        // a piece and several layers. Cells are numbered row by row: column 2 of row 1 is cell 11
        // on a board nine wide.
        foreach (var (y, pictures) in design.Rows.Index())
        foreach (var row in pictures)
        foreach (var (x, symbol) in Unfold(row).Index())
            Place(x + y * MatchDefine.MaxX, symbol);
        // Rows missing at the bottom become holes; a picture of seven rows leaves the cells from
        // 63 on empty.
        for (var cell = design.Rows.Count * MatchDefine.MaxX; cell < MatchDefine.CellCount; cell++)
            Lay(cell, PanelType.Default_Empty);

        foreach (var cell in StageGrid.Cells)
        {
            NameBlockParts(cell, PanelType.Cake_A);
            NameBlockParts(cell, PanelType.JewelTree_A);
            // A hole or an empty creator must be the sole layer of its cell. Any other cell gets a
            // floor, which designs never draw.
            if (!grid.Has(cell, PanelType.Default_Empty) && !grid.Has(cell, PanelType.Creator_Empty))
                Lay(cell, PanelType.Default_Full);
            else if (grid.Layers(cell).Count > 1)
                throw new FormatException($"{StageGrid.Name(cell)} has a layer but no floor");

            // This needs the finished layers. Normal is what a cell without a drawn piece holds,
            // so it can be cleared, whereas a drawn piece here is a contradiction in the design.
            if (!grid.CanHoldPiece(cell))
                stage.items[cell] =
                    stage.items[cell] == ItemType.Normal
                        ? ItemType.None
                        : throw new FormatException($"{StageGrid.Name(cell)} cannot hold its piece");
            // Comes after the piece is settled, so a cleared cell gets None.
            stage.colors[cell] = StartColor(stage.items[cell]);
        }
    }

    /// <summary>
    /// "abcde" becomes "abcdedcba"; Skip(1) keeps the middle column from appearing twice.
    /// </summary>
    private static string Unfold(string row) =>
        row.Length switch
        {
            MatchDefine.MaxX => row,
            HalfWidth => row + string.Concat(row.Reverse().Skip(1)),
            _ => throw new FormatException($"the row '{row}' is neither 5 nor 9 cells wide"),
        };

    /// <summary>
    /// 'N' takes the first "creators" entry and 'Q' the second, and the entry completes a PanelType
    /// name that begins with "Creator_".
    /// </summary>
    private void Place(int cell, char symbol)
    {
        if (Legend.Layers.TryGetValue(symbol, out var layer))
            Lay(cell, layer.Kind, layer.Defence);
        else if (Legend.Pieces.TryGetValue(symbol, out var piece))
            stage.items[cell] = piece;
        else if (Legend.Creators.Contains(symbol))
            Lay(
                cell,
                Words.Named<PanelType>(
                    $"Creator_{design.Entries("creators").ElementAtOrDefault(Legend.Creators.IndexOf(symbol))}"
                )
            );
        else if (symbol == Legend.Food)
            stage.items[cell] = NextFood();
        else if (symbol != Legend.Plain)
            throw new FormatException($"'{symbol}' is not in the legend");
    }

    /// <summary>The food goals take turns, each for as long as it wants more.</summary>
    private ItemType NextFood() =>
        stage
            .missionInfo.Where(goal => goal.type == MissionType.Food)
            .SelectMany(goal =>
                Enumerable.Range(0, goal.count).Select(turn => (turn, food: GoalSupply.PieceOf(goal.kind)))
            )
            .OrderBy(entry => entry.turn)
            .Select(entry => entry.food)
            .ElementAtOrDefault(foodsPlaced++)
        ?? throw new FormatException("more foods are placed than ordered");

    /// <summary>All four cells of a 2×2 block are drawn as its part A; the first one met is the true A.</summary>
    private void NameBlockParts(int cell, PanelType firstPart)
    {
        // Cells already renamed by an earlier part A no longer match and are passed over.
        if (!grid.Has(cell, firstPart))
            return;
        // Parts 1, 2 and 3 lie at the offsets (1, 0), (0, 1) and (1, 1). Adding the part to the
        // enum value relies on the other three parts being numbered right after A.
        foreach (var part in (int[])[1, 2, 3])
            if (
                StageGrid.Step(cell, part % 2, part / 2) is { } other
                && grid.Layer(other, firstPart) is { } layer
            )
                layer.paneltype = firstPart + part;
    }

    /// <summary>The kinds are numbered by depth, so this is floor first, cage last, and markers on top.</summary>
    private void OrderLayers()
    {
        // Lay appends at the end, so a layer added after this would break the order.
        foreach (var cell in stage.panels)
            cell.listinfo = [.. cell.listinfo.OrderByDescending(layer => layer.paneltype)];
    }
}
