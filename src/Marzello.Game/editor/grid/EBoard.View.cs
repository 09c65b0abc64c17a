namespace Marzello.Game.Editor;

public sealed partial class EBoard
{
    public const float Size = 80;

    /// <summary>The board's art is drawn for cells of 72.</summary>
    public const float ArtScale = Size / 72;

    /// <summary>From the middle of the cell to the marks that sit near its sides: the markers and the belt's ends.</summary>
    private const float EdgeMark = 30;

    private static readonly string[] Checkerboard = Sprites.Layers("floor", 2);

    private readonly Image Item_Img;
    private readonly Image Etc_Img;
    private readonly Image BPanel_Img_Sub;
    private readonly Label WPanel_Text;

    public EBoard() =>
        Node.With(new Collider(Size, Size))
            .Add(new Image(Sprites.HoleMark, Size) { Color = Color.White.WithAlpha(0.3f) }.At(0, 0, 5))
            .AddAll(Slots.Select(slot => slot.Picture))
            .Add(
                Item_Img = new Image(null, Size * 0.7f),
                BPanel_Img_Sub = new Image(Sprites.BeltEndAcross).Hidden(),
                Etc_Img = new Image(Sprites.FocusFrame, Size).At(0, 0, -3).Hidden(),
                WPanel_Text = new Label(TextStyles.Number.Sized(24)),
                Drop_EBoard = new DropEBoard().At(0, 0, -4).Hidden()
            );

    public DropEBoard Drop_EBoard { get; }

    private bool IsWarp => m_WPanelComp.Kind is PanelType.Warp_In or PanelType.Warp_Out;

    private static Vector2 Towards(ConveyerBeltDir side) => Angles.Direction(180 - 90 * (int)side);

    /// <summary>Puts an entry into a slot, or empties it, together with whatever goes with that kind.</summary>
    private void Fill(LayerSlot slot, PanelComp? entry)
    {
        slot.Entry = entry;
        if (slot == m_WPanelComp)
        {
            slot.AtNativeSize(entry?.m_PanelType == PanelType.Warp_Out ? EdgeMark : -EdgeMark);
            SetWarpNumber(entry?.Value ?? 0);
        }
        if (slot == m_BPanelComp)
        {
            m_ConveyerBeltInfo = new ConveyerBeltInfo();
            BPanel_Img_Sub.Hidden();
        }
        switch (entry?.m_PanelType)
        {
            case PanelType.Default_Full:
                slot.Picture.Sprite = Checkerboard[INDEX % 2];
                break;
            case PanelType.Default_Empty:
                slot.Picture.Sprite = null;
                break;
            // The tree is one picture: its first part shows all of it, over the small marks of the others.
            case PanelType.JewelTree_A:
                slot.Picture.At(Size / 2, -Size / 2, 1);
                break;
            case PanelType.JewelTree_B or PanelType.JewelTree_C or PanelType.JewelTree_D:
                slot.Picture.Size = new Vector2(Size / 2);
                break;
        }
    }

    private void SetWarpNumber(int number)
    {
        m_WPanelValue = number;
        WPanel_Text.Text = IsWarp ? number.ToString() : "";
        WPanel_Text.At(0, m_WPanelComp.Kind == PanelType.Warp_Out ? EdgeMark : -EdgeMark, -3);
    }

    // The art runs in from the left: straight on, or round to the bottom. The other corner is its mirror image.
    private void DrawBelt()
    {
        var belt = m_ConveyerBeltInfo;
        var isStraight = Math.Abs(belt.Dir_In - belt.Dir_Out) == 2;
        var picture = m_BPanelComp.Picture;
        picture.Sprite = isStraight ? Sprites.BeltStraight : Sprites.BeltCorner;
        picture
            .Rotated(-90 * (int)belt.Dir_In)
            .Scaled(1, isStraight || belt.Dir_Out.Next() == belt.Dir_In ? 1 : -1);
        if (belt.Type == ConveyerBeltType.Mid)
            BPanel_Img_Sub.Hidden();
        else
            BPanel_Img_Sub
                .At(Towards(OpenSide) * EdgeMark)
                .Rotated(OpenSide is ConveyerBeltDir.Left or ConveyerBeltDir.Right ? 90 : 0)
                .Node.SetActive(true);
    }
}
