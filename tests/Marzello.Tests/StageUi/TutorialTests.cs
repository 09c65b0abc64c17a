/*
 * Plays the tutorials as a player would and checks what they show, what they let the player touch
 * and what they leave behind. Most tests enter a stage with EnterTutorial, turn pages with
 * FollowPage or by tapping, and then compare the tutorial manager, the match and the stage screen.
 * Others skip, leave, win or lose in the middle of a lesson, after which its windows must be gone.
 * The first test runs all the lessons in one game, so boosters and progress carry over from stage
 * to stage.
 */
using System.Text.Json.Nodes;
using Marzello.Playtest.Driving;

namespace Marzello.Tests.StageUi;

public sealed class TutorialTests
{
    private static UI_ThreeMatch Hud => UI_ThreeMatch.Instance;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryTutorialIsCompletedByFollowingItsFinger(int seed)
    {
        using var game = GameDriver.OnMap(host: new HeadlessHost { Seed = seed });
        foreach (var pages in game.Tutorial.List_TutoInfo.GroupBy(page => page.m_Stage))
        {
            game.EnterTutorial(pages.Key);
            var (moves, swaps) = (game.Match.m_CSD.limit_Move, 0);
            foreach (var page in pages)
            {
                var name = $"stage {page.m_Stage}, page {page.m_Page}";
                // Compared by identity with the page from the list, so a skipped or repeated page
                // is caught at once and named.
                Assert.True(game.Tutorial.CurrentInfo == page, $"{name} does not show");
                game.Run(0.2f);
                // Touchable parts may be board cells or targets outside the board. The finger must
                // have a point for each; fewer means that the move shown cannot be made.
                var touches =
                    page.List_MaskBoard.Count(cell => cell.touch)
                    + page.List_MaskTarget.Count(part => part.touch);
                Assert.True(
                    game.Tutorial.FingerPoints.Count() == touches,
                    $"the move of {name} does not work"
                );
                Assert.False(TalkBoxHidesAWindow(game.Tutorial), $"the talk box of {name} hides a window");
                // A swap touches two cells and costs one move. A page with one touch or none adds
                // 0 by the integer division.
                swaps += touches / 2;
                game.FollowPage();
            }
            Assert.False(game.Tutorial.isTutorial);
            // The moves are compared only while the stage goes on. The key stands on both sides
            // just to name the stage in a failure.
            if (game.Match.AcceptsInput)
                Assert.Equal((pages.Key, moves - swaps), (pages.Key, game.Match.m_CSD.limit_Move));
        }
        Assert.Equal([1, 1, 1], game.Data.MyItemCnt);
    }

    [Theory]
    [InlineData(2, ItemType.Line_Y)]
    [InlineData(3, ItemType.Bomb)]
    [InlineData(4, ItemType.Line_C)]
    [InlineData(5, ItemType.Rainbow)]
    [InlineData(96, ItemType.JellyMon)]
    public void ThePageAfterTheSwapLooksThroughAWindowAtThePieceItMade(int stage, ItemType kind)
    {
        // Several seeds, so that the result does not hang on one lucky run of random pieces.
        for (var seed = 1; seed <= 3; seed++)
        {
            using var game = GameDriver.OnMap(
                clearedStages: stage - 1,
                host: new HeadlessHost { Seed = seed }
            );
            game.EnterTutorial(stage);
            game.FollowPage();

            // Looks up what lies in each window's cell after the swap; an empty cell gives null
            // and so matches no kind.
            var shown = game.Tutorial.CurrentInfo!.List_MaskBoard.Select(window =>
                game.Match.m_ListBoard[window.Cell].m_Item?.m_ItemType
            );
            Assert.True(shown.Contains(kind), $"stage {stage}, seed {seed}: no window shows the {kind}");
        }
    }

    [Fact]
    public void OnlyTheShownMoveCanBeTouchedWhileTheHintComesAsInAnyStage()
    {
        using var game = GameDriver.OnMap();
        game.EnterTutorial(1);
        // Six idle seconds give the hint time to come while the tutorial still limits the touches.
        game.Run(6);

        // The cover can itself be hit, so it is taken out of the list. What remains must be the
        // two cells of the swap and the skip button, in that order.
        var reachable = Scene
            .Root.FindAll<Collider>()
            .Where(GameDriver.IsReachable)
            .Select(hit => hit.Node.Name)
            .Except(["TutorialCover"]);

        Assert.Equal(["Cell 4,2", "Cell 4,3", TutorialManager.SkipButtonName], reachable);
        Assert.True(game.Match.m_HintOffer);
    }

