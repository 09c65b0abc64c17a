/*
 * Checks what a line or shape of pieces turns into and what it does to the cells under it. A swap
 * or a forced Matching step starts the match, and the board is compared after it has settled.
 * Later tests follow a cascade, where pieces that fall make further lines: its waves raise the
 * score, and one that cannot end by itself must be stopped by time.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Match;

public sealed class ShapeTests
{
    /// <summary>
    /// Three in a row earn nothing, four a line piece and five a %. An L earns R@ and a T earns R+.
    /// In the third case the new piece is made in a3 and then falls to a4.
    /// </summary>
    [Theory]
    [InlineData("R R B R", "d1", "c1", ". . . B")]
    [InlineData("- - R - / R R B R", "c1", "c2", "- - B - / . . R| .")]
    [InlineData("R - / R - / B R / R -", "b3", "a3", ". - / . - / . B / R= -")]
    [InlineData("- - R - - / R R B R R", "c1", "c2", "- - B - - / . . % . .")]
    [InlineData("- R - - / - R - - / R B R R", "a3", "b3", "- . - - / - . - - / B R@ . .")]
    [InlineData("- R - / - R - / R B R / - R -", "b4", "b3", "- . - / - . - / . R+ . / - B -")]
    public void AShapeEarnsItsPiece(string board, string from, string to, string after)
    {
        using var game = new SketchGame(board);
        game.Swap(from, to);
        game.Shows(after);
    }

    [Fact]
    public void TheNewPieceAvoidsACellThatCannotBurst()
    {
        using var game = new SketchGame("Rl R R R");
        game["a1"].m_MatchingCheck = true;
        // No swap takes place: a1 is marked by hand and the step is forced. The hit only strips
        // a1, which keeps its R, so the new piece goes to b1.
        game.Match.SetStep(StepType.Matching);
        game.Settle();
        game.Shows("R R| . .");
    }

    [Fact]
    public void JamSpreadsOverTheWholeMatch()
    {
        using var game = new SketchGame("R~ R B R", "goals: Jam");
        game.Swap("d1", "c1");
        game.Shows("~ ~ ~ B");
        Assert.Equal((3, 1), (game.Missions.Jam_RemainCnt, game.Left(MissionKind.Jam)));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(10, 12)]
    [InlineData(11, 11)]
    public void AMonsterEatsItsLineUntilItIsFull(int before, int after)
    {
        using var game = new SketchGame("RM R B R");
        var monster = (JellyMon)game["a1"].m_Item!;
        monster.m_EatCnt = before;
        game.Swap("d1", "c1");
        game.Shows("RM . . B");
        // The line holds two pieces besides the monster, so 0 becomes 2. Fullness is judged before
        // eating: 10 passes 11 and reaches 12, while 11 stays.
        Assert.Equal(after, monster.m_EatCnt);
    }

    [Fact]
    public void EachWaveOfACascadeScoresMoreAndTheThirdIsPraised()
    {
        using var game = new SketchGame(
            """
            - - - - Y - -
            - - G - - - -
            R R B G G Y Y
            # # R # # # #
            """
        );
        var plainScore = game["a3"].m_Item!.DestoryScore;
        game.Swap("c4", "c3");

        // R R R clears first, then G falls from c2 to c3 and Y from e1 to e3, each completing a
        // line. Three pieces per wave give 18 times the plain score.
        Assert.Equal(3 * plainScore * (1 + 2 + 3), game.Match.GameScore);
        Assert.Equal(
            [Sounds.Combo1, Sounds.Combo2, Sounds.Combo3],
            game.Heard.Where(sound => sound.StartsWith("combo"))
        );
        Assert.True(game.Match.IsShowComboText);
        Assert.Equal(1, game.Match.ComboCnt);
    }

    [Fact]
    public void ACascadeThatWouldNeverEndComesToRestAfterFortySeconds()
    {
        // Whichever of the two colours comes in between the monsters, it makes a line that they do not leave.
        const string Board = "RM RM . YM YM";
        var stage = Sketch.Compile(Board, "colors: 2");
        Array.Fill(stage.defaultSpawnLine, true);
        // Writing and reading the stage back shows that a stage file can hold such a board.
        Assert.NotNull(StageFile.Read("stage", StageFile.Write(stage), out _));
        using var game = new SketchGame(Board, "colors: 2", refills: true);

        Assert.True(game.Match.AcceptsInput);
        Assert.InRange(Clock.Time, 40, 45);
        // The monsters and the piece between them still form a line, so only the time limit ended
        // the turn.
        Assert.Matches("^RM RM [RY] YM YM$", game.Picture);
    }
}
