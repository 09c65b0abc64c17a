/*
 * Checks what setting up a stage produces before the first move: where refills start, which random
 * pieces are dealt, where the board sits and how repeated failures ease it. Most tests compile a
 * sketch or design, set it up and read the state from game.Match. The last two cover the edges of
 * a stage's life: a stage that cannot be read must return the player to the map, and a stage left
 * at any moment must not disturb the next one.
 */
using Marzello.Playtest.Authoring;
using Marzello.Playtest.Driving;
using Marzello.Playtest.Playing;

namespace Marzello.Tests.Match;

public sealed class SetupTests
{
    /// <summary>
    /// Each row and column has each colour once, so the board opens without a line.
    /// </summary>
    private const string Square = "R G B / G B R / B R G";

    [Theory]
    [InlineData(Square, "", "a3 b3 c3")]
    [InlineData(Square, "flow: left", "a1 a2 a3")]
    [InlineData("R G / # B / B R", "", "a1 b3 a3")]
    [InlineData("R G / G B", "warps: a2>b1", "b2")]
    [InlineData("R G / G B", "flow: down, right b2", "b2 b1")]
    public void TheRefillStartsWhereTheChainsEnd(string board, string settings, string ends)
    {
        using var game = new SketchGame(board, settings);
        // The order counts too. In the third case the wall in a2 cuts its column, so a1 ends a
        // chain of its own. In the fourth, the warp joins both columns into a1, a2, b1, b2, with
        // one end. In the fifth, b2 is fed from a2, which leaves b1 as an end.
        Assert.Equal(Words.Of(ends).Select(cell => game[cell]), game.Match.m_ListDropStart);
    }

    [Fact]
    public void ARecordWithACycleOfWarpsStillSetsUp()
    {
        // The warps close the loop a1, a2, b1, b2, a1, so no cell is an end; set-up must still
        // finish and pick a start.
        using var game = new SketchGame("R G / G B", "warps: a2>b1, b2>a1");
        Assert.NotEmpty(game.Match.m_ListDropStart);
    }

    [Fact]
    public void TheOpeningHasAMoveButNoLineOfRandomPiecesAndFeedsNoRing()
    {
        using var game = GameDriver.InStage(1);
        var design = Design.ReadAll(
            "",
            "1. Open (easy)\n  .....\n  .....\n  .....\n  ....o\ngoals: Red 9\ncolors: 3\npaint: red a1-c1 e3 e4"
        )[0];
        // Pieces are dealt at random, so one good opening would prove little.
        for (var opening = 0; opening < 20; opening++)
        {
            game.SetUpStage(StageCompiler.Compile(design), 1);
            // Only the painted red line in a1 to c1, indexes 0 to 2, may stand in the opening.
            Assert.Equal(
                [0, 1, 2],
                game.Match.m_ListBoard.Where(cell => cell.IsInLine()).Select(cell => cell.Index)
            );
            // Coordinates count from zero, so this is e3, right above the ring in e4. A red piece
            // there would feed the ring, although the paint list names e3.
            Assert.NotEqual(ColorType.RED, game.Match.GetBoard(4, 2)!.m_Item!.m_Color);
            Assert.False(game.Match.ShufflingCheck());
        }
    }

    [Fact]
    public void TheOpeningAcceptsARandomPieceThatMakesALineInEveryColour()
    {
        // A random piece in c1 completes R R R or G G G whichever colour it gets, so a search for
        // a colour without a line has no answer.
        using var game = new SketchGame("R R . G G", "colors: 2", adjust: stage =>
            (stage.items[2], stage.colors[2]) = (ItemType.Normal, ColorType.Rnd)
        );
        Assert.Equal([ColorType.RED, ColorType.GREEN], game.Match.m_AppearColor);
        Assert.True(game.Match.AcceptsInput);
    }

    [Fact]
    public void ThePlayingAreaIsCentredBetweenTheBars()
    {
        using var game = new SketchGame("- - - - / - R G B / - G B R / - B R G");
        var (screen, centre) = (
            UI_ThreeMatch.Instance,
            UI_ThreeMatch.InterfacePoint(game["c3"].GetBoardPos())
        );
        Assert.Equal(0, centre.X, 0.001);
        Assert.Equal((screen.Top_Point.Position.Y + screen.Bottom_Point.Position.Y) / 2, centre.Y, 0.001);
        // One empty row above, three in use and five below make nine.
        Assert.Equal((1, 5), (game.Match.TopEmptyCnt, game.Match.BottomEmptyCnt));
    }

