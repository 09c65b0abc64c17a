namespace Marzello.Playtest.Playing;

public enum Outcome
{
    Cleared,
    Failed,

    /// <summary>The game neither came back to the player nor ended.</summary>
    Stuck,
}

/// <summary>How one attempt at a stage went.</summary>
public sealed record AttemptResult
{
    public required Outcome Outcome { get; init; }

    /// <summary>None unless the attempt failed.</summary>
    public required FailType LostBy { get; init; }

    public required int MovesUsed { get; init; }

    /// <summary>At the very end, so with what bonus time made of the moves left.</summary>
    public required int Score { get; init; }

    /// <summary>What the result would award: none unless the stage was cleared.</summary>
    public required int Stars { get; init; }

    /// <summary>At the moment the goals were met, or the stage was lost.</summary>
    public required int ScoreBeforeBonus { get; init; }

    /// <summary>The highest that the combo counter stood, as the achievements read it.</summary>
    public required int BestCombo { get; init; }

    /// <summary>What each goal still wanted, in the stage's order.</summary>
    public required IReadOnlyList<int> GoalsLeft { get; init; }

    public required long Frames { get; init; }

    /// <summary>Exceptions, error lines and broken invariants.</summary>
    public required IReadOnlyList<string> Errors { get; init; }

    /// <summary>For a stuck attempt, what the game was waiting for.</summary>
    public string? StuckOn { get; init; }

    public bool Cleared => Outcome == Outcome.Cleared;

    public bool ClearedWithin(int moves) => Cleared && MovesUsed <= moves;
}
