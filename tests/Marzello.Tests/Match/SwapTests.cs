/*
 * Checks which swaps count as moves and when the board takes input. Swap and Tap act on named
 * cells, StartSwap leaves the swap running so that a test can look at the middle of it, and Settle
 * runs on until the turn is over. The later tests start slow effects and then settle: a turn that
 * ended too early would leave the board unfinished.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Match;

public sealed class SwapTests
{
    /// <summary>
    /// Only the first and last cases spend a move. In the third, Rl would complete a line but
    /// cannot be moved. In the last, two line pieces set each other off without a line.
    /// </summary>
    [Theory]
    [InlineData("R R B R", "c1", "d1", ". . . B", 19)]
    [InlineData("R R B G", "c1", "d1", "R R B G", 20)]
    [InlineData("R R B Rl", "c1", "d1", "R R B Rl", 20)]
    [InlineData("R= B| G", "a1", "b1", ". . .", 19)]
    public void OnlyALineOrACombinationIsAMove(string board, string from, string to, string after, int moves)
    {
        using var game = new SketchGame(board);
        game.Swap(from, to);
        game.Shows(after);
        Assert.Equal(moves, game.MovesLeft);
    }

    [Theory]
    [InlineData("F H", "F .")]
    [InlineData("RM %", "RM .")]
    public void APieceThatOutlastsItsCombinationGoesBackToItsCell(string board, string after)
    {
        // Without the FoodArrive layer in a1, F has nowhere to be delivered and must be found back
        // in its cell.
        using var game = new SketchGame(board, "goals: Parfait 1", adjust: stage =>
            stage.panels[0].listinfo.RemoveAll(layer => layer.paneltype == PanelType.FoodArrive)
        );
        game.Swap("a1", "b1");
        game.Shows(after);
        Assert.Equal(19, game.MovesLeft);
    }

    [Fact]
    public void ASecondTouchDuringASwapIsRefused()
    {
        using var game = new SketchGame("R R B R G Y");
        game.StartSwap("d1", "c1");
        var pressed = Item.Swap_A;
        game.Driver.Step(2);

        Assert.False(game.Match.AcceptsInput);
        game.StartSwap("e1", "d1");
        // Swap_A still holds the first press, so the second swap never began; G staying in e1
        // confirms it.
        Assert.Same(pressed, Item.Swap_A);
        game.Settle();
        game.Shows(". . . B G Y");
    }

    [Fact]
    public void AMonstersFlightClosesTheGate()
    {
        // Filling the monster lets a tap on it and a tap on c1 send it there, which costs no move.
        using var game = new SketchGame("RM G B Y Y P Y");
        ((JellyMon)game["a1"].m_Item!).CopyJellyMon(JellyMon.MaxEatCnt);
        game.Tap("a1");
        game.Tap("c1");
        game.Driver.Run(0.5f);

        Assert.False(game.Match.AcceptsInput);
        game.Settle();
        Assert.IsType<JellyMon>(game["c1"].m_Item);
        Assert.Equal(20, game.MovesLeft);
    }

    [Fact]
    public void TheTurnWaitsForARayThatIsCrossingEmptyCells()
    {
        // The ray starts in a1 and the only piece is five cells away, so nothing is hit for a
        // while. If the turn ended meanwhile, R would remain.
        using var game = new SketchGame(". . . . . R");
        AbilityManager.Instance.Ability_LineX(game["a1"], ColorType.None);
        game.Match.SetStep(StepType.Matching);
        game.Settle();
        game.Shows(". . . . . .");
    }

    [Fact]
    public void TheTurnWaitsForADelayedHitOnACage()
    {
        using var game = new SketchGame("Ri G");
        game.Match.StartRoutine(AbilityManager.Instance.ColorThunder(game["a1"]));
        game.Settle();
        // The hit takes the cage off and leaves the R inside.
        game.Shows("R G");
    }

    [Fact]
    public void AMonsterLandsSafelyWhileAnotherAbilityEndsFirst()
    {
        using var game = new SketchGame("RM - - H % / - - - # G");
        ((JellyMon)game["a1"].m_Item!).CopyJellyMon(JellyMon.MaxEatCnt);
        game.Tap("a1");
        game.Tap("e1");
        game.Settle();
        // The flight to e1 also sets off H. With G cleared below, the monster falls on to e2; its
        // colour is left open.
        Assert.Matches(@"^\. - - \. \.\n- - - # .M$", game.Picture);
    }

    [Fact]
    public void TheMouseSwapsPieces()
    {
        using var game = new SketchGame("R R B R");
        var camera = game.Driver.Manager.MatchCamera;
        game.Driver.Drag(
            camera.WorldToScreen(game["d1"].GetBoardPos()),
            camera.WorldToScreen(game["c1"].GetBoardPos())
        );
        game.Settle();
        game.Shows(". . . B");
    }
}
