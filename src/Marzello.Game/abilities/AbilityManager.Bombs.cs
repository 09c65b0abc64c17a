namespace Marzello.Game.Abilities;

// Bombs, and the rings of cells in which every area ability hits.
public sealed partial class AbilityManager
{
    private const float SignSeconds = 0.5f;

    /// <summary>From the start of a warning flash to the start of the bomb's effect.</summary>
    private const float WarningSeconds = 0.3f;
    private const float BigWaveSeconds = 0.1f;

    /// <summary>The square of <paramref name="range"/> around the cell, and one more cell in each straight direction.</summary>
    /// <param name="item">The piece that flashes.</param>
    public void Ability_Bomb(Board board, Item item, int range, Action complete) =>
        StartRoutine(Co_Ability_Bomb(board, item, range, complete));

    /// <summary>The square of <paramref name="range"/> around the combination cell.</summary>
    public void Ability_BombBomb(Board board, int range, Action complete) =>
        StartRoutine(Co_Ability_BombBomb(range, complete));

    /// <summary>The four straight neighbours, whatever the range.</summary>
    public void Ability_BonusBomb(Board board, int range) => StartRoutine(Co_Ability_BonusBomb(board));

    private static IEnumerable<List<Board>> RingsAround(Board centre, int count) =>
        Enumerable.Range(1, count).Select(range => centre.GetBoardAround(range, onlyboundary: true));

    private static IEnumerable<Board> TipsAround(Board centre, int distance) =>
        Straights
            .Select(dir => centre.GetBoardDir(dir, distance + 1).ElementAtOrDefault(distance))
            .OfType<Board>();

    private static void HitRing(Board centre, IEnumerable<Board> ring)
    {
        foreach (var cell in ring)
        {
            RangeHit(cell);
            SpreadJam(centre, cell);
        }
    }

    private Wait HitInWaves(Board centre, IEnumerable<IEnumerable<Board>> rings, float secondsApart)
    {
        IEnumerator<Wait> Co_Waves()
        {
            foreach (var ring in rings)
            {
                HitRing(centre, ring);
                yield return Wait.Seconds(secondsApart);
            }
        }
        return Wait.For(StartRoutine(Co_Waves()));
    }

    private IEnumerator<Wait> Co_Ability_Bomb(Board board, Item item, int range, Action complete)
    {
        m_EffectMgr.SignEffect(item.m_SpriteRender, SignSeconds);
        yield return Wait.Seconds(WarningSeconds);

        m_EffectMgr.BombEffect(board.GetBoardPos(), item.m_Color);
        yield return Wait.Seconds(BlastEffects.Fuse);

        Shake(HeavyShake);
        Play(Sounds.Bomb);
        complete();
        yield return HitInWaves(
            board,
            [.. RingsAround(board, range), TipsAround(board, range + 1)],
            RayStepSeconds
        );
    }

    private IEnumerator<Wait> Co_Ability_BombBomb(int range, Action complete)
    {
        var centre = CombinationCell;
        yield return Wait.For(StartRoutine(Co_BigBlastWindUp(Item.Swap_A!, centre)));

        Play(Sounds.Bomb);
        Consume(centre);
        complete();
        yield return HitInWaves(centre, RingsAround(centre, range), BigWaveSeconds);
    }

    /// <summary>The 0.9 s in which the dragged piece swells and flashes. It ends as the blast goes off.</summary>
    private static IEnumerator<Wait> Co_BigBlastWindUp(Item dragged, Board centre)
    {
        yield return Loom(dragged, lift: 1, scale: 2.5f);

        m_EffectMgr.SignEffect(dragged.m_SpriteRender, SignSeconds);
        yield return Wait.Seconds(WarningSeconds);

        m_EffectMgr.BombBigEffect(centre.GetBoardPos());
        yield return Wait.Seconds(BlastEffects.Fuse);
    }

    private IEnumerator<Wait> Co_Ability_BonusBomb(Board board)
    {
        m_EffectMgr.BombEffect(board.GetBoardPos(), ColorType.None);
        yield return Wait.Seconds(BlastEffects.Fuse);

        Shake(LightShake);
        Play(Sounds.Bomb);
        foreach (var cell in TipsAround(board, 1))
            RangeHit(cell);
    }
}
