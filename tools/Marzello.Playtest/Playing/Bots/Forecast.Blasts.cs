/*
 * Estimates which cells go off when special pieces burst, alone or as a swapped pair. The
 * constructor calls Combine for a combination, and Strike calls SetOff for the piece on each cell
 * it newly hits, so one blast can set off the next. SetOff leads back to Strike through
 * StrikeAround, and this chain ends because Strike passes over cells already in Hit. Blasts whose
 * targets cannot be known are only counted, in HomingHits.
 */
namespace Marzello.Playtest.Playing;

// The reach of special pieces, alone and combined.
public sealed partial class Forecast
{
    private const int GhostBombs = 3;

    /// <summary>What a blast in an unknown place is taken to be worth, in hits that find a target.</summary>
    private const int HitsOfStrayBlast = 2;

    /// <summary>
    /// A kind that no branch names adds nothing, so Strike can pass in plain pieces too.
    /// </summary>
    private void SetOff(ItemType kind, Board centre, bool spreadsJam)
    {
        // One butterfly adds 1 to HomingHits, while a ghost or a rainbow adds 3 * 2 = 6.
        if (kind == ItemType.Butterfly)
            HomingHits++;
        else if (kind is ItemType.Ghost or ItemType.Rainbow)
            HomingHits += GhostBombs * HitsOfStrayBlast;
        else if (
            kind is (>= ItemType.Line_X and <= ItemType.Bomb) or ItemType.BonusBomb or ItemType.BonusCross
        )
            StrikeAround(centre, spreadsJam, (dx, dy) => Reaches(kind, dx, dy));
    }

    private void Combine(Item pressed, Item partner)
    {
        var centre = Move.To;
        var spreadsJam = Move.From.m_IsJamBoard || centre.m_IsJamBoard;
        // Both cells count as hit before any blast, so Strike does not set the two pieces off
        // again by themselves. Jam can still reach them, as Strike looks at jam first.
        Hit.AddRange(Move.From, centre);
        // On equal rank the pressed piece is the strong one. The cases below rely on this order
        // and name the stronger kind first.
        var (strong, weak) = Rank(pressed) >= Rank(partner) ? (pressed, partner) : (partner, pressed);
        switch (strong.m_ItemType, weak.m_ItemType)
        {
            case (ItemType.Ghost, var other):
                SetOff(ItemType.Ghost, centre, spreadsJam);
                // The partner goes off from the cell it stands on now, which need not be the
                // centre.
                SetOff(other, weak.m_Board, spreadsJam);
                break;
            case (ItemType.Rainbow, ItemType.Rainbow):
                Strike(match.m_ListBoard, spreadsJam);
                break;
            case (ItemType.Rainbow, var other):
                // An empty cell gives null here, which equals no colour, so it is left out.
                var ofColor = match.m_ListBoard.FindAll(cell => cell.m_Item?.m_Color == weak.m_Color);
                Strike(ofColor, spreadsJam);
                // Each cell acts as if it held the partner's kind, and spreads jam only if it has
                // jam itself. With a plain partner this step adds nothing.
                ofColor.ForEach(cell => SetOff(other, cell, cell.m_IsJamBoard));
                break;
            case (ItemType.Butterfly, _):
                HomingHits += 1 + HitsOfStrayBlast;
                break;
            case (ItemType.Bomb, ItemType.Bomb):
                // A square of 7 by 7 cells.
                StrikeAround(centre, spreadsJam, (dx, dy) => Math.Max(dx, dy) <= 3);
                break;
            case (ItemType.Bomb, ItemType.Line_C):
                // Both diagonals, three cells wide: distances 4 and 3 are in reach, 4 and 2 are
                // not.
                StrikeAround(centre, spreadsJam, (dx, dy) => Math.Abs(dx - dy) <= 1);
                break;
            case (ItemType.Bomb, _):
                // Three rows and three columns through the centre.
                StrikeAround(centre, spreadsJam, (dx, dy) => Math.Min(dx, dy) <= 1);
                break;
            case var (kind, _):
                // The product is 0 just on the centre's row and column, so two straight lines make
                // a cross. A strong Line_C adds both diagonals.
                StrikeAround(centre, spreadsJam, (dx, dy) =>
                    dx * dy == 0 || (kind == ItemType.Line_C && dx == dy)
                );
                break;
        }
    }

    /// <summary>The special kinds are numbered from weak to strong, except for the rainbow and the ghost.</summary>
    private static int Rank(Item piece) =>
        piece.m_ItemType switch
        {
            ItemType.Ghost => int.MaxValue,
            ItemType.Rainbow => (int)ItemType.CondItem_Last,
            < ItemType.CondItem_Last and var kind => (int)kind,
            _ => 0,
        };

    /// <summary>
    /// Distances have no sign, so each shape is symmetrical about the centre. The bomb's is a
    /// diamond of 13 cells: 1 + 4 + 8. The last arm, which serves BonusCross, takes the four
    /// diagonal neighbours.
    /// </summary>
    private static bool Reaches(ItemType kind, int dx, int dy) =>
        kind switch
        {
            ItemType.Line_X => dy == 0,
            ItemType.Line_Y => dx == 0,
            ItemType.Line_C => dx == dy,
            ItemType.Bomb => dx + dy <= 2,
            ItemType.BonusBomb => dx + dy == 1,
            _ => dx == 1 && dy == 1,
        };

    /// <param name="reaches">Is given a cell's distances from the centre, both 0 or more.</param>
    private void StrikeAround(Board centre, bool spreadsJam, Func<int, int, bool> reaches) =>
        Strike(
            match.m_ListBoard.Where(cell =>
                reaches(Math.Abs(cell.X - centre.X), Math.Abs(cell.Y - centre.Y))
            ),
            spreadsJam
        );
}
