namespace Marzello.Game.Match;

/// <summary>Notes a time bomb that has run out. The bombs count down by themselves, with each move.</summary>
public sealed class TimeBombStep : BaseStep
{
    public override void Step_Play()
    {
        if (SpecialItmeStep_Before())
            return;
        var board = MatchMgr.m_ListBoard.Find(static cell => cell.m_Item is TimeBombItem { m_Value: <= 0 });
        if (board is not null)
            (MissionMgr.IsTimeBombOver, MissionMgr.TimeBombOver) = (true, board.m_Item);
        MatchMgr.SetStep(StepType.IceCream);
    }
}
