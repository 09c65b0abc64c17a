namespace Marzello.Playtest.Playing;

/// <summary>What must hold whenever the board is at rest. Each check gives the faults that it finds.</summary>
public static class Invariants
{
    /// <summary>World units.</summary>
    private const float PlaceTolerance = 0.02f;

    /// <summary>A piece that has just landed is still bouncing, down to 0.8 of its size.</summary>
    private const float SmallestScale = 0.7f;

    public static IEnumerable<string> OfBoard(MatchManager match)
    {
        foreach (var cell in match.m_ListBoard)
            if ((BusyFlag(cell) ?? PieceFault(cell)) is { } fault)
                yield return $"{StageGrid.Name(cell.Index)}: {fault}";
    }

    /// <summary>Also what holds only once everything in flight has landed and every effect has played out.</summary>
    public static IEnumerable<string> OfStageEnd(MatchManager match)
    {
        var missions = MissionManager.Instance;
        var behind =
            from goal in missions.List_MsInfo_PC.Zip(missions.List_MsInfo_UI)
            where goal.First.count != goal.Second.count
            select $"the goal {goal.First.kind} shows {goal.Second.count} instead of {goal.First.count}";
        var strays =
            from node in match.GameField.Children
            where node.IsActive
            let piece = node.Get<Item>()
            where piece is not null && piece.m_Board?.m_Item != piece
            select $"a {piece.m_ItemType} piece shows, but belongs to no cell";

        // Each effect gives itself back within seconds, so one that is still out has lost its timer.
        var unreturned =
            from effect in match.GameField.FindAll<BaseRestore>()
            where effect.Node.ActiveSelf
            select $"a {effect.GetType().Name} is still out of its pool";
        return behind.Concat(OfBoard(match)).Concat(strays).Concat(unreturned.Distinct());
    }

    /// <summary>What the game is busy with, for the report of a stuck attempt.</summary>
    public static string Describe(MatchManager match)
    {
        var busy =
            from cell in match.m_ListBoard
            where BusyFlag(cell) is not null
            select $"{StageGrid.Name(cell.Index)} with {cell.m_Item?.m_ItemType}: {BusyFlag(cell)}";
        var ability = match.SpecialEffect ? ", an ability runs" : "";
        return string.Join(
            "; ",
            busy.Take(6).Prepend($"state {match.m_MatchState}, step {match.m_StepType}{ability}")
        );
    }

    private static string? BusyFlag(Board cell) =>
        cell switch
        {
            { m_ItemBrusting: true } => "still bursting",
            { m_DropAnim: true } => "still falling",
            { m_PanelBrusting: true } or { m_PanelBrusting_Ctn: not 0 } => "a layer hit is still open",
            { m_isMatchBrust: true } => "still marked as matched",
            { m_NextItemType: not ItemType.None } => $"still waits for a {cell.m_NextItemType} piece",
            _ => null,
        };

    private static string? PieceFault(Board cell) =>
        cell.m_Item switch
        {
            null => null,
            var piece when piece.m_Board != cell => $"its {piece.m_ItemType} piece belongs to another cell",
            var piece when !cell.IsPanelItemExist => $"its {piece.m_ItemType} piece stands in a block",
            var piece when IsHidden(piece) => $"its {piece.m_ItemType} piece is hidden",
            var piece
                when Vector2.Distance(piece.Node.Position.XY(), cell.GetBoardPos().XY()) > PlaceTolerance =>
                $"its {piece.m_ItemType} piece stands elsewhere",
            _ => null,
        };

    private static bool IsHidden(Item piece) =>
        !piece.m_SpriteRender.Node.IsActive
        || piece.m_SpriteRender.Color.A < 1
        || Math.Min(piece.Node.Scale.X, piece.Node.Scale.Y) < SmallestScale;
}
