/*
 * Wraps a graphic's colour in ValueTweens, which join the player as soon as they are built.
 */
namespace Marzello.Engine;

/// <summary>The tweens of a graphic's colour. The graphic owns them, not its node.</summary>
public static class GraphicTweens
{
    extension(Graphic graphic)
    {
        public ValueTween TintTo(Color color, float seconds) =>
            new(
                graphic,
                () => graphic.Color.ToVector(),
                value => graphic.Color = Color.FromVector(value),
                color.ToVector(),
                seconds
            );

        // Each write takes the colour of that moment and replaces only its alpha, so something
        // else can change the tint meanwhile.
        public ValueTween FadeTo(float alpha, float seconds) =>
            NodeTweens.Number(
                graphic,
                () => graphic.Color.A,
                value => graphic.Color = graphic.Color.WithAlpha(value),
                alpha,
                seconds
            );
    }
}