    [Fact]
    public void TheFingerStaysUntilThePageIsTornDownAndNothingOfTheTutorialTakesTouchesBetweenPages()
    {
        using var game = GameDriver.OnMap();
        game.EnterTutorial(1);
        game.RunUntil(() => game.Match.AcceptsInput);
        // Kept in a variable because it is asked again after its page has gone.
        var finger = game.Tutorial.Finger;
        var pause = Hud.Node.Find(UI_ThreeMatch.ButtonNames.Pause)!.Require<Collider>();

        // The swap is dragged here and not left to FollowPage, so that the test can stop in the
        // gap between two pages.
        game.Drag(game.Tutorial.FingerPoints.First(), game.Tutorial.FingerPoints.Last());
        game.RunUntil(() => !game.Tutorial.AwaitsPlayer);
        // The finger must still live after 0.15 seconds and be gone after 0.25.
        game.Run(0.15f);
        Assert.True(finger.IsLive);
        game.Run(0.1f);

        // In the gap the tutorial is still on and the match takes no input, yet the pause button
        // must not be covered.
        Assert.Equal(
            (false, true, false),
            (finger.IsLive, game.Tutorial.isTutorial, game.Match.AcceptsInput)
        );
        Assert.True(GameDriver.IsReachable(pause));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ko")]
    public void ADoubleClickTurnsOnePageAndTheLastSaysDoneInEveryLanguage(string language)
    {
        using var game = GameDriver.OnMap();
        TableDataManager.Instance.LocalTextSetting(language);
        game.EnterTutorial(1);
        game.FollowPage();
        game.Run(0.5f);
        Assert.Equal("NEXT", game.Tutorial.Btn_Next.Label.Text);

        // Pages count from 0, and FollowPage has passed the first. The double click must stop at
        // page 2; were both clicks to count, the lesson would be over.
        game.TapAt(game.Tutorial.Btn_Next.Node.Require<Collider>().ScreenCenter, count: 2);
        game.Run(1);

        Assert.Same(game.Tutorial.GetTutorialInfo(1, 2), game.Tutorial.CurrentInfo);
        Assert.Equal("DONE", game.Tutorial.Btn_Next.Label.Text);
    }

    /// <summary>
    /// Skipping at once leaves nothing armed, while skipping after two pages leaves the hammer in
    /// hand.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void SkippingLeavesTheBoosterUnlockedLitAndInTheHandsOfThePlayer(int pagesFollowed, bool isArmed)
    {
        using var game = GameDriver.OnMap(clearedStages: 5);
        game.EnterTutorial(6);
        // Read after the tutorial has begun, so that anything handed out on entry is included.
        var stock = game.Data.MyItemCnt[0];
        for (var page = 0; page < pagesFollowed; page++)
            game.FollowPage();

        game.PressBack();

        Assert.Equal(
            (false, 0, null),
            (game.Tutorial.isTutorial, game.Tutorial.List_Mask.Count, game.TopPopup)
        );
        Assert.Equal((false, true), (Hud.CashItemCovers[0].ActiveSelf, Hud.CashItemEffect[0].ActiveSelf));
        // A hammer picked up on the second page stays armed, and its slot puts it back as always.
        Assert.Equal(isArmed, Hud.SelectCashItem == UI_ThreeMatch.CashItem.Hammer);
        if (isArmed)
            game.Tap(UI_ThreeMatch.ButtonNames.Boosters[0]);
        Assert.Equal(
            (UI_ThreeMatch.CashItem.None, TouchState.Switching, stock),
            (Hud.SelectCashItem, game.Match.m_TouchState, game.Data.MyItemCnt[0])
        );
        // Only the first slot may be stored as uncovered; the other two boosters stay locked.
        game.Restart();
        Assert.Equal([false, true, true], game.Data.CashItemCover);
    }

    [Theory]
    [InlineData(6, 0)]
    [InlineData(11, 1)]
    [InlineData(22, 2)]
    public void TheBoosterUsedInItsLessonStopsGlowing(int stage, int kind)
    {
        using var game = GameDriver.OnMap(clearedStages: stage - 1);
        game.EnterTutorial(stage);
        var stock = game.Data.MyItemCnt[kind];

        // Following the lesson to its end spends one booster, which is what puts out the glow that
        // skipping leaves on.
        game.FollowTutorial();
        game.Settle();

        Assert.Equal(
            (false, false, stock - 1),
            (
                Hud.CashItemCovers[kind].ActiveSelf,
                Hud.CashItemEffect[kind].ActiveSelf,
                game.Data.MyItemCnt[kind]
            )
        );
    }

    /// <summary>
    /// With six stages cleared, stage 6 is a replay and the stock of 2 must not be touched. With
    /// five cleared it is new, but the slot is empty.
    /// </summary>
    [Theory]
    [InlineData(6, 2)]
    [InlineData(5, 0)]
    public void AReplayOrAnEmptySlotOnlyIntroducesTheBooster(int clearedStages, int stock)
    {
        // The stock is written while the save is being prepared, so the game starts with it.
        using var game = GameDriver.OnMap(clearedStages, prepare: () =>
            SecurityPlayerPrefs.SetInt(StoreKeys.Booster(0), stock)
        );
        game.EnterTutorial(6);

        // The first page is already the last one, so no page asks for a booster to be used.
        Assert.Equal("DONE", game.Tutorial.Btn_Next.Label.Text);
        game.FollowTutorial();

        Assert.Equal((stock, null), (game.Data.MyItemCnt[0], game.TopPopup));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingTheStageEndsTheTutorial(bool betweenPages)
    {
        using var game = GameDriver.OnMap();
        game.EnterTutorial(1);
        // Turning the page directly puts the exit into the gap before the next page is up.
        if (betweenPages)
            game.Tutorial.OnClick_Next();

        game.Match.EndGame();
        game.Run(1);

        Assert.Equal((false, 0), (game.Tutorial.isTutorial, game.Tutorial.List_Mask.Count));
        game.Tap("Stage 2");
        game.Tap("Play");
        // The lesson of stage 2 has to start at its first page, which shows that nothing of the
        // abandoned one is left over.
        game.RunUntil(() => game.Tutorial.CurrentInfo is not null);
        Assert.Same(game.Tutorial.GetTutorialInfo(2, 0), game.Tutorial.CurrentInfo);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASwapThatWinsOrLosesTheStageEndsTheTutorial(bool wins)
    {
        using var game = GameDriver.OnMap();
        var stage = DataManager.LoadStage(1)!;
        // The swap meets the goal with moves to spare, or spends the last move short of it.
        (stage.missionInfo[0].count, stage.limit_Move) = wins ? (3, 10) : (30, 1);
        game.SetUpStage(stage, 1);
        game.BeginPlay();
        game.Settle();
        // The stage was changed and set up by hand, so the check that starts its tutorial is
        // called by hand too.
        game.Match.TutorialCheck();

        game.FollowPage();

        Assert.False(game.Tutorial.isTutorial);
        if (wins)
            game.RunUntil(() => game.Match.m_MatchState == MatchState.GameClear);
        else
            game.RunUntil(() => game.TopPopup == Popups.Continue);
        Assert.Empty(game.Tutorial.List_Mask);
    }

    [Fact]
    public void ASwapThatWouldNotWorkGetsAButtonAndASeedColoursTheNextPieces()
    {
        using var game = GameDriver.OnMap();
        var first = game.Tutorial.GetTutorialInfo(1, 0)!;
        // Moving one end of the swap to another cell leaves a pair that makes no valid move. The
        // page then gets no finger but a button, or the player would be stuck.
        first.List_MaskBoard[0] = new BoardInfo(new Vector2(3, 3), touch: true);
        // Must be added before the tutorial is entered, as the page passes its colours on to the
        // board from there.
        first.List_Seed.Add(ColorType.GREEN);

        game.EnterTutorial(1);

        Assert.Empty(game.Tutorial.FingerPoints);
        Assert.True(game.Tutorial.Btn_Next.Node.IsActive && Board.isTutorialSeed);
        Assert.Equal([ColorType.GREEN], Board.List_Seed);
    }

    /// <summary>
    /// The unedited text also goes in as an override and must keep its lesson, so what counts is
    /// the content and not that an override exists.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEditedBoardIsPlayedWithoutThePagesOfTheShippedOne(bool isEdited)
    {
        using var game = GameDriver.OnMap();
        var text = DataManager.ReadShippedStage(1)!;
        if (isEdited)
        {
            // A hole where the lesson's swap begins.
            var board = JsonNode.Parse(text)!;
            board["panels"]![22]!["listinfo"]![0]!["paneltype"] = "Default_Empty";
            text = board.ToJsonString();
        }
        DataManager.StageOverrides[1] = text;

        game.EnterTutorial(1);

        Assert.Equal(!isEdited, game.Tutorial.isTutorial);
    }

    /// <summary>
    /// Compares heights only, so a window beside the box counts as hidden too. The box reaches 116
    /// units below its position and 180 above, and a window is hidden when its bottom lies under
    /// the box's top and its top over the box's bottom.
    /// </summary>
    private static bool TalkBoxHidesAWindow(TutorialManager tutorial)
    {
        var bubble = tutorial.TalkBox.Position.Y;
        var (below, above) = (116 * InterfaceRoot.WorldUnitsPerUnit, 180 * InterfaceRoot.WorldUnitsPerUnit);
        return tutorial.List_Mask.Exists(window =>
            window.Node.Position.Y < bubble + above
            && window.Node.ToWorld(window.size.WithZ(0)).Y > bubble - below
        );
    }
}
