/*
 * Drives the options popup and what can be reached from it or from the map menu: switches,
 * language, cloud save, links, sharing, help pages, rating, quitting and the debug panel. Buttons
 * are tapped by name, and the results are read from labels, recorded sounds, opened links and the
 * store. Restarts in the middle of a test separate what was saved from what was only in memory.
 * Three helpers at the end open the menu, open the options through it and type into the code
 * field.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Rewards;

public sealed class OptionsTests
{
    [Fact]
    public void Switches_and_language_act_at_once_and_last()
    {
        using var game = GameDriver.OnMap();
        var options = OpenOptions(game);
        game.Tap("Music");
        game.Tap("Notifications");
        game.Tap("Language");
        var languages = game.WaitFor<LanguagePop>();
        string[] codes = ["ko", "en", "ja", "zh_TW", "zh_CN", "fr", "de"];
        // Select is lazy: the taps happen only when ToList runs in the assertion below. Without it
        // no language would be chosen, and calling it twice would tap everything again.
        var titles = codes.Select(code =>
        {
            game.Tap(code);
            return languages.titletxt.Text;
        });
        Assert.Equal(["언어", "Language", "言語", "語言", "语言", "Langue", "Sprache"], titles.ToList());
        // German was tapped last, so its mark alone may be live. The marks have an order of their
        // own: German is 8 here but 6 in the array of codes. Single throws if no mark or more than
        // one is live.
        Assert.Same(
            languages.languagelist[8],
            languages.languagelist.Single(mark => mark is { IsLive: true })
        );
        // The options below keep their language until the choice closes, and the map until it next shows.
        Assert.Equal("Options", options.title.Text);
        game.PressBack();
        game.RunUntil(() => game.TopPopup == Popups.Option);
        Assert.Equal("Optionen", options.title.Text);

        // Music and notifications were each tapped once and effects not at all, which gives the
        // off marks true, false and true after loading.
        game.Restart();
        options = OpenOptions(game);
        Assert.Equal(
            ("Optionen", true, false, true),
            (
                options.title.Text,
                options.bgsound_off.IsLive,
                options.effect_off.IsLive,
                options.notification_off.IsLive
            )
        );
    }

    /// <summary>
    /// A notification setting of 1 is switched with a click, while 2 is left alone in silence.
    /// Effects go silent when turned off, since the click is itself an effect, and click when
    /// turned on. The rows with a Menu prefix repeat this for the switches in the map menu.
    /// </summary>
    [Theory]
    [InlineData("Notifications", 1, true, Sounds.ButtonClick)]
    [InlineData("Notifications", 2, true, null)]
    [InlineData("MenuNotifications", 2, true, null)]
    [InlineData("Effects", 1, true, null)]
    [InlineData("Effects", 1, false, Sounds.ButtonClick)]
    [InlineData("MenuEffects", 1, true, null)]
    public void A_switch_clicks_unless_it_turns_the_effects_off_or_leaves_an_odd_setting_alone(
        string button,
        int notification,
        bool effects,
        string? heard
    )
    {
        using var game = GameDriver.OnMap(prepare: () =>
            SecurityPlayerPrefs.SetInt(StoreKeys.Effects, effects ? 1 : 0)
        );
        // Loading brings a stored setting into range, so an odd one can only be in memory.
        game.Data.Notification = notification;
        if (button.StartsWith("Menu", StringComparison.Ordinal))
            OpenMenu(game);
        else
            OpenOptions(game);
        List<string> played = [];
        // Recording starts only now, so the clicks made on the way to the switch are not counted.
        game.Host.SoundPlayed += played.Add;

        game.Tap(button);

        Assert.Equal(heard is null ? [] : [heard], played);
    }

    [Theory]
    [InlineData("Privacy", Popups.Privacy)]
    [InlineData("Terms", Popups.Terms)]
    [InlineData("CloudSave", Popups.Notice)]
    [InlineData("CloudLoad", Popups.Notice)]
    [InlineData("HowToPlay", Popups.GameInfo)]
    public void Each_button_opens_its_popup_and_the_back_key_returns(string button, int popup)
    {
        using var game = GameDriver.OnMap();
        OpenOptions(game);
        game.Tap(button);
        game.Run(1);
        Assert.Equal(popup, game.TopPopup);
        // One press must close just the popup on top: the options have to be showing again within
        // a second, not the map.
        game.PressBack();
        game.WaitFor<OptionPop>(seconds: 1);
    }

    [Fact]
    public void The_cloud_buttons_save_and_bring_back_the_game()
    {
        using var game = GameDriver.OnMap(gold: 700);
        OpenOptions(game);
        Confirm("CloudSave");
        // Leaves 200 in the running game, so getting 700 back shows that loading replaces the
        // gold; adding the saved amount would give 900.
        game.Data.AddGold(-500);
        Confirm("CloudLoad");
        Assert.Equal(700, game.Data.MyGold);

        // The first OK confirms the question, the three seconds let the transfer finish, and the
        // second OK closes the message that follows.
        void Confirm(string button)
        {
            game.Tap(button);
            game.Tap("OK");
            game.Run(3);
            game.Tap("OK");
        }
    }

    [Fact]
    public void A_button_that_needs_an_address_is_there_only_with_one()
    {
        using var game = GameDriver.OnMap();
        var options = OpenOptions(game);
        Assert.All(["Support", "MyData", "News", "Community"], name => Assert.Null(options.Node.Find(name)));

        // WriteAllText does not create missing folders, so the folder has to exist first;
        // CreateDirectory does nothing if it is already there.
        Directory.CreateDirectory(game.Host.DataFolder);
        File.WriteAllText(
            Path.Combine(game.Host.DataFolder, "settings.json"),
            """{ "SupportEmail": "a@b.test", "DataPrivacyLink": "https://data.test/", "StoreLink": "https://store.test/" }"""
        );
        SecurityPlayerPrefs.SetInt(StoreKeys.Rated, 0);
        // The settings file was written while the game was running, and the buttons it enables
        // appear after this restart.
        game.Restart();
        OpenOptions(game);
        game.Tap("Support");
        game.Tap("MyData");
        game.PopupStack.Open(Popups.Rate);
        game.Tap("Rate");

        // Links are recorded in the order they were opened, so the expected list must follow the
        // order of the taps. The subject and the line end of the mail are percent-encoded because
        // they are part of an address.
        Assert.Equal(
            [
                $"mailto:a@b.test?subject=%E2%98%85Marzello%E2%98%85%20Support%20Mail&body={new string('-', 37)}%0A",
                "https://data.test/",
                "https://store.test/",
            ],
            game.Host.OpenedLinks
        );
        Assert.Equal(1, SecurityPlayerPrefs.GetInt(StoreKeys.Rated, 0));
    }

    [Fact]
    public void The_rate_request_asks_for_stars_and_its_button_records_the_rating_even_without_a_store_page()
    {
        using var game = GameDriver.OnMap();
        // Cleared first, so that the 1 read at the end can only come from tapping the button.
        SecurityPlayerPrefs.SetInt(StoreKeys.Rated, 0);
        game.PopupStack.Open(Popups.Rate);
        var rate = game.WaitFor<Rate>();
        Assert.Equal(
            (Texts.Get(Texts.RateTitle), Texts.Get(Texts.RateRequest), Texts.Get(Texts.RateButton)),
            (rate.title.Text, rate.info.Text, rate.Btn.Text)
        );
        game.Tap("Rate");
        game.Run(1);
        // The tap also sets RateStageIndex to -1 and closes the popup, although no store page is
        // configured in this test.
        Assert.Equal(
            (1, -1, null),
            (SecurityPlayerPrefs.GetInt(StoreKeys.Rated, 0), game.Data.RateStageIndex, game.TopPopup)
        );
    }

    [Fact]
    public void How_to_play_says_next_on_every_page_closes_after_the_last_and_opens_on_the_first()
    {
        using var game = GameDriver.OnMap();
        OpenOptions(game);
        game.Tap("HowToPlay");
        var pages = game.WaitFor<GameinfoPop>();
        List<string> played = [];
        game.Host.SoundPlayed += played.Add;
        for (var page = 1; page <= pages.infopage.Count; page++)
        {
            Assert.Equal(($"{page}/7", "Next"), (pages.nowpagelabel.Text, pages.nextlabel.Text));
            // Emptied before each tap so that a page is judged by its own sound alone. After the
            // last page the list is left as it is, to catch the click of the closing popup.
            played.Clear();
            game.Tap("NextPage");
            Assert.Equal(page < pages.infopage.Count ? [Sounds.ButtonClick] : [], played);
        }
        // The last page's button is silent; the popup's own close clicks once it has gone.
        game.RunUntil(() => !pages.Node.IsActive, seconds: 1);
        Assert.Equal([Sounds.ButtonClick], played);
        game.Tap("HowToPlay");
        Assert.Equal("1/7", game.WaitFor<GameinfoPop>().nowpagelabel.Text);
    }

    [Fact]
    public void Each_how_to_play_page_reads_only_its_own_text()
    {
        using var game = GameDriver.OnMap();
        OpenOptions(game);
        game.Tap("HowToPlay");
        var pages = game.WaitFor<GameinfoPop>();
        // The text of a page is found by adding its index to FirstHowToPage, so those texts must
        // stay consecutive and in page order. Empty labels are skipped; a second label with text
        // would fail the comparison.
        foreach (var (index, page) in pages.infopage.Index())
            Assert.Equal(
                [Texts.Get(Texts.FirstHowToPage + index)],
                page.FindAll<Label>().Select(label => label.Text).Where(text => text.Length > 0)
            );
    }

    [Fact]
    public void Only_the_first_completed_share_pays_and_the_invitation_reads_the_same_before_and_after()
    {
        using var game = GameDriver.OnMap(gold: 0);
        // Cancelling pays nothing, the first copy pays 1000 and the second copy leaves it at 1000.
        // A restart after each round makes sure that both the gold and the fact that it was paid
        // were saved.
        foreach (var (answer, gold) in new[] { ("CancelShare", 0), ("CopyText", 1000), ("CopyText", 1000) })
        {
            game.Tap("Share");
            Assert.Equal(Texts.Get(Texts.ShareForGold), game.WaitFor<SharePop>().notice_txt.Text);
            game.Tap("ShareGame");
            game.Tap(answer);
            game.Run(1);
            game.Restart();
            Assert.Equal(gold, game.Data.MyGold);
        }
    }

    [Theory]
    [InlineData("Quit", true)]
    [InlineData("KeepPlaying", false)]
    public void The_back_key_asks_before_quitting(string answer, bool quits)
    {
        using var game = GameDriver.OnMap();
        game.PressBack();
        game.Tap(answer);
        game.Run(1);
        Assert.Equal(quits, game.Host.HasQuit);
    }

    /// <summary>
    /// The first row differs from the code only by a trailing space, so trimming the input would
    /// open the panel and fail the test.
    /// </summary>
    [Theory]
    [InlineData("57346265", "57346265 ", false)]
    [InlineData("57346265", "57346265", true)]
    [InlineData("", "", false)]
    public void Only_the_exact_access_code_opens_the_debug_panel_and_it_is_never_logged(
        string code,
        string typed,
        bool opens
    )
    {
        using var game = GameDriver.OnMap();
        // Replaces the settings in memory only, and must come before the text is entered, as the
        // entry is compared with this code.
        Settings.Current = Settings.Current with { DebugAccessCode = code };
        List<string> log = [];
        game.Host.Logged += (_, line) => log.Add(line);
        var options = OpenOptions(game);
        Enter(game, typed);

        Assert.Equal((opens, typed), (options.CheatObj.IsLive, options.lb_InputField.Text));
        // Requires that the attempt is logged at all; otherwise the check below, that the code is
        // in no line, would pass on an empty log.
        Assert.Contains(log, line => line.StartsWith("okcp : "));
        Assert.DoesNotContain(log, line => line.Contains("57346265"));
    }

    [Fact]
    public void The_debug_reset_gives_a_first_start_again()
    {
        // Opens 40 stages so that there is progress to lose; the score of stage 40 is checked for
        // that reason. No access code is set here, so the test relies on the one already in force.
        using var game = new GameDriver().Start(new LaunchOptions { SkipBoot = true, OpenStages = 40 });
        game.Tap("OK");
        game.Run(3);
        OpenOptions(game);
        Enter(game, "57346265");
        game.Tap("ResetProgress");
        // Starts the same driver again, so the store left by the reset is what gets loaded. A
        // first start leads straight to the mission of stage 1, without the map.
        game.Start(new LaunchOptions { SkipBoot = true });
        game.WaitFor<MissionPop>();

        // Fetched after the second start, so that the checks read the data loaded by it.
        var data = game.Data;
        Assert.Equal(
            (true, 1, 0, 0),
            (data.GamePlayFirst, game.Match.m_StageIndex, data.MyGold, data.MyStar)
        );
        Assert.Equal((0, 0), (data.GetBestStarCount(1), data.SSD_GetData(40).BestScore));
        Assert.Equal([true, true, true], data.CashItemCover);
        Assert.Equal(0, Assert.Single(data.MyFoodTruckData.gradelist).truckgrade);
    }

    [Theory]
    [InlineData(3, new[] { true, true, true })]
    [InlineData(1, new[] { true, false, false })]
    [InlineData(0, new[] { false, false, false })]
    public void The_debug_reset_covers_as_many_booster_slots_as_the_stage_screen_has(
        int covers,
        bool[] covered
    )
    {
        using var game = GameDriver.OnMap();
        // Uncovers the slots in the store first, so a slot that reads as covered afterwards was
        // covered by the reset.
        for (var slot = 0; slot < GameData.BoosterKinds; slot++)
            SecurityPlayerPrefs.SetBool(StoreKeys.BoosterCover(slot), false);
        var slots = UI_ThreeMatch.Instance.CashItemCovers;
        // Keeps the first covers entries and drops the rest. With covers at 1, slot 0 becomes
        // covered and slots 1 and 2 keep the false written above. The screen needs at least as
        // many covers as the row asks for, or the count turns negative and RemoveRange throws.
        slots.RemoveRange(covers, slots.Count - covers);

        Scene.Add(new CheatStage().Hidden()).OnClickReSet();
        Assert.Equal(
            covered,
            Enumerable
                .Range(0, GameData.BoosterKinds)
                .Select(slot => SecurityPlayerPrefs.GetBool(StoreKeys.BoosterCover(slot), true))
        );
    }

    private static void OpenMenu(GameDriver game)
    {
        // The extra second lets the menu finish opening before the next tap.
        game.Tap("Menu");
        game.Run(1);
    }

    private static OptionPop OpenOptions(GameDriver game)
    {
        OpenMenu(game);
        game.Tap("Options");
        return game.WaitFor<OptionPop>();
    }

    /// <summary>
    /// The text is queued before Enter is pressed and released, and a single step then handles it
    /// all. The options must already be open, as the code field is tapped there.
    /// </summary>
    private static void Enter(GameDriver game, string text)
    {
        game.Tap("CodeEntry");
        Input.QueueText(text);
        Input.QueueKey(Key.Enter, down: true);
        Input.QueueKey(Key.Enter, down: false);
        game.Step();
    }
}
