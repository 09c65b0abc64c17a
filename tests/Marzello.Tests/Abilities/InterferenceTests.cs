/*
 * Runs abilities against obstacles, against each other and against pieces that change under way,
 * and checks which cells end up empty or which pieces survive. A test lays out a board, starts an
 * ability by a hit, a swap or a direct call, and lets time pass in measured steps so that the
 * disturbance falls at a chosen moment. Unless told otherwise, a swap drags a piece from cell 3,4
 * onto cell 4,4. Where the timing matters, the clock is counted from the end of that swap.
 */
using Marzello.Playtest.Driving;
using static Marzello.Game.Boards.ItemType;

namespace Marzello.Tests.Abilities;

/// <summary>Abilities that meet obstacles, or a board that changes while they run.</summary>
public class InterferenceTests : AbilityTest
{
    [Fact]
    public void A_ray_crosses_holes_and_ends_on_a_spiral_or_a_tree()
    {
        // The ray starts in column 4, passes the hole in column 3 and stops in columns 1 and 7.
        // The cells that stop it are emptied too, while columns 0 and 8 keep their pieces.
        var board = new ProvingGround(Game, ".S.-=..u.");
        board.Hit(4, 0);
        board.RunHeld();

        AssertGaps(cell => cell is { Y: 0, X: >= 1 and <= 7 });
    }

    [Fact]
    public void A_ray_carries_jam_over_a_fixed_block_but_not_past_bread()
    {
        var board = new ProvingGround(Game, "..#.=.e..");
        // Jam spreads from the cell where the ray starts, so that cell needs jam before the hit.
        // Column 2, the fixed block, stays without jam although column 1 behind it gets some.
        board[4, 0].JamPanelCreate(0);
        board.Hit(4, 0);
        board.RunHeld();

        Assert.Equal(Map(cell => cell is { Y: 0, X: 0 or 1 or 3 or 4 or 5 }), Map(cell => cell.m_IsJamBoard));
    }

    [Fact]
    public void A_cake_in_a_corner_clears_the_board_and_spares_other_cakes()
    {
        var board = new ProvingGround(Game, "CC....... CC....... ....CC... ....CC...");
        Abilities.Ability_CakePanel(board[0, 0], null);
        board.RunHeld();

        AssertGaps(_ => true);
        // The second cake must have counted no hit at all, although the blast emptied the cells
        // around it.
        Assert.Equal(0, board[4, 2].GetPanel<CakePanel>()!.CakeBrustCnt);
        Assert.False(CakePanel.IsCakeAbility);
    }

    [Fact]
    public void A_colour_burst_spares_a_new_piece_that_reuses_the_object_of_a_target()
    {
        var board = new ProvingGround(Game);
        var target = board.Put(0, 0, Normal);
        board.Combine(Rainbow, Normal);
        board.RunHeld(1);
        // Getting the same object back proves that the burst target was reused while the rainbow
        // still ran. The new orange piece must survive, so 0,0 is not among the expected gaps.
        Assert.Same(target, board.Put(0, 0, Normal, ColorType.ORANGE));
        board.RunHeld();

        AssertGaps(cell => cell is { Y: 4, X: 3 or 4 });
        AssertPiecesAreHome();
    }

