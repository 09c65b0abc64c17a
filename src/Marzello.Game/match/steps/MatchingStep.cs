namespace Marzello.Game.Match;

/// <summary>The cascade: each frame it refills, finds matches and bursts them, until the board is at rest.</summary>
public sealed partial class MatchingStep : BaseStep
{
    /// <summary>
    /// With two or three colours, new pieces can keep matching without end. A cascade that has lasted this
    /// long finds no more matches, and so comes to rest.
    /// </summary>
    private const float LongestCascadeSeconds = 40;

    /// <summary>This frame found a match, and so is a wave of the combo.</summary>
    public static bool MatchBrust;

    /// <summary>The cells that a shape can start from in this frame.</summary>
    private readonly List<Board> starts = [];

    /// <summary>A ray that is crossing empty cells keeps no cell busy, but has hits still to come.</summary>
    private bool AllEnd =>
        !MatchMgr.m_ListBoard.Exists(static cell => cell.IsBusy) && !AbilityManager.Instance.HasRoutines;

    public override void Step_Init() => MatchBrust = false;

    public override void Step_Process()
    {
        MatchMgr.CascadeSeconds += Clock.Delta;
        if (MatchMgr.SpecialEffect)
            return;
        CheckFood();
        Drop();
        CheckMatchCondition(MatchMgr.m_ListBoard);
        CheckRing();

        if (MatchBrust)
        {
            MatchMgr.ComboPlus(true);
            MatchBrust = false;
            MissionMgr.SequenceInit();
        }
        if (AllEnd)
            Settle();
    }

    public void Drop()
    {
        foreach (var cell in MatchMgr.m_ListDropStart)
            cell.GravityDropItemRow(null);
    }

    /// <summary>Finds the shapes that start from cells flagged for a check, the best first, and bursts them.</summary>
    public void CheckMatchCondition(List<Board> boards)
    {
        starts.Clear();
        foreach (var cell in boards)
        {
            if (!cell.m_MatchingCheck)
                continue;
            cell.m_MatchingCheck = false;
            if (CanStartShape(cell))
                starts.Add(cell);
        }

        for (var shape = ItemType.Rainbow; shape >= ItemType.Normal; shape--)
            foreach (var cell in starts)
                if (!cell.m_isMatchBrust)
                    TryShape(cell, shape);
        MatchMgr.MatchBrust(boards);
    }

    private bool CanStartShape(Board cell) =>
        cell is { m_DropAnim: false, m_ItemBrusting: false, IsNowItemMatch: true }
        && MatchMgr.CascadeSeconds < LongestCascadeSeconds
        && cell.IsInLine();

    private void TryShape(Board start, ItemType shape)
    {
        var match = start.FindMatchesHorizontal();
        if (!SpecailItemCondition(start, shape, match, start.FindMatchesVertical()))
            return;
        var IsJamBoard = match.Exists(static cell => cell.m_IsJamBoard);
        foreach (var cell in match)
        {
            cell.m_isMatchBrust = true;
            if (IsJamBoard)
                cell.JamPanelCreate(0);
        }
        MatchBrust = true;
    }

    private void Settle()
    {
        MatchMgr.ComboText();
        MatchMgr.SetStep(StepType.TimeBomb);
        foreach (var cell in MatchMgr.m_ListBoard)
            cell.m_Item?.EndCascade();
    }
}
