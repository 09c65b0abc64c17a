namespace Marzello.Game.Boards;

/// <summary>What the row piece and the column piece have in common.</summary>
public abstract class LineItem : Item
{
    /// <summary>A row piece or a column piece, with equal odds.</summary>
    public static ItemType RandomKind() => Rng.Rules.Range(0, 2) == 0 ? ItemType.Line_X : ItemType.Line_Y;

    public override bool CheckCombine(ItemType combinetype) =>
        combinetype is ItemType.Line_X or ItemType.Line_Y or ItemType.Butterfly;

    protected abstract void RideButterfly();

    protected override void Combine(ItemType partner, Action complete)
    {
        if (partner == ItemType.Butterfly)
        {
            RideButterfly();
            complete();
        }
        else
        {
            m_AbilityMgr.Ability_LineLine(m_Color);
            CompleteAfter(0, complete);
        }
    }

    protected override void ReportGoals()
    {
        Report(MissionType.OrderS, MissionKind.Line);
        if (m_Conbinetype is ItemType.Line_X or ItemType.Line_Y)
            Report(MissionType.OrderS, MissionKind.Line_Line);
    }
}
