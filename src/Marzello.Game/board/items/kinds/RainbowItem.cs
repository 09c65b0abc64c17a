/*
 * Bursts a colour, or combines with a partner, through the ability manager. Combine asks
 * ConversionFor first: a line, cross, bomb or butterfly partner yields a converting ability, while
 * another rainbow and the remaining kinds have abilities of their own. The constructor attaches a
 * spinning aura, which Init resets for each use.
 */
namespace Marzello.Game.Boards;

/// <summary>Clears a whole colour, or turns it into its partner's kind.</summary>
public sealed class RainbowItem : Item
{
    private const float AuraDepth = 0.1f;

    /// <summary>The aura turns one radian every nine seconds.</summary>
    private const float AuraDegreesPerSecond = 180 / (9 * MathF.PI);

    public RainbowItem() => Node.Add(Aura_Light.With(new Spin(AuraDegreesPerSecond)));

    public SpriteRenderer Aura_Light { get; } = new(Sprites.RainbowAura);

    public override void Init(Board board, ItemType type, ColorType color, int val = 0, bool copy = false)
    {
        base.Init(board, type, color, val, copy);
        Aura_Light.At(0, 0, AuraDepth).Scaled(1).Node.SetActive(true);
    }

    public override void Brust(Action Complete)
    {
        // The cell is kept in a local so that the callback clears the flag on the cell where it
        // was set, even if m_Board has changed by then.
        var cell = m_Board;
        cell.m_DropAnim = true;
        // Combined delegates run in order, so Complete runs while m_DropAnim is still true and the
        // flag is cleared after it.
        m_AbilityMgr.Ability_Rainbow(cell, Complete + (() => cell.m_DropAnim = false));
    }

    public override bool CheckCombine(ItemType combinetype) =>
        combinetype
            is (>= ItemType.Normal and <= ItemType.Butterfly)
                or ItemType.JellyBear
                or ItemType.TimeBomb
                or ItemType.Mystery
                or ItemType.Chameleon
                or ItemType.JellyMon
                or ItemType.Key;

    protected override void Combine(ItemType partner, Action complete)
    {
        if (ConversionFor(partner) is { } convert)
        {
            convert(m_Board);
            // A conversion takes only the board, so completion is signalled here; the two
            // abilities below receive the callback instead.
            CompleteAfter(0, complete);
        }
        else if (partner == ItemType.Rainbow)
            m_AbilityMgr.Ability_RainbowRainbow(m_Board, complete);
        else
            m_AbilityMgr.Ability_RainbowNormal(m_Board, complete);
    }

    protected override void ReportGoals()
    {
        Report(MissionType.OrderS, MissionKind.Rainbow);
        // A Line_C partner reports Rainbow and Rainbow_Cross, while a butterfly or a plain piece
        // adds nothing to Rainbow.
        MissionKind? combination = m_Conbinetype switch
        {
            ItemType.Line_X or ItemType.Line_Y => MissionKind.Rainbow_Line,
            ItemType.Line_C => MissionKind.Rainbow_Cross,
            ItemType.Bomb => MissionKind.Rainbow_Bomb,
            ItemType.Rainbow => MissionKind.Rainbow_Rainbow,
            _ => null,
        };
        if (combination is { } kind)
            Report(MissionType.OrderS, kind);
    }

    /// <summary>
    /// Null means that the partner has no conversion, which sends Combine on to its other branches.
    /// </summary>
    private static Action<Board>? ConversionFor(ItemType partner) =>
        partner switch
        {
            ItemType.Line_X or ItemType.Line_Y => m_AbilityMgr.Ability_RainbowLine,
            ItemType.Line_C => m_AbilityMgr.Ability_RainbowCross,
            ItemType.Bomb => m_AbilityMgr.Ability_RainbowBomb,
            ItemType.Butterfly => m_AbilityMgr.Ability_RainbowButterfly,
            _ => null,
        };
}
