namespace Marzello.Game.Boards;

/// <summary>Breaks when a neighbour bursts, and stops a ray.</summary>
public sealed class SpiralItem : CountedItem<SpiralItem>
{
    public override void Brust(Action Complete)
    {
        m_EffectMgr.SpiralEffect(m_Board.GetBoardPos());
        Play(Sounds.SpiralDestroy);
        Complete();
    }

    protected override void ReportGoals() => Report(MissionType.OrderN, MissionKind.Spiral);
}
