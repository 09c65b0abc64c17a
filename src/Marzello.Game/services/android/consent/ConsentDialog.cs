namespace Marzello.Game.Services;

/// <summary>The question whether the player agrees to the privacy policy and the terms, which the two links open.</summary>
public static class ConsentDialog
{
    private const float Width = 570;
    private const float Height = 340;

    public static Node Build(Action agree, Action decline, Action openPrivacy, Action openTerms) =>
        Node.Group(
            "ConsentDialog",
            Kit.Panel(Width, Height).Blocking(),
            Kit.Link(Texts.PrivacyPolicy, openPrivacy).Named("Privacy").At(-128, 100),
            Kit.Link(Texts.TermsOfService, openTerms).Named("Terms").At(128, 100),
            Kit.Button(Texts.ConsentAgree, agree, width: 420).Named("Agree").At(0, 6),
            Kit.Button(Texts.ConsentDecline, decline, Tone.Grey, width: 240, height: 64)
                .Named("Decline")
                .At(0, -96)
        );
}
