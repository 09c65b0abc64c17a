/*
 * Plays a stage or waits on the map and checks which popup opens by itself and what the game
 * stores about it. Values the game reads from storage go in through the prepare callback, while
 * in-memory flags and settings are changed on the running game before the moment that reads them.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Map;

/// <summary>The popups that open by themselves on the way onto the map.</summary>
public class EntryTests : MapTest
{
    /// <summary>
    /// The next asking is stored as 24 throughout: 23 asks nothing, 24 opens the rating and moves
    /// the number on by 25 to 49, and 102 asks nothing although it is past 24. A due reward takes
    /// the rating's place and leaves 24 stored.
    /// </summary>
    [Theory]
    [InlineData(23, false, null, 24)]
    [InlineData(24, false, Popups.Rate, 49)]
    [InlineData(102, false, null, 24)]
    [InlineData(24, true, Popups.DailyReward, 24)]
    public void A_rating_is_asked_for_after_a_stage_unless_a_reward_is_due(
        int cleared,
        bool isRewardDue,
        int? popup,
        int nextAsking
    )
    {
        using var game = GameDriver.OnMap(cleared, prepare: () =>
        {
            SecurityPlayerPrefs.SetInt(StoreKeys.Rated, 0);
            SecurityPlayerPrefs.SetInt(StoreKeys.NextRateStage, 24);
        });
        Assert.Null(game.TopPopup);

        Clear(game, cleared, stars: 1);
        game.Manager.dailyrewardchk = isRewardDue;
        LeaveResult(game);
        Assert.Equal(
            (popup, nextAsking),
            (game.TopPopup, SecurityPlayerPrefs.GetInt(StoreKeys.NextRateStage, 0))
        );
    }

    /// <summary>
    /// One claim 48.1 hours old counts as a broken streak but is kept, while seven claims of that
    /// age are dropped to none and nothing counts as broken.
    /// </summary>
    [Theory]
    [InlineData(1, 23.9, false, false, 1)]
    [InlineData(1, 24.1, true, false, 1)]
    [InlineData(1, 47.9, true, false, 1)]
    [InlineData(1, 48.1, true, true, 1)]
    [InlineData(7, 48.1, true, false, 0)]
    [InlineData(1, 1.1, true, false, 1, 60)]
    public void A_gift_is_due_after_a_day_and_the_streak_breaks_after_two(
        int claims,
        double hours,
        bool isDue,
        bool isBroken,
        int claimsKept,
        int? periodMinutes = null
    )
    {
        using var game = GameDriver.OnMap(prepare: () =>
            SecurityPlayerPrefs.SetString(
                StoreKeys.DailyGiftTimes,
                string.Join('|', Enumerable.Repeat(StoredDate.Format(Clock.Now.AddHours(-hours)), claims))
            )
        );
        if (periodMinutes is { } minutes)
            Settings.Current = Settings.Current with { DailyGiftPeriodMinutes = minutes };
        // The wait is bounded instead of demanding a popup, because the 23.9 hour row expects
        // none.
        for (var frame = 0; frame < 120 && game.TopPopup is null; frame++)
            game.Step();
        Assert.Equal(
            (isDue, isBroken, claimsKept),
            (
                game.TopPopup == Popups.DailyGift,
                game.Manager.isShowDailyGiftAds,
                game.Data.DailyGiftTimes.Count
            )
        );
    }

    [Fact]
    public void The_calendar_waits_for_an_entry_that_stays_on_the_map_and_for_its_stars()
    {
        using var game = GameDriver.OnMap();
        Clear(game, 2, stars: 1);
        // Without claims a gift is due, so the pass through Next is already an entry that could
        // wrongly announce it.
        game.Data.DailyGiftTimes.Clear();
        game.Tap("Next");
        Win(game, 3, stars: 1);
        Assert.False(game.Manager.isNewDailyGift);

        LeaveResult(game);
        game.WaitFor<DailyGiftPop>();
        // Standing on 4 shows that the first clear of 3 had finished before the calendar opened.
        AssertMarkerOn(4);
    }
}
