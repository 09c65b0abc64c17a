namespace Marzello.Game.StageUi;

internal static class StageTitle
{
    /// <summary>The name of the stage in play. A special stage goes by its place in the series.</summary>
    public static string Current =>
        MatchManager.Instance.m_StageIndex switch
        {
            > GameData.SpecialStageBase and var special => UI_ThreeMatch.StageName(special),
            var stage => $"{Texts.Get(Texts.LevelTitle)} {stage}",
        };
}
