/*
 * Checks the shop popup: the chain of video rewards with its waiting times, the rolling gold
 * counter and the display of the wait. Time is moved by shifting the host's start date or by
 * storing a deadline.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Rewards;

public sealed class ShopTests
{
    [Fact]
    public void Its_videos_pay_every_step_in_turn_with_a_wait_between_them()
    {
        using var game = GameDriver.OnMap(gold: 0);
        game.Tap("Shop");
        var shop = game.WaitFor<ShopPop>();
        List<string> played = [];
        game.Host.SoundPlayed += played.Add;
        // Each round waits for the video to be ready, watches it, and taps again during the wait,
        // when no video may start. Moving the date by the cooltime then ends the wait at once.
        // After the last row the index is back at 0.
        foreach (var step in TableDataManager.Instance.m_FreeRewardlist)
        {
            game.RunUntil(() => shop.freecoineffect.IsLive);
            game.Tap("ShopVideo");
            game.RunUntil(() => shop.freecointime.IsLive);
            Assert.False(Toast.IsPending);
            game.Tap("ShopVideo");
            Assert.False(AdManager.Instance.IsAdPlaying);
            game.Host.StartDate += TimeSpan.FromSeconds(step.cooltime);
        }
        game.Run(2);

        Assert.DoesNotContain(Sounds.Reward, played);
        Assert.Equal(("1,250", "1,250"), (shop.m_nowgold.Text, WorldMapUI.instance.MyGold.Text));
        game.Restart();
        Assert.Equal((1250, 0), (game.Data.MyGold, game.Data.FreeRewardnowindex));
        Assert.Equal([3, 3, 3], game.Data.MyItemCnt);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Its_counter_rolls_up_its_own_gold_and_that_of_a_coin_flight(bool isFlownIn)
    {
        using var game = GameDriver.OnMap();
        game.Tap("Shop");
        var shop = game.WaitFor<ShopPop>();
        if (isFlownIn)
            WorldMapUI.instance.GoldSetting(120);
        else
            shop.GoldSetting(120);

        List<string> shown = [];
        for (var frame = 0; frame < 120; frame++, game.Step())
            shown.Add(shop.m_nowgold.Text);
        // The counter climbs by 50 and passes its goal before it settles: 1050, 1100, 1150, then
        // 1,120. Only the settled value has a thousands separator.
        Assert.Equal(["1050", "1100", "1150", "1,120"], shown.Distinct().Except(["1,000"]));
        Assert.True(shop.buycoin.IsLive && game.Manager.m_isTouch);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_video_the_wait_counter_stays_as_the_shop_last_showed_it(bool hasShownWait)
    {
        using var game = GameDriver.OnMap(prepare: () =>
            SecurityPlayerPrefs.SetLong(StoreKeys.FreeCoinDeadline, Clock.Now.AddMinutes(3).Ticks)
        );
        var shop = game.PopupStack.Get<ShopPop>(Popups.Shop);
        // The deadline is three minutes ahead, so a wait is running in both rows. Only this call
        // puts the counter on display; opening the shop without videos leaves it as it was.
        if (hasShownWait)
            shop.VideoRewardResultSetting();
        AdManager.Instance.AdManagers.Clear();
        game.Tap("GoldPlus");
        game.WaitFor<ShopPop>();
        game.Run(2);

        Assert.True(TimeManager.Instance.freecoinchk);
        Assert.Equal((hasShownWait, false), (shop.freecointime.IsLive, shop.freecoineffect.IsLive));
    }
}
