namespace Marzello.Playtest.Playing;

/// <summary>Makes the move whose first burst does most for the goals. It does not foresee cascades.</summary>
public sealed class GreedyBot(int seed) : Bot(seed)
{
    /// <summary>Only decides between moves of much the same worth.</summary>
    private const float Indecision = 0.2f;

    protected override Move Pick(MatchManager match, List<Move> moves)
    {
        // A jump is free, so it always comes first.
        if (moves.Exists(move => move.Kind == MoveKind.Jump))
            moves.RemoveAll(move => move.Kind != MoveKind.Jump);
        var appraisal = new Appraisal(match);
        return moves.MaxBy(move => appraisal.Of(new Forecast(match, move)) + Whim.Value * Indecision);
    }
}
