/*
 * Builds the clear popup: rays, bursts and confetti around the heroine, who carries the
 * announcement. One clip times the rays and calls EffectStart, while the heroine's own clips
 * decide when the popup goes on.
 */
namespace Marzello.Game.StageUi;

public sealed partial class StageClearPop
{
    private const float TextY = 230;

    public StageClearPop()
    {
        // The heroine announces every clear; the truck's drive-through stays built for a popup that wants it.
        drivesTruckThrough = false;
        var rays = Node.Group("Rays", Kit.Sunburst(980), Kit.Glow(760));
        effectstar =
        [
            Festive.StarBurst().At(-210, 330),
            Festive.StarBurst().At(210, 330),
            Festive.StarBurst(36).At(0, 400),
        ];
        // The rays are gone at 2 seconds, matching the heroine, who has left after 1.6 + 0.38 =
        // 1.98.
        Node.With(
                new Animator(
                    new Clip(2.1f)
                        .Scale(rays, (0, 0), (0.4f, 1, Ease.OutBack), (1.7f, 1.08f), (2, 0, Ease.InBack))
                        .Event(0.65f, EffectStart)
                )
            )
            .Add(rays)
            .AddAll(effectstar)
            .Add(
                Festive.ConfettiShot(degrees: 68, delay: 0.45f).At(-330, -420),
                Festive.ConfettiShot(degrees: 112, delay: 0.45f).At(330, -420),
                // Mirrored, because it drives to the left.
                truck = new CarPortTruck().Scaled(-1.7f, 1.7f).At(0, -50).Hidden(),
                cleartxt = ClearText().At(0, TextY).Hidden(),
                stageclearcharacter = new StageClearCharacter(this, ClearText().At(0, TextY)).Hidden()
            );
    }

    /// <summary>
    /// Builds a new node per call, because the popup and the heroine each need their own text to
    /// hide and show.
    /// </summary>
    private static Node ClearText() =>
        Kit.Text(TextStyles.Celebration.Sized(104), Texts.StageCleared, width: 580).With(new ArchedText());
}
