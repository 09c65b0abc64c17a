namespace Marzello.Engine;

/// <summary>A sprite at its natural size in a world, centred on its node.</summary>
public sealed class SpriteRenderer : Graphic
{
    public const float ArtUnitsPerWorldUnit = 100;

    private Sprite? picture;

    public SpriteRenderer(string? sprite = null) => Sprite = sprite;

    /// <summary>The sprite's name; null shows nothing.</summary>
    public string? Sprite
    {
        get;
        set
        {
            if (field != value)
                (field, picture) = (value, Resolve(value));
        }
    }

    /// <summary>In world units, before the node's scale.</summary>
    public Vector2 Size => (picture?.Size ?? Vector2.Zero) / ArtUnitsPerWorldUnit;

    protected internal override void Draw(Canvas canvas)
    {
        if (picture is not null)
            canvas.DrawSprite(picture, Rect.Around(Vector2.Zero, Size), Color.White);
    }
}
