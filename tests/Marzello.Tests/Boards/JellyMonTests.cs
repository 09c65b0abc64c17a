/*
 * Checks the monster piece: it eats matched pieces until full, is then selected by a tap, and
 * jumps to the cell tapped next. The tests follow that path through the touch state and the static
 * m_BrustJellyMon, which holds the selected monster. WithFullMonster skips the feeding and gives a
 * game whose a1 is ready to jump. The hint tests also depend on a static flag and on the stage the
 * map holds, both set before the monster becomes full.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Boards;

public sealed class JellyMonTests
{
    [Fact]
    public void A_monster_eats_its_line_and_looks_full_only_once_it_has_chewed()
    {
        using var game = new SketchGame("RM R B \n G Y R");
        var monster = (JellyMon)game["a1"].m_Item!;
        // Two meals short of full: the swap brings a second red to c1, and the line feeds the
        // monster exactly the two pieces beside it.
        monster.m_EatCnt = JellyMon.MaxEatCnt - 2;

        game.StartSwap("c2", "c1");
        // m_IsFull turns true before the picture changes, so the old sprite has to be checked at
        // this very point, ahead of Settle.
        game.Driver.RunUntil(() => monster.m_IsFull, 1);
        Assert.DoesNotContain("full", monster.m_SpriteRender.Sprite);
        game.Settle();

        game.Shows("RM . . \n G Y B");
        Assert.Contains("full", monster.m_SpriteRender.Sprite);
    }

    /// <summary>
    /// a1 is full and d1 hungry. The hungry one cannot be selected, and once a1 is selected it is
    /// no target either; the drag leaves the selection standing. A second tap on a1 cancels it.
    /// </summary>
    [Fact]
    public void Taps_select_and_cancel_and_neither_a_drag_nor_a_hungry_monster_starts_a_jump()
    {
        using var game = WithFullMonster("RM G B YM");

        game.Tap("d1");
        Assert.Equal(TouchState.Switching, game.Match.m_TouchState);
        game.Tap("a1");
        game.Tap("d1");
        game.StartSwap("b1", "c1");
        Assert.Equal((TouchState.JellyMonDrop, true), (game.Match.m_TouchState, game.Match.AcceptsInput));

        game.Tap("a1");
        Assert.Equal((TouchState.Switching, null), (game.Match.m_TouchState, JellyMon.m_BrustJellyMon));
    }

    [Fact]
    public void The_hint_hand_stays_on_a_selected_monster_until_it_jumps()
    {
        JellyMon.firstFullJellyMon = true;
        using var game = new SketchGame("RM G B");
        StageItemManager.Instance.nowplaystage = JellyMon.TutorialStage;
        var monster = (JellyMon)game["a1"].m_Item!;
        // Copying a full meal count fills the monster and brings up the hand. The flag and the
        // stage must therefore be set before this call.
        monster.CopyJellyMon(JellyMon.MaxEatCnt);
        var hand = monster
            .Node.FindAll<SpriteRenderer>()
            .Single(hand => hand.Sprite == Sprites.MonsterHint)
            .Node;
        Assert.True(hand.ActiveSelf);

        game.Tap("a1");
        Assert.Equal((monster, true), (JellyMon.m_BrustJellyMon, hand.ActiveSelf));
        game.Tap("c1");
        Assert.False(hand.ActiveSelf);
    }

    /// <summary>
    /// The two rows swap the lesson between the map's stage and the match's own index, so they show
    /// that the map's decides. A static flag is used up when the hand shows, which is why it is set
    /// at the start and read back at the end as the result.
    /// </summary>
    [Theory]
    [InlineData(JellyMon.TutorialStage, 10001, true)]
    [InlineData(JellyMon.TutorialStage + 1, JellyMon.TutorialStage, false)]
    public void The_hint_hand_shows_on_the_stage_that_the_map_holds_as_the_monster_lesson(
        int onTheMap,
        int inPlay,
        bool shows
    )
    {
        JellyMon.firstFullJellyMon = true;
        using var game = new SketchGame("RM G B");
        (StageItemManager.Instance.nowplaystage, game.Match.m_StageIndex) = (onTheMap, inPlay);

        ((JellyMon)game["a1"].m_Item!).CopyJellyMon(JellyMon.MaxEatCnt);

        Assert.Equal(shows, !JellyMon.firstFullJellyMon);
    }

    [Fact]
    public void A_new_monster_drops_the_selection_and_the_next_tap_sends_none()
    {
        using var game = WithFullMonster("RM G B Y");
        game.Tap("a1");

        // Clears the selected monster but leaves the touch state waiting for a target. The next
        // tap finds nothing to send and just brings the state back to Switching.
        game["d1"].GenItem(ItemType.JellyMon, ColorType.YELLOW);
        Assert.Equal((null, TouchState.JellyMonDrop), (JellyMon.m_BrustJellyMon, game.Match.m_TouchState));
        game.Tap("c1");
        game.Settle();

        Assert.Equal(TouchState.Switching, game.Match.m_TouchState);
        game.Shows("RM G B YM");
    }

    /// <summary>
    /// Landing also bursts the neighbours c1 and e1. P at f1 survives because the tap on it comes
    /// 0.5 s into the flight.
    /// </summary>
    [Theory]
    [InlineData("G", "")]
    [InlineData("G?", "")]
    [InlineData("Gj", "i")]
    public void A_monster_lands_hungry_on_any_piece_and_no_touch_counts_while_it_flies(
        string target,
        string layersLeft
    )
    {
        using var game = WithFullMonster($"RM O B {target} Y P");

        game.Tap("a1");
        game.Tap("d1");
        game.Driver.Run(0.5f);
        game.Tap("f1");
        game.Settle();

        var landed = Assert.IsType<JellyMon>(game["d1"].m_Item);
        // The monster may come back in another colour, so the expected picture takes its letter
        // from the piece that landed.
        game.Shows($". O . {landed.m_Color.ToString()[0]}M{layersLeft} . P");
        Assert.Equal(
            (0, TouchState.Switching, 20),
            (landed.m_EatCnt, game.Match.m_TouchState, game.MovesLeft)
        );
    }

    [Fact]
    public void A_monster_that_lands_in_a_line_is_matched_with_it()
    {
        using var game = WithFullMonster("RM O Y P B BM G Y O");
        // The monster comes back blue.
        game.Match.m_AppearColor.RemoveAll(color => color != ColorType.BLUE);

        game.Tap("a1");
        game.Tap("g1");
        game.Settle();

        // e1 is two cells from the landing, beyond the neighbours it bursts. Its piece can go only
        // through the blue line e1, f1, g1.
        Assert.False(game["e1"].IsItemExist);
        Assert.IsType<JellyMon>(game["g1"].m_Item);
    }

    [Fact]
    public void A_monster_that_its_landing_shakes_out_of_a_tree_does_not_disturb_it()
    {
        using var game = WithFullMonster("RM~ O B G s");
        // Outweighs the other entries so that the felled tree gives a monster, while half the
        // maximum leaves room to add them in an int.
        foreach (var row in ItemManager.Instance.m_S_TreeData.List_Prob)
            row[(int)S_TreeItemType.JellyMon] = int.MaxValue / 2;

        game.Tap("a1");
        game.Tap("d1");
        game.Settle();

        // Index 3 is d1, where the monster landed, and 4 is e1, where the tree stood. The jam came
        // along from a1.
        Assert.Equal(
            [3, 4],
            game.Match.m_ListBoard.Where(cell => cell.m_Item is JellyMon).Select(cell => cell.Index)
        );
        Assert.True(game["d1"].m_IsJamBoard);
    }

    /// <summary>
    /// Needs a monster at a1, or the cast fails. The caller owns the game and disposes it.
    /// </summary>
    private static SketchGame WithFullMonster(string picture)
    {
        var game = new SketchGame(picture);
        ((JellyMon)game["a1"].m_Item!).CopyJellyMon(JellyMon.MaxEatCnt);
        return game;
    }
}
