namespace Marzello.Game.Boards;

/// <summary>A left-over move, spent on the four straight neighbours.</summary>
public sealed class BonusBombItem : Item
{
    private const float FuseSeconds = 0.3f;

    public override void Brust(Action Complete)
    {
        m_AbilityMgr.Ability_BonusBomb(m_Board, 1);
        CompleteAfter(FuseSeconds, Complete);
    }
}
