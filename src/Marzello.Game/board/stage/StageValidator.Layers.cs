/*
 * Checks what lies in the layers of a stage's cells: colours, strengths, blocks that crowd a ring
 * or a tree, incomplete 2×2 blocks and belts that don't join up. CheckAll runs these methods after
 * CheckLayerLists has found the layer lists readable, because they read each layer without testing
 * it for null. They look cells up in the shared grid and send what they find through ReportLayer
 * to the shared fault list, so one bad cell can yield several entries.
 */
namespace Marzello.Game.Boards;

public sealed partial class StageValidator
{
    /// <summary>The offsets of the parts A to D of a 2×2 block, whose kinds are numbered in that order.</summary>
    private static readonly (int X, int Y)[] BlockParts = [(0, 0), (1, 0), (0, 1), (1, 1)];

    private const int MostBottleKeys = 3;

    /// <summary>
    /// In these two kinds defence holds a colour instead of a strength. The cast accepts whatever
    /// number is stored, so the range pattern is what turns away a value with no colour.
    /// </summary>
    private void CheckLayerColors()
    {
        foreach (var cell in StageGrid.Cells)
        foreach (var layer in grid.Layers(cell))
            if (
                layer.paneltype is PanelType.Ring or PanelType.Cracker
                && (ColorType)layer.defence is < ColorType.RED or > ColorType.Rnd
            )
                ReportLayer(cell, $"{layer.paneltype} colour {layer.defence} is outside 1-7");
    }

    /// <summary>
    /// A bottle has a picture and a breaking effect for one to three keys, and an ice cream that spreads copies its
    /// strength, so neither can start outside that range.
    /// </summary>
    private void CheckStrengths()
    {
        foreach (var cell in StageGrid.Cells)
        foreach (var layer in grid.Layers(cell))
            if (layer.paneltype == PanelType.Bottle_Cage && layer.defence is < 1 or > MostBottleKeys)
                ReportLayer(cell, $"a Bottle_Cage needs 1 to {MostBottleKeys} keys, not {layer.defence}");
            else if (layer.paneltype == PanelType.IceCream_Block && layer.defence < 1)
                ReportLayer(cell, $"an IceCream_Block needs a strength of 1 or more, not {layer.defence}");
    }

    /// <summary>A ring and a tree leave a piece in their cell, which no other block may still be filling then.</summary>
    private void CheckRoomForPieces()
    {
        foreach (var cell in StageGrid.Cells)
        {
            var blocks = grid.Layers(cell)
                .Select(layer => layer.paneltype)
                .Where(kind => StageGrid.IsPermanent(kind) || StageGrid.IsBreakableBlock(kind))
                .ToList();
            if (blocks.Count > 1 && blocks.Contains(PanelType.Ring))
                ReportLayer(cell, "a Ring shares its cell with another block");
            // The blocks keep the order of the layer list, so a position above 0 means that
            // something lies before the tree. Taking the last position catches a second S_Tree
            // too: two trees give 1.
            if (blocks.LastIndexOf(PanelType.S_Tree) > 0)
                ReportLayer(cell, "an S_Tree stands on another block");
            else if (blocks.Contains(PanelType.S_Tree) && grid.IsFixed(cell))
                ReportLayer(cell, "an S_Tree stands under a block that never goes away");
        }
    }

    /// <summary>
    /// Adding 0 to 3 to firstPart gives the parts A to D, so the enum must keep the four kinds
    /// consecutive.
    /// </summary>
    private void CheckBlocks(PanelType firstPart)
    {
        foreach (var cell in StageGrid.Cells)
        foreach (var (part, offset) in BlockParts.Index())
        {
            if (!grid.Has(cell, firstPart + part))
                continue;
            // Steps back to A's corner and out again to each part. From D at offset (1, 1), A is
            // looked for at (-1, -1), B at (0, -1) and C at (-1, 0); a step that leads to no cell
            // counts as missing. The remaining parts each report, so a lone block without one part
            // gives three faults.
            var missing = BlockParts
                .Index()
                .Where(other =>
                    StageGrid.Step(cell, other.Item.X - offset.X, other.Item.Y - offset.Y) is not { } there
                    || !grid.Has(there, firstPart + other.Index)
                )
                .Select(other => firstPart + other.Index)
                .ToList();
            if (missing.Count > 0)
                ReportLayer(cell, $"broken 2×2 block: {firstPart + part} lacks {string.Join(", ", missing)}");
        }
    }

    private void CheckBelts()
    {
        var belts = new Dictionary<int, ConveyerBeltInfo>();
        foreach (var cell in StageGrid.Cells)
        foreach (var layer in grid.Layers(cell).Where(layer => layer.paneltype == PanelType.ConveyerBelt))
        {
            // TryAdd runs before the piece test, so a belt on an unsuitable cell is still stored
            // and its neighbours don't report a gap. Of two belts on a cell, the first stays.
            if (StageFile.ReadBelt(layer.addData) is not { } belt)
                ReportLayer(cell, "broken belt: addData is unreadable");
            else if (!belts.TryAdd(cell, belt))
                ReportLayer(cell, "broken belt: two belts on one cell");
            else if (!grid.CanHoldPiece(cell))
                ReportLayer(cell, "broken belt: the cell cannot hold a piece");
        }

        foreach (var (cell, belt) in belts)
        {
            if (
                belt.Type != ConveyerBeltType.Start
                && !(StageGrid.Step(cell, belt.Dir_In) is { } previous && Hands(previous, cell))
            )
                ReportLayer(cell, $"broken belt: no belt comes in from the {belt.Dir_In}");
            if (
                belt.Type != ConveyerBeltType.End
                && !(StageGrid.Step(cell, belt.Dir_Out) is { } next && Hands(cell, next))
            )
                ReportLayer(cell, $"broken belt: no belt goes on to the {belt.Dir_Out}");
            // Reported at the ends of a chain, not at its Mid belts: two Starts and one End with
            // the same index give three faults.
            if (
                belt.Type != ConveyerBeltType.Mid
                && (Count(ConveyerBeltType.Start, belt) != 1 || Count(ConveyerBeltType.End, belt) != 1)
            )
                ReportLayer(cell, $"broken belt: WaropIndex {belt.WaropIndex} needs one Start and one End");
        }

        // Both belts must agree: a giver whose Dir_Out points right needs a taker whose Dir_In
        // points left, back at the giver.
        bool Hands(int from, int to) =>
            belts.TryGetValue(from, out var giver)
            && belts.TryGetValue(to, out var taker)
            && giver.Type != ConveyerBeltType.End
            && taker.Type != ConveyerBeltType.Start
            && StageGrid.Step(from, giver.Dir_Out) == to
            && StageGrid.Step(to, taker.Dir_In) == from;

        int Count(ConveyerBeltType type, ConveyerBeltInfo chain) =>
            belts.Values.Count(belt => belt.Type == type && belt.WaropIndex == chain.WaropIndex);
    }

    private void ReportLayer(int cell, string fault) => Report(nameof(stage.panels), cell, fault);
}
