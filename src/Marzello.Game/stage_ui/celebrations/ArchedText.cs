namespace Marzello.Game.StageUi;

/// <summary>Bends the label on its node along an arch: each letter rises with the curve and leans with its slope.</summary>
public sealed class ArchedText : Component
{
    /// <summary>The share of the text's width over which the slope is measured.</summary>
    private const float SlopeSpan = 0.001f;

    /// <summary>The height from the text's left end, at 0, to its right, at 1.</summary>
    public readonly Curve vertexCurve = new Curve()
        .AddKey(0, 0, slope: 0)
        .AddKey(0.5f, 0.25f, slope: 0)
        .AddKey(1, 0, slope: 0);

    /// <summary>The label's units to one of the curve's.</summary>
    public float curveScale = 100;

    private Label? textComponent;

    /// <summary>Bends the text from now on, whatever it comes to say.</summary>
    public void UpdateCurveMesh() => textComponent?.Warp = Bend;

    protected override void OnCreate() => textComponent = Node.Get<Label>();

    protected override void OnEnable() => UpdateCurveMesh();

    protected override void OnDisable() => textComponent?.Warp = null;

    private Matrix3x2 Bend(Vector2 foot)
    {
        var width = textComponent!.TextSize.X;
        var along = foot.X / width + 0.5f;
        var slope = (Height(along + SlopeSpan) - Height(along - SlopeSpan)) / (2 * SlopeSpan * width);
        return Matrix3x2.CreateRotation(MathF.Atan(slope), foot)
            * Matrix3x2.CreateTranslation(0, Height(along));
    }

    private float Height(float along) => vertexCurve.Evaluate(along) * curveScale;
}
