/*
 * Runs one clip each time the star's node is switched on, and reports to GameResultPop through its
 * events: two at the landing, for gold and effects, and one at rest, which brings in the next
 * star.
 */
namespace Marzello.Game.StageUi;

/// <summary>A star of the result. Switched on, it swoops into its socket, and its landing drives the sequence on.</summary>
public sealed class ResultStarAni : Component
{
    /// <summary>
    /// Must stay below Rests: the landing steps read nowcnt and addgold, which the next star
    /// changes. As it is, three stars land 0.22, 0.77 and 1.32 seconds after the first is shown.
    /// </summary>
    private const float Lands = 0.22f;
    private const float Rests = 0.55f;

    public readonly GameResultPop m_gameresultpop;

    public ResultStarAni(GameResultPop result, float size)
    {
        m_gameresultpop = result;
        var glow = Kit.Glow(size * 1.7f, Palette.Gold);
        var ring = new Image(Sprites.FxRing, size) { Color = Palette.Gold };
        var star = new Image(UiSprites.LitStar, size);
        var flash = new Image(Sprites.FxFlash, size * 1.8f);
        // The star shrinks from 3.4 times its size to 0.86 on impact, rebounds to 1.14 and settles
        // at 1, while flash and ring peak at the landing.
        var swoop = new Clip(Rests)
            .Scale(star, (0, 3.4f), (Lands, 0.86f, Ease.InCubic), (0.34f, 1.14f), (0.46f, 1))
            .Rotation(star, (0, 70), (Lands, 0, Ease.InCubic))
            .Alpha(star, (0, 0), (0.12f, 1))
            .Alpha(glow, (Lands, 0), (0.3f, 1), (Rests, 0.6f))
            .Alpha(flash, (0.2f, 0), (Lands, 1), (0.42f, 0))
            .Alpha(ring, (0.2f, 0), (Lands, 1), (Rests, 0))
            .Scale(ring, (Lands, 0.8f), (Rests, 2.3f, Ease.OutCubic))
            .Event(Lands, GoldPlusAni)
            .Event(Lands, starEffect)
            .Event(Rests, NextSartAni);
        Node.With(new Animator(swoop))
            .Add(glow, ring, star.Add(Festive.Twinkle(size * 0.7f, size * 0.7f, rate: 1.5f)), flash);
    }

    public void NextSartAni() => m_gameresultpop.ResultStarNext();

    public void GoldPlusAni() => m_gameresultpop.RewardGoldSetting();

    public void starEffect() => m_gameresultpop.starEffect();
}
