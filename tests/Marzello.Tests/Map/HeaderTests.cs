/*
 * Checks the bar over the map: the gold label and its coin flight, the free coin button with its
 * wait, the menu, and the icons that depend on progress or time. The tests act through taps or
 * direct header calls, step the game frame by frame and compare labels, node activity and stored
 * values. A fresh map starts with 1000 gold, on which the expected totals rest. Waits are
 * shortened by moving the clock, either through a later restart or through the host's start date.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Map;

public class HeaderTests : MapTest
{
    /// <summary>The map's animated buttons and the stage's skip button press by their own animation only.</summary>
    [Fact]
    public void A_button_with_a_press_animation_of_its_own_does_not_squeeze_as_well()
    {
        using var game = GameDriver.OnMap();
        var onMap = Header.Node.FindAll<ButtonAniManager>().ToList();
        game.EnterStage(5);
        List<ButtonAniManager> animated = [.. onMap, UI_ThreeMatch.Instance.skipButton];

        // The count comes first because Assert.All passes on an empty list; three of the four come
        // from the header.
        Assert.Equal(4, animated.Count);
        Assert.All(animated, motion => Assert.Equal(1, motion.Node.Require<Button>().PressedScale));
    }

    /// <summary>
    /// A gain of 150 counts in steps of 50. A gain of 30 counts in steps of 20, overshoots to 1040
    /// and is put right by the final text, which is also the only one with a thousands separator.
    /// </summary>
    [Theory]
    [InlineData(150, "1050 1100 1150 1150 1,150")]
    [InlineData(30, "1020 1040 1040 1,030")]
    public void Gold_is_stored_at_once_and_counted_up_when_the_coins_land(int gain, string frames)
    {
        using var game = GameDriver.OnMap();
        Header.GoldSetting(gain);
        Assert.Equal(1000 + gain, SecurityPlayerPrefs.GetInt(StoreKeys.Gold, 0));
        // The label read right after this is the first entry of the expected text, so the
        // recording must start on the frame the coins disappear.
        game.RunUntil(() => !Header.dailyrewardgold.ActiveSelf);

        List<string> shown = [Header.MyGold.Text];
        // Input coming free marks the end of the count, and the label of that frame is still
        // recorded. The cap of 20 keeps a count that never ends from hanging the test.
        while (!game.Manager.m_isTouch && shown.Count < 20)
        {
            game.Step();
            shown.Add(Header.MyGold.Text);
        }
        Assert.Equal(frames, string.Join(' ', shown));
    }

    [Theory]
    [InlineData("in the shop")]
    [InlineData("twice")]
    [InlineData("and leaving")]
    public void The_coin_flight_always_ends_with_input_free_and_the_true_total(string how)
    {
        using var game = GameDriver.OnMap();
        if (how == "in the shop")
        {
            game.Tap("GoldPlus");
            game.WaitFor<ShopPop>();
        }
        Header.GoldSetting(4000);
        if (how == "twice")
        {
            // The second gain arrives as the count towards 5,000 begins, so the label has to end
            // on 5,100 and not on the first target.
            game.RunUntil(() => !Header.dailyrewardgold.ActiveSelf);
            Header.GoldSetting(100);
        }
        if (how == "and leaving")
            game.Manager.SetGameState(GAMESTATE.CarPort);

        game.Run(2);
        Assert.Equal(
            (true, how == "twice" ? "5,100" : "5,000"),
            (game.Manager.m_isTouch, Header.MyGold.Text)
        );
    }

    /// <summary>
    /// The wait is 180 seconds. After a restart 170 seconds later about 10 are left: a tap pays
    /// nothing, 7 seconds on the label still shows, and the effect returns within the next 5.
    /// </summary>
    [Fact]
    public void A_free_coin_video_pays_its_step_and_the_button_rests_until_the_wait_is_over()
    {
        using var game = GameDriver.OnMap();
        game.Tap("FreeCoin");
        game.RunUntil(() => TimeManager.Instance.freecoinchk);
        Assert.Equal((1100, "03:00"), (game.Data.MyGold, Header.freecointime.Text));

        game.Restart(later: TimeSpan.FromSeconds(170));
        game.Tap("FreeCoin");
        game.Run(7);
        Assert.Equal((1100, true), (game.Data.MyGold, Header.freecointime.Node.IsActive));

        game.RunUntil(() => Header.freecoineffect.Node.IsActive, seconds: 5);
        Assert.Equal((1, false), (game.Data.FreeRewardnowindex, Header.freecointime.Node.IsActive));
    }

    [Fact]
    public void Without_a_video_the_free_coin_button_rests_and_leaves_its_wait_label_as_it_was()
    {
        using var game = GameDriver.OnMap();
        game.Tap("FreeCoin");
        game.RunUntil(() => TimeManager.Instance.freecoinchk);
        // With no ad managers there is no video to offer, so the effect must stay off even when
        // the wait flag is false. The label was showing before and must be left showing in both
        // passes.
        AdManager.Instance.AdManagers.Clear();
        foreach (var isCooling in (bool[])[true, false])
        {
            TimeManager.Instance.freecoinchk = isCooling;
            Header.FreeCoinSetting();
            Assert.Equal(
                (true, false),
                (Header.freecointime.Node.IsActive, Header.freecoineffect.Node.IsActive)
            );
        }
    }

    [Fact]
    public void The_wait_tag_goes_with_the_wait_even_when_no_video_is_ready()
    {
        using var game = GameDriver.OnMap();
        game.Tap("FreeCoin");
        game.RunUntil(() => TimeManager.Instance.freecoinchk);
        game.Run(1);
        Assert.True(Header.freecointime.Node.IsActive);

        AdManager.Instance.AdManagers.Clear();
        // Moving the start date by the first reward's cooldown carries the clock past the wait
        // without stepping through it or restarting, so the running header has to notice the end
        // by itself.
        game.Host.StartDate += TimeSpan.FromSeconds(TableDataManager.Instance.m_FreeRewardlist[0].cooltime);
        game.RunUntil(() => !TimeManager.Instance.freecoinchk, seconds: 3);
        game.Run(1);
        Assert.Equal(("", false), (Header.freecointime.Text, Header.freecointime.Node.IsActive));
    }

    /// <summary>
    /// Item 0 opens to a height of 120, item 1 to 230 and item 2 to 340, and all return to 0. An
    /// item has to be in place from a tenth of a second times its position onwards and must not be
    /// there earlier.
    /// </summary>
    [Fact]
    public void The_menu_fans_its_items_out_a_tenth_of_a_second_apart_and_back_without_fading()
    {
        using var game = GameDriver.OnMap();
        var items = Header.Menu.m_OptionObjs;
        foreach (var isOpening in (bool[])[true, false])
        {
            game.Tap("Menu");
            var start = game.Host.Now;
            for (var frame = 0; frame < 60; frame++, game.Step())
            {
                var seconds = (float)(game.Host.Now - start).TotalSeconds;
                foreach (var (place, item) in items.Index())
                {
                    var end = isOpening ? 120 + 110 * place : 0;
                    Assert.Equal(1, Opacity(item));
                    if (seconds >= place * 0.1f)
                        Assert.Equal(end, item.LocalPosition.Y, 0.01);
                    else if (seconds < place * 0.1f - 0.02f)
                        Assert.NotEqual(end, item.LocalPosition.Y, 0.01);
                }
            }
        }
    }

    [Fact]
    public void The_menu_switches_store_their_settings()
    {
        using var game = GameDriver.OnMap();
        game.Tap("Menu");
        game.Run(1);
        game.Tap("MenuMusic");
        game.Tap("MenuNotifications");
        // An active cover means the setting is off; the covers stand in the order music, effects,
        // notifications.
        Assert.Equal([true, false, true], Header.Menu.m_OptionCoverObjs.Select(cover => cover.IsActive));
        Assert.Null(SoundManager.Instance.curBGM);

        game.Restart();
        game.Tap("Menu");
        game.Run(1);
        game.Tap("MenuEffects");
        game.Tap("MenuMusic");
        // Music was off before the restart, so one tap turns it on again, and notifications stay
        // off untouched. Both results need the settings to have survived the restart.
        Assert.Equal([false, true, true], Header.Menu.m_OptionCoverObjs.Select(cover => cover.IsActive));
    }

    private static float Opacity(Node item)
    {
        var opacity = 1f;
        // Multiplies the alphas from the item upwards and stops before the menu's own node. The
        // item must lie under the menu, or the walk runs past the root into null.
        for (var node = item; node != Header.Menu.Node; node = node.Parent!)
            opacity *= node.Alpha;
        return opacity;
    }

    /// <summary>
    /// The two rows change both inputs together: 18 cleared stages with a deadline an hour ago show
    /// neither button, 19 with a deadline an hour ahead show both.
    /// </summary>
    [Theory]
    [InlineData(18, false, false)]
    [InlineData(19, true, true)]
    public void The_car_port_and_the_mission_have_buttons_only_in_their_time(
        int cleared,
        bool hasMission,
        bool hasCarPort
    )
    {
        using var game = GameDriver.OnMap(cleared, prepare: () =>
            SecurityPlayerPrefs.SetLong(
                StoreKeys.MissionDeadline,
                Clock.Now.AddHours(hasMission ? 1 : -1).Ticks
            )
        );
        Assert.Equal(
            (hasMission, hasCarPort),
            (Header.missionicon.IsActive, UI_WorldMap.Instance.carporticon.IsActive)
        );
    }
}
