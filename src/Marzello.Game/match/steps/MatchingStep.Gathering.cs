namespace Marzello.Game.Match;

// The pieces of a match fly together: into the special piece that they earn, or into a hungry jelly monster.
public sealed partial class MatchingStep
{
    private const float SwellScale = 1.5f;
    private const float SwellSeconds = 0.1f;
    private const float TakeOffTime = 0.15f;

    /// <summary>How long a cell stays empty while the double of its piece flies.</summary>
    private const float GatherSeconds = 0.5f;

    private static readonly Vector3 InFront = new(0, 0, -1);

    /// <param name="bd">The cell whose shape earns a special piece; null for a line of three.</param>
    public void specialEffect(Board? bd, List<Board> list_b)
    {
        var monster = list_b.Select(static cell => cell.m_Item).OfType<JellyMon>().FirstOrDefault();
        if (monster is { m_IsFull: false })
            Feed(monster, list_b);
        else if (bd is not null)
            Merge(bd, list_b);
    }

    private void Feed(JellyMon monster, List<Board> match)
    {
        monster.Animation_play();
        var meal = match.FindAll(static cell => cell.IsNowItemDrop && cell.m_Item is not JellyMon);
        monster.m_EatCnt += meal.Count;
        Gather(meal, monster.Node.Position, flightSeconds: 0.22f, endScale: 0.5f, shrinkSeconds: 0.17f)
            .AppendInterval(0.05f);
    }

    private void Merge(Board home, List<Board> match)
    {
        var parts = match.FindAll(static cell =>
            cell.IsNowItemDrop && cell.m_Item is NormalItem or JellyBearItem or ChameleonItem
        );
        var target = home.m_Item!.Node.Position + InFront;
        Gather(parts, target, flightSeconds: 0.15f, endScale: 1, shrinkSeconds: 0.05f)
            .AppendInterval(0.1f)
            .AppendCallback(() => EffectManager.Instance.ItemChangeEffect(home.GetBoardPos()))
            .AppendInterval(0.1f);
    }

    private Sequence Gather(
        List<Board> cells,
        Vector3 target,
        float flightSeconds,
        float endScale,
        float shrinkSeconds
    )
    {
        var doubles = cells.ConvertAll(MakeDouble);
        var flight = NewSequence();
        foreach (var node in doubles)
            flight
                .Insert(0, node.ScaleTo(SwellScale, SwellSeconds).Eased(Ease.Linear))
                .Insert(TakeOffTime, node.MoveTo(target, flightSeconds).Eased(Ease.Linear))
                .Insert(TakeOffTime, node.ScaleTo(endScale, shrinkSeconds).Eased(Ease.Linear));
        return flight.OnComplete(() => doubles.ForEach(ObjectPool.Instance.Restore));
    }

    /// <summary>The double does the flying, while the real piece bursts unseen, unheard and for no points.</summary>
    private static Node MakeDouble(Board cell)
    {
        var piece = cell.m_Item!;
        piece.m_BrustEffect = piece.m_BrustScore = piece.m_BrustSound = false;
        piece.ItemDestoryTime = GatherSeconds;
        var twin = cell.CreateItem(piece.m_ItemType, piece.m_Color).Node;
        twin.Position = piece.Node.Position + InFront;
        return twin;
    }
}
