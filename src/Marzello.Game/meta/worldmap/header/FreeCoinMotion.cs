/*
 * Switches a picture between a looping jingle and a still pose. The constructor builds both states
 * on the given node, and Beckon chooses between them through two switches that it sets to opposite
 * values.
 */
namespace Marzello.Game.Meta;

/// <summary>Makes a picture jingle now and then while a free-coin video is to be had.</summary>
public sealed class FreeCoinMotion
{
    private const string Beckoning = "IDLE_ANI";
    private const string Resting = "IDLE_STOP";

    private readonly Animator animator = new();

    public FreeCoinMotion(Node picture) =>
        picture.With(
            animator
                .State(Resting, new Clip(0).Rotation(picture, (0, 0)).Scale(picture, (0, 1)))
                .State(
                    Beckoning,
                    new Clip(1.8f)
                        .Rotation(picture, (0, 0), (0.12f, 10), (0.3f, -10), (0.46f, 7), (0.6f, 0))
                        .Scale(picture, (0, 1), (0.2f, 1.1f), (0.6f, 1))
                        .Looping()
                )
                .When(Beckoning, true, to: Beckoning)
                .When(Resting, true, to: Resting)
        );

    /// <summary>
    /// Within each 1.8 second loop the picture moves for 0.6 and rests for 1.2.
    /// </summary>
    public void Beckon(bool isAvailable)
    {
        animator.SetBool(Beckoning, isAvailable);
        animator.SetBool(Resting, !isAvailable);
    }
}
