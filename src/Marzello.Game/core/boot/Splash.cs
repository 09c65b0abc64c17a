/*
 * Runs the splash as one routine: first logo, second logo, then either the game or the consent
 * panel. The answer is kept in the preferences, where agreeing writes 1 and goes on to the game,
 * and refusing writes 0 and loads the splash again. Both ways into the game end in StartGame.
 */
namespace Marzello.Game.Core;

/// <summary>Shows the two logos and then, until the player has agreed, the consent panel.</summary>
public sealed partial class Splash : Component
{
    private const float FirstLogoSeconds = 0.9f;
    private const float SecondLogoSeconds = 1;

    public readonly Node googlelogo;
    public readonly Node companylogo;

    /// <summary>The consent panel.</summary>
    public readonly Node privacyPrefab;
    /// <summary>
    /// Read as the splash is constructed, so Settings.Current must be set by then, as
    /// MarzelloGame.Prepare does.
    /// </summary>
    public string privacyPolicyLink = Settings.Current.PrivacyPolicyLink;
    public string termsOfServiceLink = Settings.Current.TermsOfServiceLink;

    /// <summary>
    /// Reads the store at each use, so it reflects an answer just given. Only 1 counts as
    /// agreement.
    /// </summary>
    private static bool HasAgreed => Runtime.Preferences.GetInt(StoreKeys.Plain.AgreedPrivacy) == 1;

    public void agreetoPrivacy()
    {
        Runtime.Preferences.SetInt(StoreKeys.Plain.AgreedPrivacy, 1);
        StartGame();
    }

    /// <summary>Starts the splash over, so that the question comes again.</summary>
    public void disagreetoPrivacy()
    {
        Runtime.Preferences.SetInt(StoreKeys.Plain.AgreedPrivacy, 0);
        Scene.Load(Scenes.Splash);
    }

    public void OpenPrivacy() => Document.Privacy.Open(privacyPolicyLink, Node);

    public void OpenTerms() => Document.Terms.Open(termsOfServiceLink, Node);

    public void PrivacyPolicyPopup()
    {
        privacyPrefab.SetActive(!HasAgreed);
        // The boot scene's background is white; it darkens only when the panel is shown.
        if (!HasAgreed)
            Scene.Background = Palette.Dusk;
    }

    protected override void OnFirstFrame()
    {
        TableDataManager.Instance.ChooseLanguage(firstPlay: !GameData.HasPlayedBefore);
        StartRoutine(Co_ShowLogos());
    }

    private IEnumerator<Wait> Co_ShowLogos()
    {
        googlelogo.SetActive(true);
        yield return Wait.Seconds(FirstLogoSeconds);
        googlelogo.SetActive(false);
        // This logo is not switched off afterwards: its clip has already faded it to nothing.
        companylogo.SetActive(true);
        yield return Wait.Seconds(SecondLogoSeconds);
        if (HasAgreed)
            StartGame();
        else
            PrivacyPolicyPopup();
    }

    private void StartGame()
    {
        privacyPrefab.SetActive(false);
        Scene.Load(Scenes.Game);
    }
}
