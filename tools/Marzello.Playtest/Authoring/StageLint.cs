/*
 * Check runs three passes over one stage, for the board, its cells and its goals, and returns
 * their messages; an empty list means that no rule matched. The constructor takes the open cells
 * and the lines of three from Flow, and the passes share them unchanged. Closed cells therefore
 * yield no cell faults and count in no line.
 */
namespace Marzello.Playtest.Authoring;

/// <summary>
/// Finds what lets a stage load and yet spoils it: a cell that is never refilled, a goal that cannot
/// be met or starts met, an opening without room to move. The stage must have passed the validator.
/// </summary>
public sealed class StageLint
{
    private const int MostGoals = 4;
    private const int FewestColors = 4;

    /// <summary>About what five columns by three rows offer: two moves to choose from, with five colours.</summary>
    private const int FewestOpeningSwaps = 60;

    private readonly Stage stage;
    private readonly StageGrid grid;
    private readonly Flow flow;
    /// <summary>
    /// A set, because the rules ask for membership again and again.
    /// </summary>
    private readonly HashSet<int> open;
    private readonly List<int[]> lines;

    private StageLint(Stage stage)
    {
        this.stage = stage;
        grid = new StageGrid(stage);
        flow = new Flow(stage);
        open = [.. flow.Open];
        // A triple with even one closed cell is dropped, so the jam and swap counts below deal
        // with complete lines.
        lines = [.. Flow.Triples.Where(line => line.All(open.Contains))];
    }

    /// <summary>
    /// The passes are lazy iterators; they run here, in this order, as the list is built.
    /// </summary>
    public static List<string> Check(Stage stage)
    {
        var lint = new StageLint(stage);
        return
        [
            .. lint.BoardFaults(),
            .. lint.CellFaults(),
            .. stage.missionInfo.SelectMany(lint.GoalFaults),
        ];
    }

    private IEnumerable<string> BoardFaults()
    {
        // Both 0 and 5 goals are reported.
        if (stage.missionInfo.Count is 0 or > MostGoals)
            yield return $"{stage.missionInfo.Count} goals";
        if (stage.appearColor.Count(on => on) < FewestColors)
            yield return "fewer than four colours";
        // The pattern tests the number and keeps it for the message: 59 is reported and 60 passes.
        if (OpeningSwaps() is < FewestOpeningSwaps and var swaps)
            yield return $"the opening is cramped: {swaps} ways to match where pieces refill";
        if (stage.items.Contains(ItemType.JellyBear) && !stage.isBearMission)
            yield return "bears are placed without a bear goal";
        // Keys that are already placed do not count here; they have to spawn.
        if (
            open.Any(cell => grid.Has(cell, PanelType.Bottle_Cage)) && !GoalSupply.Spawns(stage, ItemType.Key)
        )
            yield return "no keys come for the bottles";
    }

    private IEnumerable<string> CellFaults()
    {
        // These sets depend on the whole board, so they are worked out once and not again for each
        // cell and rule.
        var refilled = flow.Refilled(open);
        var inLine = lines.SelectMany(line => line).ToHashSet();
        var jammed = JamReach();
        var ends = flow.Ends;
        (string Fault, Func<int, bool> Applies)[] rules =
        [
            ("has no floor", cell => !grid.Has(cell, PanelType.Default_Full)),
            ("is never refilled", cell => !refilled.Contains(cell)),
            ("holds a piece without its colour", cell =>
                grid.CanHoldPiece(cell)
                && Legend.HasColor(stage.items[cell])
                && stage.colors[cell] == ColorType.None
            ),
            ("has a colour that does not appear", cell =>
                FixedColor(cell) is { } color && !stage.appearColor[color - ColorType.RED]
            ),
            ("is in no line of three", cell =>
                !inLine.Contains(cell)
                && (grid.Has(cell, PanelType.Wafer_floor) || grid.Has(cell, PanelType.Lolly_Cage))
            ),
            ("is out of the jam's reach", cell => stage.isJamMission && !jammed.Contains(cell)),
            ("ends a route without a food exit", cell =>
                stage.isFoodMission && ends.Contains(cell) && !grid.Has(cell, PanelType.FoodArrive)
            ),
            ("has a cage on a belt", cell =>
                grid.Has(cell, PanelType.ConveyerBelt) && Flow.IsCaged(grid, cell)
            ),
            ("has a ring that no neighbour feeds", cell =>
                grid.Has(cell, PanelType.Ring)
                && !(StageGrid.Step(cell, grid.Sides(cell)[0]) is { } feeder && open.Contains(feeder))
            ),
            ("has a warp without its other end", cell =>
                IsUnpaired(cell, PanelType.Warp_In) || IsUnpaired(cell, PanelType.Warp_Out)
            ),
            ("has a warp entrance inside a chain", cell =>
                grid.Has(cell, PanelType.Warp_In)
                && open.Any(other => flow.Source(other) == cell && !grid.Has(other, PanelType.Warp_Out))
            ),
            ("has a warp exit inside a chain", cell =>
                grid.Has(cell, PanelType.Warp_Out)
                && StageGrid.Step(cell, grid.Sides(cell)[0]) is { } before
                && open.Contains(before)
                && !grid.Has(before, PanelType.Warp_In)
            ),
        ];
        // Each open cell meets each rule, so one cell can give several messages, and a fault's
        // text must read on from the cell's name. Of the warp rules, an entrance fails if an open
        // cell other than an exit is fed from it, and an exit fails if the cell on its first side
        // is open and no entrance.
        return from cell in open
            from rule in rules
            where rule.Applies(cell)
            select $"{StageGrid.Name(cell)} {rule.Fault}";
    }

