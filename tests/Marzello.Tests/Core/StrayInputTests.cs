using Marzello.Playtest.Driving;

namespace Marzello.Tests.Core;

/// <summary>Moments at which a stray touch or key once did harm.</summary>
public class StrayInputTests
{
    [Fact]
    public void A_click_in_the_first_frame_reaches_none_of_the_screens_that_are_still_on()
    {
        using var game = GameDriver.OnMap();
        MarzelloGame.Start(game.Host, new LaunchOptions { SkipBoot = true });
        game.TapAt(WorldMapUI.instance.goldplus.Node.Require<Collider>().ScreenCenter);
        Assert.Null(game.TopPopup);
    }
}