    [Theory]
    [InlineData(2, "R", "", 20, "RYGBPO", 0)]
    [InlineData(3, "R", "", 23, "RYGBPO", 0)]
    [InlineData(4, "R", "goals: Orange 5", 23, "RYGBOP", 7)]
    [InlineData(7, "R", "", 23, "RYGBP", 0)]
    [InlineData(7, "R Oo Pq", "", 23, "RYGPO", 0)]
    [InlineData(10, "R", "goals: Purple 5", 25, "RYGPB", 3)]
    [InlineData(30, "R", "", 25, "RYGB", 0)]
    [InlineData(8, "R", "colors: 5", 25, "RYGB", 0)]
    public void FailuresInARowEaseTheStage(
        int failures,
        string board,
        string settings,
        int moves,
        string colors,
        int odds
    )
    {
        using var game = GameDriver.InStage(1);
        game.Data.SSD_Save(1, new SSD { FailCount = failures });
        // The failure count must be saved first, because set-up reads it. Moves go from 20 to 23
        // at three failures and to 25 at eight. At seven, O is dropped from the colours, but B
        // goes instead when O and P are on the board. The odds are above 0 only in the cases with
        // a colour goal.
        game.SetUpStage(Sketch.Compile(board, settings), 1);

        var appearing = string.Concat(game.Match.m_AppearColor.Select(color => $"{color}"[0]));
        Assert.Equal(
            (moves, colors, odds),
            (game.Match.m_CSD.limit_Move, appearing, game.Match.m_CrazyColorProb)
        );
    }

    [Fact]
    public void ARefusedStageLeavesThePlayerOnTheMapWithANotice()
    {
        using var game = GameDriver.OnMap(clearedStages: 3);
        DataManager.StageOverrides[4] = "{ broken";
        var errors = game.CatchErrors(() =>
        {
            game.Manager.SetGameState(GAMESTATE.ThreeMatch);
            game.Manager.GameStart(4);
            Assert.Equal(Texts.Get(Texts.StageRefused), game.WaitFor<NoticePop>().notice_txt.Text);
        });
        // The state was already ThreeMatch when the start was refused, so it has to be set back.
        Assert.Equal(GAMESTATE.WorldMap, game.State);
        Assert.Contains("Data/Stage/4", Assert.Single(errors));
        Assert.Equal(0, game.Data.SSD_GetData(4).TotalPlayCnt);
    }

    [Fact]
    public void NothingOfAStageThatWasLeftReachesTheNext()
    {
        using var game = GameDriver.InStage(1);
        foreach (var seed in Enumerable.Range(1, 60))
        {
            game.SetUpStage(RandomStage.Make(seed), 1);
            game.BeginPlay();
            var bot = Bot.Create(BotKind.Greedy, seed);
            // The limit grows from 37 to 2220 frames, so stages are left at many different
            // moments, often in mid-turn.
            for (var frame = 0; frame < 37 * seed && !game.IsStageOver; frame++)
            {
                game.Step();
                if (game.Match.AcceptsInput)
                    bot.Choose(game.Match)?.Make();
            }
            if (seed % 2 == 0)
                game.Match.EndGame();

            game.Match.StageFailCount(false);
            var next = Sketch.Compile("R R B R G Y P O G / G Y P O B G Y P O", "goals: Red 9");
            game.SetUpStage(next, 1);
            game.BeginPlay();
            game.Run(3);
            // This board has no line, so any change to it, the score or the goal comes from the
            // stage before.
            Assert.Equal("R R B R G Y P O G\nG Y P O B G Y P O", Sketch.Of(game.Match));
            Assert.Equal(
                (true, 0, 9),
                (game.Match.AcceptsInput, game.Match.GameScore, game.Missions.List_MsInfo_UI[0].count)
            );
            Assert.Empty(Invariants.OfStageEnd(game.Match));
        }
    }
}
