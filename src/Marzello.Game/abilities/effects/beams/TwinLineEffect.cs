namespace Marzello.Game.Abilities;

/// <summary>
/// The beam of a line or cross piece: a bar that stretches and fades, two copies of it that slide apart, and
/// shots that fly ahead. It only shows; the rays of <see cref="AbilityManager"/> do the hitting.
/// </summary>
public sealed partial class TwinLineEffect : BaseRestore
{
    private const float Depth = -1.5f;
    private const float LifeSeconds = 1;
    private const float DiagonalStretch = 1.4f;

    // A bar stretches along its own y axis, so scale_x is its width and scale_y its length.
    private const float scale_x = 2.3f;
    private const float scale_y = 56;
    private const float scale_time = 0.7f;
    private const float scale_y_bonus = 5;
    private const float scale_time_bonus = 0.45f;
    private const float scale_up_time = 0.1f;
    private const float move_amount = 0.3f;

    private static readonly Color InitializedColor = Color.White;

    public void LineXEffect(Vector3 pos, ColorType color) => Fire(pos, color, LineType.LineX, false, LineX);

    public void LineYEffect(Vector3 pos, ColorType color) => Fire(pos, color, LineType.LineY, false, LineY);

    /// <param name="bonus">The short beam of a bonus cross, which takes any colour when it has none.</param>
    public void LineCEffect(Vector3 pos, ColorType color, bool bonus) =>
        Fire(pos, color, LineType.CrossLT, bonus, LineCL, LineCR);

    /// <summary>Places it, and ends whatever is left of its last beam.</summary>
    public void Reset(Vector3 pos)
    {
        this.KillTweens();
        Node.Position = pos;
        foreach (var part in Node.Children)
            part.SetActive(false);
    }

    private static string? SpriteOf(string[] sprites, ColorType color) =>
        sprites.ElementAtOrDefault(color - ColorType.RED);

    private void Fire(
        Vector3 pos,
        ColorType color,
        LineType line,
        bool bonus,
        params ReadOnlySpan<SpriteRenderer> bars
    )
    {
        Reset(pos.WithZ(Depth));
        if (color == ColorType.None && !bonus)
        {
            Restore();
            return;
        }
        var sprite =
            color == ColorType.None
                ? m_ListLineSpr[Rng.Looks.Range(0, m_ListLineSpr.Length)]
                : SpriteOf(m_ListLineSpr, color);
        var (length, seconds, slide) = bonus
            ? (scale_y_bonus, scale_time_bonus, move_amount / 2)
            : (scale_y, scale_time, move_amount);
        if (line == LineType.CrossLT)
            length *= DiagonalStretch;
        foreach (var bar in bars)
        {
            SetSprite(bar, sprite);
            Stretch(bar, length, seconds, slide);
        }
        LineShotEffect(color, line, bonus);
        SetRestoreTime(LifeSeconds);
    }

    private void Stretch(SpriteRenderer bar, float length, float seconds, float slide)
    {
        var (body, alpha, beta) = (
            bar.Node,
            SameSpritesDict[bar][1].At(0, 0).Node,
            SameSpritesDict[bar][2].At(0, 0).Node
        );
        SetColor(bar, InitializedColor);
        body.Scaled(1).SetActive(true);
        var fade = Tween.Value(InitializedColor.A, 0, seconds / 2, left =>
            SetColor(bar, InitializedColor.WithAlpha(left))
        );
        new Sequence(this)
            .Insert(0, body.ScaleYTo(length, seconds).Eased(Ease.Linear))
            .Insert(0, body.ScaleXTo(scale_x, scale_up_time).Eased(Ease.InSine))
            .Insert(scale_up_time, body.ScaleXTo(0, seconds - scale_up_time).Eased(Ease.Linear))
            .Insert(0, alpha.MoveLocalYTo(-slide, seconds).Eased(Ease.Linear))
            .Insert(0, beta.MoveLocalYTo(slide, seconds).Eased(Ease.Linear))
            .Insert(seconds / 2, fade)
            .OnComplete(() => body.Scaled(0).Hidden());
    }

    private void SetSprite(SpriteRenderer target, string? sprite)
    {
        foreach (var renderer in SameSpritesDict[target])
            renderer.Sprite = sprite;
    }

    private void SetColor(SpriteRenderer target, Color color)
    {
        foreach (var renderer in SameSpritesDict[target])
            renderer.Color = color;
    }
}
