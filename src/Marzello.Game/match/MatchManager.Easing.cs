namespace Marzello.Game.Match;

// A stage that the player keeps failing gives more moves and fewer colours.
public sealed partial class MatchManager
{
    private const int FailuresBeforeEasing = 3;
    private const int FewestColorsToEase = 5;

    /// <summary>Odds that stand for a colour taken out of the stage.</summary>
    private const int Gone = 0;

    /// <summary>One row for each further failure: extra moves, and the odds of the first and second eased colour.</summary>
    private static readonly (int Moves, int[] ColorOdds)[] Easings =
    [
        (3, []),
        (3, [7]),
        (3, [5]),
        (3, [3]),
        (3, [Gone]),
        (5, [Gone, 7]),
        (5, [Gone, 5]),
        (5, [Gone, 3]),
        (5, [Gone, Gone]),
    ];

    /// <summary>In how many draws of ten the last appearing colour takes part; 0 while no colour is rare.</summary>
    public int m_CrazyColorProb;

    /// <summary>The special missions keep no record of their stages.</summary>
    private bool KeepsRecord => m_StageIndex <= GameData.SpecialStageBase;

    /// <summary>Counts one more failure in a row, or ends the row.</summary>
    public void StageFailCount(bool isfail)
    {
        if (!KeepsRecord)
            return;
        var record = m_GameMgr.m_GameData.SSD_GetData(m_StageIndex);
        record.FailCount = isfail ? record.FailCount + 1 : 0;
        m_GameMgr.m_GameData.SSD_Save(m_StageIndex, record);
    }

    public void CrazyLevelSetting()
    {
        m_CrazyColorProb = 0;
        var failures = KeepsRecord ? m_GameMgr.m_GameData.SSD_GetData(m_StageIndex).FailCount : 0;
        if (failures < FailuresBeforeEasing)
            return;

        var (moves, colorOdds) = Easings[Math.Min(failures - FailuresBeforeEasing, Easings.Length - 1)];
        Missions.MoveAddCnt(MissionManager.MoveAddType.None, moves);
        var spareColors = m_AppearColor.Where(color => !IsNeeded(color)).Reverse().ToList();
        foreach (var (color, odds) in spareColors.Zip(colorOdds))
        {
            if (m_AppearColor.Count < FewestColorsToEase)
                return;
            m_AppearColor.Remove(color);
            m_CrazyColorProb = odds;
            if (odds != Gone)
                m_AppearColor.Add(color);
        }
    }

    /// <summary>A goal collects the colour, or a ring or cracker waits for it.</summary>
    private bool IsNeeded(ColorType color) =>
        (m_CSD.isOrderNMission && m_CSD.missionInfo.Exists(goal => (int)goal.kind == (int)color))
        || m_CSD
            .panels.SelectMany(cell => cell.listinfo)
            .Any(layer =>
                layer.paneltype is PanelType.Ring or PanelType.Cracker && layer.defence == (int)color
            );
}
