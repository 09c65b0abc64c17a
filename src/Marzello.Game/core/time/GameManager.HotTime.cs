using System.Buffers.Binary;

namespace Marzello.Game.Core;

// Hot time: starting the game within one of three daily windows earns a reward. The time comes from the
// network, so that setting the computer's clock earns nothing.
public sealed partial class GameManager
{
    private static readonly TimeSpan NetworkTimeout = TimeSpan.FromSeconds(3);

    /// <summary>The low 32 bits of <paramref name="x"/> in the opposite byte order.</summary>
    public static uint SwapEndianness(ulong x) => BinaryPrimitives.ReverseEndianness((uint)x);

    /// <summary>The time server's UTC time, or the zero time on any failure. It completes on another thread.</summary>
    public static async Task<DateTime> GetNetworkTime() =>
        await SntpClient.Query(Settings.Current.TimeServer, NetworkTimeout).ConfigureAwait(false) ?? default;

    /// <summary>Asks for the time while the frames go on, and makes a hot-time reward due when one is.</summary>
    public Routine GetCurrentTime() => StartRoutine(Co_GetCurrentTime());

    /// <summary>
    /// Makes the reward of the window that <paramref name="utc"/> lies in due, once a day. Days are whole dates:
    /// the same day of the next month is another day.
    /// </summary>
    public void CheckHotTime(DateTime utc)
    {
        var data = m_GameData;
        var today = StoredDate.Day(utc);
        if (today != data.HotTimeDay)
        {
            data.HotTimeDay = today;
            SecurityPlayerPrefs.SetString(StoreKeys.HotTimeDay, StoredDate.Format(today));
            data.HotTimeHour1 = data.HotTimeHour2 = data.HotTimeHour3 = false;
            SecurityPlayerPrefs.SetInt(StoreKeys.HotTimeHour1, 0);
            SecurityPlayerPrefs.SetInt(StoreKeys.HotTimeHour2, 0);
            SecurityPlayerPrefs.SetInt(StoreKeys.HotTimeHour3, 0);
        }

        if (utc.Hour is >= 2 and <= 4)
            GrantOnce(ref data.HotTimeHour1, StoreKeys.HotTimeHour1);
        else if (utc.Hour is >= 10 and <= 12)
            GrantOnce(ref data.HotTimeHour2, StoreKeys.HotTimeHour2);
        else if (utc.Hour is >= 19 and <= 21)
            GrantOnce(ref data.HotTimeHour3, StoreKeys.HotTimeHour3);
    }

    private IEnumerator<Wait> Co_GetCurrentTime()
    {
        dailyrewardchk = false;
        m_adsRewardchk = false;
        if (!Native_Brige.isOnline())
        {
            Debug.Log("No network: the time is not asked for, so no hot-time reward is due in this run.");
            yield break;
        }

        var query = GetNetworkTime();
        yield return Wait.Until(() => query.IsCompleted);
        var now = query.Result;
        if (now == default)
            Debug.Log("인터넷이 안돼서 시간못가져옴");
        Debug.Log("현재 시간 : " + now);
        if (now != default)
            CheckHotTime(now);
    }

    private void GrantOnce(ref bool granted, string key)
    {
        if (granted)
            return;
        granted = dailyrewardchk = true;
        SecurityPlayerPrefs.SetInt(key, 1);
    }
}
