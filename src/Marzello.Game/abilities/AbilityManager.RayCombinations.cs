/*
 * Fires the rays of swapped line, cross and bomb pieces from the combination cell. Each operation
 * starts a routine in which both swapped pieces are consumed, so that their own abilities stay
 * silent. Without a bomb, the row, column and cross abilities of single pieces do the rest at
 * once. With one, the routine holds the cascade, waits, shows the bands and starts twelve rays
 * from the band tables.
 */
using static Marzello.Game.Boards.SQR_DIR;

namespace Marzello.Game.Abilities;

// Line and cross pieces swapped with each other or with a bomb.
public sealed partial class AbilityManager
{
    /// <summary>For each way that a band runs, the neighbours of the combination cell at which its three rays start.</summary>
    private static readonly (SQR_DIR Way, SQR_DIR[] Starts)[] StraightBands =
    [
        (TOP, [LEFT, TOP, RIGHT]),
        (BOTTOM, [LEFT, BOTTOM, RIGHT]),
        (RIGHT, [TOP, RIGHT, BOTTOM]),
        (LEFT, [TOP, LEFT, BOTTOM]),
    ];

    /// <inheritdoc cref="StraightBands"/>
    private static readonly (SQR_DIR Way, SQR_DIR[] Starts)[] DiagonalBands =
    [
        (TOPLEFT, [TOP, LEFT, TOPLEFT]),
        (BOTTOMRIGHT, [BOTTOM, RIGHT, BOTTOMRIGHT]),
        (TOPRIGHT, [TOP, RIGHT, TOPRIGHT]),
        (BOTTOMLEFT, [BOTTOM, LEFT, BOTTOMLEFT]),
    ];

    /// <summary>A row and a column, in the colour of the piece that was dragged onto.</summary>
    public void Ability_LineLine(ColorType color) => StartRoutine(Co_Ability_LineLine());

    /// <summary>A row, a column and both diagonals.</summary>
    public void Ability_CrossLine(ColorType color) => StartRoutine(Co_Ability_CrossLine());

    /// <summary>A row and a column, each three cells wide.</summary>
    public void Ability_BombLine(ColorType color, Action complete) =>
        StartRoutine(Co_Ability_BombBands(color, complete, cross: false));

    /// <summary>Both diagonals, each three cells wide.</summary>
    public void Ability_BombCross(ColorType color, Action complete) =>
        StartRoutine(Co_Ability_BombBands(color, complete, cross: true));

    private IEnumerator<Wait> Co_Ability_LineLine()
    {
        // Consumed before the rays start, so that a ray crossing the dragged cell does not set off
        // the piece there.
        Consume(DraggedCell, CombinationCell);
        Ability_LineX(CombinationCell, Item.Swap_B!.m_Color);
        Ability_LineY(CombinationCell, Item.Swap_B.m_Color);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Co_Ability_CrossLine()
    {
        // This routine consumes both pieces, so the cross only adds its diagonals.
        StartRoutine(Co_Ability_LineLine());
        Ability_Cross(CombinationCell, Item.Swap_B!.m_Color);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Co_Ability_BombBands(ColorType color, Action complete, bool cross)
    {
        // Kept before the wait, since both properties look up the swapped pieces afresh at each
        // read.
        var (dragged, centre) = (DraggedCell, CombinationCell);
        // Holds are counted, so this one needs exactly one release; leaving early without it would
        // keep the cascade held.
        HoldCascade();
        m_EffectMgr.ItemChangeEffect(centre.GetBoardPos());
        yield return Wait.Seconds(0.4f);

        Play(Sounds.CrossBomb);
        ShowBands(centre, color, cross);
        Consume(dragged, centre);
        complete();
        // The upward rays start at the left, top and right neighbours and so fill three columns.
        // No ray hits the centre, but the left neighbour starts the upward, downward and leftward
        // rays and is hit three times. Past the grid's edge the start is null and the ray ends at
        // once.
        foreach (var (way, starts) in cross ? DiagonalBands : StraightBands)
        {
            foreach (var start in starts)
                StartRoutine(BigShot_Dir(centre[start], way, centre.m_IsJamBoard));
        }
        // The hold outlasts the rays: an eight-cell diagonal one asks for waits of 0.06 + 7 × 0.01
        // = 0.13 s.
        yield return Wait.Seconds(0.5f);

        ReleaseCascade();
        yield return Wait.Frame;
    }

    private static void ShowBands(Board centre, ColorType color, bool cross)
    {
        // OfType drops null neighbours, so a centre on the top row shows two rows, not three.
        IEnumerable<Vector3> Abreast(SQR_DIR side, SQR_DIR otherSide) =>
            new[] { centre[side], centre, centre[otherSide] }
                .OfType<Board>()
                .Select(cell => cell.GetBoardPos());

        var emblem = m_EffectMgr.GetLineEffect();
        emblem.CombineBrust_Sprite(centre.GetBoardPos(), color, cross);
        if (cross)
        {
            // The cells above and below serve both diagonals: the outer lines through the left and
            // right neighbours pass through them too.
            foreach (var place in Abreast(TOP, BOTTOM))
                m_EffectMgr.GetTwinLineEffect().LineCEffect(place, ColorType.BLUE, bonus: false);
        }
        else
        {
            foreach (var place in Abreast(TOP, BOTTOM))
                m_EffectMgr.GetTwinLineEffect().LineXEffect(place, ColorType.BLUE);
            foreach (var place in Abreast(LEFT, RIGHT))
                m_EffectMgr.GetTwinLineEffect().LineYEffect(place, ColorType.BLUE);
        }
        emblem.LineShotBigEffect(centre.GetBoardPos(), color, cross ? LineType.CrossLT : LineType.LineX);
        emblem.LineShotBigEffect(centre.GetBoardPos(), color, cross ? LineType.CrossRT : LineType.LineY);
    }
}
