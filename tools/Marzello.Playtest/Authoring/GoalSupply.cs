/*
 * Answers, from a stage record alone, which family a goal belongs to, which piece it collects, how
 * many the board itself holds, and whether more pieces arrive during play. The methods keep no
 * state and can be called in any order. Several of them compare enum values by range, so the order
 * of members in MissionKind and ItemType is part of their logic.
 */
namespace Marzello.Playtest.Authoring;

/// <summary>What a stage record offers towards each kind of goal.</summary>
public static class GoalSupply
{
    /// <summary>
    /// The arms are tried from the top, and the ranges lean on the order of MissionKind. A kind
    /// inserted before S_Tree counts as OrderN, and one that no arm names, placed after Hamburger,
    /// falls through to Jam.
    /// </summary>
    public static MissionType FamilyOf(MissionKind kind) =>
        kind switch
        {
            <= MissionKind.S_Tree => MissionType.OrderN,
            <= MissionKind.TimeBomb => MissionType.OrderS,
            MissionKind.Wafer => MissionType.Wafer,
            <= MissionKind.Hamburger => MissionType.Food,
            MissionKind.Bear => MissionType.Bear,
            MissionKind.IceCream => MissionType.IceCream,
            _ => MissionType.Jam,
        };

    /// <summary>The piece that a goal collects, where the stage has to place or spawn it.</summary>
    public static ItemType? PieceOf(MissionKind kind) =>
        kind switch
        {
            MissionKind.Donut => ItemType.Donut,
            MissionKind.Spiral => ItemType.Spiral,
            MissionKind.Bear => ItemType.JellyBear,
            >= MissionKind.StrawberryCake and <= MissionKind.Hamburger => ItemType.Misson_Food1
                + (kind - MissionKind.StrawberryCake),
            _ => null,
        };

    /// <summary>The count that set-up takes from the board; null where the stage's own number holds.</summary>
    public static int? DerivedCount(Stage stage, MissionKind kind)
    {
        var grid = new StageGrid(stage);
        // A lazy query: the panels are walked only when the chosen arm counts or sums them.
        var layers = stage.panels.SelectMany(cell => cell.listinfo);
        // What counts as one differs by kind. Layered obstacles count the hits they take, crackers
        // count layers and time bombs count pieces. Jam counts the cells still to be covered: 60
        // cells that are not fixed, 4 of them with jam, give 56.
        return kind switch
        {
            MissionKind.Wafer => Hits(PanelType.Wafer_floor),
            MissionKind.Bread => Hits(PanelType.Bread_Block),
            MissionKind.LollyCage => Hits(PanelType.Lolly_Cage),
            MissionKind.IceCage => Hits(PanelType.Ice_Cage),
            MissionKind.Bottle => Hits(PanelType.Bottle_Cage),
            MissionKind.S_Tree => Hits(PanelType.S_Tree),
            MissionKind.IceCream => Hits(PanelType.IceCream_Block),
            MissionKind.Cracker => layers.Count(layer => layer.paneltype == PanelType.Cracker),
            MissionKind.TimeBomb => stage.items.Count(piece => piece == ItemType.TimeBomb),
            MissionKind.Jam => StageGrid.Cells.Count(cell =>
                !grid.IsFixed(cell) && !grid.Has(cell, PanelType.Jam)
            ),
            _ => null,
        };

        // Sums the defence of all layers of one kind. Values below zero count as nothing instead
        // of lowering the total: 2, 1 and -1 give 3.
        int Hits(PanelType layerKind) =>
            layers.Where(layer => layer.paneltype == layerKind).Sum(layer => Math.Max(0, layer.defence));
    }

    /// <summary>
    /// Has the same families as FamilyOf, and likewise treats whatever is not named as Jam.
    /// </summary>
    public static bool IsFamilyOn(Stage stage, MissionType family) =>
        family switch
        {
            MissionType.OrderN => stage.isOrderNMission,
            MissionType.OrderS => stage.isOrderSMission,
            MissionType.Wafer => stage.isWaferMission,
            MissionType.Food => stage.isFoodMission,
            MissionType.Bear => stage.isBearMission,
            MissionType.IceCream => stage.isIceCreamMission,
            _ => stage.isJamMission,
        };

    /// <summary>True when pieces of this kind keep coming during play.</summary>
    public static bool Spawns(Stage stage, ItemType kind)
    {
        // Tells which cells are open and whether a spawn line or a machine feeds them.
        var flow = new Flow(stage);
        // For kinds passed to Enters, the limit on the board is multiplied by the spawn count, so
        // a zero in either stops the supply: 3 * 0 is no pace at all. Beyond that, one open cell
        // is enough, either a spawn point on the kind's own line or a cell fed by a machine. The
        // machine is recognised by the text of its PanelType name, so renaming a member there can
        // change the answer without a compile error. Bears need a start panel on an open cell
        // instead.
        return kind switch
        {
            ItemType.Donut => Enters(
                stage.Donut_MaxExist * stage.Donut_SpawnCnt,
                stage.DonutSpawnLine,
                stage.DonutSpawnLineY,
                "Donut"
            ),
            ItemType.Spiral => Enters(
                stage.Spiral_MaxExist * stage.Spiral_SpawnCnt,
                stage.SpiralSpawnLine,
                stage.SpiralSpawnLineY,
                "Sprial"
            ),
            ItemType.Key => Enters(
                stage.Key_MaxExist * stage.Key_SpawnCnt,
                stage.KeySpawnLine,
                stage.KeySpawnLineY,
                "Key"
            ),
            ItemType.JellyBear => stage.Bear_MaxExist > 0
                && flow.Open.Any(cell => new StageGrid(stage).Has(cell, PanelType.JellyBearStart)),
            >= ItemType.Misson_Food1 => Enters(
                stage.food_MaxExist * stage.food_SpawnCnt,
                stage.foodSpawnLine,
                stage.foodSpawnLineY,
                "Food"
            ),
            _ => false,
        };

        // A machine's name lists the kinds that it makes.
        bool Enters(int pace, bool[] columns, bool[]? rows, string machineName) =>
            pace > 0
            && flow.Open.Any(cell =>
                (flow.IsSpawnPoint(cell) && flow.IsOnLine(cell, columns, rows))
                || $"{flow.Machine(cell)}".Contains(machineName)
            );
    }
}
