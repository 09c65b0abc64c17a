namespace Marzello.Game.Boards;

/// <summary>Matches nothing, and breaks when a neighbour bursts.</summary>
public sealed class DonutItem : CountedItem<DonutItem>
{
    public override void Brust(Action Complete)
    {
        m_EffectMgr.DonutEffect(m_Board.GetBoardPos());
        Play(Sounds.DefenseDestroy);
        Complete();
    }

    protected override void ReportGoals() => Report(MissionType.OrderN, MissionKind.Donut);
}
