namespace Marzello.Playtest.Playing;

/// <summary>A player's rough idea of what a move hits and makes before anything falls.</summary>
public sealed partial class Forecast
{
    private readonly MatchManager match;

    public Forecast(MatchManager match, Move move)
    {
        (this.match, Move) = (match, move);
        if (move.Kind == MoveKind.Line)
        {
            FollowLine(move);
            FollowLine(move.Reversed);
        }
        else if (move.Kind == MoveKind.Combination)
            Combine(move.From.m_Item!, move.To.m_Item!);
        else
            Strike(move.To.GetBoardAround(1, false), move.From.m_IsJamBoard || move.To.m_IsJamBoard);
    }

    public Move Move { get; }

    /// <summary>The cells that are hit directly.</summary>
    public List<Board> Hit { get; } = [];

    /// <summary>The cells among them that jam spreads to.</summary>
    public HashSet<Board> Jammed { get; } = [];

    /// <summary>The special pieces that the move earns, and where.</summary>
    public List<(ItemType Kind, Board Cell)> Earned { get; } = [];

    /// <summary>Pieces that a jelly monster eats.</summary>
    public int Eaten { get; private set; }

    /// <summary>Hits that find their own targets, as a butterfly's does.</summary>
    public int HomingHits { get; private set; }

    /// <summary>The piece that stands on a cell once the swap is made.</summary>
    public Item? PieceOn(Board cell) =>
        Move.Kind != MoveKind.Line ? cell.m_Item
        : cell == Move.From ? Move.To.m_Item
        : cell == Move.To ? Move.From.m_Item
        : cell.m_Item;

    private void FollowLine(Move move)
    {
        if (!move.From.IsNowItemMatch)
            return;
        List<Board> line = [.. match.GetPossibleMatch(move.To, move.From.m_Item!.m_Color, move.EntrySide)];
        if (line.Count == 0)
            return;
        if (PieceEarnedBy(line, move.To) is { } kind)
            Earned.Add((kind, move.To));
        line.Add(move.To);
        if (line.Exists(cell => PieceOn(cell) is JellyMon { m_IsFull: false }))
            Eaten += line.Count - 1;
        Strike(line, line.Exists(cell => cell.m_IsJamBoard));
    }

    private static ItemType? PieceEarnedBy(List<Board> line, Board start)
    {
        var (left, right) = (line.Count(cell => cell.X < start.X), line.Count(cell => cell.X > start.X));
        var (above, below) = (line.Count(cell => cell.Y < start.Y), line.Count(cell => cell.Y > start.Y));
        return (left + right, above + below) switch
        {
            (>= 4, _) or (_, >= 4) => ItemType.Rainbow,
            (>= 2, >= 2) => left * right + above * below == 0 ? ItemType.Bomb : ItemType.Line_C,
            (_, 3) => ItemType.Line_X,
            (3, _) => ItemType.Line_Y,
            _ => null,
        };
    }

    private void Strike(IEnumerable<Board> cells, bool spreadsJam)
    {
        foreach (var cell in cells)
        {
            if (spreadsJam && !cell.m_IsJamBoard && cell.IsJamPanelPossible)
                Jammed.Add(cell);
            if (Hit.Contains(cell))
                continue;
            Hit.Add(cell);
            if (cell.IsPanelItemBrust && PieceOn(cell) is { } piece)
                SetOff(piece.m_ItemType, cell, spreadsJam || cell.m_IsJamBoard);
        }
    }
}
