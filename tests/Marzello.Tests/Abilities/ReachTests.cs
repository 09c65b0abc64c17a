/*
 * Compares the cells emptied and the cells covered with jam against shapes given as rules on
 * distance. Each test passes a check to a helper that repeats it on fresh boards, in the middle
 * and at the edge, with and without jam under the target cell. Pairs go through a second helper on
 * top of that one, which also swaps the roles of the dragged piece and the one it lands on. The
 * dragged piece starts to the left of the target cell, so a test can tell from the dragged kind
 * where each partner stood. Expected maps that depend on pieces or colours must be worked out
 * before the ability runs, since it removes them.
 */
using Marzello.Playtest.Driving;
using static Marzello.Game.Boards.ItemType;

namespace Marzello.Tests.Abilities;

/// <summary>Which cells each piece, pair and booster hits and spreads jam to, in the middle of the board and at its edge.</summary>
public class ReachTests : AbilityTest
{
    /// <summary>Each shape, by a cell's distance in columns and rows from where it goes off.</summary>
    private static readonly Dictionary<string, Func<int, int, bool>> Shapes = new()
    {
        ["cell"] = (x, y) => x + y == 0,
        ["row"] = (x, y) => y == 0,
        ["column"] = (x, y) => x == 0,
        ["diagonals"] = (x, y) => x == y,
        ["plus"] = (x, y) => x == 0 || y == 0,
        ["star"] = (x, y) => x == 0 || y == 0 || x == y,
        ["wide plus"] = (x, y) => x <= 1 || y <= 1,
        ["wide diagonals"] = (x, y) => Math.Abs(x - y) <= 1,
        ["diamond"] = (x, y) => x + y <= 2,
        ["small plus"] = (x, y) => x + y <= 1,
        ["small diagonals"] = (x, y) => x == y && x <= 1,
        ["3x3"] = (x, y) => x <= 1 && y <= 1,
        ["7x7"] = (x, y) => x <= 3 && y <= 3,
        ["all"] = (x, y) => true,
    };

    [Theory]
    [InlineData(Line_X, "row", true)]
    [InlineData(Line_Y, "column", true)]
    [InlineData(Line_C, "diagonals", true)]
    [InlineData(Bomb, "diamond", true)]
    [InlineData(BonusBomb, "small plus", false)]
    [InlineData(BonusCross, "small diagonals", false)]
    public void A_special_piece_clears_its_shape(ItemType kind, string shape, bool spreadsJam) =>
        InEverySetting(
            (board, at, onJam) =>
            {
                board.Put(at.X, at.Y, kind);
                board.Hit(at.X, at.Y);
                board.RunHeld();

                AssertGaps(Around(at, shape));
                // Where a piece spreads no jam, the shape "cell" is expected instead: the jam laid
                // under the piece beforehand stays and gets no further.
                AssertJam(onJam, Around(at, spreadsJam ? shape : "cell"));
            }
        );

    [Fact]
    public void A_lone_rainbow_clears_one_colour_of_the_stage() =>
        InEverySetting(
            (board, at, onJam) =>
            {
                board.Put(at.X, at.Y, Rainbow);
                // The lookup is filled here, before the hit, because the cells that burst have no
                // piece left to ask for a colour afterwards.
                var byColour = Cells.ToLookup(cell => cell.m_Item!.m_Color);
                board.Hit(at.X, at.Y);
                board.RunHeld();

                // The rainbow picks its colour by itself, so there is one acceptable map for each
                // colour of the stage. The rainbow's own cell is added to each, whatever colour it
                // carries.
                var outcomes = MatchManager.Instance.m_AppearColor.Select(color =>
                    Map(cell => cell == at || byColour[color].Contains(cell))
                );
                var gaps = Map(cell => cell.m_Item is null);
                Assert.Contains(gaps, outcomes);
                Assert.Equal(onJam ? gaps : Map(_ => false), Map(cell => cell.m_IsJamBoard));
            }
        );

    [Fact]
    public void A_lone_butterfly_takes_the_goal() =>
        InEverySetting(
            (board, at, onJam) =>
            {
                board.Put(at.X, at.Y, Butterfly);
                board.Hit(at.X, at.Y);
                board.RunHeld();

                // The wafer at column 7, row 2 is the goal, so the butterfly empties its own cell
                // and that one. With jam under its start, it carries the jam to the goal.
                AssertGaps(cell => cell == at || cell == board[7, 2]);
                AssertJam(onJam, cell => cell == at || cell == board[7, 2]);
            },
            picture: "......... ......... .......1.",
            goals: "Wafer"
        );

