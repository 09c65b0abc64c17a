/*
 * Lays out how pieces travel: drop directions, warps, belts and the markers where chains end.
 * LayChainEnds has to come last, because it builds a Flow from the stage as it then stands. In
 * warps and belts the sign '>' joins the places of a route, and a route that cannot be followed
 * ends in a FormatException.
 */
namespace Marzello.Playtest.Authoring;

public sealed partial class StageCompiler
{
    /// <summary>Designs name the way pieces move; stages store the side they come from.</summary>
    private enum Heading
    {
        /// <summary>
        /// A piece that moves down enters from above, hence U. LayFlow casts these values straight
        /// to DROP_DIR, so they must stay equal to the stored sides.
        /// </summary>
        Down = DROP_DIR.U,
        Up = DROP_DIR.D,
        Right = DROP_DIR.L,
        Left = DROP_DIR.R,
    }

    private void LayFlow()
    {
        // Without a "flow" entry the stage keeps its gravity switched off.
        if (!design.Entries("flow").Any())
            return;
        stage.isUseGravity = true;
        stage.CreateGravity();
        // A heading alone covers the whole board, and one with ranges just those cells. Later
        // entries replace earlier ones, so the general heading belongs first.
        foreach (var words in design.Entries("flow").Select(Words.Of))
        foreach (var cell in words.Length == 1 ? StageGrid.Cells : words.Skip(1).SelectMany(Words.Cells))
            stage.DropDirs[cell] = [(DROP_DIR)Words.Named<Heading>(words[0])];
    }

    private void LayWarps()
    {
        // Numbers run on across entries: three pairs in the first entry get 1 to 3, and the next
        // entry starts at 4. Both ends of a pair carry the same number.
        var pair = 0;
        foreach (var entry in design.Entries("warps"))
        {
            // Zip would silently drop the surplus cells of the longer side, so unequal counts are
            // refused first.
            if (
                entry.Split('>').Select(Words.Cells).ToArray() is not [var entrances, var exits]
                || entrances.Count != exits.Count
            )
                throw new FormatException($"the warp '{entry}' needs as many exits as entrances");
            foreach (var (entrance, exit) in entrances.Zip(exits))
            {
                pair++;
                Lay(entrance, PanelType.Warp_In).value = pair;
                Lay(exit, PanelType.Warp_Out).value = pair;
            }
        }
    }

    private void LayBelts()
    {
        foreach (var entry in design.Entries("belts"))
        {
            var corners = entry.Split('>');
            // Each leg drops its first cell, which the leg before it already ended on, and Prepend
            // restores the very first corner. A lone corner has no legs and leaves a path of one
            // cell, which is refused below.
            var path = corners
                .Zip(corners.Skip(1), (from, to) => Words.Cells($"{from}-{to}").Skip(1))
                .SelectMany(leg => leg)
                .Prepend(Words.Cell(corners[0]))
                .ToList();
            if (path.Count < 2)
                throw new FormatException($"the belt '{entry}' goes nowhere");
            LayBelt(path);
        }
    }

    /// <summary>A path that returns to its first cell is a closed loop; an open one runs straight on at both ends.</summary>
    private void LayBelt(List<int> path)
    {
        // A closed path lists its first cell twice: a loop of four cells has five entries and a
        // length of 4, so the cell is laid once.
        var closed = path[0] == path[^1];
        var length = closed ? path.Count - 1 : path.Count;
        for (var step = 0; step < length; step++)
        {
            var isStart = !closed && step == 0;
            var isEnd = !closed && step == length - 1;
            // The remainder joins the ends of a loop. On an open belt it gives a false neighbour
            // at either end, which the belt's directions below do not use.
            var (previous, cell, next) = (
                path[(step + length - 1) % length],
                path[step],
                path[(step + 1) % length]
            );
            // An open end has no neighbour beyond it, so its outer side repeats the direction of
            // the belt: a start whose next cell is to the right gets left as Dir_In. The cells of
            // one belt share path[0] as WaropIndex.
            var belt = new ConveyerBeltInfo
            {
                Type =
                    isStart ? ConveyerBeltType.Start
                    : isEnd ? ConveyerBeltType.End
                    : ConveyerBeltType.Mid,
                Dir_In = isStart ? Side(next, cell) : Side(cell, previous),
                Dir_Out = isEnd ? Side(previous, cell) : Side(cell, next),
                WaropIndex = path[0],
            };
            Lay(cell, PanelType.ConveyerBelt).addData = StageFile.Write(belt);
        }
    }

    /// <summary>
    /// The cast to a nullable lets FirstOrDefault return null when no side leads to the cell;
    /// otherwise the enum's zero value would pass for a match.
    /// </summary>
    private static ConveyerBeltDir Side(int from, int to) =>
        Enum.GetValues<ConveyerBeltDir>()
            .Cast<ConveyerBeltDir?>()
            .FirstOrDefault(side => StageGrid.Step(from, side!.Value) == to)
        ?? throw new FormatException($"the belt jumps at {StageGrid.Name(from)}");

    /// <summary>Foods leave, and bears without drawn starts appear, wherever a chain ends.</summary>
    private void LayChainEnds()
    {
        // Decided before the loop, because the loop itself lays bear starts and a check inside it
        // would stop after the first.
        var needsBearStarts =
            stage.isBearMission && !StageGrid.Cells.Any(cell => grid.Has(cell, PanelType.JellyBearStart));
        foreach (var cell in new Flow(stage).Ends)
        {
            if (stage.isFoodMission)
                Lay(cell, PanelType.FoodArrive);
            if (needsBearStarts && grid.CanHoldPiece(cell) && !Flow.IsCaged(grid, cell))
                Lay(cell, PanelType.JellyBearStart);
        }
    }
}
