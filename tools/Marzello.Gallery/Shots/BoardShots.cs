/*
 * Draws small stages as text and photographs how their pieces, layers and moving parts look. A
 * tour passes its sketch to `Begin`, which compiles it, loads it into a running game and waits
 * until the board is at rest. The tour then bursts, clicks or forces a step through `Cell` and
 * `Match`, and lets a measured time pass before a `Shot` or `Film`. Those waits pick the moment in
 * an animation, so changing a duration in the game can shift what a picture shows.
 */
using Marzello.Playtest.Authoring;
using Marzello.Playtest.Driving;

namespace Marzello.Gallery.Shots;

/// <summary>Every kind of piece and layer, and the parts of the board that move by themselves.</summary>
internal sealed class BoardShots : Tour
{
    private static MatchManager Match => MatchManager.Instance;

    /// <summary>
    /// `Cell` takes the column and the row, both from zero at the top left: `Cell(6, 5)` is the `M`
    /// in the sixth line of the sketch. Only that monster is filled up, so the `M` two lines higher
    /// shows the other state. In the same way, only the lower `!` has its count set to 3.
    /// </summary>
    public void Pieces()
    {
        Begin(
            """
                .........
                =|+@%&H/$
                .........
                DST!?LMK.
                .........
                FFFF..M!.
                .........
            goals: StrawberryCake 1, ChocolatePiece 1, MintCake 1, Hamburger 1
            spawn: food 4/2/1
            colors: 6
            """
        );
        ((JellyMon)Cell(6, 5).m_Item!).CopyJellyMon(JellyMon.MaxEatCnt);
        // The sketch has plain dots at these two cells, so the last two foods are put in by hand
        // after the board has settled.
        Cell(4, 5).GenItem(ItemType.Misson_Food4, ColorType.None);
        Cell(5, 5).GenItem(ItemType.Misson_Food5, ColorType.None);
        ((TimeBombItem)Cell(7, 5).m_Item!).m_TimeBombCnt = 3;
        Run(1);
        Shot();
    }

    /// <summary>
    /// Sets the monster's count directly instead of feeding it with matches, then follows it from
    /// eating to its jump. The first click selects it at column 2, row 1, and the second gives it
    /// column 6, row 3 as its target.
    /// </summary>
    public void Monster()
    {
        Begin(
            """
                .........
                ..M......
                .........
                .........
                .........
            goals: Red 50
            colors: 6
            """
        );
        StageItemManager.Instance.nowplaystage = JellyMon.TutorialStage;
        var monster = (JellyMon)Cell(2, 1).m_Item!;
        monster.m_EatCnt = JellyMon.MaxEatCnt;
        monster.Animation_play();
        Run(0.1f);
        Shot("eating");
        Run(1);
        Shot("full");
        Click(Cell(2, 1));
        Run(0.5f);
        Shot("selected");
        Click(Cell(6, 3));
        Run(0.5f);
        Film("jump", frames: 3, every: 0.6f);
    }

    /// <summary>
    /// The whole board is taken first, because the hits that follow change it.
    /// </summary>
    public void Layers()
    {
        Begin(
            """
                -A.N.Q...
                .........
                123~~*...
                ijklmfgh.
                .........
                abcde#stu
                xyzX.qqoo
                CC.JJ....
                CC.JJ._._
            goals: Wafer, Bear 3
            creators: Key, Sprial_TimeBomb
            spawn: bear 2/2/1, key 1/1/1, spiral 2/1/1, timebomb 1/1/1
            colors: 6
            """
        );
        Shot();
        Cell(0, 7).PanelBrust(null);
        // One hit for each jewel, with 0.6 seconds before each so that the hits don't fall into
        // the same moment.
        for (var hit = 0; hit < Stage.JewelCount; hit++)
        {
            Run(0.6f);
            Cell(4, 8).PanelBrust(null);
        }
        Run(0.4f);
        Film("jewels", frames: 4, every: 0.35f);
        // The board must come to rest before the key is placed, or falling pieces could still move
        // through its cell.
        Game.Settle();
        Cell(3, 1).GenItem(ItemType.Key, ColorType.RED);
        Cell(3, 1).Brust(false, 0, true, false);
        Run(0.45f);
        Film("key", frames: 2, every: 0.35f);
    }

