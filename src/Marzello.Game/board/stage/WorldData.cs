namespace Marzello.Game.Boards;

/// <summary>The world table: the stages of the map and the main goal of each.</summary>
public sealed class WorldData
{
    /// <summary>Keyed by the stage number in decimal.</summary>
    public Dictionary<string, MissionType> m_DicMissionType = [];

    /// <summary>Stands in for a lost table, since a cloud save holds the stars of only as many stages as it has.</summary>
    public static WorldData Blank(int stages) =>
        new()
        {
            m_DicMissionType = Enumerable
                .Range(1, stages)
                .ToDictionary(stage => $"{stage}", _ => MissionType.OrderN),
        };
}