    [Fact]
    public void A_lone_ghost_sets_off_three_new_bombs() =>
        InEverySetting(
            (board, at, onJam) =>
            {
                // Keys are not plain pieces, which leaves the ghost no choice.
                Board[] plain = [board[2, 0], board[8, 1], board[8, 7]];
                foreach (var cell in Cells.Except(plain))
                    cell.GenItem(ItemType.Key, cell.m_Item!.m_Color);
                // The ghost goes in after the keys, because the loop also covers this cell and
                // would overwrite it.
                board.Put(at.X, at.Y, Ghost);
                board.Hit(at.X, at.Y);
                board.RunHeld();

                // Each bomb stands on jam by the time it goes off, and spreads it.
                bool Blasted(Board cell) => plain.Any(bomb => Around(bomb, "diamond")(cell));
                AssertGaps(cell => cell == at || Blasted(cell));
                AssertJam(onJam, cell => cell == at || Blasted(cell));
            }
        );

    /// <summary>A cake cell takes no jam, so a cake never spreads any.</summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(7, 7)]
    public void A_cake_anywhere_clears_every_other_cell(int x, int y)
    {
        // Builds a picture with the two-by-two cake at x, y. For x = 3 a cake row is three dots,
        // CC and four dots; x = 7 leaves no dots on the right and is the last column that fits.
        var rows = Enumerable
            .Range(0, MatchDefine.MaxY)
            .Select(row =>
                row == y || row == y + 1 ? $"{new string('.', x)}CC{new string('.', 7 - x)}" : "........."
            );
        var board = new ProvingGround(Game, string.Join(' ', rows));
        Abilities.Ability_CakePanel(board[x, y], null);
        board.RunHeld();

        AssertGaps(_ => true);
        // The cake has to be still standing on its four cells after the blast.
        Assert.Equal(
            Map(cell => cell.m_IsCakeBoard),
            Map(cell => cell.X - x is 0 or 1 && cell.Y - y is 0 or 1)
        );
    }

    [Theory]
    [InlineData(Line_X, Line_X, "plus")]
    [InlineData(Line_X, Line_Y, "plus")]
    [InlineData(Line_Y, Line_Y, "plus")]
    [InlineData(Line_C, Line_X, "star")]
    [InlineData(Line_C, Line_Y, "star")]
    [InlineData(Line_C, Line_C, "star")]
    [InlineData(Bomb, Line_X, "wide plus")]
    [InlineData(Bomb, Line_Y, "wide plus")]
    [InlineData(Bomb, Line_C, "wide diagonals")]
    [InlineData(Bomb, Bomb, "7x7")]
    [InlineData(Rainbow, Rainbow, "all")]
    public void A_pair_clears_its_shape_around_the_cell_dragged_onto(
        ItemType one,
        ItemType other,
        string shape
    ) => InEitherOrder(one, other, (board, at, onJam, combine) =>
        {
            combine();

            // All these shapes contain the cell left of their centre, so the place the dragged
            // piece came from needs no term of its own.
            AssertGaps(Around(at, shape));
            AssertJam(onJam, Around(at, shape));
        });

    [Theory]
    [InlineData(Line_X, "row")]
    [InlineData(Line_Y, "column")]
    [InlineData(Line_C, "diagonals")]
    [InlineData(Bomb, "diamond")]
    public void A_butterfly_carries_its_partner_to_the_goal(ItemType cargo, string shape) =>
        InEitherOrder(
            Butterfly,
            cargo,
            picture: "......... ......... .......1.",
            goals: "Wafer",
            check: (board, at, onJam, combine) =>
            {
                combine();

                var landing = Around(board[7, 2], shape);
                // Both cells of the swap are emptied on take-off, wherever the partner lands, so
                // they are added to the shape around the goal.
                AssertGaps(cell => landing(cell) || cell == at || cell == at.Left);
                // The left cell is missing here on purpose: jam lies under the cell dragged onto,
                // and the flight takes it to the landing place but not sideways.
                AssertJam(onJam, cell => landing(cell) || cell == at);
            }
        );

    [Fact]
    public void Two_butterflies_become_three_that_take_different_goals() =>
        InEitherOrder(
            Butterfly,
            Butterfly,
            picture: "2...2...2",
            goals: "Wafer",
            check: (board, at, onJam, combine) =>
            {
                combine();

                // There are exactly as many wafers as butterflies. If two of them chose the same
                // wafer, another would keep its piece and the gaps would differ.
                static bool IsGoal(Board cell) => cell is { Y: 0, X: 0 or 4 or 8 };
                AssertGaps(cell => IsGoal(cell) || cell == at || cell == at.Left);
                AssertJam(onJam, cell => IsGoal(cell) || cell == at);
            }
        );

