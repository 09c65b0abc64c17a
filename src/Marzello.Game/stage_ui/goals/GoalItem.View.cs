namespace Marzello.Game.StageUi;

public sealed partial class GoalItem
{
    private const float LargePicture = 68;
    private const float TileSize = 62;

    private static readonly TextStyle CompactCount = TextStyles.Number.Sized(26);

    public readonly Image m_Sprite = new(null, box: 0);
    public readonly Label m_Label = Kit.Text(TextStyles.Number);
    public readonly Image m_Check = new(UiSprites.Tick, 44);

    /// <summary>Stands behind a see-through picture, which the cream panel would swallow.</summary>
    private readonly Image tile = Kit.DarkWell(TileSize, TileSize);
    private readonly Node readout;

    public GoalItem(float x, float y)
    {
        m_LocalPos = new Vector3(x, y, 0);
        m_Check.Add(StageSparkles.Glitter(reach: 40)).Hidden();
        Node.Add(tile, m_Sprite, readout = Node.Group("Readout", m_Label, m_Check)).Hidden();
    }

    /// <summary>In one row the count stands under a large picture; in two, beside a small one.</summary>
    private void Arrange(bool isCompact)
    {
        m_Sprite.Size = new Vector2(isCompact ? 48 : LargePicture);
        m_Sprite.At(isCompact ? new Vector2(-23, 0) : new Vector2(0, 17));
        tile.At(m_Sprite.Node.LocalPosition.XY()).Scaled(m_Sprite.Size.X / LargePicture);
        readout.At(isCompact ? new Vector2(24, 0) : new Vector2(0, -37));
        (m_Label.Style, m_Label.Width) = isCompact ? (CompactCount, 44) : (TextStyles.Number, 88);
    }
}
