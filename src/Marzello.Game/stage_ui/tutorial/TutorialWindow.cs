namespace Marzello.Game.StageUi;

/// <summary>
/// A hole in a tutorial's shade, with a golden rim. The rim lies behind all holes, so windows that touch
/// share one outline.
/// </summary>
internal sealed class TutorialWindow : Component
{
    private const float RimWidth = 5;
    private const float GlowWidth = 11;
    private const float GlowSeconds = 1.4f;

    /// <summary>Neighbouring holes overlap by this much, lest a hairline of shade stay between them.</summary>
    private const float Overlap = 0.2f;

    public readonly UIMask Mask = new() { createBoxCollider = false };

    private readonly Image glow = new(UiSprites.Rounded) { Color = Palette.Gold, Depth = 1 };
    private readonly Image rim = Image.Flat(Palette.Butter);

    public TutorialWindow()
    {
        rim.Depth = glow.Depth + 1;
        Node.With(Mask, new IdleMotion(Shimmer)).Add(glow, rim);
    }

    public void Place(Vector2 centre, Vector2 size)
    {
        size += new Vector2(Overlap);
        Node.LocalPosition = (centre - size / 2).WithZ(0);
        Mask.size = size;
        Mask.Build();
        rim.At(size.X / 2, size.Y / 2).Size = size + new Vector2(2 * RimWidth);
        glow.At(size.X / 2, size.Y / 2);
        Shimmer(0);
    }

    private void Shimmer(float seconds) =>
        glow.Size = Mask.size + new Vector2(2 * (GlowWidth + IdleMotion.Wave(seconds, GlowSeconds)));
}
