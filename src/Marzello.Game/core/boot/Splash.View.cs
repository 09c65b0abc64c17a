/*
 * Builds the splash's nodes, all hidden, and leaves it to the routine in the other part of the
 * class to switch them on in turn. The consent dialog's buttons call that part's public methods.
 */
namespace Marzello.Game.Core;

public sealed partial class Splash
{
    private const float PanelY = -90;

    public Splash() =>
        Node.Add(
            googlelogo = Logo(UiSprites.FirstStudioLogo, FirstLogoSeconds),
            companylogo = Logo(UiSprites.SecondStudioLogo, SecondLogoSeconds),
            privacyPrefab = ConsentPanel().Hidden()
        );

    /// <summary>
    /// The clip lasts as long as the routine waits, so the logo has faded out when its turn ends.
    /// </summary>
    private static Image Logo(string sprite, float seconds)
    {
        var logo = new Image(sprite);
        var clip = new Clip(seconds)
            .Alpha(logo, (0, 0), (0.18f, 1), (seconds - 0.16f, 1), (seconds, 0))
            .Scale(logo, (0, 1.05f), (0.35f, 1.2f, Ease.OutBack), (seconds, 1.23f, Ease.Linear));
        return logo.With(new Animator(clip)).Hidden();
    }

    private Node ConsentPanel()
    {
        var dialog = ConsentDialog
            .Build(agreetoPrivacy, disagreetoPrivacy, OpenPrivacy, OpenTerms)
            .At(0, PanelY);
        var panel = Node.Group(
            "Consent",
            Kit.Backdrop(),
            new Image(UiSprites.TitleLogo).Scaled(0.9f).At(0, 400),
            dialog
        );
        // The fade covers the whole panel, but only the dialog grows; backdrop and title keep
        // their size.
        return panel.With(
            new Animator(
                new Clip(0.4f)
                    .Alpha(panel, (0, 0), (0.15f, 1))
                    .Scale(dialog, (0, 0.7f), (0.4f, 1, Ease.OutBack))
            )
        );
    }
}
