using Marzello.Playtest.Driving;

namespace Marzello.Tests.Core;

/// <summary>Moments at which a stray touch or key once did harm.</summary>
public class StrayInputTests
{
    [Fact]
    public void A_click_in_the_first_frame_reaches_none_of_the_screens_that_are_still_on()
    {
        using var game = GameDriver.OnMap();
        game.Run(1);
        var shop = Scene.Root.Find("Shop")!.Require<Collider>().ScreenCenter;

        MarzelloGame.Start(game.Host, new LaunchOptions { SkipBoot = true });
        game.TapAt(shop);
        Assert.Null(game.TopPopup);
    }
}