    private IEnumerable<string> GoalFaults(MissionInfo goal)
    {
        // The derived count goes first, as in StageCompiler.CountGoals, so an outdated number in
        // the stage does not mislead the checks below.
        var count = GoalSupply.DerivedCount(stage, goal.kind) ?? goal.count;
        if (goal.type != GoalSupply.FamilyOf(goal.kind) || !GoalSupply.IsFamilyOn(stage, goal.type))
            yield return $"the goal {goal.kind} lacks its family or that family's flag";
        if (count <= 0)
            yield return $"the goal {goal.kind} starts met";
        // The range test comes first because the subtraction gives a valid index for colour goals
        // alone.
        if (
            goal.kind is >= MissionKind.Red and <= MissionKind.Orange
            && !stage.appearColor[goal.kind - MissionKind.Red]
        )
            yield return $"the goal {goal.kind} asks for a colour that does not appear";
        // Goals without a piece of their own give null and are skipped. With three ordered, two
        // placed and no spawning the goal is reported; with spawning, the number placed does not
        // matter.
        if (
            GoalSupply.PieceOf(goal.kind) is { } piece
            && stage.items.Count(placed => placed == piece) < count
            && !GoalSupply.Spawns(stage, piece)
        )
            yield return $"the goal {goal.kind} asks for more than is placed, and none spawn";
    }

    /// <summary>
    /// A partner that exists but lies on a closed cell counts as missing.
    /// </summary>
    private bool IsUnpaired(int cell, PanelType end) =>
        grid.Has(cell, end) && !(grid.WarpPartner(cell, end) is { } partner && open.Contains(partner));

    /// <summary>
    /// A ring or cracker answers before the piece: if its colour is Rnd the result is null, even
    /// where the piece below has a fixed colour. The piece's colour is used just when neither layer
    /// is there.
    /// </summary>
    private ColorType? FixedColor(int cell) =>
        (
            (ColorType?)(grid.Layer(cell, PanelType.Ring) ?? grid.Layer(cell, PanelType.Cracker))?.defence
            ?? stage.colors[cell]
        )
            is var color
                and not (ColorType.None or ColorType.Rnd)
            ? color
            : null;

    /// <summary>The cells that jam can get to by plain matches alone.</summary>
    private HashSet<int> JamReach()
    {
        // Without any jam the set stays empty, and on a jam stage each open cell is then reported
        // as out of reach.
        var jammed = open.Where(cell => grid.Has(cell, PanelType.Jam)).ToHashSet();
        // A line that is partly jammed becomes jammed as a whole. Jam on the first of four cells
        // in a row takes the first three, then the line of the last three takes the fourth. Each
        // round adds at least one cell, so the loop ends.
        while (lines.Find(line => line.Any(jammed.Contains) && !line.All(jammed.Contains)) is { } line)
            jammed.UnionWith(line);
        return jammed;
    }

    /// <summary>The ways in which a swap could complete a line, among the cells that refill before anything is broken.</summary>
    private int OpeningSwaps()
    {
        // Cells that cannot be swapped are taken out before the refill is worked out, so a cell
        // that depends on one of them for its pieces does not count as live.
        var live = flow.Refilled([.. open.Where(cell => Flow.CanSwap(grid, cell))]);
        // A caged lolly may be part of a line but cannot be the cell that a swap fills. Each other
        // cell counts its live neighbours outside the line, from which the missing piece could
        // come: a line with live cells all round gives 3 + 2 + 3 = 8.
        return lines
            .Where(line => line.All(cell => live.Contains(cell) || grid.Has(cell, PanelType.Lolly_Cage)))
            .Sum(line =>
                line.Where(live.Contains).Sum(cell => Flow.Neighbours(cell).Except(line).Count(live.Contains))
            );
    }
}
