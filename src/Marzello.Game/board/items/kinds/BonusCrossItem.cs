namespace Marzello.Game.Boards;

/// <summary>A left-over move, spent on the four diagonal neighbours.</summary>
public sealed class BonusCrossItem : Item
{
    public override void Brust(Action Complete)
    {
        m_AbilityMgr.Ability_BonusCross(m_Board);
        Complete();
    }
}
