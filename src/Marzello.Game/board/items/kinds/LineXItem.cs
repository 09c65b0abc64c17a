/*
 * Supplies the row abilities for a burst and for a butterfly partner; LineItem handles the
 * remaining pairings and the goals.
 */
namespace Marzello.Game.Boards;

/// <summary>Clears its row.</summary>
public sealed class LineXItem : LineItem
{
    public override void Brust(Action Complete)
    {
        m_AbilityMgr.Ability_LineX(m_Board, m_Color);
        Complete();
    }

    protected override void RideButterfly() => m_AbilityMgr.Ability_LineXButterfly();
}
