namespace Marzello.Game.Core;

/// <summary>Keeps its node's switched-on pictures and labels side by side and centred, as their texts change.</summary>
public sealed class Row(float gap) : Component
{
    /// <summary>The row scales its node down to stay within this. Without it the scale is left alone.</summary>
    public float? MaxWidth { get; init; }

    protected override void OnEnable() => OnAnimate();

    protected override void OnAnimate()
    {
        var children = Node.Children;
        var total = -gap;
        for (var i = 0; i < children.Count; i++)
            total += WidthOf(children[i]) is > 0 and var width ? width + gap : 0;

        var left = -total / 2;
        for (var i = 0; i < children.Count; i++)
        {
            var width = WidthOf(children[i]);
            if (width <= 0)
                continue;
            children[i].LocalPosition = children[i].LocalPosition with { X = left + width / 2 };
            left += width + gap;
        }
        if (MaxWidth is { } room)
            Node.SetScale(total > room ? room / total : 1);
    }

    private static float WidthOf(Node item) =>
        (item.ActiveSelf ? item.Get<Widget>() : null) switch
        {
            null or Label { Text: "" } => 0,
            Label label => label.TextSize.X + 2 * label.Style.Outline,
            var widget => widget.Width,
        };
}
