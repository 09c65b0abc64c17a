/*
 * Checks buying trucks, either one by one or from boxes with a random grade. InCarPort sets the
 * owned grades, cleared stages and gold, and OpenShop returns the popup that the tests work on. A
 * purchase leads to RandomBoxTruckPop, and its Ok closes the shop as well, so the shop has to be
 * opened again before the next purchase. Results are read from the stored entries and the gold.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Meta;

public sealed class TruckShopTests : TruckTest
{
    /// <summary>
    /// The shop offers grades 9 to 13 and opens at the next one to buy: 9 when the best is 3, 11
    /// when it is 10. A best of 20 is past them all, so it opens at 13. Going right wraps from 13
    /// to 9.
    /// </summary>
    [Theory]
    [InlineData(3, "9 sale, 10 locked, 11 locked, 12 locked, 13 locked")]
    [InlineData(10, "11 sale, 12 locked, 13 locked, 9 owned, 10 owned")]
    [InlineData(20, "13 owned, 9 owned, 10 owned, 11 owned, 12 owned")]
    public void Only_the_grade_above_the_best_is_for_sale(int best, string goingRight)
    {
        using var game = InCarPort([best]);
        var shop = OpenShop(game);
        List<string> seen = [];
        for (var turn = 0; turn < TruckShopPop.TRUCK_COUNT; turn++)
        {
            // Lets the slide finish, so that the button and the cover belong to the truck now
            // selected.
            game.Run(0.6f);
            var canBuy = GameDriver.IsReachable(shop.Node.Find("BuyTruck")!.Require<Collider>());
            seen.Add(
                $"{shop.SelectedTruckIndex} {(canBuy ? "sale" : shop.TruckCover.IsActive ? "locked" : "owned")}"
            );
            game.Tap("NextTruck");
        }
        Assert.Equal(goingRight, string.Join(", ", seen));
    }

    [Fact]
    public void A_truck_needs_its_whole_price_and_a_double_click_buys_it_once()
    {
        using var game = InCarPort([3], cleared: 100);
        var price = Trucks.Row(9).buyprice;
        // One gold short, the tap opens the gold shop instead; one more makes the exact price.
        game.Data.AddGold(price - 1);
        var buy = OpenShop(game).Node.Find("BuyTruck")!.Require<Collider>();
        game.Tap(buy);
        game.WaitFor<ShopPop>();
        game.Data.AddGold(1);
        game.PressBack();
        game.Run(1);

        game.TapAt(buy.ScreenCenter, count: 2);
        Assert.Equal(9, game.WaitFor<RandomBoxTruckPop>().truckGrade);
        game.Tap("Ok");
        AssertOwns(3, 9);
        // The default of -1 tells a missing entry from a stored 0.
        Assert.Equal(
            (0, "Donut Van"),
            (SecurityPlayerPrefs.GetInt(StoreKeys.Gold, -1), Port.m_mytruckname.Text)
        );
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void A_shop_closed_during_a_slide_opens_at_rest()
    {
        using var game = InCarPort([3]);
        OpenShop(game);
        game.Tap("PreviousTruck");
        game.PressBack();
        var shop = OpenShop(game);
        game.Run(1);
        // Opening again must drop the unfinished slide: grade 9 is selected and the row is back at
        // 0.
        Assert.Equal((9, 0f), (shop.SelectedTruckIndex, shop.ItemRoot.LocalPosition.X));
    }

    [Theory]
    [InlineData(0, 100, 5000, 5)]
    [InlineData(1, 250, 12000, 9)]
    [InlineData(2, 280, 25000, 13)]
    public void A_box_opens_at_its_stage_and_draws_from_its_four_grades(
        int number,
        int opensAt,
        int price,
        int lowest
    )
    {
        const int draws = 30;
        using var game = InCarPort([0], opensAt, gold: draws * price);
        var box = OpenShop(game).Boxes[number];
        // Its lock cover takes the tap: the box itself does not look at the lock.
        StageItemManager.Instance.TotalnowStage--;
        box.Init(number);
        game.TapAt(box.Node.Find("BuyBox")!.Require<Collider>().ScreenCenter);
        game.Run(1);
        AssertOwns(0);
        Assert.Equal(Popups.TruckShop, game.TopPopup);
        StageItemManager.Instance.TotalnowStage++;
        box.Init(number);

        for (var draw = 0; draw < draws; draw++)
        {
            game.Tap(box.Node.Find("BuyBox")!);
            game.Tap("Ok");
            OpenShop(game);
        }
        var drawn = Stored.gradelist.Skip(1).Select(entry => entry.truckgrade);
        // Skip(1) leaves out the truck owned at the start. With even odds, 30 draws would miss one
        // of the four grades about 7 times in 10,000.
        Assert.Equal(Enumerable.Range(lowest, 4), drawn.Distinct().Order());
        // The gold covered exactly 30 draws, so the tap on the locked box cost nothing.
        Assert.Equal(0, game.Data.MyGold);
    }

    [Theory]
    [InlineData("BuyTruck")]
    [InlineData("BuyBox")]
    public void A_bought_truck_shows_at_once_under_the_crown_and_its_ok_waits_for_the_reveal(string button)
    {
        using var game = InCarPort([10], cleared: 100, gold: 20000);
        var buy = OpenShop(game).Node.Find(button)!.Require<Collider>();
        List<string> played = [];
        // Listening starts before the tap, so the list must hold the click and the popup sound and
        // nothing after them.
        game.Host.SoundPlayed += played.Add;
        game.Tap(buy);
        var popup = game.WaitFor<RandomBoxTruckPop>();
        Assert.True(
            popup.MyTruck.Node.IsActive && popup.MyTruck.m_sprIcon.Enabled && popup.mybesttruck.Node.IsActive
        );
        // Together the two runs place the moment when Ok appears between 1.4 and 1.6 seconds.
        game.Run(1.4f);
        Assert.False(popup.okbtn.IsActive);
        game.Run(0.2f);
        Assert.True(popup.okbtn.IsActive);
        Assert.Equal([Sounds.ButtonClick, Sounds.Popup], played);
    }

    private static TruckShopPop OpenShop(GameDriver game)
    {
        game.Tap("TruckShop");
        return game.WaitFor<TruckShopPop>();
    }
}
