namespace Marzello.Game.Boards;

/// <summary>The world table: the stages of the map and the main goal of each.</summary>
public sealed class WorldData
{
    /// <summary>Keyed by the stage number in decimal.</summary>
    public Dictionary<string, MissionType> m_DicMissionType = [];
}
