/*
 * Draws the rules of a random stage and records most of them as design settings through Set.
 * ChooseRoutes lays down gravity, warps and belts, and ChooseRules picks colours, goals, spawns
 * and the remaining settings. LayBelt also changes contents and cages, so these must be filled
 * before it and written out after it. AddJunctions works on a finished Stage instead.
 */
using Marzello.Playtest.Authoring;

namespace Marzello.Playtest.Playing;

// Gravity, warps, belts, goals and spawns.
public sealed partial class RandomStage
{
    private static readonly string[] Headings = ["down", "up", "left", "right"];
    private static readonly string[] Spawns =
    [
        "spiral",
        "donut",
        "timebomb",
        "mystery",
        "chameleon",
        "key",
        "bear",
    ];

    private void ChooseRoutes()
    {
        if (Chance(0.5f))
        {
            // The heading for the whole board comes first, then those for single areas, each given
            // by two corner cells.
            Set("flow", OneOf(Headings));
            foreach (var _ in Times(0, 2))
                Set("flow", $"{OneOf(Headings)} {NameOf(AnyCell())}-{NameOf(AnyCell())}");
        }

        // Take removes each cell it gives, so no cell is an end of two warps.
        var free = StageGrid.Cells.Where(CanHoldPiece).ToList();
        if (Chance(0.3f))
            foreach (var _ in Times(1, 3))
                Set("warps", $"{NameOf(Take(free))}>{NameOf(Take(free))}");
        if (Chance(0.4f))
            LayBelt();
    }

    /// <summary>A straight belt, one with a corner, or a loop.</summary>
    private void LayBelt()
    {
        var (from, to) = (NameOf(AnyCell()), NameOf(AnyCell()));
        // The first character is the column and the second the row. Cells that share either would
        // make some corners coincide, so no belt is laid.
        if (from[0] == to[0] || from[1] == to[1])
            return;
        // From a1 to c3 the corners are a1, c1, c3, a3, a1. Taking 2 gives a straight belt, 3 one
        // with a corner, and 5 a closed loop.
        var corners = new[] { from, $"{to[0]}{from[1]}", to, $"{from[0]}{to[1]}", from }[..OneOf([2, 3, 5])];
        foreach (var (start, end) in corners.Zip(corners.Skip(1)))
        foreach (var cell in Words.Cells($"{start}-{end}"))
        {
            // Every belt cell must be able to hold a piece, so a blocking content gives way, and
            // so does any cage.
            if (!CanHoldPiece(cell))
                contents[cell] = Legend.Plain;
            cages[cell] = Legend.Plain;
        }
        Set("belts", string.Join('>', corners));
    }

    private void ChooseRules()
    {
        // Repeats act as weights: 5 fills four of the twelve places.
        Set("colors", OneOf([2, 3, 3, 4, 4, 4, 5, 5, 5, 5, 6, 6]));
        // The first kind is left out, and Take keeps a kind from becoming a goal twice.
        var goals = Enum.GetValues<MissionKind>().Skip(1).ToList();
        foreach (var _ in Times(0, 2))
            Set("goals", $"{Take(goals)} {rng.Range(1, 4)}");
        // At least one goal is of a kind up to Orange, with a count from 10 to 79.
        Set("goals", $"{OneOf(goals.FindAll(goal => goal <= MissionKind.Orange))} {rng.Range(10, 80)}");

        // Food is appended after the filter, so it is always set. The filter runs lazily, with
        // each chance drawn just before that kind's numbers.
        foreach (var kind in Spawns.Where(_ => Chance(0.25f)).Append("food"))
            Set("spawn", $"{kind} {rng.Range(1, 6)}/{rng.Range(0, 3)}/{rng.Range(1, 4)}");
        var machines = Enum.GetValues<PanelType>()
            .Where(kind => kind < 0 && StageGrid.IsCreator(kind))
            .ToList();
        // Each creator symbol gets a different machine, so there must be at least as many machines
        // as symbols. The range cuts the prefix off the enum name.
        foreach (var _ in Legend.Creators)
            Set("creators", $"{Take(machines)}"["Creator_".Length..]);

        Set("fuse", rng.Range(5, 30));
        Set("spread", rng.Range(1, 3));
        Set("mystery", $"{OneOf(Enum.GetValues<MysterySettingType>())}"["Mystery_".Length..]);
        Set("trees", OneOf(Enum.GetValues<S_TreeSettingType>()));
        Set("jewels", OneOf([.. Legend.Pieces.Values]));
        if (Chance(0.2f))
            Set("focus", NameOf(AnyCell()));
    }

    /// <summary>Cells that are fed from two sides, which the design form cannot express.</summary>
    private void AddJunctions(Stage stage)
    {
        // Without gravity nothing is added; with it, about two stages in five get junctions.
        if (!stage.isUseGravity || Chance(0.6f))
            return;
        // A direction that the cell already has is dropped by Distinct, so the cell may stay as it
        // was.
        foreach (var cell in Times(1, 3).Select(_ => AnyCell()))
            stage.DropDirs[cell] =
            [
                .. stage.DropDirs[cell].Append((DROP_DIR)rng.Range(0, Headings.Length)).Distinct(),
            ];
    }

    /// <summary>
    /// Shortens the caller's list, which must not be empty.
    /// </summary>
    private T Take<T>(List<T> choices)
    {
        var choice = OneOf(choices);
        choices.Remove(choice);
        return choice;
    }

    /// <summary>
    /// Cells count along the rows: 0 is a1, and MaxX + 1 is b2.
    /// </summary>
    private static string NameOf(int cell) =>
        $"{(char)('a' + cell % MatchDefine.MaxX)}{1 + cell / MatchDefine.MaxX}";
}
