namespace Marzello.Game.Core;

// The per-stage records and the best stars.
public sealed partial class GameData
{
    /// <summary>Stages numbered above this belong to the special missions and keep no record.</summary>
    public const int SpecialStageBase = 10000;

    private const string sd_key = "SSD_";

    /// <summary>The stage's record, or a new empty one.</summary>
    public SSD SSD_GetData(int stage)
    {
        ReportSpecialStage("GetData", stage);
        return SSD_Load(stage) ?? new SSD();
    }

    public SSD? SSD_Load(int stage)
    {
        ReportSpecialStage("Load", stage);
        var record = DataManager.LoadFromPlayerPrefs<SSD>(sd_key + stage);
        record?.BestStartCnt = Limited(record.BestStartCnt, StarsPerStage);
        record?.TotalPlayCnt = Limited(record.TotalPlayCnt, LargestAmount);
        return record;
    }

    public void SSD_Save(int stage, SSD sd)
    {
        ReportSpecialStage("Save", stage);
        DataManager.SaveToPlayerPrefs(sd_key + stage, sd);
        // A better result shows at once, whatever an earlier look-up or a restored digit left in the cache.
        if (BestStars.ContainsKey(stage))
            RaiseBestStars(stage, sd.BestStartCnt);
    }

    public int SSD_TotalPlayCnt_Plus(int stage) => Count(stage, record => ++record.TotalPlayCnt);

    public int SSD_TotalClearCnt_Plus(int stage) => Count(stage, record => ++record.TotalClearCnt);

    public int SSD_TotalFailCnt_Plus(int stage) => Count(stage, record => ++record.TotalFailCnt);

    public int GetBestStarCount(int stage)
    {
        if (!BestStars.TryGetValue(stage, out var stars))
            BestStars[stage] = stars = SSD_GetData(stage).BestStartCnt;
        return stars;
    }

    /// <summary>
    /// Raises the stage's best stars; they never fall. Unless <paramref name="isGoogleLoad"/>, the digits of
    /// all open stages are stored anew.
    /// </summary>
    public void SetBestStarCount(int stage, int starCount, bool isGoogleLoad)
    {
        RaiseBestStars(stage, starCount);
        if (isGoogleLoad)
            return;
        BestStartData = StarDigits(StageItemManager.Instance.CurrentStage + 1, GetBestStarCount);
        SecurityPlayerPrefs.SetString(StoreKeys.BestStars, BestStartData);
    }

    /// <summary>A result raises only the stage's record, so that may be ahead of the stored digit.</summary>
    private void LoadBestStars()
    {
        BestStartData = SecurityPlayerPrefs.GetString(StoreKeys.BestStars, "");
        for (var stage = 1; stage <= Math.Min(BestStartData.Length, SpecialStageBase); stage++)
            SetBestStarCount(stage, Math.Max(StoredStars(stage), SSD_GetData(stage).BestStartCnt), true);
    }

    private int StoredStars(int stage) =>
        Limited((int)char.GetNumericValue(BestStartData[stage - 1]), StarsPerStage, StoreKeys.BestStars);

    private void RaiseBestStars(int stage, int stars) =>
        BestStars[stage] = Math.Max(stars, BestStars.GetValueOrDefault(stage));

    private static string StarDigits(int stageCount, Func<int, int> starsOf) =>
        string.Concat(Enumerable.Range(1, stageCount).Select(starsOf));

    private int Count(int stage, Func<SSD, int> raise)
    {
        var record = SSD_GetData(stage);
        var count = raise(record);
        SSD_Save(stage, record);
        return count;
    }

    private static void ReportSpecialStage(string operation, int stage)
    {
        if (stage > SpecialStageBase)
            Debug.LogError(operation + " : 미션스테이지는 세이브데이타에 접근하지 않도록 해주세요!");
    }
}
