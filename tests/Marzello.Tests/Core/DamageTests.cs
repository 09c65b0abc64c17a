/*
 * Starts games from stores, settings and tables with bad contents and checks that they still play
 * and keep the player's progress. The damage is in place before the game starts, either through a
 * prepare callback or through a host from CoreFixtures. Most tests then hand the game to Tour,
 * which walks the popups, the cloud save, the car port and a whole stage. The table test instead
 * catches the expected errors and compares the save after a restart.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Core;

/// <summary>Saves, settings and tables that are well-formed enough to be read, and wrong all the same.</summary>
public class DamageTests
{
    /// <summary>
    /// Compared with CurrentStage after loading, so a save that was dropped or reset shows up as a
    /// different number.
    /// </summary>
    private const int Cleared = 30;

    private static readonly int[] MapPopups =
    [
        Popups.Option,
        Popups.Shop,
        Popups.FreeRewardList,
        Popups.DailyGift,
        Popups.DailyReward,
        Popups.SpecialMission,
        Popups.MissionReward,
        Popups.GameCenter,
        Popups.TruckAlbum,
        Popups.TruckShop,
    ];

    /// <summary>
    /// Reflection picks up a newly added key constant by itself. GetRawConstantValue throws on a
    /// field that is no constant, so public fields of StoreKeys must stay const. Keys built by a
    /// method are not found this way and are added by hand.
    /// </summary>
    private static IEnumerable<string> EveryKey =>
        typeof(StoreKeys)
            .GetFields()
            .Select(key => (string)key.GetRawConstantValue()!)
            .Concat([StoreKeys.Booster(0), StoreKeys.BoosterCover(0), "SSD_1"]);

    /// <summary>
    /// Lists the shipped table files with their extensions, so a new table gets its own test case
    /// without a change here.
    /// </summary>
    public static TheoryData<string> Tables =>
        [
            .. new DirectoryInfo(Path.Combine(ResourceFolder.Shipped.Root, "Table"))
                .GetFiles()
                .Select(file => file.Name),
        ];

    [Theory]
    [InlineData("-1")]
    [InlineData("7")]
    [InlineData("999")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("9223372036854775807")]
    [InlineData("9999/12/31 23:59:59")]
    [InlineData("0001/01/01 00:00:00")]
    [InlineData("null")]
    [InlineData("{}")]
    public void The_game_plays_on_with_one_value_under_every_key(string value)
    {
        using var game = GameDriver.OnMap(Cleared, prepare: () =>
        {
            // The first-play mark is left out of the sweep and gets a fixed value below, so the
            // other keys vary while it stays the same.
            foreach (var key in EveryKey.Where(key => key != StoreKeys.FirstPlay))
                SecurityPlayerPrefs.SetString(key, value);
            SecurityPlayerPrefs.SetString(StoreKeys.FirstPlay, "0");
            // This key sits in the nested class Plain, which GetFields does not look into, and
            // goes to the plain preferences instead of SecurityPlayerPrefs.
            Runtime.Preferences.SetString(StoreKeys.Plain.MissionDay, value);
        });
        Tour(game);
    }

    [Theory]
    [InlineData(StoreKeys.Trucks, """{"gradelist":null}""")]
    [InlineData(StoreKeys.Trucks, """{"gradelist":[null],"m_MyFoodTruckGrade":-4}""")]
    [InlineData(StoreKeys.Trucks, """{"gradelist":[{"truckgrade":99},{"truckgrade":-1,"truckindex":-7}]}""")]
    [InlineData(StoreKeys.Profile, """{"Unlocked":null,"Progress":null,"Scores":[null]}""")]
    [InlineData("SSD_31", """{"BestStartCnt":12,"FailCount":-5,"TotalPlayCnt":-1}""")]
    [InlineData("SSD_31", """{"BestStartCnt":-2,"FailCount":2147483647}""")]
    [InlineData(StoreKeys.BestStars, "39x-")]
    [InlineData(StoreKeys.DailyGiftTimes, "1/1|1/2|1/3|1/4|1/5|1/6|1/7|1/8|1/9|2026/03/02 08:00:00")]
    public void A_record_with_impossible_contents_costs_no_other_progress(string key, string value)
    {
        // One bad record is put into an otherwise good save. The stage and the gold must then load
        // as 30 and 777, and the tour must still run.
        using var game = GameDriver.OnMap(Cleared, gold: 777, () =>
            SecurityPlayerPrefs.SetString(key, value)
        );
        Assert.Equal((Cleared, 777), (game.Data.CurrentStage, game.Data.MyGold));
        Tour(game);
    }

    [Fact]
    public void A_lost_first_play_mark_does_not_reset_the_boosters()
    {
        using var game = GameDriver.OnMap(Cleared, prepare: () =>
        {
            // Nine is not what a new game starts with, so a reset of the boosters would change it.
            SecurityPlayerPrefs.SetInt(StoreKeys.Booster(1), 9);
            SecurityPlayerPrefs.DeleteKey(StoreKeys.FirstPlay);
        });
        Assert.Equal((Cleared, 9), (game.Data.CurrentStage, game.Data.MyItemCnt[1]));
    }

    [Theory]
    [InlineData("""{ "DailyGiftPeriodMinutes": 0, "CloudFolder": "\u0000", "TimeServer": ":x:" }""")]
    [InlineData(
        """{ "DailyGiftPeriodMinutes": 2147483647, "CloudFolder": "settings.json", "TimeServer": "a:99999" }"""
    )]
    [InlineData("""{ "DailyGiftPeriodMinutes": -5, "StoreCipherPassword": "", "TimeServer": "" }""")]
    public async Task The_game_plays_on_with_senseless_settings(string json)
    {
        using var game = new GameDriver(CoreFixtures.HostWithSettings(json));
        // The save is written between building the driver and starting it: the driver brings the
        // host with its settings, and Start reads the store.
        PreparedSave.Write(Cleared, gold: 0);
        Tour(game.Start());
        // With these time servers no time can be had, and the call must end with the default value
        // instead of throwing.
        Assert.Equal(default, await GameManager.GetNetworkTime());
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_damaged_table_is_logged_and_the_save_is_kept(string table)
    {
        using var game = new GameDriver(CoreFixtures.HostWithDamaged(Path.Combine("Table", table)));
        PreparedSave.Write(Cleared, gold: 777);
        // The better of the two grades, 5, is what BestGrade must still give after the restart.
        PreparedSave.WriteTrucks([3, 5]);

        // The driver fails a test on any error, so the errors expected here have to be caught.
        var errors = game.CatchErrors(() => game.Start().Run(1));

        Assert.NotEmpty(errors);
        Assert.Equal(GAMESTATE.WorldMap, game.State);
        // The table is still damaged, so the restart may log errors again. Restarting makes the
        // comparison below read the stored save and not values left in memory.
        game.CatchErrors(() => game.Restart());
        Assert.Equal((Cleared, 777, 5), (game.Data.CurrentStage, game.Data.MyGold, Trucks.BestGrade));
    }

    /// <summary>Goes everywhere that reads the save. The driver fails on any error along the way.</summary>
    private static void Tour(GameDriver game)
    {
        game.Run(2);
        foreach (var popup in MapPopups)
        {
            // Emptying the stack first lets each popup open by itself, whatever the previous one
            // left behind.
            game.PopupStack.Init();
            game.PopupStack.Open(popup);
            game.Run(0.5f);
        }
        FreeCoinVideo.StartWait();
        GPGS_Manager.Instance.OpenSavedGame(
            GPGS_Manager.SnapshotName,
            GPGS_Manager.SaveGameType.Save,
            true,
            LoadingType.Circle
        );
        game.Run(3);
        game.PopupStack.Init();
        game.Manager.SetGameState(GAMESTATE.CarPort);
        game.Run(0.5f);
        game.Manager.SetGameState(GAMESTATE.WorldMap);

        // Read after the popups and the cloud save, so the comparison at the end covers just the
        // stage and its result.
        var gold = game.Data.MyGold;
        game.EnterStage(StageItemManager.Instance.MarkerStage);
        game.WinWith(stars: 3);
        game.WaitFor<GameResultPop>();
        game.Run(1);
        // Gold may start out negative or huge because of the damaged save. It must end at zero or
        // more and not below its earlier value. An unchecked addition to 2147483647 would wrap to
        // a negative number and fail here.
        Assert.InRange(game.Data.MyGold, Math.Max(gold, 0), int.MaxValue);
    }
}
