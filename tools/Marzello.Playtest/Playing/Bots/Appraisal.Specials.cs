/*
 * Scores the part of a move that concerns special pieces, as one term of the sum that Of builds. A
 * swap that carries out a wanted combination gets a flat worth; otherwise the pieces earned, the
 * pieces set off and the approach of partners are added up. The goals still open, held in wanted,
 * decide whether a piece should be spent or kept, and the Combinations table links each
 * combination goal to the families it needs.
 */
namespace Marzello.Playtest.Playing;

// What making, spending and combining special pieces is worth.
public sealed partial class Appraisal
{
    /// <summary>One special piece that a goal counts.</summary>
    private const float WantedSpecial = 30;
    private const float WantedCombination = 150;

    /// <summary>The two families of special piece that each combination goal takes.</summary>
    private static readonly (MissionKind Goal, MissionKind First, MissionKind Second)[] Combinations =
    [
        (MissionKind.Line_Line, MissionKind.Line, MissionKind.Line),
        (MissionKind.Cross_Line, MissionKind.Cross, MissionKind.Line),
        (MissionKind.Cross_Cross, MissionKind.Cross, MissionKind.Cross),
        (MissionKind.Bomb_Line, MissionKind.Bomb, MissionKind.Line),
        (MissionKind.Bomb_Cross, MissionKind.Bomb, MissionKind.Cross),
        (MissionKind.Bomb_Bomb, MissionKind.Bomb, MissionKind.Bomb),
        (MissionKind.Rainbow_Line, MissionKind.Rainbow, MissionKind.Line),
        (MissionKind.Rainbow_Cross, MissionKind.Rainbow, MissionKind.Cross),
        (MissionKind.Rainbow_Bomb, MissionKind.Rainbow, MissionKind.Bomb),
        (MissionKind.Rainbow_Rainbow, MissionKind.Rainbow, MissionKind.Rainbow),
    ];

    private float WorthOfSpecials(Forecast forecast)
    {
        // Returning early keeps the penalty in WorthOfSpending from counting against the very swap
        // that the two pieces were saved for.
        var move = forecast.Move;
        if (
            move.Kind == MoveKind.Combination
            && IsWantedPair(move.From.m_Item!.m_ItemType, move.To.m_Item!.m_ItemType)
        )
            return WantedCombination;

        var worth = 0f;
        // A new Bomb that a goal wants promises 30 + 18 = 48; a partner three cells away adds 30 /
        // 3 = 10, and no partner adds 0.
        foreach (var (kind, cell) in forecast.Earned)
            worth += Promise(kind) + Courtship(kind, cell, forecast);
        // A piece counts as spent only where the layers on its cell let the hit through to it.
        foreach (var cell in forecast.Hit)
            if (cell.IsPanelItemBrust && forecast.PieceOn(cell)?.m_ItemType is { } kind)
                worth += WorthOfSpending(kind);
        // Either of the two swapped pieces may be the saved one, so both directions are scored.
        // Moving from three cells to two from a partner gives 15 - 10 = 5; moving away gives a
        // negative worth.
        if (move.Kind == MoveKind.Line)
            worth += WorthOfSteering(move, forecast) + WorthOfSteering(move.Reversed, forecast);
        return worth;
    }

    /// <summary>What a new special piece is expected to bring later.</summary>
    private float Promise(ItemType kind) =>
        (wanted.Contains(FamilyOf(kind)) || IsSaved(kind) ? WantedSpecial : 0)
        + kind switch
        {
            ItemType.Rainbow => 3.5f * Target,
            ItemType.Bomb => 1.8f * Target,
            _ => 1.3f * Target,
        };

    /// <summary>
    /// The order matters: a goal that counts the kind itself outranks saving it for a combination.
    /// A saved piece that goes off alone costs 60.
    /// </summary>
    private float WorthOfSpending(ItemType kind) =>
        wanted.Contains(FamilyOf(kind)) ? WantedSpecial
        : IsSaved(kind) ? -2 * WantedSpecial
        : 0;

    /// <summary>A swap that brings the two halves of a wanted combination closer.</summary>
    private float WorthOfSteering(Move move, Forecast forecast) =>
        move.From.m_Item!.m_ItemType is var kind && IsSaved(kind) && !forecast.Hit.Contains(move.To)
            ? Courtship(kind, move.To, forecast, move.From) - Courtship(kind, move.From, forecast, move.From)
            : 0;

    /// <summary>How close a piece on a cell is to a partner for a wanted combination.</summary>
    private float Courtship(ItemType kind, Board cell, Forecast forecast, Board? own = null) =>
        WantedSpecial
        / DistanceToNearest(
            cell,
            match.m_ListBoard.FindAll(other =>
                other != own
                && other.m_Item is { } partner
                && IsWantedPair(kind, partner.m_ItemType)
                && !forecast.Hit.Contains(other)
            )
        );

    /// <summary>A goal wants it combined, so it must not go off alone.</summary>
    private bool IsSaved(ItemType kind) =>
        FamilyOf(kind) is not MissionKind.None and var family
        && Combinations.Any(pair =>
            wanted.Contains(pair.Goal) && (pair.First == family || pair.Second == family)
        );

    /// <summary>
    /// The table lists each pair once, so both orders are compared. A kind without a family gives
    /// None, which no row contains.
    /// </summary>
    private bool IsWantedPair(ItemType one, ItemType other)
    {
        var families = (FamilyOf(one), FamilyOf(other));
        foreach (var (goal, first, second) in Combinations)
            if ((families == (first, second) || families == (second, first)) && wanted.Contains(goal))
                return true;
        return false;
    }

    /// <summary>
    /// Line_X and Line_Y share a family, so one of each also makes a Line_Line pair.
    /// </summary>
    private static MissionKind FamilyOf(ItemType kind) =>
        kind switch
        {
            ItemType.Line_X or ItemType.Line_Y => MissionKind.Line,
            ItemType.Line_C => MissionKind.Cross,
            ItemType.Bomb => MissionKind.Bomb,
            ItemType.Rainbow => MissionKind.Rainbow,
            _ => MissionKind.None,
        };
}
