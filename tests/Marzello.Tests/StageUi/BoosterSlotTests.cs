/*
 * Plays the booster slots of a stage from the arming tap to the strike, and checks what is paid,
 * what the shade holds back and when an armed booster is let go. Stocked builds each game with
 * chosen stocks, and the tests then tap slots and cells through the driver and read the result
 * from Hud. Slots, stocks, use counts and store keys share one index, the CashItem value: hammer
 * 0, bomb 1, lightning 2. An armed booster is spent by a tap on a cell.
 */
using Marzello.Playtest.Driving;
using static Marzello.Game.StageUi.UI_ThreeMatch;

namespace Marzello.Tests.StageUi;

public sealed class BoosterSlotTests : StageScreenTest
{
    [Theory]
    [InlineData(CashItem.Hammer, 11)]
    [InlineData(CashItem.Bomb, 6)]
    [InlineData(CashItem.Lightning, 9)]
    public void A_booster_is_paid_at_the_tap_and_shuts_the_player_out_until_it_has_struck(
        CashItem kind,
        int piecesLeft
    )
    {
        using var game = Stocked(1, 1, 1);
        var slot = Hud.Slots[(int)kind];

        game.Driver.Tap(slot.Button);
        game.Driver.Tap(game["b2"]);

        // Read from the stored preferences before the strike has run, so the payment is already
        // saved. The default of -1 tells a missing key from a stored zero.
        Assert.Equal(0, SecurityPlayerPrefs.GetInt(StoreKeys.Booster((int)kind), -1));
        // The stock of one is used up, so the plus badge takes the place of the count.
        Assert.Equal((false, true, false), (slot.CountBadge.IsActive, slot.PlusBadge.IsActive, ShadeIsUp));
        // A swap, Pause, the back key and another slot are all tried while the booster is at work.
        // The slot is the next one round, so lightning (2) tries the hammer: (2 + 1) % 3 = 0,
        // which still has one in stock.
        game.StartSwap("b2", "b1");
        Poke(game, "Pause");
        game.Driver.PressBack();
        Poke(game, ButtonNames.Boosters[((int)kind + 1) % 3]);
        Assert.Equal((null, CashItem.None), (game.Driver.TopPopup, Hud.SelectCashItem));

        game.Settle();
        game.Driver.Run(1);
        Assert.Equal(piecesLeft, game.Match.m_ListBoard.Count(cell => cell.IsItemExist));
        // All 20 moves are left: neither the booster nor the refused swap has cost one.
        Assert.Equal((20, 1), (game.MovesLeft, Hud.CashUseCnt[(int)kind]));
    }

    [Fact]
    public void Slots_arm_change_and_disarm_through_the_shade_which_blocks_the_rest()
    {
        using var game = Stocked(1, 1, 0);
        static IEnumerable<CashItem> Raised() =>
            Hud.Slots.Where(slot => slot.IsRaised).Select(slot => slot.Kind);

        game.Driver.Tap("C_Item1");
        Poke(game, "Pause");
        game.Driver.Tap("C_Item2");
        // Raised queries the slots afresh on each call. A tap on a second slot moves the choice
        // over without a disarming tap in between.
        Assert.Equal([CashItem.Bomb], Raised());
        Assert.Null(game.Driver.TopPopup);
        // Only the monster's question has a card over the shade.
        Assert.Empty(Showing<PickHint>());

        // Lightning has no stock, so its tap opens the purchase offer, while the bomb stays armed
        // underneath.
        game.Driver.Tap("C_Item3");
        var offer = game.Driver.WaitFor<ItemBuyPop>();
        Assert.Equal((2, CashItem.Bomb), (offer.itemkind, Hud.SelectCashItem));
        offer.CloseNow();

        // A second tap on the armed slot disarms it, and no stock is lost because nothing was
        // struck.
        game.Driver.Tap("C_Item2");
        Assert.Empty(Raised());
        Assert.Equal((false, TouchState.Switching), (ShadeIsUp, game.Match.m_TouchState));
        Assert.Equal([1, 1, 0], game.Driver.Data.MyItemCnt);
    }

