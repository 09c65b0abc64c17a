/*
 * Maps a bomb's burst, and its swap with a partner, to calls on the ability manager. CheckCombine
 * decides which partners count, and Combine then picks the ability for that kind. ReportGoals
 * reads m_Conbinetype to add a goal for the pair.
 */
namespace Marzello.Game.Boards;

/// <summary>Clears the cells around it.</summary>
public sealed class BombItem : Item
{
    private const int Range = 1;
    private const int DoubleRange = 3;

    public override void Brust(Action Complete) => m_AbilityMgr.Ability_Bomb(m_Board, this, Range, Complete);

    public override bool CheckCombine(ItemType combinetype) =>
        combinetype is (>= ItemType.Line_X and <= ItemType.Bomb) or ItemType.Butterfly;

    protected override void Combine(ItemType partner, Action complete)
    {
        switch (partner)
        {
            case ItemType.Line_X or ItemType.Line_Y:
                m_AbilityMgr.Ability_BombLine(m_Color, complete);
                break;
            case ItemType.Line_C:
                m_AbilityMgr.Ability_BombCross(m_Color, complete);
                break;
            case ItemType.Bomb:
                m_AbilityMgr.Ability_BombBomb(m_Board, DoubleRange, complete);
                break;
            default:
                // Butterfly is the accepted partner that lands here. Its ability takes no
                // callback, so complete has to be called by hand or the turn would not be told.
                m_AbilityMgr.Ability_BombButterfly(m_Board);
                complete();
                break;
        }
    }

    protected override void ReportGoals()
    {
        Report(MissionType.OrderS, MissionKind.Bomb);
        MissionKind? combination = m_Conbinetype switch
        {
            ItemType.Line_X or ItemType.Line_Y => MissionKind.Bomb_Line,
            ItemType.Line_C => MissionKind.Bomb_Cross,
            ItemType.Bomb => MissionKind.Bomb_Bomb,
            _ => null,
        };
        // A bomb burst with Line_C reports Bomb and then Bomb_Cross; a butterfly partner gives
        // null and reports Bomb alone.
        if (combination is { } kind)
            Report(MissionType.OrderS, kind);
    }
}
