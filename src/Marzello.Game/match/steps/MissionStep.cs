namespace Marzello.Game.Match;

/// <summary>Decides between another cascade, the win, the loss and the player's next turn.</summary>
public sealed class MissionStep : BaseStep
{
    public override void Step_Play()
    {
        isItemStep = false;
        if (MatchMgr.m_ListBoard.Exists(static cell => cell.m_MatchingCheck))
            MatchMgr.SetStep(StepType.Matching);
        else if (MissionMgr.CheckMissionClear())
            MatchMgr.SetStep(StepType.Clear);
        else if (MissionMgr.CheckMissionFail())
            MissionMgr.StartRoutine(MissionMgr.MissionFailAnimation(() => MatchMgr.SetStep(StepType.Fail)));
        else
            MatchMgr.SetStep(StepType.Wait);
    }
}
