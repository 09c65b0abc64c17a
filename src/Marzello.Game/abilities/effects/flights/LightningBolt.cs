/*
 * Draws a chain of lightning pictures between a remembered start and the node's present place.
 * Strike stores the start, colour and end time, and Draw works out the rest anew each frame, so
 * the arc stretches as the node moves.
 */
namespace Marzello.Game.Abilities;

/// <summary>A crackling arc from where its node was when it struck to where the node is now.</summary>
internal sealed class LightningBolt : Graphic
{
    private const float LinkLength = 1.3f;
    private const float GlowWidth = 0.5f;
    private const float CoreWidth = 0.34f;
    private const int FramesPerShape = 3;

    private readonly Sprite?[] shapes = [.. Sprites.FxLightning.Select(Resolve)];
    private Vector3 root;
    private Color glow;
    private double gone;
    private float fadeSeconds = 1;

    /// <summary>
    /// Place the node at the start before calling this. With 1 second and a fade of 0.5, the arc is
    /// full for 1 second and then dims to nothing by 1.5.
    /// </summary>
    public void Strike(Color color, float seconds, float fade) =>
        (root, glow, gone, fadeSeconds) = (Node.Position, color, Clock.Time + seconds + fade, fade);

    protected override void Draw(Canvas canvas)
    {
        var strength = Math.Min((float)(gone - Clock.Time) / fadeSeconds, 1);
        var span = Node.ToLocal(root).XY();
        if (strength <= 0 || span == Vector2.Zero)
            return;
        // The links are laid along the y axis, hence the 90 degrees taken off.
        canvas.Transform =
            Matrix3x2.CreateRotation(float.DegreesToRadians(Angles.Of(span) - 90)) * canvas.Transform;
        // Rounding up keeps links within LinkLength: a span of 3 gives 3 links of length 1.
        var links = (int)MathF.Ceiling(span.Length() / LinkLength);
        var length = span.Length() / links;
        for (var i = 0; i < links; i++)
        {
            // Adding i gives neighbouring links successive pictures.
            if (shapes[(Clock.Frame / FramesPerShape + i) % shapes.Length] is not { } shape)
                continue;
            var middle = new Vector2(0, (i + 0.5f) * length);
            canvas.DrawSprite(
                shape,
                Rect.Around(middle, new Vector2(GlowWidth, length)),
                glow.WithAlpha(strength)
            );
            canvas.DrawSprite(
                shape,
                Rect.Around(middle, new Vector2(CoreWidth, length)),
                Color.White.WithAlpha(strength)
            );
        }
    }
}
