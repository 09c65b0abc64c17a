/*
 * Checks where the game gets its time and what hangs on it: hot time rewards, mission periods and
 * the free coin wait. The network tests play the time server themselves on a loopback socket and
 * build its packets with Answer. The others move the driver's clock, by restarting later or by
 * shifting StartDate, or hand a time to CheckHotTime. Restarts matter, since they show that a
 * claim or a period is kept in the save and not just in memory.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Core;

public class TimeTests
{
    /// <summary>
    /// The half second is there to show that the fraction of the timestamp is read as well; Answer
    /// encodes the same half.
    /// </summary>
    private static readonly DateTime ServerTime = new(2026, 3, 12, 3, 30, 0, 500, DateTimeKind.Utc);

    /// <summary>
    /// The low three bits of the first byte are the SNTP mode: 4 in 0x1C is a server's answer, 3 in
    /// 0x1B a client's request. One case passes and each of the others breaks a single condition:
    /// length, mode or stamp.
    /// </summary>
    [Theory]
    [InlineData(0x1C, 48, true, true)]
    [InlineData(0x1C, 47, true, false)]
    [InlineData(0x1B, 48, true, false)]
    [InlineData(0x1C, 48, false, false)]
    public async Task Only_a_whole_stamped_answer_from_a_server_gives_the_time(
        byte header,
        int length,
        bool stamped,
        bool accepted
    )
    {
        // Port 0 lets the system choose a free port, so tests do not collide; the query is given
        // the port that was chosen.
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        // Not awaited yet, because this method has to answer the request before the query can
        // finish.
        var query = SntpClient.Query($"{server.Client.LocalEndPoint}", TimeSpan.FromSeconds(30));
        var request = await server.ReceiveAsync();
        Assert.Equal([0x1B, .. new byte[47]], request.Buffer);

        // Cutting the packet to 47 bytes loses the last byte of the timestamp.
        await server.SendAsync(Answer(header, stamped).AsMemory(0, length), request.RemoteEndPoint);
        Assert.Equal(accepted ? ServerTime : null, await query);
    }

    [Fact]
    public async Task A_silent_or_misspelt_server_gives_no_time()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        // The first address is a bound socket that stays silent, so it ends by the timeout; the
        // other two cannot be used as addresses. All must give null and not throw.
        foreach (var address in new[] { $"{server.Client.LocalEndPoint}", "", "localhost:port" })
            Assert.Null(await SntpClient.Query(address, TimeSpan.FromMilliseconds(50)));
    }

    [Fact]
    public void Frames_go_on_while_loading_waits_for_the_time_and_then_the_reward_is_granted()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var host = CoreFixtures.HostWithSettings($$"""{ "TimeServer": "{{server.Client.LocalEndPoint}}" }""");
        host.IsOnline = true;
        using var game = new GameDriver(host);
        PreparedSave.Write(clearedStages: 1, gold: 0);
        Scene.LoadNow(Scenes.Game);

        // These steps return although no answer has come, so the wait does not block the frame
        // loop.
        game.Step(30);
        Assert.False(game.Manager.IsLoaded);

        IPEndPoint? client = null;
        // Keeps the test from hanging for ever if the game sends no request.
        server.Client.ReceiveTimeout = 30_000;
        // The request was sent during the steps above and has been waiting in the socket since
        // then.
        server.Receive(ref client);
        server.Send(Answer(0x1C, stamped: true), client);
        // The answer arrives in real time while frames run as fast as they can, so a limit in game
        // seconds would make this unreliable.
        game.RunUntil(() => game.Manager.IsLoaded, seconds: float.MaxValue);
        // The server's 03:30 lies in the first window, so its day is recorded and its first hour
        // marked as paid.
        Assert.Equal((new DateTime(2026, 3, 12), true), (game.Data.HotTimeDay, game.Data.HotTimeHour1));
    }

    [Fact]
    public void Each_hot_time_window_pays_once_a_day_even_across_restarts()
    {
        // The rows build on each other, so their order matters. On 03-11 the reward at 04:59 uses
        // up the first window and 02:00 gets nothing; 05:00, 13:00 and 22:00 are already outside.
        // The step from 04-01 to 05-01 keeps the day number and changes the month, which must
        // count as a new day.
        using var game = GameDriver.OnMap();
        (string Time, bool Due)[] starts =
        [
            ("03-11 01:59", false),
            ("03-11 04:59", true),
            ("03-11 02:00", false),
            ("03-11 13:00", false),
            ("03-11 10:00", true),
            ("03-11 22:00", false),
            ("03-11 21:59", true),
            ("03-12 05:00", false),
            ("03-12 03:30", true),
            ("03-31 03:30", true),
            ("04-01 03:30", true),
            ("04-01 04:00", false),
            ("05-01 02:00", true),
            ("05-01 10:00", true),
            ("05-01 12:59", false),
        ];
        foreach (var (time, due) in starts)
        {
            // Forces the next check to rely on what was saved about earlier claims.
            game.Restart();
            game.Manager.CheckHotTime(DateTime.SpecifyKind(DateTime.Parse("2026-" + time), DateTimeKind.Utc));
            // The time is compared with itself only so that a failure names the row.
            Assert.Equal((time, due), (time, game.Manager.dailyrewardchk));
        }
    }

    [Fact]
    public void A_day_of_the_month_stored_by_an_older_build_is_a_day_gone_by()
    {
        using var game = GameDriver.OnMap(prepare: () =>
        {
            // The stored 11 equals the day of the month used below, so comparing day numbers alone
            // would wrongly refuse the reward.
            SecurityPlayerPrefs.SetInt(StoreKeys.HotTimeDay, 11);
            SecurityPlayerPrefs.SetInt(StoreKeys.HotTimeHour1, 1);
        });
        game.Manager.CheckHotTime(new DateTime(2026, 4, 11, 3, 0, 0, DateTimeKind.Utc));
        Assert.True(game.Manager.dailyrewardchk);

        game.Restart();
        // An hour later in the same window nothing is due, and the key now holds a full date in
        // place of the number.
        game.Manager.CheckHotTime(new DateTime(2026, 4, 11, 4, 0, 0, DateTimeKind.Utc));
        Assert.Equal(
            (false, "2026/04/11 00:00:00"),
            (game.Manager.dailyrewardchk, SecurityPlayerPrefs.GetString(StoreKeys.HotTimeDay, ""))
        );
    }

    [Fact]
    public void A_mission_period_comes_every_three_days_and_ends_after_one()
    {
        using var game = GameDriver.OnMap();
        // 2.9 days are just short of the three; the 0.2 added next make 3.1 and start the period.
        game.Restart(later: TimeSpan.FromDays(2.9));
        Assert.False(TimeManager.Instance.missiontimechk);

        game.Restart(later: TimeSpan.FromDays(0.2));
        game.Data.SetMissionLevel(2);
        game.Restart(later: TimeSpan.FromHours(23));
        Assert.Equal((true, 2), (TimeManager.Instance.missiontimechk, game.Data.NowMissionLevel));

        game.Host.StartDate += TimeSpan.FromHours(1);
        // The period reaches its 24 hours when the clock moves, but frames have to run for the
        // manager to act on it.
        game.Run(1.1f);
        Assert.False(TimeManager.Instance.missiontimechk);
        Assert.Equal(0, SecurityPlayerPrefs.GetInt(StoreKeys.MissionLevel, -1));
    }

    [Fact]
    public void The_end_of_the_last_free_coin_wait_returns_to_the_first_step()
    {
        using var game = GameDriver.OnMap();
        var time = TimeManager.Instance;
        // The last step of the list, so that the next one has to wrap round to 0.
        game.Data.FreeRewardnowindex = TableDataManager.Instance.m_FreeRewardlist.Count - 1;
        (time.m_freecointime, time.freecoinchk) = (Clock.Now.AddSeconds(3661.5).Ticks, true);
        // 3661.5 seconds are one hour, one minute and 1.5 seconds, shown rounded down. Taking 62
        // away leaves 3599.5, which is 59:59 without an hours field. The half second keeps both
        // readings clear of a boundary.
        Assert.Equal("01:01:01", time.RefreshTimer(time.m_freecointime, TimeManager.FreeCoinTimer));
        game.Host.StartDate += TimeSpan.FromSeconds(62);
        Assert.Equal("59:59", time.RefreshTimer(time.m_freecointime, TimeManager.FreeCoinTimer));

        // 3599.5 seconds less an hour is below zero, so the wait is over.
        game.Host.StartDate += TimeSpan.FromHours(1);
        game.Run(3);
        Assert.False(time.freecoinchk);
        Assert.Equal(0, SecurityPlayerPrefs.GetInt(StoreKeys.FreeCoinStep, -1));
    }

    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(86_400, "24:00:00")]
    public void A_wait_of_an_hour_or_more_shows_its_hours_without_folding_them_into_days(
        int seconds,
        string shown
    ) => Assert.Equal(shown, new TimeManager().MakeTimeFromSecond(seconds));

    /// <summary>
    /// Builds a 48-byte answer whose transmit time fills the last eight bytes: whole seconds since
    /// 1900 in the upper half, the fraction in the lower. 0x8000_0000 out of 2^32 is the half
    /// second of ServerTime, which the cast to ulong drops. Unstamped means that the field is zero.
    /// </summary>
    private static byte[] Answer(byte header, bool stamped)
    {
        var packet = new byte[48];
        packet[0] = header;
        var seconds = (ulong)(ServerTime - new DateTime(1900, 1, 1)).TotalSeconds;
        BinaryPrimitives.WriteUInt64BigEndian(packet.AsSpan(40), stamped ? seconds << 32 | 0x8000_0000 : 0);
        return packet;
    }
}
