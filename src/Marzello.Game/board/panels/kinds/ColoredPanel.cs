namespace Marzello.Game.Boards;

/// <summary>A layer whose hit points in the stage file stand for a colour.</summary>
public abstract class ColoredPanel : Panel
{
    public ColorType m_Color { get; private set; }

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        SetColorSprite(def);
    }

    /// <param name="def">A <see cref="ColorType"/>; <see cref="ColorType.Rnd"/> draws one of the stage's colours.</param>
    public void SetColorSprite(int def)
    {
        var colors = MatchMgr.m_AppearColor;
        m_Color = (ColorType)def == ColorType.Rnd ? colors[Rng.Rules.Range(0, colors.Count)] : (ColorType)def;
        SetSprite((int)m_Color);
    }
}
