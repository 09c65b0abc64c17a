/*
 * Checks what the back key may interrupt at three moments: a stage in play, the fanfare of a won
 * stage and the title. Each test brings a game to its moment, presses back through the driver and
 * then reads the popup stack. A press that must be ignored is proved by the popup that stays or
 * comes next.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Core;

public sealed class BackKeyTests
{
    [Fact]
    public void In_a_stage_it_pauses_only_while_the_board_is_at_rest()
    {
        using var game = new SketchGame("R B R R / G R Y B / Y G B G", "goals: Blue 30");
        game.StartSwap("b2", "b1");
        // Back is pressed from the start of the swap, up to 600 times, so the first press that
        // takes effect ends the loop.
        for (var frame = 0; frame < 600 && game.Driver.TopPopup is null; frame++)
            game.Driver.PressBack();
        // A score above zero proves that the swap had already counted when the popup came.
        Assert.True(game.Driver.Match is { AcceptsInput: true, GameScore: > 0 });

        game.Driver.WaitFor<PausePop>();
        game.Driver.PressBack();
        game.Driver.RunUntil(() => game.Driver.TopPopup is null, seconds: 1);
        Assert.Equal(GAMESTATE.ThreeMatch, game.Driver.State);
    }

    [Fact]
    public void It_cannot_cut_the_fanfare_of_a_clear_short()
    {
        using var game = GameDriver.InStage(40);
        game.WinWith(stars: 1);
        var fanfare = game.WaitFor<StageClearPop>();
        game.PressBack();
        Assert.Equal((Popups.StageClear, false), (game.TopPopup, fanfare.IsClosing));
        game.WaitFor<GameResultPop>();
    }

    [Fact]
    public void A_quit_question_asked_on_the_title_does_not_outlast_the_loading()
    {
        using var game = new GameDriver();
        MarzelloGame.Start(game.Host, new LaunchOptions { SkipBoot = true });
        game.PressBack();
        Assert.Equal(Popups.Quit, game.TopPopup);

        game.WaitFor<MissionPop>();
        // The whole stack is compared, so a quit question left underneath would fail too.
        Assert.Equal([Popups.Mission], game.PopupStack.popup_stack);
        Assert.Equal((false, false), (Scene.Find<TipCard>() is not null, Scene.Find<TipStrip>() is not null));
    }
}
