namespace Marzello.Game.Match;

/// <summary>What a continue gives. Running out of moves offers more each time within one attempt.</summary>
public static class ContinueTypes
{
    public const int Moves = 0;
    public const int MovesAndBomb = 1;
    public const int MovesBombAndRainbow = 2;

    /// <summary>After a time bomb went off: more time on every bomb.</summary>
    public const int TimeBomb = 5;

    /// <summary>More moves, and more time on every bomb. No loss offers it.</summary>
    public const int MovesAndTime = 6;
}
