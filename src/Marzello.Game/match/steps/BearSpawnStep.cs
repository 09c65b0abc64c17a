/*
 * Counts turns in Step_Play and, when enough have passed, turns the piece on a drawn start cell
 * into a jelly bear that grows from nothing. SpwanCnt holds the bears still growing, and
 * Step_Process leaves for the Mission step once it is down to 0. A turn that is not yet due leaves
 * at once.
 */
namespace Marzello.Game.Match;

/// <summary>Every few turns a new jelly bear takes the place of a piece on one of the bears' start cells.</summary>
public sealed class BearSpawnStep : BaseStep
{
    private const float GrowSeconds = 0.5f;

    private readonly List<int> List_PanelIndex = [];
    private int SpwanCnt;

    /// <summary>Turns counted towards the next bear.</summary>
    private int Bear_Interval;

    /// <summary>
    /// WantsNoBears is also true in a stage without a bear goal, so isBearMission is tested with
    /// it: such a stage may still get bears.
    /// </summary>
    private bool HasRoomForBear =>
        Board.m_ListBearStartPanel.Count > 0
        && !(MatchMgr.m_CSD.isBearMission && WantsNoBears)
        && JellyBearItem.m_Count < MatchMgr.m_CSD.Bear_MaxExist;

    public override void Step_Init() => SpwanCnt = Bear_Interval = 0;

    public override void Step_Play()
    {
        // The count rises only on turns with room for a bear. With an interval of 3, two such
        // turns pass and the third spawns.
        if (!HasRoomForBear || ++Bear_Interval < MatchMgr.m_CSD.Bear_Interval)
        {
            SpecialItemStep_After();
            return;
        }

        Bear_Interval = 0;
        // With no cell to use, SpwanCnt is still 0, so Step_Process moves on and the interval
        // starts over.
        if (ChooseStart() is not { } board)
            return;
        board.GenItem(ItemType.JellyBear, ColorType.Rnd);
        SpwanCnt++;
        JellyBearSpawn(board, () => SpwanCnt--);
    }

    public override void Step_Process()
    {
        if (SpwanCnt <= 0)
            SpecialItemStep_After();
    }

    public void JellyBearSpawn(Board board, Action Complete)
    {
        Play(Sounds.BearJump);
        var bear = board.m_Item!.Node;
        bear.SetScale(0);
        NewSequence()
            .Append(bear.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack))
            .OnComplete(() =>
            {
                board.m_MatchingCheck = true;
                Complete();
            });
    }

    /// <summary>Tries the start cells in random order, and spares a special piece unless it is the last chance.</summary>
    private Board? ChooseStart()
    {
        List_PanelIndex.Clear();
        List_PanelIndex.AddRange(Enumerable.Range(0, Board.m_ListBearStartPanel.Count));
        while (List_PanelIndex.Count > 0)
        {
            var drawn = Rng.Rules.Range(0, List_PanelIndex.Count);
            var board = Board.m_ListBearStartPanel[List_PanelIndex[drawn]].m_Board;
            List_PanelIndex.RemoveAt(drawn);
            var isSpecial = board.m_Item is LineXItem or LineYItem or LineCItem or BombItem or RainbowItem;
            // Drawn cells have left the list, so a count of 0 means that this is the last one.
            if (board.m_Item is not (null or JellyBearItem) && (!isSpecial || List_PanelIndex.Count == 0))
                return board;
        }
        return null;
    }
}
