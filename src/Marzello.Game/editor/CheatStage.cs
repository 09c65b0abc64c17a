namespace Marzello.Game.Editor;

/// <summary>The debug panel. The access code opens it, and it can reset the stored progress.</summary>
public sealed partial class CheatStage : Component
{
    private const int ResetStages = 600;
    private const int BoosterSlots = 3;

    /// <summary>The keys that a new player has at 0.</summary>
    private static readonly string[] ZeroedKeys =
    [
        StoreKeys.SignedIn,
        StoreKeys.CurrentPart,
        StoreKeys.CurrentStage,
        StoreKeys.Gold,
        StoreKeys.Stars,
        StoreKeys.OwedChest,
        StoreKeys.TruckTutorialDone,
        StoreKeys.StageAchievements,
        StoreKeys.TruckAchievements,
        StoreKeys.StarAchievements,
        StoreKeys.ComboAchievements,
        StoreKeys.ScoreAchievements,
        StoreKeys.Rated,
        StoreKeys.FreeCoinDeadline,
        StoreKeys.FreeCoinStep,
        StoreKeys.MissionNoticeSeen,
        StoreKeys.LentTruckUses,
        StoreKeys.LentTruckGrade,
        StoreKeys.ShareRewardTaken,
    ];

    private static string AccessCode => Settings.Current.DebugAccessCode;

    /// <summary>The booster slots to cover again: as many as the stage screen has covers, once it exists.</summary>
    private static int CoveredSlots => UI_ThreeMatch.Instance?.CashItemCovers.Count ?? BoosterSlots;

    /// <summary>A typed text, made fit for the log.</summary>
    public static string WithoutAccessCode(string text) =>
        AccessCode == "" ? text : text.Replace(AccessCode, "[hidden]");

    public void SubmitPassword(string? text)
    {
        if (!string.IsNullOrEmpty(text) && text == AccessCode)
            Node.SetActive(true);
    }

    public void OnClickClose() => Node.SetActive(false);

    /// <summary>Changes only the store: the running game keeps what it has loaded until it starts again.</summary>
    public void OnClickReSet()
    {
        var data = GameManager.Instance.m_GameData;
        for (var stage = 1; stage <= ResetStages; stage++)
        {
            var record = data.SSD_GetData(stage);
            record.Init();
            data.SSD_Save(stage, record);
        }
        foreach (var key in ZeroedKeys)
            SecurityPlayerPrefs.SetInt(key, 0);
        SecurityPlayerPrefs.SetInt(StoreKeys.FirstPlay, 1);
        SecurityPlayerPrefs.SetInt(StoreKeys.NextRateStage, GameData.FirstRateStage);
        SecurityPlayerPrefs.SetString(StoreKeys.Trucks, "null");
        SecurityPlayerPrefs.SetString(StoreKeys.BestStars, "");
        for (var kind = 0; kind < GameData.BoosterKinds; kind++)
            SecurityPlayerPrefs.SetInt(StoreKeys.Booster(kind), 0);
        for (var kind = 0; kind < CoveredSlots; kind++)
            SecurityPlayerPrefs.SetBool(StoreKeys.BoosterCover(kind), true);
        SecurityPlayerPrefs.Save();
    }
}
