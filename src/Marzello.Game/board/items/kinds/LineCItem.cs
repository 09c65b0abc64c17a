/*
 * Sends a diagonal piece's burst or pairing to the ability manager and reports the matching goals.
 * The abilities take no callback, so each path here has to signal completion itself.
 */
namespace Marzello.Game.Boards;

/// <summary>Clears its two diagonals.</summary>
public sealed class LineCItem : Item
{
    public override void Brust(Action Complete)
    {
        m_AbilityMgr.Ability_Cross(m_Board, m_Color);
        Complete();
    }

    /// <summary>
    /// The range follows the order of ItemType, so a member added between Line_X and Line_C would
    /// combine too.
    /// </summary>
    public override bool CheckCombine(ItemType combinetype) =>
        combinetype is (>= ItemType.Line_X and <= ItemType.Line_C) or ItemType.Butterfly;

    protected override void Combine(ItemType partner, Action complete)
    {
        if (partner == ItemType.Butterfly)
        {
            m_AbilityMgr.Ability_CrossButterfly();
            complete();
        }
        else
        {
            // Row, column and diagonal partners share this call; only ReportGoals tells them
            // apart.
            m_AbilityMgr.Ability_CrossLine(m_Color);
            CompleteAfter(0, complete);
        }
    }

    protected override void ReportGoals()
    {
        Report(MissionType.OrderS, MissionKind.Cross);
        if (m_Conbinetype is ItemType.Line_X or ItemType.Line_Y)
            Report(MissionType.OrderS, MissionKind.Cross_Line);
        else if (m_Conbinetype == ItemType.Line_C)
            Report(MissionType.OrderS, MissionKind.Cross_Cross);
    }
}
