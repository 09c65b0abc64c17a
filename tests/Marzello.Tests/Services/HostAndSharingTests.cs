/*
 * Covers what the game takes from and gives to its host: the locale, the clipboard, opened links
 * and the two consent panels. The panels are shown directly on the service layer over a running
 * game and worked by tapping their buttons. Settings such as the share link come in through the
 * host before the game starts.
 */
using Marzello.Playtest.Driving;
using Marzello.Tests.Core;

namespace Marzello.Tests.Services;

public sealed class HostAndSharingTests
{
    /// <summary>
    /// Hyphens, underscores and an encoding suffix are all understood. For Chinese the script
    /// outweighs the region: Hong Kong gives zh_TW with Hant but zh_CN with Hans. A region that is
    /// not a country, such as UR, leaves the country empty.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "de", "AUT")]
    [InlineData("en_US.UTF-8", "en", "USA")]
    [InlineData("zh-Hant-HK", "zh_TW", "HKG")]
    [InlineData("zh-Hans-HK", "zh_CN", "HKG")]
    [InlineData("zh-CN", "zh_CN", "CHN")]
    [InlineData("es-UY", "es", "URY")]
    [InlineData("es-UR", "es", "")]
    [InlineData("ko", "ko", "")]
    [InlineData("", "", "")]
    public void The_locale_gives_the_language_and_the_country(string locale, string language, string country)
    {
        using var game = new GameDriver(new HeadlessHost { Locale = locale });
        Assert.Equal((language, country), (Native_Brige.GetLanguage(), Native_Brige.GetCountry_ISO_3166_1()));
    }

    [Fact]
    public void Sharing_pays_once_and_cancelling_forfeits_nothing()
    {
        var host = CoreFixtures.HostWithSettings("""{"ShareLink":"https://example.org/m"}""");
        using var game = GameDriver.OnMap(gold: 50, host: host);
        int Share(string button)
        {
            Tamsel_Manager.Instance.ShareLink();
            game.Tap(button);
            game.Run(1);
            return game.Data.MyGold;
        }

        // The tuple is evaluated from left to right, so the clipboard is read after the tap.
        // Cancelling leaves 50 gold and an empty clipboard; copying next still pays 1000, giving
        // 1050.
        Assert.Equal((50, ""), (Share("CancelShare"), host.Clipboard));
        Assert.Equal(
            (1050, "Marzello\nNew Match 3\nhttps://example.org/m"),
            (Share("CopyText"), host.Clipboard)
        );
        Assert.Equal("1,050", WorldMapUI.instance.MyGold.Text);
        game.Restart();
        // The payment is remembered across a restart, so a second copy leaves the gold at 1050.
        Assert.Equal(1050, Share("CopyText"));
    }

    [Fact]
    public void Declining_leads_back_to_the_splash_where_the_pages_can_be_read()
    {
        var host = CoreFixtures.HostWithSettings("""{"TermsOfServiceLink":"https://example.org/terms"}""");
        using var game = GameDriver.OnMap(host: host, prepare: () =>
            Runtime.Preferences.DeleteKey(StoreKeys.Plain.AgreedPrivacy)
        );
        ServiceLayer.Show(new GDPRManager());
        game.Tap("Decline");
        Assert.NotNull(Scene.Find<Splash>());

        game.Tap("Terms");
        // Only the terms have a link in these settings, so they alone reach the host; the privacy
        // page is closed with OK inside the game.
        Assert.Equal(["https://example.org/terms"], host.OpenedLinks);
        game.Tap("Privacy");
        game.Tap("OK");
        game.Tap("Agree");
        game.RunUntilLoaded();
    }

    [Fact]
    public void The_agreement_needs_both_ticks_once_and_is_not_asked_again()
    {
        using var game = GameDriver.OnMap();
        var panel = ServiceLayer.Show(new Agreement());
        var completions = 0;
        panel.Init(() => completions++);
        game.Tap("AgreePrivacy");
        List<string> heard = [];
        // Listening starts after the first tick, so that tick's own sound is not recorded. Tapping
        // the cover with one tick missing must be silent and complete nothing.
        game.Host.SoundPlayed += heard.Add;
        game.Tap("Cover");
        Assert.Equal(0, completions);
        Assert.Empty(heard);
        game.Tap("AgreeService");
        // Privacy is tapped a second time after both were ticked, and Continue must still work.
        game.Tap("AgreePrivacy");
        game.Tap("Continue");
        // Continue made the first completion. Now that consent is stored, this Init calls back at
        // once without showing the panel, which makes two.
        panel.Init(() => completions++);
        Assert.Equal((2, false), (completions, panel.Node.IsActive));
    }

    [Fact]
    public void Showing_the_agreement_again_hides_the_ticks_and_covers_the_button_but_keeps_what_was_ticked()
    {
        using var game = GameDriver.OnMap();
        var panel = ServiceLayer.Show(new Agreement());
        panel.Init(null);
        game.Tap("AgreePrivacy");
        panel.Init(null);
        // The marks are hidden and the button is covered as on a first showing, but the privacy
        // flag is still set. That is why ticking the service alone lifts the cover afterwards.
        Assert.Equal(
            (false, false, true, true, false),
            (
                panel.PrivacyCheck.Node.IsActive,
                panel.ServiceCheck.Node.IsActive,
                panel.ButtonCover.IsActive,
                panel.isAgreePrivacy,
                panel.isAgreeService
            )
        );
        game.Tap("AgreeService");
        Assert.False(panel.ButtonCover.IsActive);
    }
}
