/*
 * Spreads ice cream when enough turns have gone by without a hit. Step_Play counts the turn, may
 * start a spread, and passes on to ConveyerBelt in the same call, so the new panel grows without
 * holding up the turn. Two counters run side by side, one for ice cream panels and one for
 * creators, and they restart together.
 */
namespace Marzello.Game.Match;

/// <summary>Ice cream that was left alone spreads to a neighbouring cell.</summary>
public sealed class IceCreamStep : BaseStep
{
    private const float SproutScale = 0.25f;
    private const float GrowSeconds = 0.5f;

    // Turns since the last spread or the last hit.
    private int IceCream_Interval;
    private int IceCreamCreator_Interval;

    public override void Step_Init() => RestartCount();

    public override void Step_Play()
    {
        if (IceCreamPanel.m_Count > 0 || IceCreamCreatorPanel.m_Count > 0)
            CountTurn();
        MatchMgr.SetStep(StepType.ConveyerBelt);
    }

    public static List<Board> GetCopyPossibleNeighbor(Board board) =>
        [.. new[] { board.Top, board.Bottom, board.Left, board.Right }.OfType<Board>().Where(isCopyPossible)];

    public static bool isCopyPossible(Board? board) =>
        board
            is {
                m_Item: NormalItem,
                IsNowItemBrust: true,
                IsPanelDestory: true,
                m_IsConveyerBeltBoard: false
            };

    private void RestartCount() =>
        (IceCream_Interval, IceCreamCreator_Interval, IceCreamPanel.m_IceCreamBrust) = (0, 0, false);

    private void CountTurn()
    {
        // The flag is cleared along with the counters, so the turn after a hit counts from 1
        // again.
        if (IceCreamPanel.m_IceCreamBrust)
        {
            RestartCount();
            return;
        }
        if (IceCreamPanel.m_Count > 0)
            IceCream_Interval++;
        if (IceCreamCreatorPanel.m_Count > 0)
            IceCreamCreator_Interval++;
        if (
            IceCream_Interval >= MatchMgr.m_CSD.IceCream_Interval
            || IceCreamCreator_Interval >= MatchMgr.m_CSD.IceCreamCreator_Interval
        )
        {
            // Either counter is enough to get here. Both restart before the spread, so one that
            // finds no cell waits the full interval again.
            RestartCount();
            Spread();
        }
    }

    private void Spread()
    {
        // A caged cell gives nothing, whichever source it holds. Each pair of source and neighbour
        // makes one entry, so a cell beside two sources is listed twice.
        List<(Board Target, int Defence)> choices =
        [
            .. from cell in MatchMgr.m_ListBoard
            from source in cell.m_ListPanel
            where source is IceCreamPanel or IceCreamCreatorPanel && !cell.IsPanelCage
            from neighbour in GetCopyPossibleNeighbor(cell)
            select (neighbour, source is IceCreamCreatorPanel ? 1 : source.Defence),
        ];
        if (choices.Count == 0)
            return;

        var (target, defence) = choices.GetRandom();
        target.ItemDestroy();
        var scoop = target.GenPanel(PanelType.IceCream_Block, defence, 0, null).Node;
        if (defence <= 0)
            Debug.LogError("이게머지? defence가 0인 아이스크림을 복사???");

        scoop.SetScale(SproutScale);
        scoop.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
        // The goal counts hits, not cells: a copy of defence 2 raises it by 2.
        MissionMgr.MissionPlusCount(MissionType.IceCream, MissionKind.IceCream, defence);
        Play(Sounds.IceCreamGrows);
    }
}
