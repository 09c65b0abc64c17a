using System.Globalization;

namespace Marzello.Game.Core;

/// <summary>The text form of every stored date: local time, the same in every culture.</summary>
public static class StoredDate
{
    private const string Pattern = "yyyy/MM/dd HH:mm:ss";

    /// <summary>Times that come back from the cloud are in UTC and are turned into local time.</summary>
    public static string Format(DateTime time) =>
        (time.Kind == DateTimeKind.Utc ? time.ToLocalTime() : time).ToString(Pattern);

    /// <summary>The calendar day of a time, without a zone, so that it is stored as that same day wherever it is read.</summary>
    public static DateTime Day(DateTime time) => DateTime.SpecifyKind(time.Date, DateTimeKind.Unspecified);

    /// <summary>Null for a text that is no date.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null;
}
