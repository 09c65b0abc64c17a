/*
 * Chooses the cell that a butterfly flies to. GetFlyTargetBoard fills one candidate list from a
 * chain of sources, moving on to the next only while the list is empty, and draws a cell from it
 * at random. The helpers append and never remove, so a cell can stand in the list twice. Nothing
 * here changes the board: the flight routine reserves the chosen cell through the bursting flags
 * that are tested here.
 */
namespace Marzello.Game.Abilities;

// Where a butterfly does the most good.
public sealed partial class AbilityManager
{
    /// <summary>A random cell from the first of these that offers any: floors and foods, other goals, keys, layers, pieces.</summary>
    /// <param name="isJam">The flight starts on jam.</param>
    public Board? GetFlyTargetBoard(bool isJam)
    {
        var goals = MissionManager.Instance.List_MsInfo_PC;
        var open = goals.Where(goal => goal.count >= 1).Select(goal => goal.kind).ToList();
        List<Board> candidates = [];

        // At most one of these three is searched. If wafer is open but offers no cell, jam and
        // foods are passed over and the other goals come next. A flight from jam looks for jam
        // cells even without a jam goal, since it lays jam where it lands.
        if (open.Contains(MissionKind.Wafer))
            GetMissionTargetBoards(MissionKind.Wafer, candidates);
        else if (isJam)
            GetMissionTargetBoards(MissionKind.Jam, candidates);
        else if (open.Exists(IsFood))
            GetMissionTargetBoards(MissionKind.StrawberryCake, candidates);

        if (candidates.Count == 0)
            foreach (var kind in open.Where(kind => !IsFloorOrFood(kind)))
                GetMissionTargetBoards(kind, candidates);
        // This asks all goals, not just the open ones: an open bottle goal was searched just
        // above, and a finished one rules keys out.
        if (candidates.Count == 0 && !goals.Exists(goal => goal.kind == MissionKind.Bottle))
            GetMissionTargetBoards(MissionKind.Bottle, candidates);
        if (candidates.Count == 0)
            AddBreakableLayers(candidates);
        if (candidates.Count == 0)
            candidates.AddRange(m_MatchMgr.m_ListBoard.Where(cell => cell.IsNowItemBrust));
        return candidates.Count > 0 ? candidates.GetRandom() : null;
    }

    /// <summary>Appends the cells at which a hit serves a goal of this kind.</summary>
    public void GetMissionTargetBoards(MissionKind mskind, List<Board> list)
    {
        // One search covers every food, so the caller can pass StrawberryCake for any open food
        // goal.
        if (IsFood(mskind))
            AddCellsBeforeFoods(list);
        else
            list.AddRange(m_MatchMgr.m_ListBoard.Where(cell => Serves(cell, mskind)));
    }

    /// <summary>Appends the quarters of a cake that are not yet eaten, reserved or not.</summary>
    public void GetRemainCakeBoard(CakePanel CakePanel_A, List<Board> list) =>
        list.AddRange(
            CakePanel_A
                .m_Board.GetBoardAround2X2(0, onlyboundary: false)
                .Where(cell => cell.GetPanel<CakePanel>() is { Defence: not CakePanel.Spent })
        );

    private static bool IsFood(MissionKind kind) =>
        kind is >= MissionKind.StrawberryCake and <= MissionKind.Hamburger;

    private static bool IsFloorOrFood(MissionKind kind) =>
        kind is MissionKind.Wafer or MissionKind.Jam || IsFood(kind);

    private static bool Serves(Board cell, MissionKind kind)
    {
        // A flight sets both flags on its target, so a layer that another butterfly is heading for
        // is not free.
        var isFree = !cell.m_ItemBrusting && !cell.m_PanelBrusting;
        bool Holds(ItemType piece) => cell.IsNowItemBrust && cell.m_Item!.m_ItemType == piece;
        bool Has(PanelType layer) => isFree && cell.GetPanel(layer) is not null;

        // The colour case casts the goal's number straight to a ColorType, so both enums must
        // number the colours alike. For jam only the first layer counts: a cell without layers
        // passes, one whose first layer has Defence 0 does not.
        return kind switch
        {
            >= MissionKind.Red and <= MissionKind.Orange => Holds(ItemType.Normal)
                && cell.m_Item!.m_Color == (ColorType)kind,
            MissionKind.Donut => Holds(ItemType.Donut),
            MissionKind.Spiral => Holds(ItemType.Spiral),
            MissionKind.Bottle => Holds(ItemType.Key),
            MissionKind.TimeBomb => Holds(ItemType.TimeBomb),
            MissionKind.Bear => Holds(ItemType.JellyBear),
            MissionKind.Bread => Has(PanelType.Bread_Block),
            MissionKind.LollyCage => Has(PanelType.Lolly_Cage),
            MissionKind.IceCage => Has(PanelType.Ice_Cage),
            MissionKind.Cracker => Has(PanelType.Cracker),
            MissionKind.S_Tree => Has(PanelType.S_Tree),
            MissionKind.IceCream => Has(PanelType.IceCream_Block),
            MissionKind.Wafer => Has(PanelType.Wafer_floor) && cell.IsPanelBrustDestroy,
            MissionKind.Jam => isFree
                && cell is { m_IsJamBoard: false, IsPanelNeverMission: false }
                && cell.m_ListPanel is [] or [{ PanelBrust: true, Defence: > 0 }, ..],
            _ => false,
        };
    }

    private void AddCellsBeforeFoods(List<Board> list)
    {
        // The end of a running burst would clear the reservation.
        var inTheWay =
            from food in m_MatchMgr.m_ListBoard
            where food.m_Item is FoodItem
            from cell in food.DropReference()
            where cell.IsNowBoardBrust && !cell.m_ItemBrusting
            select cell;
        foreach (var cell in inTheWay)
        {
            // A quarter in the way stands for its whole cake, so quarters that are not before the
            // food are added too.
            if (cell.GetPanel<CakePanel>() is { } quarter)
                GetRemainCakeBoard(quarter.CakePanel_A, list);
            else
                list.Add(cell);
        }
    }

    private void AddBreakableLayers(List<Board> list)
    {
        foreach (var cell in m_MatchMgr.m_ListBoard)
        {
            if (cell.m_ItemBrusting || cell.m_PanelBrusting || !cell.IsPanelBrustDestroy)
                continue;
            // A cake is added at its Cake_A quarter alone. Adding it at each quarter would enter
            // an untouched cake's four cells four times, as sixteen entries.
            if (cell.GetPanel<CakePanel>() is not { } quarter)
                list.Add(cell);
            else if (quarter.m_PanelType == PanelType.Cake_A)
                GetRemainCakeBoard(quarter, list);
        }
    }
}
