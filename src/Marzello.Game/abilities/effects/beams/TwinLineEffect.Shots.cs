namespace Marzello.Game.Abilities;

public sealed partial class TwinLineEffect
{
    private const float shotmove = 7;
    private const float shottime = 0.35f;
    private const float shotmove_small = 1.4f;
    private const float shottime_small = 0.15f;
    private const float ShotStart = 0.15f;
    private const float ShotDepth = -0.5f;

    /// <summary>Diagonal shots rise toward the viewer on their way.</summary>
    private const float DiagonalShotEnd = -1;
    private const float TrailSaturation = 0.359375f;

    private static readonly Vector2[] RowWays = [new(-1, 0), new(1, 0)];
    private static readonly Vector2[] ColumnWays = [new(0, 1), new(0, -1)];
    private static readonly Vector2[] DiagonalWays = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    /// <summary>The pale form of a piece's colour that a trail takes.</summary>
    public static Color ParticleColorConvert(Color color)
    {
        var (hue, _, value) = color.ToHsv();
        return Color.FromHsv(hue, TrailSaturation, value);
    }

    private static void ParticleColorSet(ParticleEmitter module, Color targetColor) =>
        module.Tinted(targetColor);

    private void LineShotEffect(ColorType color, LineType line, bool bonus)
    {
        // A row flies the first two shots, a column the last two, the diagonals all four.
        var (ways, first) = line switch
        {
            LineType.LineX => (RowWays, 0),
            LineType.LineY => (ColumnWays, 2),
            _ => (DiagonalWays, 0),
        };
        var (reach, seconds) = bonus ? (shotmove_small, shottime_small) : (shotmove, shottime);
        var endDepth = ways == DiagonalWays ? DiagonalShotEnd : ShotDepth;
        var trailColor = ParticleColorConvert(EffectManager.GetColor(color));
        foreach (var (way, (shot, trail)) in ways.Zip(shots[first..]))
        {
            shot.Sprite = SpriteOf(m_ListLineShotSpr, color);
            shot.Node.LocalPosition = (way * ShotStart).WithZ(ShotDepth);
            shot.Rotated(Angles.Of(way) - 90).Node.SetActive(true);
            ParticleColorSet(trail, trailColor);
            trail.Duration = seconds;
            trail.Play();

            // Only the picture goes at the end: the node stays on, so that the trail can die away.
            shot.Node.MoveLocalTo((way * reach).WithZ(endDepth), seconds)
                .Eased(Ease.Linear)
                .Owned(this)
                .OnComplete(() => shot.Sprite = null);
        }
    }
}
