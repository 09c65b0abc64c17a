/*
 * Scales a picture up from nothing or back down to it, through two animator states that are named
 * after the methods that play them.
 */
namespace Marzello.Game.StageUi;

/// <summary>A picture that pops into view and shrinks out of it.</summary>
public sealed class Cameo : Component
{
    private const float Seconds = 0.3f;

    private readonly Animator animator = new();

    public Cameo(Node picture) =>
        Node.Add(picture)
            .With(
                animator
                    .State(
                        nameof(Appear),
                        new Clip(Seconds).Scale(picture, (0, 0), (Seconds, 1, Ease.OutBack))
                    )
                    .State(
                        nameof(Disappear),
                        new Clip(Seconds)
                            .Scale(picture, (0, 1), (Seconds, 0, Ease.OutQuad))
                            .Event(Seconds, Hide)
                    )
            );

    public void Appear()
    {
        // The node goes active before the clip starts, because an earlier Disappear ends by
        // switching it off.
        Node.SetActive(true);
        animator.Play(nameof(Appear));
    }

    public void Disappear() => animator.Play(nameof(Disappear));

    /// <summary>
    /// Called by the event that closes the shrinking clip, or directly where no animation is
    /// wanted.
    /// </summary>
    public void Hide() => Node.SetActive(false);
}
