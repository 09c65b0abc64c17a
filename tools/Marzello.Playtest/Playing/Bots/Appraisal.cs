namespace Marzello.Playtest.Playing;

/// <summary>What the moves on a board are worth. The unit is one plain piece that no goal wants.</summary>
public sealed partial class Appraisal
{
    /// <summary>One step of a goal that takes aim: a layer, an obstacle, a cell of jam.</summary>
    private const float Target = 10;
    private const float WantedColor = 4;

    /// <summary>Something that no goal counts, but that is in the way.</summary>
    private const float Obstacle = 3;
    private const float Meal = 3;

    /// <summary>A burst beside a target stirs the pieces that could hit it next.</summary>
    private const float NearTarget = 1.5f;

    private readonly MatchManager match;
    private readonly HashSet<MissionKind> wanted;

    /// <summary>For each cell, what a piece's leaving it is worth apart from the piece itself.</summary>
    private readonly float[] vacancy = new float[MatchDefine.CellCount];

    public Appraisal(MatchManager match)
    {
        this.match = match;
        wanted =
        [
            .. MissionManager.Instance.List_MsInfo_PC.Where(goal => goal.count > 0).Select(goal => goal.kind),
        ];
        var targets = match.m_ListBoard.FindAll(IsTarget);
        foreach (var cell in match.m_ListBoard)
            vacancy[cell.Index] = WorthOfFall(cell) + NearTarget / DistanceToNearest(cell, targets);
    }

    public float Of(Forecast forecast)
    {
        var worth = forecast.Eaten * Meal + forecast.HomingHits * Target;
        if (wanted.Contains(MissionKind.Jam))
            worth += forecast.Jammed.Count * Target;

        var shaken = new HashSet<Board>(forecast.Hit);
        foreach (var cell in forecast.Hit)
        {
            var piece = cell.IsPanelItemBrust ? forecast.PieceOn(cell) : null;
            worth += WorthOfLayers(cell, neighbourColor: null);
            if (piece is not { m_Brust: true })
                continue;
            worth += WorthOfPiece(piece) + vacancy[cell.Index];
            foreach (var neighbour in Neighbours(cell))
                if (shaken.Add(neighbour))
                    worth += WorthOfShaking(neighbour, forecast.PieceOn(neighbour), piece.m_Color);
        }
        return worth + WorthOfSpecials(forecast) + WorthOfCarryingFood(forecast.Move);
    }

    private float WorthOfShaking(Board cell, Item? piece, ColorType color) =>
        piece is { ArountBrust: true } && cell.IsPanelItemBrust
            ? WorthOfPiece(piece)
            : WorthOfLayers(cell, color);

    private bool IsTarget(Board cell) =>
        WorthOfLayers(cell, neighbourColor: null) >= Target
        || (cell.m_Item is { } piece && WorthOfPiece(piece) >= Target)
        || (wanted.Contains(MissionKind.Jam) && !cell.m_IsJamBoard && cell.IsJamPanelPossible);

    /// <summary>At least 1; infinite without targets.</summary>
    private static float DistanceToNearest(Board cell, List<Board> targets)
    {
        var nearest = float.PositiveInfinity;
        foreach (var target in targets)
            nearest = Math.Min(nearest, Math.Abs(target.X - cell.X) + Math.Abs(target.Y - cell.Y));
        return Math.Max(nearest, 1);
    }

    private static IEnumerable<Board> Neighbours(Board cell) =>
        new[] { cell.Top, cell.Bottom, cell.Left, cell.Right }.OfType<Board>();
}
