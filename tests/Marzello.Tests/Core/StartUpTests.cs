/*
 * Plays the start of the game without a screen and checks what the player meets: consent, loading,
 * the title, the language, and the launch options that skip or replace parts of it. A GameDriver
 * starts the game, taps buttons and advances frames until a condition holds. The assertions then
 * read the result through statics such as Scene, Runtime and the manager instances, so they must
 * run before the driver is disposed. Restart goes through the start again with what the previous
 * run stored.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Core;

public class StartUpTests
{
    /// <summary>
    /// Covers both starts in one run because the second depends on what the first one saved.
    /// </summary>
    [Fact]
    public void The_first_start_waits_for_consent_then_begins_stage_one_and_the_second_goes_to_the_map()
    {
        using var game = new GameDriver(new HeadlessHost { Locale = "de-AT" }).Start(new LaunchOptions());
        game.Tap("Decline");
        game.Step();
        Assert.Equal(Scenes.Splash, Scene.Name);
        // The fallback is 1, so reading 0 means that the refusal itself was stored and not that
        // the key is missing.
        Assert.Equal(0, Runtime.Preferences.GetInt(StoreKeys.Plain.AgreedPrivacy, 1));
        var splash = Scene.Find<Splash>()!;
        Assert.False(splash.privacyPrefab.IsActive);
        // The consent window is gone right after the refusal and has to come back by itself within
        // two seconds.
        game.RunUntil(() => splash.privacyPrefab.IsActive, seconds: 2);
        game.Tap("Agree");
        game.RunUntilLoaded();
        game.Step();
        Assert.Equal((GAMESTATE.ThreeMatch, 1), (game.State, MatchManager.Instance.m_StageIndex));
        Assert.True(game.Data.GamePlayFirst);
        Assert.Equal([2, 2, 2], game.Data.MyItemCnt);
        Assert.Equal(0, Assert.Single(game.Data.MyFoodTruckData.gradelist).truckgrade);

        // The device now reports French, yet the last assertion expects the German "Hinweis": the
        // language of the first start outlives a change of locale.
        game.Host.Locale = "fr-FR";
        game.Restart();
        game.RunUntilLoaded();
        Assert.Equal(GAMESTATE.WorldMap, game.State);
        Assert.Equal("Hinweis", Texts.Get(Texts.Notice));
    }

    [Fact]
    public void The_title_bar_fills_a_step_a_frame_in_a_player_s_start_too()
    {
        using var game = new GameDriver().Start(new LaunchOptions());
        game.Tap("Agree");
        // The manager has to exist and be active before counting starts, or frames spent on the
        // splash would be counted too.
        game.RunUntil(() => GameManager.Instance is { } manager && manager.Node.IsActive);
        var frames = 0;
        for (; !game.Manager.IsLoaded; frames++)
            game.Step();
        // An exact count catches both a bar that jumps to its end and one that needs extra frames.
        Assert.Equal(13, frames);
    }

    [Fact]
    public void The_title_goes_at_once_when_loading_hands_over_to_the_map()
    {
        // OnMap leaves a game that has already reached the map, so the Start that follows takes
        // the way of a returning player.
        using var game = GameDriver.OnMap();
        game.Start(new LaunchOptions());
        game.RunUntil(() =>
            GameManager.Instance is { } manager && manager.GetGameState() == GAMESTATE.WorldMap
        );
        Assert.False(UI_Main.Instance.Title_BG.IsActive);
        Assert.True(UI_Main.Instance.Particle_Light.ActiveSelf);
    }

    [Fact]
    public void Every_text_on_screen_after_the_start_is_in_the_player_s_language()
    {
        using var game = new GameDriver(new HeadlessHost { Locale = "ko-KR" }).Start(new LaunchOptions());
        game.Tap("Agree");
        game.WaitFor<MissionPop>();
        AssertShownInKorean();
        game.Restart();
        game.RunUntilLoaded();
        game.PopupStack.Open(Popups.Option);
        game.WaitFor<OptionPop>();
        AssertShownInKorean();

        static void AssertShownInKorean()
        {
            Assert.Equal(TableDataManager.Language.KO, TableDataManager.Instance.currentLanguage);
            // Only live labels count, since a hidden one takes its language when it is next shown.
            var shown = Scene.Root.FindAll<TextLocalization>().Where(text => text.IsLive).ToList();
            // Assert.All passes on an empty list, so this keeps the check from succeeding with no
            // text on screen.
            Assert.NotEmpty(shown);
            Assert.All(shown, text => Assert.Equal(Texts.Get(text.TextIndex), text.Text?.Text));
        }
    }

    [Fact]
    public void A_stage_file_on_trial_is_played_without_touching_the_save()
    {
        var host = new HeadlessHost();
        // The folder is created here because the stage file must exist before the game starts.
        var file = Path.Combine(Directory.CreateDirectory(host.DataFolder).FullName, "mine.txt");
        var text = ResourceFolder.Shipped.ReadText("Data/Stage/3");
        File.WriteAllText(file, text);

        using var game = GameDriver.InStage(file, host);
        Assert.Equal(GAMESTATE.ThreeMatch, game.State);
        // The file holds a copy of stage 3, so equal text shows that the index in play leads to
        // the file's content.
        Assert.Equal(text, DataManager.ReadStageText(MatchManager.Instance.m_StageIndex));
        // The store must hold no entry at all, not merely an unchanged one.
        Assert.Empty(((MemoryPreferences)host.Preferences).Values);
    }

    [Theory]
    [InlineData("4711", "There is no stage 4711.")]
    [InlineData("no-such-file.txt", "Cannot read the stage file no-such-file.txt")]
    public void A_stage_that_cannot_be_tried_stops_the_start(string stage, string message) =>
        Assert.StartsWith(message, Assert.Throws<StartupException>(() => GameDriver.InStage(stage)).Message);

    [Fact]
    public void The_test_fill_opens_stages_and_the_boosters_met_on_the_way()
    {
        using var game = new GameDriver().Start(new LaunchOptions { SkipBoot = true, OpenStages = 11 });
        // Eleven opened stages at three stars each give 33 stars.
        Assert.Equal((GAMESTATE.WorldMap, 11, 33), (game.State, game.Data.CurrentStage, game.Data.MyStar));
        Assert.Equal([false, false, true], game.Data.CashItemCover);
        Assert.Equal(TableDataManager.Language.EN, TableDataManager.Instance.currentLanguage);
    }
}
