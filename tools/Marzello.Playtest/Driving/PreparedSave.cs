namespace Marzello.Playtest.Driving;

/// <summary>Saves to start a test from.</summary>
public static class PreparedSave
{
    private const int Stars = 2;
    private const int Boosters = 2;

    /// <summary>
    /// Stores an English-speaking player with two stars on each cleared stage and two of each booster, whom
    /// no rating request, daily gift or mission period interrupts.
    /// </summary>
    public static void Write(int clearedStages, int gold)
    {
        Runtime.Preferences.SetInt(StoreKeys.Plain.AgreedPrivacy, 1);
        Runtime.Preferences.SetString(StoreKeys.Plain.MissionDay, StoredDate.Format(Clock.Now.AddDays(3)));
        SecurityPlayerPrefs.SetInt(StoreKeys.FirstPlay, 0);
        SecurityPlayerPrefs.SetInt(StoreKeys.Language, (int)TableDataManager.Language.EN);
        SecurityPlayerPrefs.SetString(StoreKeys.DailyGiftTimes, StoredDate.Format(Clock.Now));
        SecurityPlayerPrefs.SetInt(StoreKeys.Rated, 1);
        SecurityPlayerPrefs.SetInt(StoreKeys.NextRateStage, -1);
        SecurityPlayerPrefs.SetInt(StoreKeys.CurrentStage, clearedStages);
        SecurityPlayerPrefs.SetInt(StoreKeys.Stars, Stars * clearedStages);
        SecurityPlayerPrefs.SetInt(StoreKeys.Gold, gold);
        for (var kind = 0; kind < GameData.BoosterKinds; kind++)
            SecurityPlayerPrefs.SetInt(StoreKeys.Booster(kind), Boosters);
        GameManager.UncoverBoosters(clearedStages);

        var data = new GameData();
        for (var stage = 1; stage <= clearedStages; stage++)
            data.SSD_Save(stage, new SSD { BestScore = 1000, BestStartCnt = Stars });
    }

    /// <summary>Stores a collection of trucks of these grades, and whether their tutorial has been seen.</summary>
    public static void WriteTrucks(int[] grades, bool tutorialDone = true)
    {
        var owned = grades.Select((grade, place) => new Mytruck { truckindex = place, truckgrade = grade });
        DataManager.SaveToPlayerPrefs(
            StoreKeys.Trucks,
            new myfoodtruckdata { m_MyFoodTruckGrade = grades.Max(), gradelist = [.. owned] }
        );
        SecurityPlayerPrefs.SetInt(StoreKeys.TruckTutorialDone, tutorialDone ? 1 : 0);
    }

    /// <summary>Stores so many claims in the gift calendar, all made some hours ago.</summary>
    public static void WriteGiftClaims(int claims, double hoursAgo) =>
        SecurityPlayerPrefs.SetString(
            StoreKeys.DailyGiftTimes,
            string.Join('|', Enumerable.Repeat(StoredDate.Format(Clock.Now.AddHours(-hoursAgo)), claims))
        );
}
