/*
 * Fits one set of belt pictures to any pair of entry and exit sides, and starts and stops their
 * motion. LayOut turns and mirrors the pictures, chooses the straight or corner tread, and sets
 * the mask and end picture at a chain's open end. It reads m_ConveyerBeltInfo and CellPosition, so
 * Init calls it after both are set. SetArrow then switches between running and rest, using the
 * shape that LayOut stored in isStraight.
 */
namespace Marzello.Game.Boards;

// The pictures show a belt that comes in from the left: straight on, or round a corner to the bottom.
public sealed partial class ConveyerBeltPanel
{
    private const float ArrowSpacing = 0.18f;
    private const float ArrowDepth = -0.005f;
    private const float PortalDepth = -0.2f;
    private const float TreadFramesPerSecond = 20;

    private static readonly string[] StraightTread = Sprites.Frames(Sprites.BeltStraight, 0, 1, 2, 3);
    private static readonly string[] CornerTread = Sprites.Frames(Sprites.BeltCorner, 0, 1, 2, 3);

    private readonly Node m_Active_1_1 = new SpriteRenderer(Sprites.BeltArrow).At(
        -ArrowSpacing,
        0,
        ArrowDepth
    );
    private readonly Node m_Active_1_2 = new SpriteRenderer(Sprites.BeltArrow).At(
        ArrowSpacing,
        0,
        ArrowDepth
    );
    private readonly Node m_Active_2_1 = new SpriteRenderer(Sprites.BeltCornerArrow).At(0, 0, ArrowDepth);
    private readonly Node m_Mask = PassageMask.Create();
    private readonly Node m_Particle = new SpriteRenderer(Sprites.BeltEnd);
    private readonly Flipbook tread = new(TreadFramesPerSecond) { Enabled = false };

    public ConveyerBeltPanel()
    {
        // The arrows hang from the picture and so turn and flip with it. The mask and end picture
        // hang from the panel's node, and LayOut places them separately.
        m_SpriteRender.With(tread).Add(m_Active_1_1, m_Active_1_2, m_Active_2_1);
        Node.Add(m_Mask, m_Particle);
    }

    public bool isStraight { get; private set; } = true;

    /// <summary>Shows the belt running, or at rest.</summary>
    public void SetArrow(bool onoff)
    {
        m_Active_1_1.SetActive(onoff && isStraight);
        m_Active_1_2.SetActive(onoff && isStraight);
        m_Active_2_1.SetActive(onoff && !isStraight);
        tread.Enabled = onoff;
        // Sprites count from 1, in the order of the belt's row in PanelTemplates: straight, then
        // corner.
        SetSprite(isStraight ? 1 : 2);
    }

    /// <summary>
    /// Relies on sides numbered clockwise from Left as 0, so Top, as 1, gives a quarter turn
    /// clockwise.
    /// </summary>
    private static float AngleOf(ConveyerBeltDir side) => -90 * (int)side;

    private void LayOut()
    {
        var belt = m_ConveyerBeltInfo;
        // Opposite sides differ by 2; the sides of a corner differ by 1, or by 3 for Left and
        // Bottom.
        isStraight = Math.Abs(belt.Dir_In - belt.Dir_Out) == 2;
        // The corner picture leads from left to bottom, and the side after Bottom is Left. A belt
        // from left to top fails that test, so it is flipped upside down.
        var isMirrored = !isStraight && belt.Dir_Out.Next() != belt.Dir_In;
        m_SpriteRender.Rotated(AngleOf(belt.Dir_In)).Scaled(1, isMirrored ? -1 : 1);
        tread.Frames = isStraight ? StraightTread : CornerTread;
        SetArrow(false);

        var side = belt.Type == ConveyerBeltType.Start ? belt.Dir_In : belt.Dir_Out;
        m_Mask.SetActive(belt.Type != ConveyerBeltType.Mid);
        // A whole cell out and at the depth Beyond gives, which sliding pieces also take; a
        // different depth would leave them in view.
        m_Mask.Position = CellPosition + Beyond(side);
        m_Particle.SetActive(belt.Type != ConveyerBeltType.Mid);
        // Half a cell out is the cell's edge; the depth from Beyond is replaced.
        m_Particle.Rotated(AngleOf(side)).Position = CellPosition + (Beyond(side) / 2).WithZ(PortalDepth);
    }
}
