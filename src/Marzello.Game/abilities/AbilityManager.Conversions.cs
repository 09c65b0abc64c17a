namespace Marzello.Game.Abilities;

// A rainbow swapped with a special piece: sparks hop over the pieces of that colour and make them special too.
public sealed partial class AbilityManager
{
    private const double TargetsPerVisitor = 10;
    private const int MostVisitors = 5;
    private const float HopSeconds = 0.16f;
    private const float ChainSeconds = 0.05f;

    /// <summary>Each piece becomes a row or a column piece at random.</summary>
    public void Ability_RainbowLine(Board board) =>
        StartRoutine(Co_Ability_RainBowChangeItem(board, ItemType.Line_X));

    public void Ability_RainbowCross(Board board) =>
        StartRoutine(Co_Ability_RainBowChangeItem(board, ItemType.Line_C));

    public void Ability_RainbowBomb(Board board) =>
        StartRoutine(Co_Ability_RainBowChangeItem(board, ItemType.Bomb));

    public void Ability_RainbowButterfly(Board board) =>
        StartRoutine(Co_Ability_RainBowChangeItem(board, ItemType.Butterfly));

    /// <summary>
    /// Asked again at every step, since a cake's blast can take a target away in the meantime. A piece that is
    /// still landing in its cell counts.
    /// </summary>
    private static bool CanConvert(Board cell, ItemType type) =>
        cell is { m_Item: { } piece, m_ItemBrusting: false }
        && (
            piece is NormalItem
            || piece.m_ItemType == type
            || (type, piece.m_ItemType) is (ItemType.Line_X, ItemType.Line_Y)
        );

    private IEnumerator<Wait> Co_Ability_RainBowChangeItem(Board board, ItemType type)
    {
        var (partner, centre) = (PartnerOf(board), CombinationCell);
        var color = partner.m_Item!.m_Color;
        List<ChosenPiece> toBurst = [new(partner.m_Item)];
        HoldCascade();
        m_EffectMgr.BonusItemChangeEffect(centre.GetBoardPos());
        Play(Sounds.Ch2);
        yield return Wait.Seconds(0.2f);

        var targets = m_MatchMgr
            .m_ListBoard.Where(cell =>
                cell != partner && CanConvert(cell, type) && cell.m_Item!.m_Color == color
            )
            .OrderBy(_ => Rng.Rules.Value)
            .ToList();
        var visitors = Math.Clamp(
            (int)Math.Round(targets.Count / TargetsPerVisitor, MidpointRounding.ToEven),
            1,
            MostVisitors
        );
        var share = targets.Count / visitors;
        for (var i = 0; i < visitors - 1; i++)
            StartRoutine(RainbowChangeEffectVisit(targets.Slice(i * share, share), partner, type, centre));

        // The last visitor takes the remainder too, so it is the last to finish.
        yield return Wait.For(
            StartRoutine(RainbowChangeEffectVisit(targets[((visitors - 1) * share)..], partner, type, centre))
        );

        toBurst.AddRange(
            targets.Where(cell => cell.IsItemExist).Select(cell => new ChosenPiece(cell.m_Item!))
        );
        yield return Wait.Seconds(0.7f);

        // A piece that another ability is bursting already still passes the hit on to the layer under it.
        foreach (var (place, chosen) in toBurst.Index())
        {
            if (chosen.Piece?.m_Board is { } cell)
                AimedHit(cell, place * ChainSeconds);
        }
        ReleaseCascade();
        yield return Wait.Frame;
    }

    /// <param name="centre">The combination cell, whose jam spreads to each converted cell.</param>
    private static IEnumerator<Wait> RainbowChangeEffectVisit(
        List<Board> targetBoards,
        Board startBoard,
        ItemType type,
        Board centre
    )
    {
        var from = startBoard;
        foreach (var cell in targetBoards.Where(cell => CanConvert(cell, type)))
        {
            var hasArrived = false;
            m_EffectMgr
                .GetRainbowConvertEffect()
                .SetInfo(from, cell, HopSeconds, cell.m_Item!.m_Color, null, Arrive);
            yield return Wait.Until(() => hasArrived);
            from = cell;

            void Arrive()
            {
                hasArrived = true;
                RainbowChangeEffectArrived(cell, type, centre);
            }
        }
    }

    private static void RainbowChangeEffectArrived(Board targetBoard, ItemType type, Board centre)
    {
        if (!CanConvert(targetBoard, type))
            return;
        var kind = type == ItemType.Line_X && Rng.Rules.Range(0, 2) == 0 ? ItemType.Line_Y : type;
        targetBoard.GenItem(kind, targetBoard.m_Item!.m_Color);
        Play(Sounds.Tm);
        m_EffectMgr.ItemChangeEffect(targetBoard.GetBoardPos());
        SpreadJam(centre, targetBoard);
    }
}
