/*
 * Saves and loads games through the cloud options and checks what a snapshot carries, when it is
 * refused and what survives a failure. Each test has its own temporary folder, and the players it
 * starts are pointed to that folder by their settings, which is how a snapshot passes from one
 * game to another. Run performs an operation through the real popups and returns the notice's
 * text, while Progress turns a game's state into a string for comparison. Tests damage or replace
 * the snapshot file between operations.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Marzello.Playtest.Driving;
using Marzello.Tests.Core;
using static Marzello.Game.Services.GPGS_Manager;

namespace Marzello.Tests.Services;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no case sees another's snapshot; Dispose
    /// removes the folder afterwards.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("marzello-cloud-").FullName;

    private string Snapshot => Path.Combine(folder, SnapshotName + ".json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The loading game is once behind the saved 42 stages and once ahead of them, so a load that
    /// only ever raised progress would fail with 80.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(80)]
    public void A_save_from_another_data_folder_replaces_the_whole_game(int clearedHere)
    {
        string saved;
        // The block disposes of the first game before the second one starts. Only the snapshot
        // folder and the text of the progress outlive it.
        using (
            var first = Player(clearedStages: 42, gold: 7310, () => PreparedSave.WriteTrucks([3, 3, 7], true))
        )
        {
            first.Data.AddBooster(kind: 1, count: 5);
            first.Manager.GPGS_AchivenmentCompare(AchievementKind.Stages, 42);
            first.Manager.GPGS_LeaderBoardUpdate(0, 12345);
            first.Tap("Menu");
            first.Run(1);
            first.Tap("MenuMusic");
            first.Tap("MenuEffects");
            // Signing out before the save must not stop it: the notice still has to report
            // success.
            Instance.LogoutGPGS();
            Assert.Equal(Texts.Get(Texts.CloudSaved), Run(first, SaveGameType.Save));
            saved = Progress(first);
        }

        using var second = Player(clearedHere, gold: 0);
        // As if this game had been closed on the result of a stage with a chest.
        SecurityPlayerPrefs.SetInt(StoreKeys.OwedChest, 30);
        Assert.Equal(Texts.Get(Texts.CloudLoaded), Run(second, SaveGameType.Load));
        Assert.Equal(saved, Progress(second));
        Assert.Equal("7,310", WorldMapUI.instance.MyGold.Text);
        var sound = SoundManager.Instance;
        Assert.Equal((false, false, null), (sound.isBGM, sound.isEffect, sound.curBGM));
        // The restart reads the progress back from storage, so this also catches a load that
        // changed only the game in memory.
        second.Restart();
        Assert.Equal(saved, Progress(second));
        Assert.Equal(["achievement_stage_1"], Profile.Load().Unlocked.Keys);
        Assert.Equal(12345, Profile.Load().Scores.Single().Score);
    }

    [Fact]
    public void A_snapshot_with_any_fault_is_refused_and_changes_nothing()
    {
        using var game = Player(clearedStages: 12, gold: 500);
        // Nothing has been saved yet, so this covers a missing file; the argument is only a label.
        AssertRefused("no file");
        Run(game, SaveGameType.Save);
        var good = File.ReadAllText(Snapshot);
        // Parses the good snapshot afresh on each call, so every text holds a single fault. A null
        // argument leaves the key out, while the text "null" keeps the key with a JSON null. The
        // assertion on Remove makes a renamed key fail here instead of adding a harmless new one.
        string With(string key, string? json)
        {
            var record = JsonNode.Parse(good)!.AsObject();
            Assert.True(record.Remove(key));
            if (json is not null)
                record[key] = JsonNode.Parse(json);
            return record.ToJsonString();
        }
        // The game now has 501 gold against 500 in the snapshot, so a snapshot wrongly accepted
        // would show as a change in progress.
        game.Data.AddGold(1);

        string[] faulty =
        [
            "",
            "{}",
            "null",
            "[]",
            good[..^20],
            With("MyGold", null),
            With("MyGold", "-1"),
            With("MyGold", "\"many\""),
            With("MyItemCnt", "[1]"),
            With("MyItemCnt", "null"),
            With("CashItemCover", "[]"),
            With("CurrentStage", "301"),
            With("CurrentPart", "3"),
            With("BestStartData", "\"22222222222x\""),
            With("MyTruckGrade", "30"),
            With("TruckGrade", "[30]"),
            With("TruckGrade", "[]"),
            With("TruckIndex", "[-1]"),
            With("TruckIndex", "[0,1]"),
            With("FreeRewardnowindex", "99"),
            With("NowMissionLevel", "9"),
            With("NowComboIndex", "-1"),
            With("DailyGiftTimes", "[\"soon\"]"),
            With("HotTimeDay", "\"soon\""),
        ];
        foreach (var text in faulty)
        {
            File.WriteAllText(Snapshot, text);
            AssertRefused(text);
        }

        void AssertRefused(string snapshot)
        {
            var before = Progress(game);
            // The snapshot stands on both sides only so that a failure shows which faulty text
            // caused it.
            Assert.Equal(
                (Texts.Get(Texts.CloudLoadFailed) + "1022", snapshot),
                (Run(game, SaveGameType.Load), snapshot)
            );
            Assert.Equal(before, Progress(game));
            // Loading again from the stored preferences shows that the refused snapshot was not
            // written there either.
            game.Data.LoadData_PlayerPrefs(isGoogleSave: false);
            Assert.Equal(before, Progress(game));
        }
    }

    [Fact]
    public void The_hot_time_day_travels_with_a_snapshot_and_an_older_snapshot_still_loads()
    {
        // Three o'clock UTC lies in the window under test, and the day is then stored as a date
        // without the hour.
        var window1 = new DateTime(2026, 3, 11, 3, 0, 0, DateTimeKind.Utc);
        using var game = Player(clearedStages: 12, gold: 500);
        game.Manager.CheckHotTime(window1);
        Run(game, SaveGameType.Save);
        var record = JsonNode.Parse(File.ReadAllText(Snapshot))!.AsObject();
        Assert.Equal("2026-03-11T00:00:00", (string?)record["HotTimeDay"]);

        // Loads the given text, restarts and checks an hour after the first visit. If the day came
        // with the snapshot, the reward is no longer due and the result is false.
        bool IsDueAfterLoading(string snapshot)
        {
            File.WriteAllText(Snapshot, snapshot);
            Assert.Equal(Texts.Get(Texts.CloudLoaded), Run(game, SaveGameType.Load));
            game.Restart();
            game.Manager.CheckHotTime(window1.AddHours(1));
            return game.Manager.dailyrewardchk;
        }

        var loaded = IsDueAfterLoading(record.ToJsonString());
        // The day is now a plain number. Unlike the text "soon" in the test above, this is
        // accepted and counts as no day at all, so the reward is due again. The first result had
        // to be taken before the record was changed.
        record["HotTimeDay"] = 11;
        Assert.Equal((false, true), (loaded, IsDueAfterLoading(record.ToJsonString())));
    }

    [Fact]
    public void An_unusable_folder_is_reported_and_the_old_snapshot_survives_a_failed_write()
    {
        using var game = Player(clearedStages: 12, gold: 500);
        Run(game, SaveGameType.Save);
        var good = File.ReadAllText(Snapshot);
        game.Data.AddGold(1);

        // A directory with the temporary file's name blocks the write. The old snapshot must stay
        // whole, which would fail if the save wrote straight into it.
        Directory.CreateDirectory(Snapshot + ".tmp");
        Assert.Equal(Texts.Get(Texts.CloudSaveFailed) + "1012", Run(game, SaveGameType.Save));
        Assert.Equal(good, File.ReadAllText(Snapshot));

        // The folder setting now names an existing file, so it can be neither created nor read as
        // a folder. Saving and loading answer with codes of their own, different from those for a
        // failed write or a faulty snapshot.
        Settings.Current = Settings.Current with { CloudFolder = Snapshot };
        Assert.Equal(Texts.Get(Texts.CloudSaveFailed) + "1011", Run(game, SaveGameType.Save));
        Assert.Equal(Texts.Get(Texts.CloudLoadFailed) + "1021", Run(game, SaveGameType.Load));
    }

    [Fact]
    public void A_save_after_the_debug_reset_still_ends_in_its_notice()
    {
        using var game = Player(clearedStages: 12, gold: 500);
        // The reset runs on a live game, so the save that follows has to cope with the state it
        // leaves behind.
        Scene.Add(new CheatStage().Hidden()).OnClickReSet();
        Assert.Equal(Texts.Get(Texts.CloudSaved), Run(game, SaveGameType.Save));
    }

    [Fact]
    public void The_player_of_a_trial_cannot_replace_the_real_save()
    {
        using var game = Player(clearedStages: 12, gold: 500);
        Run(game, SaveGameType.Save);
        var real = File.ReadAllText(Snapshot);

        // The launch option starts a trial at stage 40. The save asked of it still reports
        // success, yet the file must remain as the real player left it.
        game.Start(new LaunchOptions { Stage = "40" }).WaitFor<MissionPop>();
        Instance.OpenSavedGame(SnapshotName, SaveGameType.Save, bLogin: true, LoadingType.Circle);
        Assert.Equal(Texts.Get(Texts.CloudSaved), game.WaitFor<NoticePop>().notice_txt.Text);
        Assert.Equal(real, File.ReadAllText(Snapshot));
    }

    /// <summary>Confirms the operation in the options, and gives the one notice that answers.</summary>
    private static string Run(GameDriver game, SaveGameType type)
    {
        game.PopupStack.Open(Popups.Option);
        game.Tap("Cloud" + type);
        game.Tap("OK");
        var answer = game.WaitFor<NoticePop>().notice_txt.Text;
        game.Tap("OK");
        game.Run(1);
        // After the notice is closed, the options must be on top again with the loading sign gone,
        // so a second notice would fail here. Closing the options then leaves a clear screen for
        // the next call.
        Assert.Equal((Popups.Option, false), (game.TopPopup, Loading.Instance.m_isShow));
        game.Tap("Close");
        game.RunUntil(() => game.TopPopup is null);
        return answer;
    }

    /// <summary>
    /// Serializing makes the lists compare by content in one string. Stars are taken for stages 1
    /// to 100 only, and sound, achievements and scores are not included, so tests assert those
    /// separately.
    /// </summary>
    private static string Progress(GameDriver game) =>
        JsonSerializer.Serialize(
            new
            {
                StageItemManager.Instance.TotalnowStage,
                Stars = Enumerable.Range(1, 100).Select(game.Data.GetBestStarCount),
                game.Data.MyStar,
                game.Data.MyGold,
                game.Data.MyItemCnt,
                game.Data.CashItemCover,
                Trucks = game.Data.MyFoodTruckData.gradelist.Select(truck => truck.truckgrade),
                game.Data.MyFoodTruckData.m_MyFoodTruckGrade,
            }
        );

    /// <summary>
    /// Every player of one test gets the same cloud folder through its settings, though each call
    /// starts a game of its own.
    /// </summary>
    private GameDriver Player(int clearedStages, int gold, Action? prepare = null) =>
        GameDriver.OnMap(
            clearedStages,
            gold,
            prepare,
            CoreFixtures.HostWithSettings(JsonSerializer.Serialize(new { CloudFolder = folder }))
        );
}