    /// <summary>
    /// Bursts the piece at column 7, row 3. The two cells above it, in rows 1 and 2, are holes, so
    /// the film catches how the gap is filled from beyond them.
    /// </summary>
    public void Outline()
    {
        Begin(
            """
                -..--....
                .--.-.--.
                .-.-..--.
                .---.....
                -...-....
                -----....
                ...-.....
                .........
                ...-..-..
            goals: Red 50
            colors: 6
            """
        );
        Shot();
        Cell(7, 3).Brust(false, 0, true, false);
        Run(0.4f);
        Film("across_a_hole", frames: 3, every: 0.1f);
    }

    /// <summary>
    /// Warps are written with a letter for the column and a row counted from one, so
    /// `a4-d4&gt;f5-i5` leads from the fourth row on the left to the fifth on the right. The bursts
    /// are in row index 5, just below the exits, which draws pieces through the passages.
    /// </summary>
    public void Warps()
    {
        Begin(
            """
                ....-....
                ....-....
                ....-....
                ....-....
                .........
                .........
                .........
            goals: Red 50
            warps: a4-d4>f5-i5, f4-i4>a5-d5
            colors: 6
            """
        );
        Shot();
        foreach (var x in (int[])[0, 1, 6])
            Cell(x, 5).Brust(false, 0, true, false);
        Run(0.36f);
        Film("passage", frames: 3, every: 0.05f);
    }

    /// <summary>
    /// A belt is a chain of corners. `b3&gt;d3&gt;d5&gt;b5&gt;b3` ends where it began and makes a
    /// loop, while `a1&gt;i1` stays open.
    /// </summary>
    public void Belts()
    {
        Begin(
            """
                .........
                .........
                .........
                .........
                .........
                .........
                .........
                .........
                .........
            goals: Red 50
            belts: a1>i1, b3>d3>d5>b5>b3, f3>f5>h5>h3>f3, c7>g7>g8, g9>c9
            colors: 6
            """
        );
        Shot();
        // Belts are set going by forcing their step, so no move has to be made first.
        Match.SetStep(StepType.ConveyerBelt);
        Run(0.3f);
        Shot("running");
    }

    /// <summary>
    /// The three areas leave out `e7-i9`, so that corner shows the board without a flow of its own
    /// beside the others.
    /// </summary>
    public void Arrows()
    {
        Begin(
            """
                .........
                .........
                .........
                .........
                .........
                .........
                .........
                .........
                .........
            goals: Red 50
            flow: right a1-i3, up a4-d9, left e4-i6
            colors: 6
            """
        );
        Match.ShowGravity();
        Run(0.6f);
        Shot();
    }

    private static Board Cell(int x, int y) => Match.GetBoard(x, y)!;

    /// <summary>
    /// Puts a heading in front of the sketch, because `Design.ReadAll` reads a list of designs, of
    /// which this is the first and only one. The move limit and star scores are set on the compiled
    /// stage, so sketches needn't give them. `StartInStage` has to come before `SetUpStage`, which
    /// replaces the stage in the game that is already running.
    /// </summary>
    private void Begin(string design)
    {
        var stage = StageCompiler.Compile(Design.ReadAll(Name, $"1. {Name} (easy)\n{design}")[0]);
        (stage.limit_Move, stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) = (20, 1000, 5000, 9000);
        StartInStage(SketchGame.Number);
        Game.SetUpStage(stage, SketchGame.Number);
        Game.BeginPlay();
        Game.Settle();
        Run(2);
    }
}
