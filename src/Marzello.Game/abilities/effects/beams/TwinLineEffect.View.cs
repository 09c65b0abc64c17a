/*
 * Builds the parts of a beam once: four bars, each with two copies, and four shots with trails.
 * All start hidden directly under the node, where Reset can switch them off and a later beam
 * switches on those it needs.
 */
namespace Marzello.Game.Abilities;

public sealed partial class TwinLineEffect
{
    private const float CopyWidth = 0.45f;

    /// <summary>
    /// Both lists are indexed by the colour's distance from RED, so their order must follow
    /// ColorType.
    /// </summary>
    private static readonly string[] m_ListLineSpr = Sprites.FxBeams;
    private static readonly string[] m_ListLineShotSpr = Sprites.FxShots;

    /// <summary>For each bar: itself and its two sliding copies.</summary>
    private readonly Dictionary<SpriteRenderer, SpriteRenderer[]> SameSpritesDict = [];
    private readonly SpriteRenderer LineX;
    private readonly SpriteRenderer LineY;
    private readonly SpriteRenderer LineCL;
    private readonly SpriteRenderer LineCR;
    private readonly (SpriteRenderer Shot, ParticleEmitter Trail)[] shots;

    public TwinLineEffect()
    {
        (LineX, LineY, LineCL, LineCR) = (AddBar(90), AddBar(0), AddBar(45), AddBar(-45));
        shots = [AddShot(), AddShot(), AddShot(), AddShot()];
    }

    private SpriteRenderer AddBar(float degrees)
    {
        static SpriteRenderer Copy() => new SpriteRenderer { Additive = true }.Scaled(CopyWidth, 1);

        var (bar, alpha, beta) = (new SpriteRenderer(), Copy(), Copy());
        // The order matters: Stretch slides entry 1 towards negative y and entry 2 towards
        // positive y.
        SameSpritesDict[bar] = [bar, alpha, beta];
        Node.Add(bar.Add(alpha, beta).Rotated(degrees).Hidden());
        return bar;
    }

    private (SpriteRenderer, ParticleEmitter) AddShot()
    {
        var shot = new SpriteRenderer { Depth = 1 };
        var trail = Sprays.Trail(Sprites.FxSparkle, rate: 110, size: 0.3f, shottime, scatter: 0.25f);
        // As a child of the shot, the trail flies along with it.
        Node.Add(shot.Add(trail.Glowing()).Scaled(1.2f).Hidden());
        return (shot, trail);
    }
}
