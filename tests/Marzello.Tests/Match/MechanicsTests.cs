/*
 * Checks how special cells and pieces change after a move. A board is drawn as text and played
 * through SketchGame, where Swap makes a move and Hit strikes one cell without making one. The
 * tests then compare Picture, the goals and MovesLeft with what the change must leave. Boards that
 * end in Moves keep the cells under test in row 1, so a swap in row 3 passes a turn without
 * hitting them.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Match;

/// <summary>What the board does after a move. Each board has moves to spend below a wall.</summary>
public sealed class MechanicsTests
{
    /// <summary>
    /// Row 3 holds two separate moves: d3 onto c3 gives O O O, and i3 onto h3 gives Y Y Y.
    /// </summary>
    private const string Moves = " / # # # # # # # # # / O O P O - Y Y P Y";

    [Fact]
    public void IceCreamSpreadsAndRaisesItsGoalUnlessItWasHit()
    {
        using var game = new SketchGame("y G - z R R B R" + Moves, "goals: IceCream");
        game.Swap("h1", "g1");
        // The line in e1 to g1 hits z in d1, which drops to y, and b1 stays G for that turn.
        Assert.StartsWith("y G - y . . . B", game.Picture);
        Assert.Equal(4, game.Left(MissionKind.IceCream));

        game.Swap("d3", "c3");
        Assert.StartsWith("y y - y", game.Picture);
        Assert.Equal(6, game.Left(MissionKind.IceCream));
    }

    [Fact]
    public void AnIceCreamMakerWaitsForItsInterval()
    {
        using var game = new SketchGame("X G" + Moves, "spread: 2");
        game.Swap("d3", "c3");
        Assert.StartsWith("X G", game.Picture);
        game.Swap("i3", "h3");
        Assert.StartsWith("X x", game.Picture);
    }

    [Fact]
    public void WhatABeltLinesUpMatchesInTheSameTurn()
    {
        using var game = new SketchGame("R R B G R" + Moves, "belts: c1>e1");
        game.Swap("d3", "c3");
        // The belt carries R from e1 round to c1, B on to d1 and G to e1, so R R R forms without a
        // second move.
        Assert.StartsWith(". . . B G", game.Picture);
        Assert.Equal(19, game.MovesLeft);
    }

    [Fact]
    public void ChameleonsAndMagicTilesChangeColourAfterAMoveOnly()
    {
        using var game = new SketchGame("RL - R* - %* - G" + Moves);
        game.Hit("g1");
        Assert.StartsWith("RL - R* - %*", game.Picture);

        game.Swap("d3", "c3");
        Assert.Matches(@"^[^R]L - [^R]\* - %\*", game.Picture);
    }

    [Theory]
    [InlineData("G BT - - - - - - -", "flow: right a1-i1", "a1", 2)]
    // The walk meets the bear again on its new cell, at the top of its chain or on a warp's exit.
    [InlineData("- - - - - - - BT G", "flow: left a1-i1", "i1", 1)]
    [InlineData("BT G R - - - - - -", "flow: left a1-c1; warps: c1>b1", "b1", 1)]
    public void ABearClimbsACellAMoveAndGetsAwayAtTheTop(string row, string routes, string top, int moves)
    {
        using var game = new SketchGame(row + Moves, $"goals: Bear 1; {routes}");
        game.Swap("d3", "c3");
        if (moves == 2)
        {
            // It stays drawn in front, where its jump lifted it.
            var bear = Assert.IsType<JellyBearItem>(game[top].m_Item);
            Assert.Equal(game[top].GetBoardPos().Z - 0.3f, bear.Node.Position.Z, 4);
            game.Swap("i3", "h3");
        }

        Assert.Equal(ColorType.BLUE, Assert.IsType<NormalItem>(game[top].m_Item).m_Color);
        // A bear that gets away does not count, so the goal still asks for 1.
        Assert.Equal((1, 20 - moves), (game.Left(MissionKind.Bear), game.MovesLeft));
        Assert.True(game.Match.AcceptsInput);
    }

    [Fact]
    public void ThePieceThatABearLeapsOverSlidesDownAllTheWayWhenTheBearGetsAway()
    {
        using var game = new SketchGame("- - - - - - - BT G" + Moves, "goals: Bear 1; flow: left a1-i1");
        var other = game["i1"].m_Item!;
        game.StartSwap("d3", "c3");
        game.Driver.RunUntil(() => game["i1"].m_Item is NormalItem { m_Color: ColorType.BLUE }, 5);

        // The piece must still be on its way here; otherwise a jump straight to h1 would pass the
        // last check too.
        Assert.True(Vector2.Distance(other.Node.Position.XY(), game["h1"].GetBoardPos().XY()) > 0.1f);
        game.Settle();
        Assert.Equal(game["h1"].GetBoardPos(), other.Node.Position);
    }

    [Fact]
    public void ANewBearSparesASpecialPieceWhileItHasAChoice()
    {
        // The choice is random: a bear that picked either cell evenly would pass all six seeds
        // only once in 64 runs.
        foreach (var seed in Enumerable.Range(1, 6))
        {
            using var game = new SketchGame(
                "R@_ - G_" + Moves,
                "goals: Bear 3; spawn: bear 1/1/1",
                host: new() { Seed = seed }
            );
            game.Swap("d3", "c3");
            Assert.Matches("^R@ - .T", game.Picture);
        }
    }

    [Fact]
    public void BearsLeaveOnceTheirGoalIsMet()
    {
        using var game = new SketchGame("G G / BT RT", "goals: Bear 1, Yellow 5");
        game.Hit("b2");
        // Red's bear is hit and G falls from b1 to b2, while the bear in a2 turns into a plain B.
        game.Shows("G . / B G");
    }

    [Fact]
    public void ARingTakesOnlyAPlainPieceOfItsColour()
    {
        using var game = new SketchGame("R - R@ / G - G / Ro - Ro");
        game.Hit("a2");
        game.Hit("c2");
        // Each column drops a red piece onto its ring: the plain R is taken from a2, but R@ stops
        // in c2.
        Assert.Matches(@"^\. - \.\n\. - R@\nR[=|] - Ro$", game.Picture);
    }
}
