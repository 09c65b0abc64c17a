using Marzello.Playtest.Driving;

namespace Marzello.Tests.Core;

public class StartUpTests
{
    [Fact]
    public void The_first_start_waits_for_consent_then_begins_stage_one_and_the_second_goes_to_the_map()
    {
        using var game = new GameDriver(new HeadlessHost { Locale = "de-AT" }).Start(new LaunchOptions());
        game.Tap("Decline");
        game.Run(10);
        Assert.Equal(Scenes.Logo, Scene.Name);

        game.Tap("Agree");
        game.RunUntilLoaded();
        game.Step();
        Assert.Equal((GAMESTATE.ThreeMatch, 1), (game.State, MatchManager.Instance.m_StageIndex));
        Assert.True(game.Data.GamePlayFirst);
        Assert.Equal([2, 2, 2], game.Data.MyItemCnt);
        Assert.Equal(0, Assert.Single(game.Data.MyFoodTruckData.gradelist).truckgrade);

        game.Host.Locale = "fr-FR";
        game.Restart();
        game.RunUntilLoaded();
        Assert.Equal(GAMESTATE.WorldMap, game.State);
        Assert.Equal("Hinweis", Texts.Get(Texts.Notice));
    }
}
