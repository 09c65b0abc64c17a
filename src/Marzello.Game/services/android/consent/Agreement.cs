/*
 * Asks once for consent and then lets the caller go on. Init either continues at once, when
 * consent is stored, or shows the panel and keeps the callback. Each box flips its own flag and
 * calls ShowTicks, which redraws the marks and lifts the cover from the continue button.
 * Continuing stores the consent, hides the panel and raises OnComplete.
 */
namespace Marzello.Game.Services;

/// <summary>A consent panel with a box to tick for each of the two documents.</summary>
public sealed class Agreement : Component
{
    public readonly Image PrivacyCheck;
    public readonly Image ServiceCheck;

    /// <summary>Lies over the continue button until both boxes have been ticked at once.</summary>
    public readonly Node ButtonCover;
    public bool isAgreePrivacy;
    public bool isAgreeService;

    public Agreement()
    {
        // Has the button's text and width and is placed at the same spot, after the button, so
        // that it lies exactly over it.
        ButtonCover = Kit.ButtonCover(Texts.ConsentAgree, width: 420).Named("Cover").Node;
        Node.With(new UiPanel(Depths.Loading))
            .Add(
                Kit.Dimmer(),
                Kit.Panel(540, 360)
                    .Blocking()
                    .Add(
                        Kit.Checkbox(out PrivacyCheck, OnClickAgreePrivacy)
                            .Named("AgreePrivacy")
                            .At(-190, 100),
                        Kit.Text(TextStyles.BodyLeft, Texts.PrivacyPolicy, width: 360).At(40, 100),
                        Kit.Checkbox(out ServiceCheck, OnClickAgreeService)
                            .Named("AgreeService")
                            .At(-190, 20),
                        Kit.Text(TextStyles.BodyLeft, Texts.TermsOfService, width: 360).At(40, 20),
                        Kit.Button(Texts.ConsentAgree, OnClickContinue, width: 420)
                            .Named("Continue")
                            .At(0, -92),
                        ButtonCover.At(0, -92)
                    )
            )
            .Hidden();
    }

    /// <summary>
    /// Raised only by the continue button; when consent is already stored, Init calls its argument
    /// directly instead.
    /// </summary>
    public event Action? OnComplete;

    /// <summary>Shows the panel, or goes on at once for a player who has agreed before. What was ticked stays ticked.</summary>
    public void Init(Action? onComplete)
    {
        if (SecurityPlayerPrefs.GetInt(StoreKeys.Agreement, 0) == 1)
        {
            onComplete?.Invoke();
            return;
        }
        PrivacyCheck.Node.SetActive(false);
        ServiceCheck.Node.SetActive(false);
        ButtonCover.SetActive(true);
        Node.SetActive(true);
        // A new callback replaces all earlier handlers, while null keeps those already subscribed.
        OnComplete = onComplete ?? OnComplete;
    }

    public void OnClickAgreePrivacy()
    {
        isAgreePrivacy = !isAgreePrivacy;
        ShowTicks();
    }

    public void OnClickAgreeService()
    {
        isAgreeService = !isAgreeService;
        ShowTicks();
    }

    public void OnClickContinue()
    {
        // Stored before the callback runs, so a later Init finds the consent and skips the panel.
        SecurityPlayerPrefs.SetInt(StoreKeys.Agreement, 1);
        Node.SetActive(false);
        OnComplete?.Invoke();
    }

    private void ShowTicks()
    {
        PrivacyCheck.Node.SetActive(isAgreePrivacy);
        ServiceCheck.Node.SetActive(isAgreeService);
        // One tick alone leaves the cover in place. Once lifted, it comes back only through Init.
        if (isAgreePrivacy && isAgreeService)
            ButtonCover.SetActive(false);
    }
}
