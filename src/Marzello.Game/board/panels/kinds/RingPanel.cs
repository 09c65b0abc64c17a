namespace Marzello.Game.Boards;

/// <summary>Blocks its cell until a plain piece of its colour comes along, and makes a line piece of that.</summary>
public sealed class RingPanel : ColoredPanel
{
    /// <param name="arroundRoot">The cell whose piece the ring takes in.</param>
    /// <param name="Complete">Answered at once; the ring takes itself off its cell later.</param>
    /// <summary>Takes in the piece of the feeding cell <paramref name="arroundRoot"/>: only the ring check hits a ring.</summary>
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        StartRoutine(Co_ItemCombine(arroundRoot!));
        Complete(true, this);
    }

    private IEnumerator<Wait> Co_ItemCombine(Board source)
    {
        m_Board.m_ItemBrusting = true;
        m_Board.ItemDrop(source, side: false);
        while (m_Board.m_DropAnim)
            yield return Wait.Frame;

        Effects.ItemChangeEffect(CellPosition);
        Play(Sounds.Tm);
        m_Board.GenItem(LineItem.RandomKind(), m_Color);
        MatchMgr.ScoreTextShow(DestoryScore, m_Board, m_Color);
        (m_Board.m_MatchingCheck, m_Board.m_ItemBrusting) = (true, false);
        m_Board.PanelDestroy(this);
    }
}
