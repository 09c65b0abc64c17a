namespace Marzello.Game.Services;

/// <summary>A series of achievements, which are reached in order as one figure grows.</summary>
/// <param name="Type">Its number in the achievement table.</param>
/// <param name="Name">The part that its ids share. An id is also the name of the badge's picture.</param>
/// <param name="IdCount">How many of its achievements the game service knows.</param>
/// <param name="StoreKey">Where <paramref name="Reported"/> is kept.</param>
/// <param name="Reported">How many have been reported, which is also the rank of the next.</param>
public sealed record AchievementKind(
    int Type,
    string Name,
    int IdCount,
    string StoreKey,
    AchievementKind.Counter Reported
)
{
    public delegate ref int Counter(GameData data);

    public const int Stages = 0;
    public const int TruckGrade = 1;
    public const int Stars = 2;
    public const int Combo = 3;
    public const int Score = 4;

    public static readonly IReadOnlyList<AchievementKind> All =
    [
        new(Stages, "stage", 7, StoreKeys.StageAchievements, data => ref data.NowClearStageIndex),
        new(TruckGrade, "truck", 0, StoreKeys.TruckAchievements, data => ref data.NowMyBestTruckIndex),
        new(Stars, "star", 9, StoreKeys.StarAchievements, data => ref data.NowMyStarIndex),
        new(Combo, "combo", 5, StoreKeys.ComboAchievements, data => ref data.NowComboIndex),
        new(Score, "score", 8, StoreKeys.ScoreAchievements, data => ref data.NowClearPointIndex),
    ];

    public IReadOnlyList<string> Ids { get; } =
    [.. Enumerable.Range(1, IdCount).Select(rank => $"achievement_{Name}_{rank}")];

    /// <summary>Its rows of the achievement table, in rising order.</summary>
    public IEnumerable<GPGSAchivement> Rows =>
        TableDataManager.Instance.m_achivement.Where(row => row.type == Type);
}
