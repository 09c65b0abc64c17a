/*
 * Carries out what the truck brings: moves, score, bonus items and butterflies. Deliver starts the
 * method for three of the abilities, while FoodTruck_ScorePlus reads its own amount from TruckRow.
 * Stars come from LaunchStar and are only the visible side; MissionManager and MatchMgr are called
 * for the change itself. Most methods are routines that run over several frames, and
 * EndStageEffects stops them between stages.
 */
namespace Marzello.Game.StageUi;

// What the truck delivers.
public sealed partial class UI_ThreeMatch
{
    private const float StarFlightSeconds = 0.5f;

    /// <summary>Of a star on its way to a cell, in units of the interface's world a second.</summary>
    private const float speed = 4;

    /// <summary>
    /// Draws from the Rules generator, unlike the swerve of the stars, which uses Looks. The list
    /// must hold at least one colour, since the draw is used as an index.
    /// </summary>
    public static ColorType GetAppearColorType() =>
        MatchMgr.m_AppearColor[Rng.Rules.Range(0, MatchMgr.m_AppearColor.Count)];

    /// <summary>Sends stars to the move counter, swerving to either side in turn. Each adds a move.</summary>
    public IEnumerator<Wait> FoodTruck_MovePlus(int starcnt)
    {
        const float swerveSeconds = 0.1f;
        var from = TruckPoint.Position;
        var way = MoveLabel.Node.Position - from;
        // Turning (x, y) into (-y, x) gives the direction at right angles to the flight, here cut
        // to length 1.
        var across = Vector3.Normalize(new Vector3(-way.Y, way.X, 0));
        for (var i = 0; i < starcnt; i++)
        {
            var star = LaunchStar(from);
            // A draw of 2 makes the swerve 1/16 of a unit long; even and odd stars take opposite
            // signs.
            var swerve = across / (8 * Rng.Looks.Range(1, 4)) * (i % 2 == 0 ? -1 : 1);
            // The swerve runs alongside the straight flight, out in the first 0.1 seconds and back
            // in the other 0.4, so the two cancel and the star still ends on the counter.
            new Sequence(effects)
                .Insert(0, star.MoveBy(way, StarFlightSeconds))
                .Insert(0, star.MoveBy(swerve, swerveSeconds))
                .Insert(swerveSeconds, star.MoveBy(-swerve, StarFlightSeconds - swerveSeconds))
                .OnComplete(() =>
                {
                    MissionManager.Instance.MoveAddCnt(MissionManager.MoveAddType.TruckStat, 1);
                    SoundManager.Instance.PlayEffect(Sounds.Tm);
                });
            // Spreads the launches over half a second whatever their number: 5 stars leave 0.1
            // seconds apart.
            yield return Wait.Seconds(StarFlightSeconds / starcnt);
        }
    }

    public void FoodTruck_ButterFlyPlus(int bonusplus)
    {
        ItemType[] kinds = [.. Enumerable.Repeat(ItemType.Butterfly, bonusplus)];
        // Each butterfly gets a colour drawn for it alone, so both arrays have the same length.
        // ItemEffect is handed over as the callback that sends stars to the cells.
        MatchMgr.Truck_BonusItem(ItemEffect, 0, kinds, [.. kinds.Select(_ => GetAppearColorType())]);
    }

    public IEnumerator<Wait> FoodTruck_BonusPlus(int bonusplus)
    {
        // A cell is asked for anew each time, and a turn that gets null is skipped, so fewer items
        // than asked for may be made.
        for (var i = 0; i < bonusplus; i++)
            if (MatchMgr.GetNormalItemBoard() is { } cell)
                StartRoutine(MatchMgr.CreateBonusItem(cell));
        // Waits a single frame, not for the routines started above.
        yield return Wait.Frame;
    }

    /// <summary>Flies the truck's extra score to the score label, and adds it.</summary>
    public IEnumerator<Wait> FoodTruck_ScorePlus()
    {
        while (isCutScene)
            yield return Wait.Frame;
        truckIdle.Play();
        TruckAbilityText(TruckAbilityType.ScorePlus);
        var figure = ShowAt(PF_TruckText, truck.Position);
        figure.Require<Label>().Text = TruckRow.scoreplus.ToString();
        figure.MoveTo(ScoreLabel.Node.Position, StarFlightSeconds).Eased(Ease.InQuad);
        yield return Wait.Seconds(StarFlightSeconds);
        ObjectPool.Instance.Restore(figure);
        // The score is added only after the figure has had its flight time to reach the label.
        MatchMgr.ScoreTextShow(TruckRow.scoreplus, null, ColorType.None);
    }

    /// <summary>Sends a star from the truck to each cell.</summary>
    public void ItemEffect(IReadOnlyList<Board> boards)
    {
        foreach (var board in boards)
            StartRoutine(Co_BonusTimeEffect(board, truckbonus: true));
    }

    /// <summary>Drops a star on a cell, from the truck or the move counter. A cell higher up has it at once.</summary>
    public IEnumerator<Wait> Co_BonusTimeEffect(Board board, bool truckbonus)
    {
        var target = InterfacePoint(board.Node.Position);
        var from = truckbonus ? TruckPoint.Position : MoveLabel.Node.Position;
        var star = LaunchStar(from);
        for (var flown = 0f; flown < StarFlightSeconds; flown += Clock.Delta)
        {
            yield return Wait.EndOfFrame;
            // Only the height is compared, so the star is set on the cell as soon as it is level
            // with it or below, whatever distance is left sideways.
            if (star.Position.Y <= target.Y)
            {
                star.Position = target;
                yield break;
            }
            star.Rotation += 10;

            var left = target - star.Position;
            // A stride that would reach or pass the target lands on it instead, which also keeps a
            // zero-length vector from being normalized.
            var stride = speed * Clock.Delta;
            star.Position =
                left.Length() <= stride ? target : star.Position + Vector3.Normalize(left) * stride;
        }
    }

    /// <summary>
    /// ScorePlus matches no branch and does nothing here. The first two methods are iterators,
    /// whose bodies run only through StartRoutine; the butterflies need just a plain call.
    /// </summary>
    private void Deliver(TruckAbilityType type, int amount)
    {
        if (type == TruckAbilityType.MovePlus)
            StartRoutine(FoodTruck_MovePlus(amount));
        else if (type == TruckAbilityType.BonusPlus)
            StartRoutine(FoodTruck_BonusPlus(amount));
        else if (type == TruckAbilityType.ButterFlyPlus)
            FoodTruck_ButterFlyPlus(amount);
    }

    private Node LaunchStar(Vector3 from)
    {
        // Show resets the scale to 1, so the board's scale is applied after it each time. Only the
        // star is returned, for the caller to move.
        Show(PF_BonusCircle).Scaled(GameScene.BoardUnit).Require<ParticleManager>().Play(from, 0, -2);
        return ShowAt(PF_BonusStar, from);
    }
}