    [Theory]
    [InlineData(Normal)]
    [InlineData(Chameleon)]
    [InlineData(JellyBear)]
    [InlineData(TimeBomb)]
    [InlineData(ItemType.Key)]
    [InlineData(Mystery)]
    [InlineData(ItemType.JellyMon)]
    public void A_rainbow_clears_its_partners_colour(ItemType partner) =>
        InEitherOrder(Rainbow, partner, (board, at, onJam, combine) =>
        {
            // These three are the purple pieces the rainbow has to find, spread over the board.
            // The expected gaps hold only while no other piece outside the swap shares the colour.
            Board[] marked = [board[0, 0], board[8, 1], board[6, 7]];
            Array.ForEach(marked, cell => cell.GenItem(Normal, ColorType.PURPLE));
            // A dragged rainbow acts from the left cell, otherwise from the cell dragged onto.
            // This decides below whether it stood on jam.
            var rainbow = combine() == Rainbow ? at.Left! : at;

            // A mystery piece and a monster leave something behind in their cell.
            Assert.Equal(
                Map(cell => marked.Contains(cell) || cell == at || cell == at.Left),
                Map(cell =>
                    cell.m_Item is null
                    || (
                        partner is Mystery or ItemType.JellyMon
                        && cell != rainbow
                        && (cell == at || cell == at.Left)
                    )
                )
            );
            // A rainbow passes on only the jam it stands on itself. When it was dragged, the jam
            // lies under its partner and the marked cells stay clean.
            Assert.All(marked, cell => Assert.Equal(onJam && rainbow == at, cell.m_IsJamBoard));
            AssertPiecesAreHome();
        });

    [Theory]
    [InlineData(Line_C, "diagonals")]
    [InlineData(Bomb, "diamond")]
    [InlineData(Line_X, "row or column")]
    [InlineData(Line_Y, "row or column")]
    public void A_rainbow_hands_its_partners_power_to_the_whole_colour(ItemType partner, string shape) =>
        InEitherOrder(Rainbow, partner, (board, at, onJam, combine) =>
        {
            var marked = board.Put(7, 2, Normal).m_Board;
            // The partner goes off where it stood: in the left cell if it was dragged, else in the
            // target cell.
            var source = combine() == partner ? at.Left! : at;

            // A partner that is a line keeps its own direction. The piece it converts may become
            // either kind of line, which is why the shape for the marked cell has two
            // alternatives.
            var own = Around(
                source,
                partner switch
                {
                    Line_X => "row",
                    Line_Y => "column",
                    _ => shape,
                }
            );
            // "row or column" gives two acceptable maps and "diamond" gives one. Each joins the
            // blast of the converted piece, the partner's own blast and the two cells of the swap.
            var outcomes = shape
                .Split(" or ")
                .Select(one =>
                    Map(cell => Around(marked, one)(cell) || own(cell) || cell == at || cell == at.Left)
                );
            Assert.Contains(Map(cell => cell.m_Item is null), outcomes);
            // Unlike with a plain partner, the order of the swap makes no difference here: the
            // marked cell gets jam whenever the target cell had it.
            Assert.Equal(onJam, marked.m_IsJamBoard);
        });

    [Fact]
    public void A_rainbow_with_a_butterfly_sends_the_whole_colour_flying() =>
        InEitherOrder(
            Rainbow,
            Butterfly,
            picture: "2.......2",
            goals: "Wafer",
            check: (board, at, onJam, combine) =>
            {
                // One marked piece makes two butterflies together with the partner, and the
                // picture offers two wafers, one for each.
                var marked = board.Put(7, 2, Normal).m_Board;
                combine();

                AssertGaps(cell =>
                    cell is { Y: 0, X: 0 or 8 } || cell == marked || cell == at || cell == at.Left
                );
                Assert.Equal(onJam, marked.m_IsJamBoard);
            }
        );

    [Theory]
    [InlineData(Normal, "cell")]
    [InlineData(Line_Y, "column")]
    [InlineData(Bomb, "diamond")]
    public void A_ghost_sets_off_its_partner_and_three_new_bombs(ItemType partner, string shape) =>
        InEitherOrder(Ghost, partner, (board, at, onJam, combine) =>
        {
            // Keys are not plain pieces, which leaves the ghost no choice.
            Board[] plain = [board[2, 0], board[8, 1], board[8, 7]];
            foreach (var cell in Cells.Except(plain))
                cell.GenItem(ItemType.Key, cell.m_Item!.m_Color);
            // For a normal partner the shape is just this cell. For a line or a bomb it is the
            // centre of a blast that comes on top of the three bombs.
            var source = combine() == partner ? at.Left! : at;

            AssertGaps(cell =>
                plain.Any(bomb => Around(bomb, "diamond")(cell))
                || Around(source, shape)(cell)
                || cell == at
                || cell == at.Left
            );
            // The three chosen cells get jam only when the ghost itself stood on it, which means
            // that the partner was the one dragged.
            Assert.All(plain, cell => Assert.Equal(onJam && source != at, cell.m_IsJamBoard));
        });

