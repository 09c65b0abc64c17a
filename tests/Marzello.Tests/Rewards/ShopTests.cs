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
        foreach (var step in TableDataManager.Instance.m_FreeRewardlist)
        {
            game.RunUntil(() => shop.freecoineffect.IsLive);
            Assert.Equal(Prizes.PictureOf(step), shop.freecoin.Sprite);
            game.Tap("ShopVideo");
            game.RunUntil(() => shop.freecointime.IsLive);
            game.Tap("ShopPrize");
            Assert.False(AdManager.Instance.IsAdPlaying);
            game.Host.StartDate += TimeSpan.FromSeconds(step.cooltime);
        }
        game.Run(2);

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
        Assert.Equal(["1050", "1100", "1150", "1,120"], shown.Distinct().Except(["1,000"]));
        Assert.True(shop.buycoin.IsLive && game.Manager.m_isTouch);
    }
}
