/*
 * Checks the two offers of the stage screen that are paid for with a video, a gift piece for the
 * board and some gold. WatchForGift taps the booster offer and waits for the popup that shows the
 * gift; the popup's OK button then sends it to the board, and Settle waits until it has landed.
 * The free coin instead pays after its video and starts a countdown, held in
 * TimeManager.freecoinchk.
 */
using Marzello.Playtest.Driving;
using static Marzello.Game.StageUi.UI_ThreeMatch;

namespace Marzello.Tests.StageUi;

/// <summary>The free booster and the free coin.</summary>
public sealed class StageOfferTests : StageScreenTest
{
    [Fact]
    public void The_free_booster_puts_the_piece_that_it_shows_on_the_board_once_a_stage()
    {
        using var game = new SketchGame("R b\nb b");
        var popup = WatchForGift(game);
        var shown = popup.ImageSprite.Sprite;

        popup.OnOKClickButton();
        // The board takes no moves until the gift has landed.
        Assert.False(game.Match.AcceptsInput);
        game.Settle();

        var gift = game["a1"].m_Item!;
        Assert.Equal(shown, GetItemTypeToSpritName(gift.m_ItemType, gift.m_Color));
        Assert.NotEqual(UiSprites.PieceCover, popup.BGSpriteName);
        Assert.False(Hud.FreecoinObj.IsActive);
        Restart(game);
        Assert.True(Hud.FreecoinObj.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gift_never_replaces_a_piece_that_is_no_longer_plain(bool hasAnotherCell)
    {
        using var game = new SketchGame("R b G=");
        var popup = WatchForGift(game);
        // The board changes after the popup has opened but before OK, so the target must be a
        // plain piece at that later moment.
        game["a1"].GenItem(ItemType.Donut, ColorType.None);
        // Makes c1 plain as a second candidate. Without it no cell is left for the gift and c1
        // must keep its piece.
        if (hasAnotherCell)
            game["c1"].GenItem(ItemType.Normal, ColorType.GREEN);
        var other = game["c1"].m_Item!;
        var serial = other.Serial;

        popup.OnOKClickButton();
        game.Settle();

        Assert.Equal(ItemType.Donut, game["a1"].m_Item!.m_ItemType);
        Assert.Equal(hasAnotherCell, !game["c1"].Holds(other, serial));
    }

    [Fact]
    public void A_video_that_pays_before_the_request_returns_still_pays_the_booster()
    {
        using var game = new SketchGame(Sweets);
        // Placed first in the list so that its video is the one used.
        AdManager.Instance.AdManagers.Insert(0, new InstantVideos());

        WatchForGift(game);

        // The popup has opened, so the reward went to the booster, and the coin's countdown was
        // not started by mistake.
        Assert.False(TimeManager.Instance.freecoinchk);
    }

    [Fact]
    public void The_free_coin_pays_and_then_counts_down_instead_of_playing_again()
    {
        using var game = new SketchGame(Sweets);
        var gold = game.Driver.Data.MyGold;
        Assert.True(Hud.freecoineffect.IsActive);

        game.Driver.Tap(ButtonNames.FreeCoin);
        game.Driver.RunUntil(() => game.Driver.Data.MyGold > gold);
        // During the countdown this tap must start no second video.
        game.Driver.Tap(ButtonNames.FreeCoin);

        Assert.False(AdManager.Instance.IsAdPlaying);
        Assert.Equal((false, true), (Hud.freecoineffect.IsActive, Hud.freecointime.IsLive));
        Assert.Matches(@"^\d\d:\d\d$", Hud.freecointime.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_video_the_free_coin_rests_and_its_countdown_stays_as_it_was(bool wasShown)
    {
        using var game = new SketchGame(Sweets);
        // Sets the countdown's visibility by hand, so that any change made by FreeCoinSetting
        // shows, whether cooling or not.
        Hud.freecointime.Node.SetActive(wasShown);
        AdManager.Instance.AdManagers.Clear();
        foreach (var isCooling in (bool[])[true, false])
        {
            TimeManager.Instance.freecoinchk = isCooling;
            Hud.FreeCoinSetting();
            Assert.Equal((wasShown, false), (Hud.freecointime.Node.IsActive, Hud.freecoineffect.IsActive));
        }
    }

    private static OneButtonPopup WatchForGift(SketchGame game)
    {
        game.Driver.Tap(ButtonNames.FreeBooster);
        return game.Driver.WaitFor<OneButtonPopup>();
    }

    private sealed class InstantVideos : AdBase
    {
        public InstantVideos() => m_IsAdReady = true;

        /// <summary>
        /// Pays inside the call itself, so the reward arrives before the code that asked for the
        /// video has carried on.
        /// </summary>
        public override void Ad_Show(string log) => AdManager.GameReward();
    }
}
