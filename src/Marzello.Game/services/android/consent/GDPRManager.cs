/*
 * Builds the consent dialog hidden and decides on the first frame, from the stored AgreedPrivacy
 * number, whether to show it. Agreeing stores 1 and hides the dialog; declining stores 0 and loads
 * the splash scene, so the question comes up again wherever this component next stands. Reading
 * either document changes no stored answer.
 */
namespace Marzello.Game.Services;

/// <summary>A consent panel that can stand in any scene, and sends a player who declines back to the splash.</summary>
public sealed class GDPRManager : Component
{
    public string privacyPolicyLink = Settings.Current.PrivacyPolicyLink;
    public string termsOfServiceLink = Settings.Current.TermsOfServiceLink;

    private readonly Node dialog;

    public GDPRManager() =>
        Node.With(new UiPanel(Depths.Loading))
            .Add(
                dialog = Node.Group(
                        "Dialog",
                        Kit.Dimmer(),
                        ConsentDialog.Build(agreetoPrivacy, disagreetoPrivacy, OpenPrivacy, OpenTerms)
                    )
                    .Hidden()
            );

    public void agreetoPrivacy()
    {
        Runtime.Preferences.SetInt(StoreKeys.Plain.AgreedPrivacy, 1);
        dialog.SetActive(false);
    }

    public void disagreetoPrivacy()
    {
        Runtime.Preferences.SetInt(StoreKeys.Plain.AgreedPrivacy, 0);
        Scene.Load(Scenes.Splash);
    }

    public void OpenPrivacy() => Document.Privacy.Open(privacyPolicyLink, Node);

    public void OpenTerms() => Document.Terms.Open(termsOfServiceLink, Node);

    protected override void OnFirstFrame()
    {
        // Any value but 0 counts as agreement. The whole node goes then, panel included, not just
        // the dialog.
        if (Runtime.Preferences.GetInt(StoreKeys.Plain.AgreedPrivacy) != 0)
            Node.SetActive(false);
        else
            dialog.SetActive(true);
    }
}
