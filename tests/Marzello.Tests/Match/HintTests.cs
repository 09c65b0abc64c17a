/*
 * Checks which move the game hints at and when, how focused pieces hold hints back, and what
 * happens on a board without a move. The hint search and the shuffle check are asked directly on a
 * fresh board, while timing is tested by letting the game run. Reshuffling is switched on only in
 * the tests that are about it.
 */
using Marzello.Playtest.Authoring;
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Match;

public sealed class HintTests
{
    /// <summary>
    /// In the first row both lines could be completed and the lower one wins; in the second a line
    /// beats the two special pieces below it. The third has no line, so two neighbouring specials
    /// are named.
    /// </summary>
    [Theory]
    [InlineData("R R B R / G G Y G", "b2 a2 d2")]
    [InlineData("R R B R / - - % %", "b1 a1 d1")]
    [InlineData("R= B@ G", "b1 a1")]
    [InlineData("R R Bl R", "")]
    [InlineData("G R R B", "")]
    public void TheHintIsTheLowestLineOrElseACombination(string board, string cells)
    {
        using var game = new SketchGame(board);
        // The order counts too: the two pieces that already match come first, then the one to be
        // moved.
        Assert.Equal(Words.Of(cells).Select(cell => game[cell]), game.Match.GetHintBoard());
        Assert.Equal(cells == "", game.Match.ShufflingCheck());
    }

    [Fact]
    public void AHintComesAfterFiveSecondsAndEndsWhenASwapStarts()
    {
        using var game = new SketchGame("R R B R G");
        game.Driver.Run(4.9f);
        Assert.False(game.Match.m_HintOffer);
        game.Driver.Run(0.8f);
        var hinted = game["a1"].m_Item!.Node;
        Assert.True(hinted.Scale.X > 1.2f);

        // This swap completes no line, yet its mere start ends the hint and resets the size at
        // once.
        game.StartSwap("e1", "d1");
        Assert.Equal((false, Vector2.One), (game.Match.m_HintOffer, hinted.Scale));
    }

    /// <summary>
    /// After 6 seconds a hint would be due: it is held back by the focus on a1, but not by one on
    /// e1, which does not take hold.
    /// </summary>
    [Theory]
    [InlineData("a1", false)]
    [InlineData("e1", true)]
    public void OnlyAFocusThatShowsKeepsHintsAway(string focus, bool hints)
    {
        using var game = new SketchGame("R R B R b", $"focus: {focus}");
        game.Driver.Run(6);
        Assert.Equal((!hints, hints), (game.Match.m_IsFocus, game.Match.m_HintOffer));
    }

    [Fact]
    public void AFocusCellListedTwiceIsFocusedTwiceAndTheFirstSwapEndsBoth()
    {
        // Focus entries are cell indexes: 0 is a1 and 4 is e1.
        using var game = new SketchGame("R R B R G", adjust: stage => stage.focus = [0, 4, 0]);
        var (twice, once) = (game["a1"].m_Item!, game["e1"].m_Item!);
        Assert.Equal([twice, once, twice], game.Match.List_FocusItem);

        game.Swap("d1", "c1");
        Assert.Empty(game.Match.List_FocusItem);
        // Only e1 is checked for its size, because a1 goes with the line of reds.
        Assert.Equal(Vector2.One, once.Node.Scale);
    }

    [Fact]
    public void ABoardWithoutAMoveGetsNewColoursForItsPlainPieces()
    {
        using var game = new SketchGame("R R B R / # # # # / G Y P O@", reshuffles: true);
        // Clearing the reds leaves four different colours in the bottom row and no move, which
        // sets off the shuffle. The special piece at the end must keep its colour and place.
        game.Swap("d1", "c1");
        Assert.Contains(Sounds.Shuffle, game.Heard);
        Assert.EndsWith("O@", game.Picture);
        Assert.False(game.Match.ShufflingCheck());
    }

    [Theory]
    [InlineData("R G", "colors: 6")]
    // Whichever colour the caged piece gets, it stands in a line.
    [InlineData("- - R!l / - - R!l / G!l G!l Ri", "colors: 2")]
    public void ABoardThatCanNeverHaveAMoveIsLostOnce(string board, string settings)
    {
        using var game = new SketchGame(board, settings, reshuffles: true);
        // A count of 1 shows that the failed shuffle is not booked as a loss again while the game
        // settles.
        Assert.Equal((FailType.ShufflingOver, 1), (game.Missions.m_FailType, game.Match.CountineFail));
        Assert.Equal(Popups.GameOver, game.Driver.TopPopup);
    }
}
