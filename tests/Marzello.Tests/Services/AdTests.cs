/*
 * Plays through the ad manager's videos, interstitials, banner and native ads in a headless game
 * and checks what each does to input, time, popups and rewards. Background changes are queued as
 * input and take effect only when the game runs, so a step or a run must follow before anything is
 * asserted. The reward and skip handlers are static members of the ad manager, set before a video
 * is requested. The tests read the outcome from the scene, the popup stack and the host.
 */
using Marzello.Playtest.Driving;
using Marzello.Tests.Core;

namespace Marzello.Tests.Services;

public sealed class AdTests
{
    private static AdManager Ads => AdManager.Instance;

    private static Corvel_Manager Primary => Corvel_Manager.Instance;

    [Fact]
    public void A_video_takes_all_input_holds_the_game_and_waits_for_a_player_who_is_away()
    {
        using var game = GameDriver.OnMap(clearedStages: 26);
        game.EnterStage(27);
        game.BeginPlay();
        game.Settle();
        var paid = 0;
        AdManager.AdsRewardResult = () => paid++;
        Assert.True(Ads.Ad_Show(AdLocations.RewardBox));
        // A second request is refused while the first video is still showing.
        Assert.False(Ads.Ad_Show(AdLocations.Shop));
        var began = Clock.Time;

        // Leaving twice must neither open the pause popup nor free another button, so the list of
        // reachable buttons has to be exactly the one that closes the video.
        game.LeaveAndReturn();
        game.LeaveAndReturn();
        Assert.Equal(
            ["CloseVideo"],
            Scene
                .Root.FindAll<Button>()
                .Select(button => button.Node)
                .Where(IsReachable)
                .Select(node => node.Name)
        );
        // The twenty seconds away would be ample for the video to end, yet neither the reward nor
        // the game clock may move until the player is back.
        Input.QueueBackground(goingAway: true);
        game.Run(20);
        Assert.Equal((0, began), (paid, Clock.Time));

        Input.QueueBackground(goingAway: false);
        game.Run(6);
        Assert.Equal((1, null), (paid, game.TopPopup));

        // The back button closes this second video. Leaving afterwards opens the pause popup
        // again, which shows that the video's hold on the game has ended.
        Ads.Ad_Show(AdLocations.Shop);
        game.PressBack();
        game.Run(1);
        Assert.Equal((false, null), (Overlay.IsShowing, game.TopPopup));
        game.LeaveAndReturn();
        Assert.Equal(Popups.Pause, game.TopPopup);
    }

    [Theory]
    [InlineData(ShowResult.Finished, "paid")]
    [InlineData(ShowResult.Skipped, "skipped")]
    public void A_video_has_one_outcome_even_when_it_ends_in_the_background(ShowResult end, string outcome)
    {
        using var game = GameDriver.OnMap();
        List<string> outcomes = [];
        AdManager.AdsRewardResult = () => outcomes.Add("paid");
        AdManager.HandlerSkipAds = () => outcomes.Add("skipped");
        Ads.Ad_Show(AdLocations.DailyGiftPop);
        Input.QueueBackground(goingAway: true);
        // The step lets the game take in the move to the background before the video is ended;
        // otherwise the video would end in the foreground and the test would prove nothing.
        game.Step();

        Scene.Find<VideoShort>()!.End(end);
        game.Run(1);
        Assert.DoesNotContain("paid", outcomes);
        Input.QueueBackground(goingAway: false);
        game.Run(1);
        // A second video, dismissed at once, would call any handler left over from the first. The
        // outcome list must still hold one entry, so each handler has to be dropped after use.
        Ads.Ad_Show(AdLocations.WorldMap);
        game.PressBack();

        Assert.Equal([outcome], outcomes);
    }

