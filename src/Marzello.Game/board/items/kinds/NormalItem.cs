namespace Marzello.Game.Boards;

/// <summary>The plain coloured piece.</summary>
public sealed class NormalItem : Item, IRainbowBurst
{
    public bool isRainbowBurst { get; set; }

    public override int GetDestoryScore(bool combo) =>
        m_BrustScore ? DestoryScore * (combo ? m_MatchMgr.ComboCnt : 1) : 0;

    public override void Brust(Action Complete)
    {
        // A burst without its effect leaves the colour burst's look for the next one.
        if (m_BrustEffect && isRainbowBurst)
        {
            isRainbowBurst = false;
            RainbowBurstEffect();
        }
        else if (m_BrustEffect)
            Shatter();
        if (m_BrustSound)
            Play(Sounds.Combo1);
        Complete();
    }

    public void RainbowBurstEffect() => Shatter();

    protected override void ReportGoals()
    {
        // The colour goals are numbered as the colours are.
        if (m_Color is >= ColorType.RED and <= ColorType.ORANGE)
            Report(MissionType.OrderN, (MissionKind)m_Color);
    }

    private void Shatter() => m_EffectMgr.PieceEffect(m_Board.GetBoardPos(), m_Color);
}
