/*
 * Plays all 300 stages from a new game and keeps its own sum of the gold that the tables promise,
 * comparing it with the player's gold after each stage. The loop wins a stage, leaves the result
 * by one of several ways, and lets the map settle before it compares, since chests and gifts pay
 * through popups there. Gift gold is worked out from the claims at each comparison and never added
 * to the running sum.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Map;

public class JourneyTests : MapTest
{
    /// <summary>
    /// Star pay starts at this row of the price table, one row a star: a win with two stars pays
    /// rows 7 and 8.
    /// </summary>
    private const int FirstStarRow = 7;
    private const int GoldGift = 1;

    private static TableDataManager Tables => TableDataManager.Instance;

    /// <summary>The intervals share no factor with each other or with the chests', so every way of leaving meets chests.</summary>
    [Fact]
    public void A_new_player_reaches_the_end_through_the_real_screens_with_the_gold_that_the_tables_pay()
    {
        using var game = GameDriver.NewPlayer();
        var earned = game.Data.MyGold;
        for (var stage = 1; stage <= 300; stage++)
        {
            // Runs 2, 3, 1 and so on, an average of two stars, which gives the 600 checked at the
            // end.
            var stars = 1 + stage % 3;
            var truck = Tables.m_Foodtruck[game.Data.MyFoodTruckData.m_MyFoodTruckGrade];
            earned +=
                Tables.m_buyprice.Skip(FirstStarRow).Take(stars).Sum(row => row.buyprice) + truck.goldplus;
            earned += Tables.m_GoldBoxStage.Find(chest => chest.stage == stage)?.gold ?? 0;

            // After Next the following stage is already starting, so there is no node to tap.
            if (game.State == GAMESTATE.WorldMap)
                game.Tap($"Stage {stage}");
            var result = Win(game, stage, stars);
            DismissPopupsUntil(game, () =>
                result.nextlevel.Node.IsActive && game.TopPopup is Popups.Result or Popups.ResultWithoutAd
            );

            if (stage % 13 == 0)
                game.Restart();
            else if (stage % 7 < 4)
            {
                game.Tap("Next");
                game.RunUntil(() => !result.Node.IsActive);
            }
            else
                LeaveResult(game);
            if (stage % 11 == 0)
                game.Restart();
            if (game.State == GAMESTATE.WorldMap)
                SettleOnMap(game);
            // The stage number is on both sides only so that a failure names the stage.
            Assert.Equal((stage, earned + GiftGold(game)), (stage, game.Data.MyGold));
        }

        game.Restart();
        Assert.True(Path.isLastStage);
        Assert.All(Path.m_StageDatas, record =>
            Assert.Equal((true, 1 + record.StageNum % 3), (record.StageOpen, record.StarCount))
        );
        Assert.Equal((600, earned + GiftGold(game)), (game.Data.MyStar, game.Data.MyGold));
    }

    /// <summary>
    /// The first claims in the list stand for the first rows of the gift table, so the sum holds
    /// only while no claim is dropped during the run.
    /// </summary>
    private static int GiftGold(GameDriver game) =>
        Tables
            .m_DailyGifts.Take(game.Data.DailyGiftTimes.Count)
            .Sum(gift =>
                (gift.type1 == GoldGift ? gift.reward1 : 0) + (gift.type2 == GoldGift ? gift.reward2 : 0)
            );

    private static void SettleOnMap(GameDriver game)
    {
        // More than 30 quiet frames in a row are needed, and one disturbance starts the count
        // again, because a popup may open a little after the map looks idle.
        var quietFrames = 0;
        DismissPopupsUntil(game, () =>
        {
            var isQuiet = game.TopPopup is null && Path.AcceptsTaps && Path.m_ScrollView.IsAtRest;
            quietFrames = isQuiet ? quietFrames + 1 : 0;
            return quietFrames > 30;
        });
    }

    /// <summary>
    /// Presses back on whatever popup is on top except the results, where back would leave for the
    /// map. The condition is asked once per check, which the frame count in SettleOnMap relies on.
    /// </summary>
    private static void DismissPopupsUntil(GameDriver game, Func<bool> isReached) =>
        game.RunUntil(() =>
        {
            if (game.TopPopup is not (null or Popups.Result or Popups.ResultWithoutAd))
                game.PressBack();
            return isReached();
        });
}
