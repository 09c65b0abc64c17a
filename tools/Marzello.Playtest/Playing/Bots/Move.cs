/*
 * Lists what a player can do on the current board and carries out the choice. AllOn walks the
 * cells, adding jumps itself and leaving swaps to AddSwaps, and Make turns a move into taps or a
 * drag through GameDriver. A move holds references to live cells, so it describes the board only
 * until that board changes.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Playtest.Playing;

public enum MoveKind
{
    /// <summary>
    /// The piece of From completes a match at To.
    /// </summary>
    Line,
    Combination,

    /// <summary>A full jelly monster's jump, which costs no move.</summary>
    Jump,
}

/// <summary>Something that the player can do with the piece of one cell.</summary>
public readonly record struct Move(MoveKind Kind, Board From, Board To)
{
    /// <summary>
    /// Each way is paired with its opposite: a piece that goes up enters the upper neighbour from
    /// its bottom side.
    /// </summary>
    private static readonly (SQR_DIR Way, SQR_DIR From)[] Ways =
    [
        (SQR_DIR.TOP, SQR_DIR.BOTTOM),
        (SQR_DIR.BOTTOM, SQR_DIR.TOP),
        (SQR_DIR.LEFT, SQR_DIR.RIGHT),
        (SQR_DIR.RIGHT, SQR_DIR.LEFT),
    ];

    /// <summary>The side of <see cref="To"/> on which <see cref="From"/> lies.</summary>
    public SQR_DIR EntrySide =>
        From.X < To.X ? SQR_DIR.LEFT
        : From.X > To.X ? SQR_DIR.RIGHT
        : From.Y < To.Y ? SQR_DIR.TOP
        : SQR_DIR.BOTTOM;

    /// <summary>
    /// The same swap as seen by the other piece, which lets Forecast follow the line at each end.
    /// </summary>
    public Move Reversed => this with { From = To, To = From };

    public static List<Move> AllOn(MatchManager match)
    {
        var moves = new List<Move>();
        foreach (var cell in match.m_ListBoard)
        {
            // Monsters are no targets, which also keeps a monster from jumping onto itself.
            if (cell.m_Item is JellyMon { m_IsFull: true })
                moves.AddRange(
                    from target in match.m_ListBoard
                    where target.m_Item is not (null or JellyMon)
                    select new Move(MoveKind.Jump, cell, target)
                );
            if (cell.IsNowItemSwitch)
                AddSwaps(match, cell, moves);
        }
        return moves;
    }

    public void Make()
    {
        if (Kind == MoveKind.Jump)
        {
            // The monster is tapped first, then its target.
            GameDriver.TapPiece(From);
            GameDriver.TapPiece(To);
        }
        else
            GameDriver.DragPiece(From, To);
    }

    private static void AddSwaps(MatchManager match, Board cell, List<Move> moves)
    {
        foreach (var (way, from) in Ways)
        {
            if (cell[way] is not { } neighbour)
                continue;
            // Combinations are tested first, so a pair that could also make a line is listed once
            // from this cell, as a combination. The line test covers only this cell's piece; the
            // neighbour's own match is found when the loop reaches the neighbour.
            if (match.IsPossibleCombin(cell, neighbour))
                moves.Add(new Move(MoveKind.Combination, cell, neighbour));
            else if (cell.IsNowItemMatch && match.IsPossibleMatch(neighbour, cell.m_Item!.m_Color, from))
                moves.Add(new Move(MoveKind.Line, cell, neighbour));
        }
    }
}
