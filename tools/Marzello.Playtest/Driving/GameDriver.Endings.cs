namespace Marzello.Playtest.Driving;

// Short cuts to the end of a stage, for what comes after it.
public sealed partial class GameDriver
{
    /// <summary>Enters a stage from the map, as its node does, and waits for the goal popup.</summary>
    public MissionPop EnterStage(int stage)
    {
        Manager.SetGameState(GAMESTATE.ThreeMatch);
        Manager.GameStart(stage);
        return WaitFor<MissionPop>();
    }

    /// <summary>Declares the stage in play cleared, with exactly the score that earns so many stars.</summary>
    public void WinWith(int stars)
    {
        PopupStack.Init();
        var stage = Match.m_CSD;
        Match.GameScore = (int)(
            stars switch
            {
                1 => stage.scoreStar2 - 1,
                2 => stage.scoreStar2,
                _ => stage.scoreStar3,
            }
        );
        Match.SetMatchState(MatchState.GameClear);
    }

    /// <summary>Declares the stage in play lost.</summary>
    public void LoseBy(FailType reason)
    {
        PopupStack.Init();
        if (reason == FailType.Limit_Move)
            Match.m_CSD.limit_Move = 0;
        Missions.m_FailType = reason;
        Match.SetMatchState(MatchState.GameFail);
    }
}
