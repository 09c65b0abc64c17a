namespace Marzello.Game.Abilities;

/// <summary>A piece as it was when an ability chose it. Its pooled object may be another piece a moment later.</summary>
internal sealed class ChosenPiece(Item piece)
{
    private readonly int serial = piece.Serial;

    /// <summary>The piece, as long as it is the same one and lies in a cell.</summary>
    public Item? Piece => piece.m_Board.Holds(piece, serial) ? piece : null;
}
