namespace Marzello.Game.Match;

// After the goals are met: each move left becomes a bonus piece, and every special piece goes off.
public sealed partial class MatchManager
{
    private const float SkipTimeScale = 3;
    private const float BonusMusicVolume = 0.5f;

    /// <summary>Bonus pieces that have been announced but are not on the board yet.</summary>
    public int CreateCnt;
    public float delayTimeShowSkipButton = 8;
    private Routine? showSkipButtonRouine;

    public void BonusTime() => StartRoutine(Co_BonusTime());

    public IEnumerator<Wait> Co_BonusTime()
    {
        var movesLeft = m_CSD.limit_Move;
        if (IsShowComboText)
            yield return Wait.Seconds(0.8f);

        if (movesLeft <= 0)
            yield return Wait.Seconds(2);
        else
        {
            yield return Wait.Seconds(0.8f);
            showSkipButtonRouine = StartRoutine(ShowSkipButtonRoutine());
            m_UIMgr.BonusTime();
            Play(Sounds.BonusTime);
            SoundManager.Instance.PlayBGM(Sounds.ClearBgm, volume: BonusMusicVolume);
            yield return Wait.Seconds(0.8f);
            yield return Wait.For(StartRoutine(Co_SpendMoves(movesLeft)));
        }
        yield return Wait.For(StartRoutine(Co_AllBrustSpecialPiece()));

        showSkipButtonRouine?.Stop();
        showSkipButtonRouine = null;
        ResetTimeScale();
        SetMatchState(MatchState.GameClear);
    }

    public IEnumerator<Wait> ShowSkipButtonRoutine()
    {
        yield return Wait.Seconds(delayTimeShowSkipButton);
        m_UIMgr.ShowSkipButton(OnSkipAction);
    }

    public void OnSkipAction()
    {
        Debug.Log("SkipAction");
        Clock.Scale = SkipTimeScale;
    }

    public void ResetTimeScale()
    {
        Debug.Log("ResetTimeScale");
        Clock.Scale = 1;
    }

    /// <summary>Turns a cell's piece into a bonus bomb or a bonus cross.</summary>
    public IEnumerator<Wait> CreateBonusItem(Board board)
    {
        CreateCnt++;
        Play(Sounds.CreateBonus);
        EffectManager.Instance.BonusItemChangeEffect(board.GetBoardPos());
        yield return Wait.Seconds(0.2f);

        var kind = Rng.Rules.Range(0, 2) == 0 ? ItemType.BonusBomb : ItemType.BonusCross;
        board.GenItem(kind, ColorType.None, score: true);
        CreateCnt--;
    }

    /// <summary>Sets the special pieces off one by one, those that their cascades make included.</summary>
    public IEnumerator<Wait> Co_AllBrustSpecialPiece()
    {
        while (CreateCnt > 0)
            yield return Wait.EndOfFrame;

        while (GetSpecialItem() is { } cell)
        {
            cell.Brust(rangebrust: false, 0, sound: true, comboscore: true);
            SetStep(StepType.Matching);
            yield return Wait.Seconds(0.2f);
            if (GetSpecialItem() is null)
                while (m_StepType != StepType.Clear)
                    yield return Wait.Frame;
        }
    }

    /// <summary>The first cell with a special piece that can be set off; null when there is none.</summary>
    public Board? GetSpecialItem() =>
        m_ListBoard.Find(static cell =>
            cell.m_Item
                is LineXItem
                    or LineYItem
                    or LineCItem
                    or BombItem
                    or RainbowItem
                    or BonusCrossItem
                    or BonusBombItem
            && !cell.m_ItemBrusting
            && IsUnshielded(cell)
        );

    private IEnumerator<Wait> Co_SpendMoves(int movesLeft)
    {
        while (movesLeft > 0)
        {
            if (GetNormalItemBoard() is { } cell)
            {
                Missions.ApplyOfBonusTime(--movesLeft);
                StartRoutine(CreateBonusItem(cell));
                yield return Wait.Seconds(0.1f);
            }
            // The bursts bring in new plain pieces. With nothing to burst, none will ever come.
            else if (CreateCnt > 0 || GetSpecialItem() is not null)
                yield return Wait.For(StartRoutine(Co_AllBrustSpecialPiece()));
            else
                yield break;
        }
    }
}
