/*
 * Runs every combination of place, ad network and video end through one theory. The offer table
 * says how to reach each button, which figure the reward raises, by how much, and whether a popup
 * must be accepted first. The test reaches the offer, taps it, ends the video in the given way and
 * compares the figure with its expected value. It then checks that no handler, location or flag is
 * left behind that could pay a later video.
 */
using Marzello.Playtest.Driving;
using Marzello.Tests.Core;

namespace Marzello.Tests.Services;

/// <summary>Every place that offers a video, through either network, to each of a video's ends.</summary>
public sealed class VideoLocationTests
{
    private const int Stage = 27;

    /// <param name="Reach">Leads the player to the button.</param>
    /// <param name="Measure">The figure that the reward raises.</param>
    /// <param name="Accept">The button of a popup that hands the reward over.</param>
    private sealed record Offer(
        Action<GameDriver> Reach,
        string Button,
        Func<GameDriver, int> Measure,
        Func<int> Reward,
        string? Accept = null
    );

    /// <summary>
    /// Rewards are functions because the tables and popups they read do not exist yet when this
    /// dictionary is built. The fivefold offer, for instance, depends on the result of a stage that
    /// its Reach has yet to win: a total of 100 gold must raise the gold by 400.
    /// </summary>
    private static readonly Dictionary<string, Offer> Offers = new()
    {
        [AdLocations.WorldMap] = new(_ => { }, "FreeCoin", Gold, FreeCoin),
        [AdLocations.Shop] = new(game => game.Tap("Shop"), "ShopVideo", Gold, FreeCoin),
        [AdLocations.RewardBox] = new(CatchTheBox, "OK", Gold, () => BoxPrize.reward),
        [AdLocations.DailyGiftPop] = new(BreakTheStreak, "OK", KeptStreaks, () => 1),
        [AdLocations.InGame] = new(Play, UI_ThreeMatch.ButtonNames.FreeCoin, Gold, FreeCoin),
        [AdLocations.PostMovePlus] = new(game => game.EnterStage(Stage), "ExtraMoves", Moves, () => 3),
        [AdLocations.Continue] = new(Lose, "Continue", Moves, () => 5),
        [AdLocations.FreeCashItem] = new(
            Play,
            UI_ThreeMatch.ButtonNames.FreeBooster,
            Specials,
            () => 1,
            Accept: "OK"
        ),
        [AdLocations.AdditionalCoin] = new(Win, "FiveFold", Gold, () => 4 * Result.totalrewardgold),
    };

    /// <summary>
    /// A place added to the table is tested with both networks and every end without further
    /// changes.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        from location in Offers.Keys
        from primary in new[] { true, false }
        from end in Enum.GetValues<ShowResult>()
        select new object[] { location, primary, end };

    private static GameResultPop Result => Popup_Manager.INSTANCE.Get<GameResultPop>(Popups.Result);

    private static FreeBox BoxPrize =>
        TableDataManager.Instance.m_FreeBoxlist.First(row => row.type == Prizes.Gold);

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_a_finished_video_pays_and_nothing_of_it_stays_pending(
        string location,
        bool primary,
        ShowResult end
    )
    {
        var offer = Offers[location];
        // Switching one network off forces the video through the other.
        var host = CoreFixtures.HostWithSettings(
            primary ? """{"SecondAdNetwork":false}""" : """{"PrimaryAdNetwork":false}"""
        );
        using var game = GameDriver.OnMap(clearedStages: Stage - 1, host: host);
        offer.Reach(game);
        // Following starts only after the offer is reached, so lines written on the way there are
        // not collected.
        var statistics = Statistics.Follow(host);
        var isPaid = end == ShowResult.Finished;

        game.Tap(offer.Button);
        // The figure is taken after the tap but before the video ends, so anything gained on the
        // way to the offer is already in it. Without payment it has to stay as it is.
        var expected = offer.Measure(game) + (isPaid ? offer.Reward() : 0);
        var video = Scene.Find<VideoShort>()!;
        // Stopping half a second before the end leaves time to skip or fail the video; a finished
        // one runs out by itself during the wait of up to one second below.
        game.Run(VideoShort.Seconds - 0.5f);
        // A failure has to be logged as one error by the second network and as none by the primary
        // one.
        if (end == ShowResult.Skipped)
            game.Tap("CloseVideo");
        else if (end == ShowResult.Failed)
            Assert.Equal(primary ? 0 : 1, game.CatchErrors(() => video.End(end)).Count);
        game.RunUntil(() => !Overlay.IsShowing, seconds: 1);
        if (isPaid && offer.Accept is { } accept)
        {
            // A piece is counted as it lands, because it may well start a cascade.
            game.Tap(accept);
            game.RunUntil(() => offer.Measure(game) == expected, seconds: 6);
        }
        else
            game.Run(6);

        Assert.Equal(expected, offer.Measure(game));
        Assert.Equal(isPaid ? 1 : 0, statistics.Count(line => line == "ad Ad_Reward " + location));
        // Handlers left in place would be called by the next video, wherever it was started.
        Assert.Equal(
            (null, null, ""),
            (AdManager.AdsRewardResult, AdManager.HandlerSkipAds, AdBase.RewardADLocation)
        );
        Assert.False(
            AdManager.Instance.IsAdPlaying || game.Manager.gamecontinuefree || game.Manager.freemovechk
        );
        Assert.True(AdManager.Instance.IsAdReady && game.Manager.m_isTouch);
    }

    private static int Gold(GameDriver game) => game.Data.MyGold;

    private static int Moves(GameDriver game) => game.Match.m_CSD.limit_Move;

    /// <summary>
    /// The pattern does not match null, so cells without an item are not counted.
    /// </summary>
    private static int Specials(GameDriver game) =>
        game.Match.m_ListBoard.Count(cell =>
            cell.m_Item?.m_ItemType is >= ItemType.Line_X and <= ItemType.Rainbow
        );

    /// <summary>A streak is the player's once the calendar can be closed without answering the offer.</summary>
    private static int KeptStreaks(GameDriver game) =>
        !Overlay.IsShowing && game.TopPopup == Popups.DailyGift && game.Data.DailyGiftTimes.Count > 0 ? 1 : 0;

    private static int FreeCoin() => TableDataManager.Instance.m_FreeRewardlist[0].reward;

    private static void Play(GameDriver game)
    {
        game.EnterStage(Stage);
        game.BeginPlay();
        game.Settle();
    }

    /// <summary>
    /// Three days away break the daily streak, and the popup that then appears is the one offering
    /// a video to keep it.
    /// </summary>
    private static void BreakTheStreak(GameDriver game)
    {
        game.Restart(later: TimeSpan.FromDays(3));
        game.WaitFor<TwoButtonPopup>();
    }

    private static void CatchTheBox(GameDriver game)
    {
        Play(game);
        game.Match.RewardBox!.PlayRewardBox();
        // Set after the box has started, so that its prize is the gold row from which the test
        // takes the expected reward; another kind of prize would not show in the gold.
        game.Match.RewardBox.m_CurrentReward = BoxPrize;
        game.Tap("FlyingBox");
    }

    private static void Lose(GameDriver game)
    {
        Play(game);
        game.LoseBy(FailType.Limit_Move);
    }

    private static void Win(GameDriver game)
    {
        Play(game);
        game.WinWith(stars: 2);
        game.WaitFor<GameResultPop>();
        game.Run(8);
    }
}
