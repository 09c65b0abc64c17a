namespace Marzello.Game.Core;

/// <summary>Remembers the last day on which the daily counts were reset.</summary>
public sealed class Marzello_DateTimeManager
{
    [KeptAcrossScenes]
    private static Marzello_DateTimeManager? instance;

    public static Marzello_DateTimeManager Instance => instance ??= new();

    /// <summary>The earliest possible time until it is loaded or set.</summary>
    public DateTime LatestDay { get; private set; }

    public void SetLatestDay(DateTime day) => LatestDay = day;

    /// <summary>A text that is no date changes nothing.</summary>
    public void SetLatestDay(string day) => LatestDay = StoredDate.Parse(day) ?? LatestDay;

    public void SaveLatestDay() =>
        SecurityPlayerPrefs.SetString(StoreKeys.LatestDay, StoredDate.Format(LatestDay));

    public void LoadLatestDay() => SetLatestDay(SecurityPlayerPrefs.GetString(StoreKeys.LatestDay, ""));

    /// <summary>Whole spans of 24 hours, not changes of date; negative when <paramref name="d2"/> is earlier.</summary>
    public int DaysBetween(DateTime d1, DateTime d2)
    {
        Debug.Log("DaysBetween. span = " + (d2 - d1));
        return (int)(d2 - d1).TotalDays;
    }

    public int MinutesBetween(DateTime d1, DateTime d2)
    {
        Debug.Log("MinutesBetween. span = " + (d2 - d1));
        return (int)(d2 - d1).TotalMinutes;
    }
}
