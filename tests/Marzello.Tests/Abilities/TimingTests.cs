/*
 * Measures when abilities strike, how long they hold back the cascade and how many sparks a
 * conversion sends. The tests start a swap or a cake and step the game until a flag or a piece
 * changes. Times run from the end of the swap, so its animation is not part of them.
 */
using Marzello.Playtest.Driving;
using static Marzello.Game.Boards.ItemType;

namespace Marzello.Tests.Abilities;

public class TimingTests : AbilityTest
{
    /// <summary>The witness is the only goal, and the only other piece of the pair's colour.</summary>
    [Theory]
    [InlineData(Line_X, Line_Y, 0, false)]
    [InlineData(Bomb, Line_X, 0.4, true)]
    [InlineData(Bomb, Bomb, 0.9, false)]
    [InlineData(Rainbow, Rainbow, 0.9, true)]
    [InlineData(Rainbow, Normal, 1.5, false)]
    [InlineData(Butterfly, Line_X, 1, false)]
    [InlineData(Butterfly, Bomb, 1.6, false)]
    public void A_pair_hits_after_its_wind_up(
        ItemType dragged,
        ItemType onto,
        double seconds,
        bool holdsCascade
    )
    {
        var board = new ProvingGround(Game, goals: "Purple 9");
        var witness = board.Put(4, 5, Normal);
        board.Combine(dragged, onto);
        Game.RunUntil(() => !Game.Match.isSwitching);
        var start = Clock.Time;

        Game.RunUntil(() => !witness.m_SpriteRender.IsLive, seconds: 3);

        // The tolerance leaves room for the wait ending on a whole frame.
        Assert.Equal(seconds, Clock.Time - start, tolerance: 0.06);
        Assert.Equal(holdsCascade, Game.Match.SpecialEffect);
    }

    /// <summary>The turn waits on the abilities that still run, so it goes on a frame after the hold is let go.</summary>
    [Theory]
    [InlineData(Bomb, Line_X)]
    [InlineData(Bomb, Line_C)]
    [InlineData(Rainbow, Rainbow)]
    [InlineData(None, None)]
    public void A_held_cascade_is_let_go_a_frame_before_its_ability_ends(ItemType dragged, ItemType onto)
    {
        // None stands for the cake, which is started by a call and not by a swap.
        var board = new ProvingGround(Game, dragged == None ? "CC....... CC......." : "");
        if (dragged == None)
            Abilities.Ability_CakePanel(board[0, 0], null);
        else
            board.Combine(dragged, onto);
        Game.RunUntil(() => Game.Match.SpecialEffect);
        Game.RunUntil(() => !Game.Match.SpecialEffect, seconds: 5);

        // One routine is still alive when the hold ends, and a single step must finish it.
        Assert.True(Abilities.HasRoutines);
        Game.Step();
        Assert.False(Abilities.HasRoutines);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(14, 1)]
    [InlineData(15, 2)]
    [InlineData(25, 2)]
    [InlineData(35, 4)]
    [InlineData(70, 5)]
    public void A_conversion_sends_a_spark_for_about_every_ten_targets(int targets, int sparks)
    {
        var board = new ProvingGround(Game);
        // The bottom row is left out because the pair is swapped there.
        foreach (var cell in Cells.Where(cell => cell.Y != 8).Take(targets))
            cell.GenItem(Normal, ColorType.PURPLE);
        board.Combine(Rainbow, Bomb, y: 8);
        Game.RunUntil(() => !Game.Match.isSwitching);
        Game.Run(0.25f);

        // The counts fit tenths rounded half to even, 1.5 and 2.5 both giving 2 and 3.5 giving 4,
        // while 70 targets get just five.
        Assert.Equal(sparks, Scene.Root.FindAll<RainbowConvertEffect>().Count(spark => spark.IsLive));
        Game.RunUntil(() => !Game.Match.SpecialEffect);
        // The extra one is the bomb of the swap itself.
        Assert.Equal(targets + 1, Cells.Count(cell => cell is { m_Item: BombItem, m_ItemBrusting: true }));
    }
}
