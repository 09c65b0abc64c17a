namespace Marzello.Game.Core;

// Things that fall due on a stored date.
public sealed partial class TimeManager
{
    private const int DaysBetweenMissions = 3;

    /// <summary>True when a new mission period is due.</summary>
    public bool MissionDayChk() => IsDue(StoreKeys.Plain.MissionDay);

    public void MissionDaySetting() => PutOff(StoreKeys.Plain.MissionDay, DaysBetweenMissions);

    /// <summary>True when a day has passed since the last daily reward.</summary>
    public bool DailyCheck() => IsDue(StoreKeys.Plain.DailyRewardDate);

    public void DailySetting() => PutOff(StoreKeys.Plain.DailyRewardDate, 1);

    private static bool IsDue(string key) =>
        StoredDate.Parse(Runtime.Preferences.GetString(key)) is not { } date || date < Clock.Now;

    private static void PutOff(string key, int days)
    {
        Runtime.Preferences.SetString(key, StoredDate.Format(Clock.Now.AddDays(days)));
        Runtime.Preferences.Flush();
    }
}