    [Fact]
    public void With_both_networks_off_nothing_shows_and_the_free_coin_says_so()
    {
        // Both networks are switched off in the settings, so every request below must fail quietly
        // or lead to the variant without an ad.
        var host = CoreFixtures.HostWithSettings("""{"PrimaryAdNetwork":false,"SecondAdNetwork":false}""");
        using var game = GameDriver.OnMap(clearedStages: 26, host: host);
        Assert.False(Ads.Ad_Show(AdLocations.WorldMap));
        WorldMapUI.instance.freecoinclick();
        Assert.Equal(Texts.Get(Texts.NoVideoReady), game.WaitFor<NoticePop>().notice_txt.Text);
        game.PopupStack.Init();

        game.EnterStage(27);
        Ads.Full_Show();
        Assert.False(Overlay.IsShowing);
        Assert.Null(Scene.Find<TipStrip>());
        game.WinWith(stars: 1);
        game.WaitFor<GameResultPop>();
        // Without a network, the result comes up as a different popup entry, and no native ad is
        // created.
        Assert.Equal(Popups.ResultWithoutAd, game.TopPopup);
        Assert.Null(Scene.Find<Corvel_NativeAdUI>());
    }

    [Fact]
    public void Tips_follow_the_screens_and_each_replay_gets_its_interstitial()
    {
        const string LoadedLine = "The interstitial has loaded.";
        var host = new HeadlessHost();
        List<string> log = [];
        host.Logged += (_, line) => log.Add(line);
        using var game = GameDriver.OnMap(clearedStages: 26, host: host);
        // Reads both tips at once: the strip belongs to play and the card to the pause popup, so
        // the expected pairs are (true, false) and (false, true).
        static (bool Banner, bool Card) Shown() =>
            (Scene.Find<TipStrip>() is not null, Scene.Find<TipCard>() is not null);
        game.EnterStage(27);
        for (var replay = 0; replay < 2; replay++)
        {
            game.Tap("Play");
            game.Settle();
            Assert.Equal((true, false), Shown());
            game.Tap("Pause");
            game.WaitFor<PausePop>();
            Assert.Equal((false, true), Shown());
            game.Tap("Replay");
            // The first one, made at start-up, says nothing when it loads; those made after a close do.
            Assert.DoesNotContain(LoadedLine, log);
            game.Tap("CloseInterstitial");
            Assert.False(Overlay.IsShowing);
            // The next replay needs an interstitial that has loaded, so the loop waits for the
            // line before going on. Clearing the log then keeps the second round from passing on
            // the first round's line.
            game.RunUntil(() => log.Contains(LoadedLine), seconds: 5);
            log.Clear();
        }

        game.Tap("Play");
        game.Settle();
        game.Tap("Pause");
        game.Tap("Quit");
        game.RunUntil(() => game.State == GAMESTATE.WorldMap);
        Assert.Equal((false, false), Shown());
    }

    /// <summary>
    /// The expected heights are written to two decimals, hence the tolerance of 0.01.
    /// </summary>
    [Theory]
    [InlineData(480, 1920, 88.75f)]
    [InlineData(160, 400, 90.88f)]
    [InlineData(320, 1440, 78.89f)]
    [InlineData(160, 1200, 85.2f)]
    [InlineData(160, 1250, 99.97f)]
    public void The_banner_is_as_high_as_the_display_calls_for(float dpi, float pixels, float units) =>
        Assert.Equal(units, Corvel_Manager.BannerHeight(dpi, pixels), tolerance: 0.01);

    [Fact]
    public void Native_ads_stop_after_the_daily_limit_until_the_next_day()
    {
        using var game = GameDriver.OnMap();
        // Asks twice in a row and then steps, so that two requests close together are seen to
        // count once: the first call takes the count from 0 to 1, not 2.
        int Request()
        {
            Primary.RequestNativeAd();
            Primary.RequestNativeAd();
            game.Step(2);
            return Primary.currentWatchedNativeAdCount;
        }
        Assert.Equal(1, Request());
        Primary.currentWatchedNativeAdCount = 300;
        // The elements are evaluated from left to right. From 300 the first call still counts,
        // giving 301, and the second adds nothing because the limit has been reached.
        Assert.Equal([301, 301], new[] { Request(), Request() });
        // Moving the start date on by 16 hours brings a new day for the game, so the count starts
        // over and the next request makes it 1.
        game.Host.StartDate += TimeSpan.FromHours(16);
        Assert.Equal(1, Request());
    }

    /// <summary>
    /// A node without a collider counts as out of reach, since no tap could hit it.
    /// </summary>
    private static bool IsReachable(Node node) =>
        node.Get<Collider>() is { } collider && GameDriver.IsReachable(collider);
}
