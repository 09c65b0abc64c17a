/*
 * Checks the seven-day gift calendar: which slot shines, what a claim pays, and how a broken
 * streak is offered for rescue by a video. Claims are prepared in the save with their number and
 * age, and a restart with a later clock stands for the next day. The shining slot follows the
 * number of claims held, and each claim adds one.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Rewards;

public sealed class CalendarTests
{
    [Fact]
    public void Eight_days_pay_the_whole_table_and_its_first_day_again()
    {
        using var game = GameDriver.OnMap(gold: 0, prepare: () => PreparedSave.WriteGiftClaims(0, 0));
        for (var day = 0; day < 8; day++)
        {
            var calendar = game.WaitFor<DailyGiftPop>();
            Assert.Equal(day % 7, ShiningSlot(calendar));
            // The received marks follow the same remainder as the shining slot: on the eighth day
            // 7 % 7 is 0, so the marks of the first week must be gone.
            Assert.Equal(day % 7, calendar.slots.Count(slot => slot.receivedSprite.IsLive));
            game.Tap("OK");
            game.Run(3);
            Assert.True(game.Manager.m_isTouch);
            game.Restart(later: TimeSpan.FromHours(25));
        }

        Assert.Equal(1300, game.Data.MyGold);
        Assert.Equal([5, 3, 3], game.Data.MyItemCnt);
    }

    [Fact]
    public void A_due_gift_opens_the_calendar_a_fifth_of_a_second_later_and_leaves_input_free_meanwhile()
    {
        using var game = GameDriver.OnMap(prepare: () => PreparedSave.WriteGiftClaims(1, hoursAgo: 0));
        game.Run(1);
        Assert.Null(game.TopPopup);
        // The claim made just now keeps the gift from being due; emptying the list makes it due
        // without a restart.
        game.Data.DailyGiftTimes.Clear();

        UI_WorldMap.Instance.CheckAndOpenDailyGift();
        var frames = 0;
        // Counts the steps until the popup is up: a fifth of a second at 60 frames a second is 12.
        // The cap of 60 ends the loop if nothing opens.
        for (; game.TopPopup is null && frames < 60; frames++)
        {
            Assert.True(game.Manager.m_isTouch);
            game.Step();
        }
        Assert.Equal((Popups.DailyGift, 12), (game.TopPopup, frames));
    }

    /// <summary>
    /// Three claims are stored, so a kept streak shines at index 3 and holds four claims after the
    /// next one, while a refused one starts at index 0 and then holds one.
    /// </summary>
    [Theory]
    [InlineData("OK", 3)]
    [InlineData("Close", 0)]
    public void A_video_keeps_a_broken_streak_and_refusing_starts_it_again(string answer, int slot)
    {
        using var game = OfferedToKeepStreak();
        var offer = game.WaitFor<TwoButtonPopup>();
        // It has no picture of its own, and would otherwise promise "+0".
        Assert.Equal(
            (null, true, false),
            (offer.ImageSprite.Sprite, StandIn(offer).IsLive, offer.CountText.IsLive)
        );
        game.Tap(answer);
        game.RunUntil(() => !game.Manager.isShowDailyGiftAds);
        game.Run(1);
        Assert.Equal(slot, ShiningSlot(game.WaitFor<DailyGiftPop>()));

        game.Tap("OK");
        game.Restart();
        Assert.Equal(slot + 1, game.Data.DailyGiftTimes.Count);
    }

    [Fact]
    public void After_a_claim_the_calendar_offers_and_pays_nothing_even_if_its_offer_found_no_video()
    {
        using var game = OfferedToKeepStreak();
        AdManager.Instance.AdManagers.Clear();
        game.Tap("OK");
        game.WaitFor<DailyGiftPop>();
        game.Tap("OK");
        game.Run(3);

        game.PopupStack.Open(Popups.DailyGift);
        game.Run(1);
        Assert.Equal(-1, ShiningSlot(game.WaitFor<DailyGiftPop>(seconds: 1)));
        game.Tap("OK");
        game.Run(1);
        // Four claims are the three stored ones and the one made here, so the streak was kept
        // without a video and the second visit added nothing.
        Assert.Equal((4, 3, null), (game.Data.DailyGiftTimes.Count, game.Data.MyItemCnt[1], game.TopPopup));
    }

    private static GameDriver OfferedToKeepStreak()
    {
        var game = GameDriver.OnMap(prepare: () => PreparedSave.WriteGiftClaims(3, hoursAgo: 60));
        game.WaitFor<TwoButtonPopup>();
        return game;
    }

    private static Image StandIn(OneButtonPopup offer) =>
        offer.Node.FindAll<Image>().Single(picture => picture.Sprite == UiSprites.Gift);

    /// <summary>
    /// Gives the first live slot counted from 0, or -1 when none shines, which is how a calendar
    /// with nothing to claim is recognised.
    /// </summary>
    private static int ShiningSlot(DailyGiftPop calendar) =>
        calendar.slots.FindIndex(slot => slot.shiningSprite.IsLive);
}
