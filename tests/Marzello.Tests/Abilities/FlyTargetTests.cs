/*
 * Samples the random choice of a landing cell for a butterfly and compares the set of cells found
 * with the goals of the stage. Each case builds a board from a picture, whose first group of
 * characters is row 0, and then draws many times from the ability manager. The board has to be
 * built before the draws, because they read the stage that is current at that moment.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Abilities;

public class FlyTargetTests : AbilityTest
{
    [Theory]
    [InlineData("1.a.K....", "Bread, Wafer", false, "0,0")]
    [InlineData("1.a.K....", "Wafer", true, "0,0")]
    [InlineData("..a.K.i..", "Bread, IceCage", false, "2,0 6,0")]
    [InlineData("..a.K.i..", "Bread", true, "most")]
    [InlineData("..a.F....", "Bread, Hamburger 1", false, "4,1")]
    [InlineData("....F.... ....CC... ....CC...", "Hamburger 1", false, "4,1 5,1 4,2 5,2")]
    [InlineData("..a.K....", "Bomb 3", false, "4,0")]
    [InlineData("..a...CC. ......CC.", "Bomb 3", false, "2,0 6,0 7,0 6,1 7,1")]
    [InlineData("", "Bomb 3", false, "most")]
    public void A_butterfly_goes_where_the_goals_need_it(
        string picture,
        string goals,
        bool fromJam,
        string expected
    )
    {
        _ = new ProvingGround(Game, picture, goals);

        var chosen = Targets(fromJam);

        // 500 random draws can miss a cell by chance, so a free choice is accepted from 70
        // different cells upwards.
        if (expected == "most")
            Assert.InRange(chosen.Count, 70, MatchDefine.CellCount);
        else
            Assert.Equal(expected, string.Join(' ', chosen.Select(cell => $"{cell.X},{cell.Y}")));
    }

    [Fact]
    public void Keys_are_not_sought_once_the_bottle_goal_is_met()
    {
        var board = new ProvingGround(Game, "..a.K.f..", "Bottle");
        Assert.Equal([board[4, 0]], Targets());

        MissionManager.Instance.List_MsInfo_PC[0].count = 0;

        Assert.DoesNotContain(board[4, 0], Targets());
    }

    [Fact]
    public void The_cell_before_a_food_is_left_out_while_its_piece_bursts()
    {
        var board = new ProvingGround(Game, "..a.F.... ....3....", "Bread, Hamburger 1");
        // Cell 4,1 lies right below the food and would be the choice, as in the theory's "4,1"
        // case. Once it bursts, the bread at 2,0 is what remains.
        board[4, 1].Brust(false, 1, true, false);

        Assert.Equal([board[2, 0]], Targets());
    }

    private static List<Board> Targets(bool fromJam = false) =>
        [
            .. Enumerable
                .Range(0, 500)
                .Select(_ => Abilities.GetFlyTargetBoard(fromJam)!)
                .Distinct()
                .OrderBy(cell => cell.Index),
        ];
}
