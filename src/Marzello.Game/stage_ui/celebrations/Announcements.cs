/*
 * Both announcements hand their words and a duration to Band, which builds a new group of banner
 * and words driven by one clip. Each then attaches its own kind of restore component to that
 * group.
 */
namespace Marzello.Game.StageUi;

/// <summary>The bands that unroll across the board with a few words on them.</summary>
public static class Announcements
{
    public const float BonusTimeSeconds = 1.1f;

    private const float FewMovesSeconds = 1.5f;

    public static Node FewMoves()
    {
        var words = Kit.Row(
            16,
            new Image(UiSprites.Clock, 76).Swaying(12, period: 0.25f),
            Kit.Text(TextStyles.Celebration.Sized(54), Texts.FewMovesLeft, width: 480)
        );
        return Band("MoveWarning", words, FewMovesSeconds).With(new AnimatorRestore());
    }

    public static Node BonusTime()
    {
        var words = Kit.Text(TextStyles.Celebration.Sized(84), Texts.BonusTimeBanner, width: 580);
        return Band("BonusBanner", words, BonusTimeSeconds).With(new EffectRestore());
    }

    /// <summary>The band opens, the words slide in from the right, linger, and leave to the left.</summary>
    private static Node Band(string name, Node words, float seconds)
    {
        // Seconds each slide takes. It must stay under half of the band's duration, or the keys
        // for X fall out of order.
        const float passing = 0.25f;
        var band = Kit.Banner(160);
        // For 1.1 s, the band is open at 0.15, the words arrive at 0.25, drift from 8 to -8 until
        // 0.85, and are gone at 1.06, while the band closes from 0.95.
        var clip = new Clip(seconds)
            .ScaleY(band, (0, 0), (0.15f, 1, Ease.OutQuad), (seconds - 0.15f, 1), (seconds, 0, Ease.InQuad))
            .X(
                words,
                (0, 420),
                (passing, 8, Ease.OutCubic),
                (seconds - passing, -8, Ease.Linear),
                (seconds, -420, Ease.InCubic)
            )
            .Alpha(words, (0, 0), (0.12f, 1), (seconds - 0.15f, 1), (seconds - 0.04f, 0));
        return Node.Group(name, band, words.At(0, 4)).With(new Animator(clip));
    }
}
