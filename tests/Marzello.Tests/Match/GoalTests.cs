/*
 * Checks how goals are counted, how a stage is lost and continued, and what happens between the
 * last goal and the result. Boards are written as text, with cells named by column letter and by
 * row number from the top, and SketchGame turns them into a running match. Losses are forced by
 * setting the moves to 0 and running the matching step, or by letting a fuse burn down in one
 * swap. Continues are then applied straight through the mission code instead of by tapping the
 * offer.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Match;

public sealed class GoalTests
{
    [Theory]
    [InlineData(MissionKind.Wafer, 4)]
    [InlineData(MissionKind.Bread, 5)]
    [InlineData(MissionKind.IceCage, 2)]
    [InlineData(MissionKind.Cracker, 1)]
    [InlineData(MissionKind.TimeBomb, 1)]
    [InlineData(MissionKind.Jam, 7)]
    [InlineData(MissionKind.Red, 77)]
    public void GoalsOnTheBoardAreCountedFromIt(MissionKind goal, int count)
    {
        // The stage data asks for 77 of whatever the goal is, so a smaller number proves that the
        // board was counted; red is not counted and keeps its 77.
        using var game = new SketchGame("R1 G3 b c Rj Bq Y! P~ #", $"goals: {goal}", adjust: stage =>
            stage.missionInfo[0].count = 77
        );
        Assert.Equal(count, game.Left(goal));
    }

    [Fact]
    public void TheShownCountFollowsWhenTheIconsHaveLanded()
    {
        using var game = new SketchGame("R R B R", "goals: Red 2, Green 1");
        var shown = game.Missions.List_MsInfo_UI[0];
        game.Swap("d1", "c1");
        // Three reds go for a goal of two, so the count stops at 0 while the label still shows 2.
        // The green goal stays open and keeps the stage from being won.
        Assert.Equal((0, 2), (game.Left(MissionKind.Red), shown.count));
        game.Driver.Run(3);
        Assert.Equal(0, shown.count);
    }

    [Fact]
    public void FoodsEnterByTheirColumnOneAtATimeAndCountAtTheExit()
    {
        using var game = new SketchGame(
            "G - R - B / # - Y - #",
            "goals: Parfait 2, Red 50; spawn: food 1/1/1 c",
            refills: true
        );
        game.Hit("c1");
        Assert.DoesNotContain("F", game.Picture);

        // Before this call the refill of column c brings no food. After it column a still brings
        // none, and c does.
        game.Missions.MissionInterval();
        game.Hit("a1");
        Assert.DoesNotContain("F", game.Picture);
        game.Hit("c1");
        Assert.IsType<FoodItem>(game["c1"].m_Item);

        game.Hit("c2");
        Assert.DoesNotContain("F", game.Picture);
        // One parfait has left and one is still wanted, yet the refill of the same column does not
        // bring it at once.
        Assert.Equal(1, game.Left(MissionKind.Parfait));
    }

    [Fact]
    public void EachLossByMovesOffersMore()
    {
        using var game = new SketchGame("R - G - B - Y - P");
        // The specials are totals on the board: nothing uses them up between losses, so 1, then 2
        // more, then 2 more give 1, 3 and 5. The offered type stops rising at 2.
        var offer = game.Driver.PopupStack.Get<GameContinuePop>(Popups.Continue);
        (int Type, int Specials)[] continues = [(0, 0), (1, 1), (2, 3), (2, 5)];
        foreach (var (failures, (type, specials)) in continues.Index())
        {
            game.Match.m_CSD.limit_Move = 0;
            game.Match.SetStep(StepType.Matching);
            game.Settle();
            Assert.Equal(
                (Popups.Continue, type, failures + 1),
                (game.Driver.TopPopup, offer.continueType, offer.failCnt)
            );

            Continue(game, type);
            Assert.Equal((5, specials), (game.MovesLeft, game.Picture.Count("@%".Contains)));
        }
        // A continue does not take back the loss before it, so all four are counted.
        Assert.Equal(4, game.Driver.Data.SSD_GetData(SketchGame.Number).FailCount);
    }

    /// <summary>
    /// The swap costs one move and burns the fuse of 1. The continue then fills the moves up to
    /// five: 7 stays 7, while 2 and 0 become 5. When the move was also the last one, the bomb is
    /// still the reason for the loss but is not heard exploding.
    /// </summary>
    [Theory]
    [InlineData(8, 7, true)]
    [InlineData(3, 5, true)]
    [InlineData(1, 5, false)]
    public void ATimeBombLosesTheStageAndAContinueWindsItUp(int moves, int movesAfter, bool explodes)
    {
        using var game = new SketchGame("R R B R G!", "fuse: 1", adjust: stage => stage.limit_Move = moves);
        game.Swap("d1", "c1");
        Assert.Equal(
            (MatchState.GameFail, FailType.TimeBombOver),
            (game.Match.m_MatchState, game.Missions.m_FailType)
        );
        Assert.Equal(explodes, game.Heard.Contains(Sounds.TimeBombExplode));

        Continue(game, game.Driver.PopupStack.Get<GameContinuePop>(Popups.Continue).continueType);
        Assert.Equal((movesAfter, 5), (game.MovesLeft, game["e1"].m_Item!.m_Value));
    }

    /// <summary>Only losses by moves and by a time bomb offer a continue; the other kinds answer as below.</summary>
    [Theory]
    [InlineData(3, 0, 3, MatchState.GameFail)]
    [InlineData(4, 0, 3, MatchState.GameFail)]
    [InlineData(6, 5, 8, MatchState.Playing)]
    public void AContinueOfAKindThatNoLossOffersGivesMovesAndTimeOrNothing(
        int type,
        int moves,
        int fuse,
        MatchState state
    )
    {
        // Types 3 and 4 change nothing and leave the stage lost; type 6 gives 5 moves and adds 5
        // to the fuse of 3.
        using var game = new SketchGame("R - G - B - Y - G!", "fuse: 3");
        game.Match.m_CSD.limit_Move = 0;
        game.Match.SetStep(StepType.Matching);
        game.Settle();
        Assert.Equal(MatchState.GameFail, game.Match.m_MatchState);

        game.Driver.PopupStack.Init();
        game.Missions.ContinueBonus(type);
        // A fixed time instead of waiting for input, which never comes in the two rows that stay
        // lost.
        game.Driver.Run(2);

        Assert.Equal(
            (moves, fuse, state, 0),
            (
                game.MovesLeft,
                game["i1"].m_Item!.m_Value,
                game.Match.m_MatchState,
                game.Picture.Count("@%".Contains)
            )
        );
    }

    [Fact]
    public void GoalsMetWithTheLastMoveWinOverATimeBomb()
    {
        // The only move meets the goal and burns the fuse at once, so the order in which the two
        // are judged decides the result.
        using var game = new SketchGame("R R B R G!", "goals: Red 3; fuse: 1", adjust: stage =>
            stage.limit_Move = 1
        );
        game.Match.StageFailCount(true);
        game.Swap("d1", "c1");

        var record = game.Driver.Data.SSD_GetData(SketchGame.Number);
        Assert.Equal(
            (MatchState.GameClear, 0, 1),
            (game.Match.m_MatchState, record.FailCount, record.TotalClearCnt)
        );
        // No move is left to spend, so bonus time must not be announced.
        Assert.DoesNotContain(Sounds.BonusTime, game.Heard);
    }

    [Fact]
    public void BonusTimeSpendsEveryMoveAndLeavesNoSpecialPiece()
    {
        using var game = new SketchGame("R R B R / G Y G= B / Y B P Y", "goals: Red 3", refills: true);
        // Only starts the swap, so that the bonus time can be caught while it runs and skipped.
        game.StartSwap("d1", "c1");
        game.Driver.RunUntil(() => game.Match.m_MatchState == MatchState.BonusTime);
        game.Match.OnSkipAction();
        game.Settle();

        // One sound for each of the 19 moves left after the swap.
        Assert.Equal(19, game.Heard.Count(sound => sound == Sounds.CreateBonus));
        Assert.Null(game.Match.GetSpecialItem());
        Assert.Equal((Popups.StageClear, 1f), (game.Driver.TopPopup, Clock.Scale));
    }

    [Fact]
    public void BonusTimeEndsWhenNoPieceIsLeftToTurn()
    {
        // The swap clears the three reds and leaves a single piece that bonus time cannot turn.
        // The stage must end although moves remain.
        using var game = new SketchGame("R R D R", "goals: Red 3");
        game.Swap("d1", "c1");
        Assert.Equal(MatchState.GameClear, game.Match.m_MatchState);
    }

    /// <summary>
    /// Three bonuses meet four pieces: a1 is in focus and the time bomb is a goal, so only G and BL
    /// are replaced. The third bonus finds no cell and is reported as an error instead of taking a
    /// spared piece.
    /// </summary>
    [Fact]
    public void TheTruckSparesFocusPiecesAndWantedTimeBombs()
    {
        using var game = new SketchGame("R - G - BL - Y!", "goals: TimeBomb; focus: a1");
        var errors = game.Driver.CatchErrors(() =>
        {
            game.Match.Truck_BonusItem(
                null,
                0,
                [ItemType.Butterfly, ItemType.Butterfly, ItemType.Butterfly],
                [ColorType.PURPLE, ColorType.ORANGE, ColorType.RED]
            );
            game.Driver.Run(1);
        });
        game.Shows("R - P& - O& - Y!");
        Assert.Equal(["GetItemBoard is NULL. Can NOT Add AdBonus."], errors);
    }

    /// <summary>
    /// Closes the offer and applies the bonus directly. It fits only types that bring the game back
    /// to play, since it waits until input is accepted.
    /// </summary>
    private static void Continue(SketchGame game, int type)
    {
        game.Driver.PopupStack.Init();
        game.Missions.ContinueBonus(type);
        game.Driver.RunUntil(() => game.Match.AcceptsInput);
    }
}
