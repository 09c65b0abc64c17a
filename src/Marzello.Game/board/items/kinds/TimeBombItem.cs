namespace Marzello.Game.Boards;

/// <summary>Counts down with each move, and loses the stage if it is still there at 0.</summary>
public sealed partial class TimeBombItem : CountedItem<TimeBombItem>
{
    private const int WarningCount = 5;

    /// <summary>The moves that are left. Setting it to a low count sounds the warning.</summary>
    public int m_TimeBombCnt
    {
        get => m_Value;
        set
        {
            ShowCount(m_Value = value);
            if (value > WarningCount)
                return;
            Throb();
            Play(Sounds.TimeBombTicking);
        }
    }

    public override void Init(Board board, ItemType type, ColorType color, int val = 0, bool copy = false)
    {
        base.Init(board, type, color, copy ? val : m_MatchMgr.m_CSD.TimeBomb_FirstCount);
        ShowCount(m_Value);
    }

    public void SwitchingApply() => m_TimeBombCnt--;

    public override void Brust(Action Complete)
    {
        ShowDefaultBurst();
        m_EffectMgr.TimeBombEffect(m_Board.GetBoardPos(), ColorIndex);
        Play(Sounds.TimeBombDestroy);
        Complete();
    }

    protected override void ReportGoals() => Report(MissionType.OrderS, MissionKind.TimeBomb);

    protected override void OnEnable()
    {
        base.OnEnable();
        MatchManager.SwitchingApply += SwitchingApply;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MatchManager.SwitchingApply -= SwitchingApply;
    }
}
