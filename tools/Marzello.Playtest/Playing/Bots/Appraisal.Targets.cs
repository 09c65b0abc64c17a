namespace Marzello.Playtest.Playing;

// What a hit on each kind of piece and layer is worth.
public sealed partial class Appraisal
{
    /// <summary>A time bomb on its last move. With more moves left it is worth that share of this.</summary>
    private const float Rescue = 120;

    /// <summary>A piece that has to go before a food can reach its exit.</summary>
    private const float UnderFood = 8;

    /// <summary>Each piece that falls may make a match.</summary>
    private const float Stir = 0.1f;

    private float WorthOfPiece(Item piece) =>
        1
        + piece switch
        {
            NormalItem => wanted.Contains((MissionKind)piece.m_Color) ? WantedColor : 0,
            DonutItem => WorthOfGoal(MissionKind.Donut),
            SpiralItem => WorthOfGoal(MissionKind.Spiral),
            JellyBearItem => wanted.Contains(MissionKind.Bear) ? 3 * Target : 0,
            KeyItem => Board.m_ListBottlePanel.Count * WorthOfGoal(MissionKind.Bottle),
            TimeBombItem => WorthOfGoal(MissionKind.TimeBomb) + Urgency(piece.m_Value),
            _ => 0,
        };

    private float Urgency(int fuse) => fuse < match.m_CSD.limit_Move ? Rescue / Math.Max(fuse, 1) : 0;

    /// <param name="neighbourColor">The colour of the piece that bursts beside the cell; null for a direct hit.</param>
    private float WorthOfLayers(Board cell, ColorType? neighbourColor)
    {
        for (var i = cell.m_ListPanel.Count - 1; i >= 0; i--)
        {
            var layer = cell.m_ListPanel[i];
            if (layer.m_PanelType == PanelType.Jam || (neighbourColor is not null && !layer.ArountBrust))
                continue;
            var refuses =
                layer is CrackerPanel cracker && neighbourColor is { } color && color != cracker.m_Color;
            if (!layer.PanelBrust || layer.Defence <= 0 || refuses)
                return 0;
            return WorthOfLayer(layer.m_PanelType) + (layer.ItemDrop ? 0 : WorthOfOpening(cell));
        }
        return 0;
    }

    private float WorthOfLayer(PanelType kind) =>
        kind switch
        {
            PanelType.Wafer_floor => wanted.Contains(MissionKind.Wafer) ? Target : 0,
            PanelType.Bread_Block => WorthOfGoal(MissionKind.Bread),
            PanelType.Lolly_Cage => WorthOfGoal(MissionKind.LollyCage),
            PanelType.Ice_Cage => WorthOfGoal(MissionKind.IceCage),
            PanelType.Cracker => WorthOfGoal(MissionKind.Cracker),
            PanelType.S_Tree => WorthOfGoal(MissionKind.S_Tree),
            // A hit also keeps it from spreading.
            PanelType.IceCream_Block => WorthOfGoal(MissionKind.IceCream) + Obstacle,
            // A cake or a jewel tree pays for its hits with a blast or with special pieces.
            _ => 2 * Obstacle,
        };

    /// <summary>What a block or a cage keeps from the player: a wafer under it, a cell for jam, a food's way.</summary>
    private float WorthOfOpening(Board cell) =>
        WorthOfFall(cell)
        + (
            (wanted.Contains(MissionKind.Wafer) && cell.GetPanel(PanelType.Wafer_floor) is not null)
            || (wanted.Contains(MissionKind.Jam) && !cell.m_IsJamBoard)
                ? Target - Obstacle
                : 0
        );

    private float WorthOfGoal(MissionKind kind) => wanted.Contains(kind) ? Target : Obstacle;

    /// <summary>What comes of the pieces upstream moving on.</summary>
    private static float WorthOfFall(Board cell)
    {
        var worth = 0f;
        var source = cell.GetDropBoard();
        for (var steps = 0; source is { IsPanelFixed: false } && steps < MatchDefine.CellCount; steps++)
        {
            worth += source.m_Item is FoodItem ? UnderFood : Stir;
            source = source.GetDropBoard();
        }
        return worth;
    }

    /// <summary>A swap can itself take a food a cell along its way, or a cell back.</summary>
    private static float WorthOfCarryingFood(Move move)
    {
        return move.Kind == MoveKind.Line ? Carry(move.From, move.To) + Carry(move.To, move.From) : 0;

        static float Carry(Board from, Board to) =>
            from.m_Item is not FoodItem ? 0
            : to.GetDropBoard() == from ? UnderFood
            : from.GetDropBoard() == to ? -UnderFood
            : 0;
    }
}
