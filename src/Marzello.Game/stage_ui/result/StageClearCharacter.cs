/*
 * Runs the heroine through two animator states, up and down, for about two seconds in all. Clip
 * events show the text as she settles, start her exit, and at last call StageClear_Pop, which
 * hides everything here and passes control to the popup.
 */
namespace Marzello.Game.StageUi;

/// <summary>The heroine's part in the clear popup: she leaps up, cheers, drops away and hands over.</summary>
public sealed class StageClearCharacter : Component
{
    private const string Down = "CHARACTER_DOWN";
    private const float RestY = -90;
    private const float BelowScreenY = -900;

    public readonly Node cleartxt_ani;

    private readonly StageClearPop popup;
    private readonly Animator ani;

    public StageClearCharacter(StageClearPop popup, Node clearText)
    {
        (this.popup, cleartxt_ani) = (popup, clearText.Hidden());
        var heroine = Kit.Heroine(HeroinePose.Cheer, 540);
        // She overshoots to -30 and settles at -90 after 0.45 seconds, just as the text appears.
        // The first state sets the text's alpha back to 1, because the second fades it to 0 and
        // the node can be shown again.
        ani = new Animator()
            .State(
                "Up",
                new Clip(1.6f)
                    .Y(heroine, (0, BelowScreenY), (0.3f, RestY + 60, Ease.OutCubic), (0.45f, RestY))
                    .ScaleY(heroine, (0, 1.15f), (0.3f, 1), (0.45f, 0.93f), (0.6f, 1))
                    .Alpha(clearText, (0, 1))
                    .Event(0.45f, StageClearTxt_Ani)
                    .Event(1.6f, StageClearCharacter_Down)
            )
            .State(
                Down,
                new Clip(0.38f)
                    .Y(heroine, (0, RestY), (0.38f, BelowScreenY, Ease.InBack))
                    .Alpha(clearText, (0.15f, 1), (0.38f, 0))
                    .Event(0.38f, StageClear_Pop)
            )
            .When(Down, true, to: Down);
        Node.With(ani).Add(heroine, clearText);
    }

    public void StageClearCharacter_Down() => ani.SetBool(Down, true);

    public void StageClearTxt_Ani()
    {
        cleartxt_ani.SetActive(true);
        SoundManager.Instance.PlayEffect(Sounds.Clear);
    }

    /// <summary>
    /// Clears its own nodes away before the popup takes over.
    /// </summary>
    public void StageClear_Pop()
    {
        cleartxt_ani.SetActive(false);
        Node.SetActive(false);
        popup.StageClear_Pop();
    }
}
