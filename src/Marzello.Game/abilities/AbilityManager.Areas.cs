namespace Marzello.Game.Abilities;

// The finished cake, the jelly monster's landing and the ghost. All three hold the cascade while they run.
public sealed partial class AbilityManager
{
    /// <summary>Enough to reach every cell from a cake in a corner.</summary>
    private const int CakeRings = 7;
    private const float CakeWaveSeconds = 0.15f;
    private const int GhostBombs = 3;

    /// <summary>Hits every cell that belongs to no cake.</summary>
    /// <param name="board">The cake's top-left cell.</param>
    public void Ability_CakePanel(Board board, Action? complete) =>
        StartRoutine(Co_Ability_CakePanel(board, complete));

    /// <param name="board">Where the monster lands.</param>
    /// <param name="complete">Puts the monster into that cell.</param>
    public void Ability_JellyMon(Board board, int range, Action complete) =>
        StartRoutine(Co_Ability_JellyMon(board, range, complete));

    /// <summary>Turns three plain pieces into bombs and sets them off.</summary>
    /// <param name="iscombine">The ghost was swapped, and its partner bursts too.</param>
    public void Ability_Ghost(Board board, Action? complete, bool iscombine) =>
        StartRoutine(Co_Ability_Ghost(board, complete, iscombine));

    private IEnumerator<Wait> Co_Ability_CakePanel(Board board, Action? complete)
    {
        HoldCascade();
        m_EffectMgr.BombBigEffect(
            board.GetBoardPos() + new Vector3(MatchDefine.BoardWidth, -MatchDefine.BoardHeight, 0) / 2
        );
        yield return Wait.Seconds(BlastEffects.Fuse);

        complete?.Invoke();
        CakePanel.IsCakeAbility = true;
        var rings = Enumerable
            .Range(1, CakeRings)
            .Select(range =>
                board.GetBoardAround2X2(range, onlyboundary: true).Where(cell => !cell.m_IsCakeBoard)
            );
        yield return HitInWaves(board, rings, CakeWaveSeconds);

        ReleaseCascade();
        CakePanel.IsCakeAbility = false;
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Co_Ability_JellyMon(Board board, int range, Action complete)
    {
        HoldCascade();
        m_EffectMgr.SmokeEffect(board.GetBoardPos());
        Shake(HeavyShake);
        Play(Sounds.Bomb);
        var around = RingsAround(board, range).SelectMany(ring => ring);
        if (board.IsItemHaveNextItem)
        {
            // Its burst would put another piece where the monster is to sit.
            complete();
            HitRing(board, around);
        }
        else
        {
            board.m_NextItemType = ItemType.JellyMon;
            RangeHit(board);
            HitRing(board, around);
            while (board.m_ItemBrusting)
                yield return Wait.Frame;
            complete();
        }
        m_MatchMgr.ResumeCascade();
        ReleaseCascade();
    }

    private IEnumerator<Wait> Co_Ability_Ghost(Board board, Action? complete, bool iscombine)
    {
        HoldCascade();
        if (iscombine)
            AimedHit(PartnerOf(board), comboscore: true);
        var ghost = (GhostItem)board.m_Item!;
        ghost.SetBrustSprite();
        if (m_MatchMgr.FocusContainsItem<GhostItem>())
            m_MatchMgr.FocusInit();
        yield return Loom(ghost, lift: 2.5f, scale: 2);

        Play(Sounds.GhostSound);
        ghost.Animation_play();
        var haunted = ChooseHauntedCells();
        foreach (var cell in haunted)
        {
            var bomb = cell.GenItem(ItemType.Bomb, ColorType.Rnd)!;
            SpreadJam(board, cell, delay: 0.9f);
            var distance = Vector3.Distance(ghost.Node.Position, bomb.Node.Position);
            m_EffectMgr.GetGhostEffect().SetInfo(ghost, bomb, distance, start_z: 1, end_z: -2);
        }
        foreach (var cell in haunted)
            AimedHit(cell, delay: 1);
        yield return Wait.Seconds(1.1f);

        complete?.Invoke();
        ReleaseCascade();
    }

    /// <summary>A bomb put into a bursting or falling cell would be lost unexploded.</summary>
    private static List<Board> ChooseHauntedCells()
    {
        var free = m_MatchMgr.m_ListBoard.FindAll(cell =>
            cell is { m_Item: NormalItem, m_ItemBrusting: false, m_DropAnim: false }
        );
        if (free.Count <= GhostBombs)
            return free;
        List<Board> chosen = [];
        while (chosen.Count < GhostBombs)
        {
            var cell = free.GetRandom();
            if (!chosen.Contains(cell))
                chosen.Add(cell);
        }
        return chosen;
    }
}
