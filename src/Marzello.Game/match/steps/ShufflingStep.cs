namespace Marzello.Game.Match;

/// <summary>No move is left. The reshuffle passes on when it is over.</summary>
public sealed class ShufflingStep : BaseStep
{
    public override void Step_Play() => MatchMgr.SetMatchState(MatchState.Shuffling);
}
