/*
 * Supplies the column abilities for a burst and for a butterfly partner, with pairing rules
 * inherited from LineItem.
 */
namespace Marzello.Game.Boards;

/// <summary>Clears its column.</summary>
public sealed class LineYItem : LineItem
{
    public override void Brust(Action Complete)
    {
        m_AbilityMgr.Ability_LineY(m_Board, m_Color);
        Complete();
    }

    protected override void RideButterfly() => m_AbilityMgr.Ability_LineYButterfly();
}
