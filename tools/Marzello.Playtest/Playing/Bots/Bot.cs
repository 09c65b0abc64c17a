namespace Marzello.Playtest.Playing;

public enum BotKind
{
    Greedy,
    Random,
}

/// <summary>A player. It sees what a person would see, and has random numbers of its own.</summary>
public abstract class Bot(int seed)
{
    /// <summary>Keeps the bot's numbers apart from those of the game with the same seed.</summary>
    private const long OwnStream = 1L << 40;

    protected Rng Whim { get; } = new(OwnStream + seed);

    public static Bot Create(BotKind kind, int seed) =>
        kind == BotKind.Greedy ? new GreedyBot(seed) : new RandomBot(seed);

    /// <summary>Null when there is no move.</summary>
    public Move? Choose(MatchManager match) => Move.AllOn(match) is [_, ..] moves ? Pick(match, moves) : null;

    protected abstract Move Pick(MatchManager match, List<Move> moves);
}

/// <summary>Makes any move that is possible.</summary>
public sealed class RandomBot(int seed) : Bot(seed)
{
    protected override Move Pick(MatchManager match, List<Move> moves) => moves[Whim.Range(0, moves.Count)];
}
