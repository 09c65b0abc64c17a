namespace Marzello.Game.Match;

// The move counter, which is the stage record's own limit.
public sealed partial class MissionManager
{
    private const int WarnAtMoves = 5;

    public MoveAddType m_MoveAddtype;

    /// <summary>The truck has brought its extra moves, which it does once in a stage.</summary>
    public bool TruckStat_Used;

    /// <summary>Why moves were added.</summary>
    public enum MoveAddType
    {
        /// <summary>Easing, or the reward box.</summary>
        None = 0,
        Continue = 1,
        TruckStat = 2,

        /// <summary>The video offered with the goals.</summary>
        Post = 3,
    }

    public void MoveLimitInit()
    {
        ShowMoves();
        TruckStat_Used = false;
    }

    /// <summary>Uses one move.</summary>
    public void MoveLimitApply()
    {
        if (CSD.limit_Move <= 0)
            return;
        CSD.limit_Move--;
        ShowMoves();
        if (CSD.limit_Move == WarnAtMoves)
            MatchUI.MoveWarning();
        if (CSD.limit_Move == 1 && !TruckStat_Used)
        {
            TruckStat_Used = true;
            StartRoutine(MatchUI.FoodTruck_CutScene(TruckAbilityType.MovePlus));
        }
    }

    public void MoveAddCnt(MoveAddType type, int add)
    {
        m_MoveAddtype = type;
        CSD.limit_Move += add;
        ShowMoves();
    }

    /// <summary>Shows a number of moves and leaves the counter as it is.</summary>
    public void ApplyOfBonusTime(int remainmove) => MatchUI.MoveLimitSetting(remainmove);

    private void ShowMoves() => MatchUI.MoveLimitSetting(CSD.limit_Move);
}