    [Fact]
    public void A_caged_target_of_a_colour_burst_comes_to_rest_in_its_place()
    {
        var board = new ProvingGround(Game, "k........");
        var caged = board.Put(0, 0, Normal);
        board.Combine(Rainbow, Normal);
        board.RunHeld();

        Assert.Same(caged, board[0, 0].m_Item);
        AssertPiecesAreHome();
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.6f)]
    [InlineData(1.8f)]
    public void A_conversion_survives_a_cake_that_takes_its_targets_away(float secondsIn)
    {
        var board = new ProvingGround(Game, "CC....... CC.......");
        board.Combine(Rainbow, Bomb, color: ColorType.RED);
        // The three delays start the cake at different stages of the conversion, so its targets
        // vanish early, midway or late.
        Game.Run(secondsIn);
        Abilities.Ability_CakePanel(board[0, 0], null);
        board.Settle();
        Game.Run(1);

        AssertPiecesAreHome();
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.28f)]
    public void A_conversion_leaves_a_target_alone_that_bursts_before_its_spark_arrives(float secondsIn)
    {
        var board = new ProvingGround(Game);
        board.Put(0, 0, Normal);
        board.Combine(Rainbow, Line_X);
        Game.RunUntil(() => !Game.Match.isSwitching);
        Game.Run(secondsIn);
        board.Hit(0, 0);
        board.RunHeld();

        // Had the piece at 0,0 been turned into a line, its ray would have emptied more cells than
        // its own. Row 4 is the work of the line in the swap.
        AssertGaps(cell => cell is { Y: 4 } or { X: 0, Y: 0 });
    }

    [Fact]
    public void A_conversion_still_hits_a_target_that_its_spark_found_bursting_so_the_floor_takes_the_hit()
    {
        var board = new ProvingGround(Game, "2........");
        board.Put(0, 0, Normal);
        board.Combine(Rainbow, Bomb);
        Game.RunUntil(() => !Game.Match.isSwitching);
        Game.Run(0.28f);
        // The burst is started directly on the cell, so the piece is already bursting when the
        // conversion goes on. The missing floor is the evidence that the hit still came.
        board[0, 0].Brust(rangebrust: false, 3, sound: true, comboscore: false);
        board.RunHeld();

        Assert.Null(board[0, 0].GetPanel(PanelType.Wafer_floor));
    }

    [Fact]
    public void A_conversion_takes_a_piece_of_its_colour_that_is_still_landing()
    {
        var board = new ProvingGround(Game);
        board.Put(0, 0, Normal);
        // Setting the flag by hand imitates a piece in the middle of its landing.
        board[0, 0].m_DropAnim = true;
        board.Combine(Rainbow, Bomb);
        Game.RunUntil(() => !Game.Match.isSwitching);
        Game.RunUntil(() => !Game.Match.SpecialEffect, seconds: 5);

        Assert.True(board[0, 0] is { m_Item: BombItem, m_ItemBrusting: true });
    }

    [Fact]
    public void A_conversion_holds_the_cascade_after_a_shorter_ability_has_ended()
    {
        var board = new ProvingGround(Game);
        var targets = Cells.FindAll(cell => cell.Y < 2);
        targets.ForEach(cell => cell.GenItem(Normal, ColorType.PURPLE));
        board.Combine(Rainbow, Bomb, y: 8);
        Game.RunUntil(() => !Game.Match.isSwitching);
        Game.Run(0.3f);

        // The monster's blast is over long before the conversion is: nothing may fall onto the targets meanwhile.
        Abilities.Ability_JellyMon(board[4, 4], 1, () =>
            board[4, 4].GenItem(ItemType.JellyMon, ColorType.RED)
        );
        // If the monster released the hold when it ended, this wait would return early and the
        // targets would not all be bursting bombs yet.
        Game.RunUntil(() => !Game.Match.SpecialEffect);

        Assert.All(targets, cell => Assert.True(cell is { m_Item: BombItem, m_ItemBrusting: true }));
    }

    [Fact]
    public void A_ghost_passes_over_bursting_and_falling_pieces()
    {
        var board = new ProvingGround(Game);
        // Keys are no choice for the ghost, which leaves the first three cells. One of them is set
        // bursting and one falling, so 2,0 is the one candidate.
        foreach (var cell in Cells.Skip(3))
            cell.GenItem(ItemType.Key, cell.m_Item!.m_Color);
        board.Put(4, 4, Ghost);
        board[0, 0].Brust(false, 2, true, false);
        board[1, 0].m_DropAnim = true;
        board.Hit(4, 4);
        // Half a second is enough for the bomb to appear but not for it to go off, so it can still
        // be found on the board.
        board.RunHeld(0.5f);

        Assert.Equal([board[2, 0]], Cells.Where(cell => cell.m_Item is BombItem));
    }

    [Fact]
    public void A_food_dragged_onto_a_ghost_goes_back_to_its_cell()
    {
        var board = new ProvingGround(Game);
        board.Combine(Misson_Food1, Ghost);
        board.RunHeld();

        // The food was dragged from 3,4, so that is where it has to be again.
        Assert.IsType<FoodItem>(board[3, 4].m_Item);
        AssertPiecesAreHome();
    }

    [Fact]
    public void The_board_settles_after_a_hammer_that_bursts_nothing()
    {
        var board = new ProvingGround(Game, "JJ....... JJ.......");
        Board[] line = [board[3, 8], board[4, 8], board[5, 8]];
        Abilities.StartRoutine(Abilities.Hammer(board[0, 0]));

        // As if the tree had thrown three pieces of one colour side by side.
        var thrown = line.Select(cell => cell.GenItem(Normal, ColorType.PURPLE)!).ToList();
        // Flagging the middle cell is enough: its match takes in both neighbours. The burst within
        // two steps shows that the hammer no longer holds the board.
        line[1].m_MatchingCheck = true;
        Game.Step(2);

        Assert.All(thrown, piece => Assert.True(piece.m_Board.m_ItemBrusting));
    }

    [Theory]
    [InlineData(Rainbow, Bomb)]
    [InlineData(Rainbow, Rainbow)]
    [InlineData(Butterfly, Bomb)]
    public void Nothing_of_an_ability_reaches_into_the_next_stage(ItemType dragged, ItemType onto)
    {
        new ProvingGround(Game).Combine(dragged, onto, color: ColorType.RED);
        Game.Run(0.1f);
        // The second board replaces the stage while the first ability is a tenth of a second old.
        // Any routine or effect left over would make a gap or stay active.
        var next = new ProvingGround(Game);
        next.RunHeld();

        AssertGaps(_ => false);
        Assert.DoesNotContain(Scene.Root.FindAll<BaseRestore>(), effect => effect.Node.ActiveSelf);
    }
}
