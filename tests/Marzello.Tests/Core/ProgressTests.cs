/*
 * Checks how progress is stored, merged and carried over: star counts, the cloud payload, truck
 * grades, stage records and stage files. Tests that need a save fill the store in a prepare
 * callback, so the values pass through the game's normal loading before they are compared. The
 * others call the data classes directly, with a GameDriver alive to supply the host.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Core;

public class ProgressTests
{
    [Fact]
    public void A_stage_shows_the_higher_of_its_stored_digit_and_its_record()
    {
        using var game = GameDriver.OnMap(clearedStages: 4, prepare: () =>
            SecurityPlayerPrefs.SetString(StoreKeys.BestStars, "31x")
        );
        // The prepared records hold two stars each. Stage 1 takes its digit 3, stage 2 prefers the
        // record to its digit 1, and stages 3 and 4, with an unreadable and a missing digit, fall
        // back to the record.
        Assert.Equal([3, 2, 2, 2], Enumerable.Range(1, 4).Select(game.Data.GetBestStarCount));

        game.Data.SSD_Save(2, new SSD { BestStartCnt = 3 });
        Assert.Equal(3, game.Data.GetBestStarCount(2));
    }

    [Fact]
    public void The_cloud_payload_carries_the_progress_into_an_empty_store()
    {
        var claimed = new DateTime(2026, 3, 1, 8, 30, 15);
        string payload;
        using (
            var game = GameDriver.OnMap(clearedStages: 12, gold: 4321, prepare: () =>
                StoreTrucks(best: 7, 3, 7)
            )
        )
        {
            game.Data.AddBooster(1, 5);
            game.Data.SSD_Save(3, new SSD { BestStartCnt = 3, BestScore = 900 });
            game.Data.DailyGiftTimes = [claimed];
            game.Data.SaveDailyGiftTimes();
            // Loads the stored values back into the data in its cloud form before it is turned
            // into the payload.
            game.Data.LoadData_PlayerPrefs(isGoogleSave: true);
            payload = DataManager.Serialize(game.Data);
        }
        // Twelve cleared stages with two stars each, the third raised to 3, and then 0 for the
        // stage not yet cleared.
        Assert.Contains("\"BestStartData\":\"2232222222220", payload);
        Assert.Contains("\"DailyGiftTimes\":[\"2026-03-01T08:30:15\"]}", payload);

        // A new driver stands for the empty store. The payload has to be written into it before
        // Start, which loads from there.
        using var restored = new GameDriver();
        DataManager.Deserialize<GameData>(payload)!.SaveData_PlayerPrefs();
        var data = restored.Start().Data;
        Assert.Equal(
            (4321, 24, 12, false),
            (data.MyGold, data.MyStar, data.CurrentStage, data.GamePlayFirst)
        );
        // The booster raised by five arrives as 7, and the untouched ones as 2.
        Assert.Equal([2, 7, 2], data.MyItemCnt);
        Assert.Equal([false, false, true], data.CashItemCover);
        Assert.Equal([3, 7], data.MyFoodTruckData.gradelist.Select(truck => truck.truckgrade));
        // The payload carries the stars of a stage but not its score, so 900 comes back as 0.
        Assert.Equal((3, 0), (data.SSD_GetData(3).BestStartCnt, data.SSD_GetData(3).BestScore));
        Assert.Equal([claimed], data.DailyGiftTimes);
    }

    [Theory]
    [InlineData(0, 7)]
    [InlineData(9, 9)]
    public void Loading_raises_the_best_truck_grade_but_never_lowers_it(int stored, int expected)
    {
        // The trucks reach grade 7. A stored best of 0 is raised to 7, while a stored 9 stays.
        using var game = GameDriver.OnMap(prepare: () => StoreTrucks(stored, 3, 7, 5));
        Assert.Equal(expected, game.Data.MyFoodTruckData.m_MyFoodTruckGrade);
    }

    [Fact]
    public void A_special_stage_reports_any_use_of_its_record()
    {
        using var game = new GameDriver();
        var errors = game.CatchErrors(() => new GameData().SSD_TotalPlayCnt_Plus(10001));
        // One call must be reported three times, as it reads, loads and saves the record; the
        // first word of each line names the step.
        Assert.Equal(["GetData", "Load", "Save"], errors.Select(line => line.Split(' ')[0]));
    }

    [Fact]
    public void A_saved_stage_goes_to_its_set_and_reads_back_as_it_was()
    {
        using var game = new GameDriver();
        var stage = DataManager.LoadStage(12, set: 2)!;
        DataManager.SaveStage(12, stage, set: 2);

        // Set 2 is kept in folder C of the data folder. The stage is compared as serialised text,
        // which covers its contents and not the object's identity.
        var file = Path.Combine(game.Host.DataFolder, "Assets/Data/Stage/C/12.txt");
        Assert.Equal(
            DataManager.Serialize(stage),
            DataManager.Serialize(DataManager.LoadFromFile<Stage>(file))
        );
        Assert.Null(DataManager.LoadStage(9999));
        // Only text that does not parse gives nothing; a file that cannot be read is the caller's to handle.
        File.WriteAllText(file, "{");
        Assert.Null(DataManager.LoadFromFile<Stage>(file));
        Assert.ThrowsAny<IOException>(() => DataManager.LoadFromFile<Stage>(file + ".gone"));
    }

    /// <summary>
    /// The best grade is passed apart from the trucks' grades, so a test can store a best that
    /// disagrees with them. Each truck's index is its position in the list.
    /// </summary>
    private static void StoreTrucks(int best, params int[] grades) =>
        DataManager.SaveToPlayerPrefs(
            StoreKeys.Trucks,
            new myfoodtruckdata
            {
                m_MyFoodTruckGrade = best,
                gradelist =
                [
                    .. grades.Select((grade, i) => new Mytruck { truckindex = i, truckgrade = grade }),
                ],
            }
        );
}
