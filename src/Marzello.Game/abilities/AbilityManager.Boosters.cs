namespace Marzello.Game.Abilities;

// The boosters. The caller runs the routine; none of them calls its completion.
public sealed partial class AbilityManager
{
    /// <summary>Hits one cell.</summary>
    public IEnumerator<Wait> Hammer(Board board, Action? complete = null)
    {
        Strike(board, LeastShake);
        FinishBooster();
        yield return Wait.Frame;
    }

    /// <summary>Hits a cell with its row and its column.</summary>
    public IEnumerator<Wait> CrossBomb(Board board, Action? complete = null)
    {
        Strike(board, HeavyShake);
        Ability_LineX(board, ColorType.None);
        Ability_LineY(board, ColorType.None);
        FinishBooster();
        yield return Wait.Frame;
    }

    /// <summary>Hits every piece that has the colour of the cell's piece, a second later.</summary>
    public IEnumerator<Wait> ColorThunder(Board board, Action? complete = null)
    {
        m_EffectMgr.CashItemEffect(board.GetBoardPos());
        Play(Sounds.Lightning);
        if (board.m_Item?.m_Color is { } color)
        {
            foreach (var cell in m_MatchMgr.m_ListBoard.Where(cell => cell.m_Item?.m_Color == color))
            {
                AimedHit(cell, delay: 1);
                m_EffectMgr.GetRainbowConvertEffect().SetInfo(board, cell, 0.4f, color);
                SpreadJam(board, cell, delay: 0.1f);
            }
        }
        FinishBooster();
        Shake(LightShake);
        yield return Wait.Frame;
    }

    private void Strike(Board board, float power)
    {
        m_EffectMgr.CashItemEffect(board.GetBoardPos());
        Play(Sounds.Bomb);
        Shake(power);
        AimedHit(board);
    }

    /// <summary>The board settles even when nothing bursts: a jewel tree's pieces, for one, can make a line.</summary>
    private static void FinishBooster()
    {
        m_MatchMgr.ComboPlus(sound: false);
        m_MatchMgr.ResumeCascade();
    }
}
