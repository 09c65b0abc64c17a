namespace Marzello.Playtest.Playing;

public enum BotKind
{
    Greedy,
    Random,
}

/// <summary>A player. It sees what a person would see, and has random numbers of its own.</summary>
public abstract class Bot(int seed)
{
    /// <summary>A jump costs no move and can fill the next monster, so a bot could go on jumping for ever.</summary>
    public const int MostJumpsInARow = 5;

    /// <summary>Keeps the bot's numbers apart from those of the game with the same seed.</summary>
    private const long OwnStream = 1L << 40;

    private int jumpsInARow;

    protected Rng Whim { get; } = new(OwnStream + seed);

    public static Bot Create(BotKind kind, int seed) =>
        kind == BotKind.Greedy ? new GreedyBot(seed) : new RandomBot(seed);

    /// <summary>Null when there is no move.</summary>
    public Move? Choose(MatchManager match)
    {
        var moves = Move.AllOn(match);
        if (jumpsInARow >= MostJumpsInARow)
            moves.RemoveAll(move => move.Kind == MoveKind.Jump);
        if (moves.Count == 0)
            return null;
        var chosen = Pick(match, moves);
        jumpsInARow = chosen.Kind == MoveKind.Jump ? jumpsInARow + 1 : 0;
        return chosen;
    }

    protected abstract Move Pick(MatchManager match, List<Move> moves);
}

/// <summary>Makes any move that is possible.</summary>
public sealed class RandomBot(int seed) : Bot(seed)
{
    protected override Move Pick(MatchManager match, List<Move> moves) => moves[Whim.Range(0, moves.Count)];
}
