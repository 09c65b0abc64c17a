namespace Marzello.Game.Services;

/// <summary>The question whether the player agrees to the privacy policy and the terms.</summary>
public static class ConsentDialog
{
    public static PopupFrame Build(Action agree, Action decline, Action openPrivacy, Action openTerms) =>
        Kit.Popup(width: 570, height: 600, Texts.ConsentTitle)
            .Add(
                Kit.Well(506, 250).At(0, 108),
                Kit.Text(TextStyles.Body.Sized(26), Texts.ConsentSummary, width: 466, height: 222).At(0, 108),
                Kit.Link(Texts.PrivacyPolicy, openPrivacy).Named("Privacy").At(-128, -44),
                Kit.Link(Texts.TermsOfService, openTerms).Named("Terms").At(128, -44),
                Kit.Button(Texts.ConsentAgree, agree, width: 420).Named("Agree").At(0, -118),
                Kit.Button(Texts.ConsentDecline, decline, Tone.Grey, width: 240, height: 64)
                    .Named("Decline")
                    .At(0, -212)
            );
}
