namespace Marzello.Game.Editor;

/// <summary>The place in an editor cell for one family of layers, and the picture of the entry that it holds.</summary>
public sealed class LayerSlot(float z)
{
    public Image Picture { get; } = new Image(null, EBoard.Size, EBoard.Size).At(0, 0, z);

    public PanelComp? Entry
    {
        get;
        set
        {
            field = value;
            Picture.Sprite = value?.m_Image.Sprite;
            Picture.Size = Picture.NaturalSize * EBoard.ArtScale;
            Picture.At(0, 0, z).Rotated(0).Scaled(1);
        }
    }

    public PanelType? Kind => Entry?.m_PanelType;

    /// <summary>Shows the picture at the art's own size, this far above the cell's middle.</summary>
    public void AtNativeSize(float y)
    {
        Picture.Size = Picture.NaturalSize;
        Picture.At(0, y, z);
    }
}
