namespace Marzello.Game.Abilities;

// The rainbow's colour burst, and two rainbows together.
public sealed partial class AbilityManager
{
    /// <summary>Enough to reach every cell from a corner.</summary>
    private const int RainbowRings = 8;

    /// <summary>Bursts every piece of a random colour of the stage.</summary>
    public void Ability_Rainbow(Board board, Action complete) =>
        StartRoutine(Co_Ability_RainBowColorBrust(board, m_MatchMgr.m_AppearColor.GetRandom(), complete));

    /// <summary>Bursts every piece of the partner's colour.</summary>
    public void Ability_RainbowNormal(Board board, Action complete) =>
        StartRoutine(Co_Ability_RainBowColorBrust(board, PartnerOf(board).m_Item!.m_Color, complete));

    /// <summary>Hits the whole board, in rings around the combination cell.</summary>
    public void Ability_RainbowRainbow(Board board, Action? complete) =>
        StartRoutine(Co_Ability_RainbowRainbow(board, complete));

    private IEnumerator<Wait> Co_Ability_RainBowColorBrust(Board board, ColorType color, Action complete)
    {
        Play(Sounds.LineReady);
        var rainbow = (RainbowItem)board.m_Item!;
        Whirl(rainbow);
        yield return Wait.Seconds(0.5f);

        // The cascade goes on meanwhile, so a target may fall, or burst and come back as another piece.
        List<ChosenPiece> targets = [];
        List<Tween> arrivals = [];
        foreach (var cell in m_MatchMgr.m_ListBoard)
        {
            if (cell is not { m_Item: { } piece, m_ItemBrusting: false } || piece.m_Color != color)
                continue;
            var target = new ChosenPiece(piece);
            targets.Add(target);
            m_EffectMgr
                .GetRainbowConvertEffect()
                .SetInfo(rainbow, piece, 0.3f, color, null, () => arrivals.Add(Quiver(target)));
            Play(Sounds.Swish);
        }
        yield return Wait.Seconds(1);

        arrivals.ForEach(arrival => arrival.Complete());
        foreach (var target in targets)
        {
            if (target.Piece is not { m_Board: { } cell } piece || piece is RainbowItem)
                continue;
            if (piece is IRainbowBurst marked)
                marked.isRainbowBurst = true;
            AimedHit(cell);
            SpreadJam(board, cell);
        }
        Play(Sounds.Bomb);
        Shake(HeavyShake);
        yield return Wait.Frame;

        complete();
    }

    private static void Whirl(RainbowItem rainbow)
    {
        var (body, aura) = (rainbow.Node, rainbow.Aura_Light.Node);
        rainbow.m_SpriteRender.At(0, 0, -2.5f);
        aura.At(0, 0, -2.4f).ScaleTo(1.5f, 1);
        body.Rotated(0).KillTweens();
        new Sequence(body)
            .Append(body.ScaleTo(2, 0.2f))
            .Append(body.RotateTo(5 * 360, 5 * 0.3f).Eased(Ease.Linear))
            .Append(body.ScaleTo(0, 0.2f))
            .Delayed(0.1f)
            .OnComplete(aura.KillTweens);
    }

    /// <summary>
    /// A piece that its spark has reached swells, turns and trembles. Only its picture does, which leaves the
    /// piece free to fall.
    /// </summary>
    private static Sequence Quiver(ChosenPiece target)
    {
        if (target.Piece?.m_SpriteRender.Node is not { } picture)
            return new Sequence();
        return new Sequence(picture)
            .Append(picture.ScaleTo(1.25f, 0.2f).Eased(Ease.OutBack))
            .Append(picture.RotateTo(360, 0.75f).Eased(Ease.OutQuart))
            .Append(picture.MoveLocalXTo(-0.02f, 0.03f))
            .Append(picture.MoveLocalXTo(0.04f, 0.03f).Looped(20, LoopKind.Yoyo))
            .Delayed(0.1f)
            .OnComplete(() => picture.Scaled(1).Rotated(0).At(0, 0, picture.LocalPosition.Z));
    }

    private IEnumerator<Wait> Co_Ability_RainbowRainbow(Board board, Action? complete)
    {
        var (partner, centre) = (PartnerOf(board), CombinationCell);
        HoldCascade();
        yield return Wait.For(StartRoutine(Co_BigBlastWindUp(Item.Swap_A!, partner)));

        m_EffectMgr.RainbowBigBrustEffect(partner.GetBoardPos());
        complete?.Invoke();
        Consume(board, partner);
        yield return HitInWaves(centre, RingsAround(centre, RainbowRings), BigWaveSeconds);

        ReleaseCascade();
        yield return Wait.Frame;
    }
}
