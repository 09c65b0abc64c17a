namespace Marzello.Game.Core;

/// <summary>A sunken area whose content scrolls, with a thumb that shows how far.</summary>
public sealed class ScrollingWell : Component
{
    private const float Rim = 6;
    private const float ThumbWidth = 10;
    private const float ThumbHeight = 90;

    private readonly Image thumb = new(UiSprites.ScrollThumb, ThumbWidth, ThumbHeight);

    public ScrollingWell(float width, float height, float contentHeight = 0)
    {
        View = new ScrollView(width, height - 2 * Rim);
        View.Content.Add(Content.At(0, View.Size.Y / 2));
        View.Moved += PlaceThumb;
        Node.Add(Kit.Well(width, height), View, thumb);
        Reset(contentHeight);
    }

    public ScrollView View { get; }

    /// <summary>Its origin is the middle of the content's top edge.</summary>
    public Node Content { get; } = new("Sheet");

    /// <summary>Goes back to the top of a content of this height.</summary>
    public void Reset(float contentHeight)
    {
        View.Range = (0, Math.Max(0, contentHeight - View.Size.Y));
        View.JumpTo(0);
        thumb.Node.SetActive(View.Range.Max > 0);
        PlaceThumb();
    }

    private void PlaceThumb()
    {
        var share = Math.Clamp(View.Offset / Math.Max(1, View.Range.Max), 0, 1);
        thumb.At(View.Size.X / 2 - ThumbWidth - 2, (0.5f - share) * (View.Size.Y - ThumbHeight - 4 * Rim));
    }
}
