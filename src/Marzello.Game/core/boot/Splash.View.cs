namespace Marzello.Game.Core;

public sealed partial class Splash
{
    private const float PanelY = -90;

    private readonly Label consentNeeded = Kit.Text(
            TextStyles.Overlay.Sized(26),
            Texts.ConsentNeeded,
            width: 580
        )
        .Hidden();

    public Splash() =>
        Node.Add(
            googlelogo = Logo(UiSprites.FirstStudioLogo, FirstLogoSeconds),
            companylogo = Logo(UiSprites.SecondStudioLogo, SecondLogoSeconds),
            privacyPrefab = ConsentPanel().Hidden()
        );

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
        var dialog = Kit.Popup(width: 570, height: 600, Texts.ConsentTitle)
            .Add(
                Kit.Well(506, 250).At(0, 108),
                Kit.Text(TextStyles.Body.Sized(26), Texts.ConsentSummary, width: 466, height: 222).At(0, 108),
                Links().At(0, -44),
                Kit.Button(Texts.ConsentAgree, agreetoPrivacy, width: 420).Named("Agree").At(0, -118),
                Kit.Button(Texts.ConsentDecline, disagreetoPrivacy, Tone.Grey, width: 240, height: 64)
                    .Named("Decline")
                    .At(0, -212)
            )
            .At(0, PanelY);
        var panel = Node.Group(
            "Consent",
            Kit.Backdrop(),
            new Image(UiSprites.TitleLogo).Scaled(0.9f).At(0, 400),
            dialog,
            consentNeeded.At(0, -486)
        );
        return panel.With(
            new Animator(
                new Clip(0.4f)
                    .Alpha(panel, (0, 0), (0.15f, 1))
                    .Scale(dialog, (0, 0.7f), (0.4f, 1, Ease.OutBack))
            )
        );
    }

    private Node Links()
    {
        var links = new Node("Links");
        if (privacyPolicyLink != "")
            links.Add(Kit.Link(Texts.PrivacyPolicy, OpenPrivacy).Named("Privacy"));
        if (termsOfServiceLink != "")
            links.Add(Kit.Link(Texts.TermsOfService, OpenTerms).Named("Terms"));
        if (links.Children is [var left, var right])
        {
            left.At(-128, 0);
            right.At(128, 0);
        }
        return links;
    }

    private void ShowConsentNeeded()
    {
        consentNeeded.Node.SetActive(true);
        consentNeeded.Scaled(0.7f).Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }
}
