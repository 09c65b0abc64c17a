namespace Marzello.Game.Services;

/// <summary>An achievement as the local game service shows it.</summary>
/// <param name="Id">Also the name of its badge.</param>
public sealed record Achievement(string Id, GPGSAchivement Row)
{
    public static IEnumerable<Achievement> All =>
        AchievementKind.All.SelectMany(kind =>
            kind.Ids.Zip(kind.Rows, (id, row) => new Achievement(id, row))
        );

    /// <summary>A text index.</summary>
    public int Name => Texts.FirstAchievementName + Row.index;

    public string Task =>
        string.Format(Texts.Get(Texts.FirstAchievementTask + Row.type), Texts.Figure(Row.value));

    /// <summary>The player's figure so far; null for a combo, of which no record is kept.</summary>
    public int? Figure(GameData data) =>
        Row.type switch
        {
            AchievementKind.Stages => StageItemManager.Instance.TotalnowStage,
            AchievementKind.Stars => data.MyStar,
            AchievementKind.Score => data.MyBestScore,
            _ => null,
        };
}
