namespace Marzello.Game.Boards;

public sealed partial class Board
{
    public bool IsJamPanelPossible =>
        !IsPanelFixed && IsPanelItemExist && IsPanelItemBrust && !IsPanelNeverMission;

    /// <summary>Spreads jam onto the cell, if it can take jam when the delay is over.</summary>
    public void JamPanelCreate(float delay = 0)
    {
        if (!m_IsJamBoard)
            StartRoutine(Co_JamPanelCreate(delay));
    }

    /// <summary>One step of a ray that may carry jam. It carries on across holes, but not past a block.</summary>
    /// <returns>Whether the ray still carries jam.</returns>
    public bool JamPanelCreateCountinue(bool jam)
    {
        if (!jam)
            return false;
        if (IsJamPanelPossible)
            JamPanelCreate();
        return IsJamPanelPossible || IsPanelNeverMission;
    }

    private IEnumerator<Wait> Co_JamPanelCreate(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (IsJamPanelPossible && !m_IsJamBoard)
            GenPanel(PanelType.Jam, -1).Create();
    }
}
