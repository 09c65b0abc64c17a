namespace Marzello.Game.Match;

/// <summary>The goals are met. Bonus time comes back here after each of its cascades.</summary>
public sealed class ClearStep : BaseStep
{
    public override void Step_Play()
    {
        if (MatchMgr.m_MatchState == MatchState.Playing)
            MatchMgr.SetMatchState(MatchState.BonusTime);
    }
}