    [Theory]
    [InlineData(nameof(AbilityManager.Hammer), "cell")]
    [InlineData(nameof(AbilityManager.CrossBomb), "plus")]
    public void A_booster_clears_its_shape(string booster, string shape) =>
        InEverySetting(
            (board, at, onJam) =>
            {
                // An attribute can hold a name but not a running routine, so the name selects here
                // which booster is started on the cell.
                Abilities.StartRoutine(
                    booster == nameof(AbilityManager.Hammer) ? Abilities.Hammer(at) : Abilities.CrossBomb(at)
                );
                board.RunHeld();

                AssertGaps(Around(at, shape));
                AssertJam(onJam, Around(at, shape));
            }
        );

    [Fact]
    public void The_lightning_booster_clears_a_colour_and_leaves_the_cells_where_they_were() =>
        InEverySetting(
            (board, at, onJam) =>
            {
                // Both lists are taken before the booster starts: the colours vanish with the
                // pieces, and the positions serve to show that no cell is left displaced.
                var alike = Cells.FindAll(cell => cell.m_Item!.m_Color == at.m_Item!.m_Color);
                var places = Cells.ConvertAll(cell => cell.GetBoardPos());
                Abilities.StartRoutine(Abilities.ColorThunder(at));
                board.RunHeld();

                AssertGaps(alike.Contains);
                AssertJam(onJam, alike.Contains);
                Assert.Equal(places, Cells.ConvertAll(cell => cell.GetBoardPos()));
            }
        );

    [Fact]
    public void A_landing_monster_clears_the_square_around_it() =>
        InEverySetting(
            (board, at, onJam) =>
            {
                // The callback puts the monster into the cell. That is why the centre is no gap
                // below, though it does count as part of the jammed square.
                Abilities.Ability_JellyMon(at, 1, () => at.GenItem(ItemType.JellyMon, ColorType.PURPLE));
                board.RunHeld();

                AssertGaps(cell => cell != at && Around(at, "3x3")(cell));
                AssertJam(onJam, Around(at, "3x3"));
                Assert.IsType<JellyMon>(at.m_Item);
            }
        );

    /// <summary>
    /// Distances are absolute, so one rule covers all four directions. The diamond, x + y &lt;= 2,
    /// has 13 cells in the middle of the board but 8 around cell 1,8, where the edge cuts it off.
    /// </summary>
    private static Func<Board, bool> Around(Board centre, string shape) =>
        cell => Shapes[shape](Math.Abs(cell.X - centre.X), Math.Abs(cell.Y - centre.Y));

    /// <summary>
    /// Without jam at the start the expected map is empty, so those runs also prove that an ability
    /// makes no jam out of nothing.
    /// </summary>
    private static void AssertJam(bool onJam, Func<Board, bool> expected) =>
        Assert.Equal(Map(cell => onJam && expected(cell)), Map(cell => cell.m_IsJamBoard));

    private void InEverySetting(
        Action<ProvingGround, Board, bool> check,
        string picture = "",
        string goals = ""
    )
    {
        // Column 1 is as far left as a pair can be tested, because the dragged piece needs column
        // 0. Each setting gets a new board, so nothing carries over from the run before.
        foreach (var (x, y, onJam) in new[] { (4, 4, false), (4, 4, true), (1, 8, false), (1, 8, true) })
        {
            var board = new ProvingGround(Game, picture, goals);
            // Jam is laid before the check puts its pieces down, so they stand on it from the
            // start.
            if (onJam)
                board[x, y].JamPanelCreate(0);
            check(board, board[x, y], onJam);
        }
    }

    /// <param name="check">Its last argument makes the swap, lets it play out, and tells which kind was dragged.</param>
    private void InEitherOrder(
        ItemType one,
        ItemType other,
        Action<ProvingGround, Board, bool, Func<ItemType>> check,
        string picture = "",
        string goals = ""
    )
    {
        // Two equal kinds give the same pair twice, and Distinct drops the repeat: Bomb with Bomb
        // runs four times, Bomb with Line_X eight times.
        foreach (var (dragged, onto) in new[] { (one, other), (other, one) }.Distinct())
        {
            InEverySetting((board, at, onJam) => check(board, at, onJam, () =>
                    {
                        // The swap is left to the check, which may first have to place marked
                        // pieces or record cells.
                        board.Combine(dragged, onto, at.X, at.Y);
                        board.RunHeld();
                        return dragged;
                    }), picture, goals);
        }
    }
}