    [Theory]
    [InlineData("a1")]
    [InlineData("i1")]
    public void The_hammer_comes_in_from_the_lower_right_of_its_cell_on_either_side_of_the_board(string cell)
    {
        // Nine columns make a1 and i1 the outermost cells on the left and right.
        using var game = Stocked(1, 0, 0, picture: "R B R Y G R Y P O\nG R Y P O P G B R");
        game.Driver.Tap("C_Item1");
        game.Driver.Tap(game[cell]);

        var scene = Hud.Node.Find("HammerScene")!;
        // The cell is converted into the space of the scene's parent, so that both positions can
        // be subtracted. The same offset and positive scales for both cells rule out a mirrored
        // scene.
        var cellPoint = scene.Parent!.ToLocal(InterfacePoint(game[cell].Node.Position));
        var offset = scene.LocalPosition - cellPoint;
        Assert.Equal((200, -100), (MathF.Round(offset.X), MathF.Round(offset.Y)));
        Assert.All(scene.Subtree(), part => Assert.True(part.Scale.X > 0));
    }

    [Fact]
    public void Only_a_board_that_waits_for_a_move_lets_go_of_the_armed_booster()
    {
        using var game = Stocked(1, 0, 0);
        game.Driver.Tap("C_Item1");
        // In this step the board is not waiting for a move, so the request to disarm is ignored;
        // the same call works once the board has settled.
        game.Match.SetStep(StepType.Matching);

        Hud.CashItemSelect(CashItem.None);
        Assert.Equal((CashItem.Hammer, true), (Hud.SelectCashItem, ShadeIsUp));

        game.Settle();
        Hud.CashItemSelect(CashItem.None);
        Assert.Equal((CashItem.None, false), (Hud.SelectCashItem, ShadeIsUp));
    }

    [Fact]
    public void Lightning_waits_for_a_piece_with_a_colour()
    {
        using var game = Stocked(0, 0, 1, picture: "R % b");
        game.Driver.Tap("C_Item3");

        game.Driver.Tap(game["b1"]);
        game.Driver.Tap(game["c1"]);

        Assert.Equal((CashItem.Lightning, 1), (Hud.SelectCashItem, game.Driver.Data.MyItemCnt[2]));
    }

    [Fact]
    public void A_covered_slot_takes_no_tap_and_glows_from_its_unlocking_to_its_first_use()
    {
        using var game = Stocked(2, 0, 0);
        var slot = Hud.Slots[0];
        SecurityPlayerPrefs.SetBool(StoreKeys.BoosterCover(0), true);
        // Stocked has already set up the screen, so the cover flag shows only after a second
        // UI_Init.
        Hud.UI_Init();

        Poke(game, "C_Item1");
        Assert.Equal((CashItem.None, false), (Hud.SelectCashItem, slot.CountBadge.IsActive));

        Hud.TutorialCashItemInit(0);
        Assert.True(slot.Glow.IsActive && slot.CountBadge.IsActive);
        game.Driver.Tap("C_Item1");
        game.Driver.Tap(game["a1"]);
        Assert.Equal((false, "1"), (slot.Glow.IsActive, slot.Count.Text));
    }

    /// <summary>The scene would otherwise share its pieces with the pulse, whose end kills their tweens.</summary>
    [Theory]
    [InlineData(5.2f)]
    [InlineData(4.8f)]
    public void A_hammer_on_its_way_ends_the_hint_and_lets_none_begin(float waited)
    {
        using var game = Stocked(1, 0, 0);
        // Hints begin after five seconds. At 5.2 one is already running, and at 4.8 one would fall
        // due 0.2 seconds later, while the hammer is in the air.
        game.Driver.Run(waited);
        Assert.Equal(waited > 5, game.Match.m_HintOffer);

        game.Driver.Tap("C_Item1");
        game.Driver.Tap(game["a1"]);
        game.Driver.Run(BoosterScenes.HammerStrikesAt - 0.1f);

        Assert.Equal((StepType.Wait, false), (game.Match.m_StepType, game.Match.m_HintOffer));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_booster_that_is_armed_or_falling_does_not_reach_the_next_stage(bool falling)
    {
        using var game = Stocked(1, 0, 0);
        game.Driver.Tap("C_Item1");
        if (falling)
            game.Driver.Tap(game["a1"]);

        Restart(game);
        // Gives a hammer left over from the old stage time to strike; score and use count would
        // betray it.
        game.Driver.Run(2);

        Assert.Equal((CashItem.None, false, false), (Hud.SelectCashItem, ShadeIsUp, Hud.Slots[0].IsRaised));
        Assert.Equal((0, 0), (game.Match.GameScore, Hud.CashUseCnt[0]));
    }

    private static SketchGame Stocked(int hammers, int bombs, int lightnings, string picture = Sweets)
    {
        var game = new SketchGame(picture);
        game.Driver.Data.MyItemCnt = [hammers, bombs, lightnings];
        // The stocks are set after the game was built, so the slots must be set up again to show
        // them.
        Hud.UI_Init();
        return game;
    }
}
