namespace Marzello.Game.Meta;

/// <summary>The options: switches, language, help, the cloud save, the legal pages and the code entry.</summary>
[Popup(Popups.Option)]
public sealed partial class OptionPop : FullPop
{
    private const string SupportSubject = "★Marzello★ Support Mail";
    private const string SupportBody = "-------------------------------------\n";

    /// <summary>The player has gone to the analytics service's privacy page, and may opt out there.</summary>
    public bool urlOpened;

    private static ISystemShell Shell => Runtime.Host.Shell;

    public override void Init()
    {
        TimeManager.Instance.optionSetting();
        // Also after a change of language below it, which leaves the screens that show as they were.
        foreach (var font in Node.FindAll<FontManager>())
            font.FontSetting();
        foreach (var text in Node.FindAll<TextLocalization>())
            text.Refresh();
        ShowSwitches();
    }

    public void EffectSoundSetting() => Flip(OptionSwitches.FlipEffects);

    public void BGSoundSetting() => Flip(() => OptionSwitches.FlipMusic(fadesOut: true));

    public void NotificationSetting() => Flip(OptionSwitches.FlipNotifications);

    public void LanguageClick() => Popup_Manager.INSTANCE.Open(Popups.Language);

    public void displayhowtoplay() => Popup_Manager.INSTANCE.Open(Popups.GameInfo);

    public void TermsofService() => Popup_Manager.INSTANCE.Open(Popups.Terms);

    public void PrivacyPolicy()
    {
        QuentaManager.Instance.LogEvent_GDPR(1, Native_Brige.GetCountry_ISO_3166_1());
        Popup_Manager.INSTANCE.Open(Popups.Privacy);
    }

    public void Save() => AskAboutCloud(Texts.AskCloudSave, GPGS_Manager.SaveGameType.Save);

    public void Load() => AskAboutCloud(Texts.AskCloudLoad, GPGS_Manager.SaveGameType.Load);

    public void Support() =>
        Shell.OpenLink(
            $"mailto:{Settings.Current.SupportEmail}"
                + $"?subject={Uri.EscapeDataString(SupportSubject)}&body={Uri.EscapeDataString(SupportBody)}"
        );

    public void OpenDataPrivacyUrl() =>
        QuentaManager.Instance.Privacy.FetchPrivacyUrl(
            address =>
            {
                Debug.Log($"Received data privacy URL: {address}");
                urlOpened = true;
                Shell.OpenLink(address);
            },
            reason => Debug.LogWarning($"Failed to get data privacy url: {reason}")
        );

    /// <summary>Coupons pay nothing: the entry is only logged, and never with the debug panel's code in it.</summary>
    public void CpApply() => Debug.Log("okcp : " + CheatStage.WithoutAccessCode(lb_InputField.Text));

    public override void BackButtonClick()
    {
        if (CheatObj.IsLive)
            CheatObj.OnClickClose();
        else
            Motion.MoveToBottom();
    }

    protected override void OnEnable() => CheatObj.OnClickClose();

    protected override void OnBackground(bool away)
    {
        if (away || !urlOpened)
            return;
        urlOpened = false;
        QuentaManager.Instance.Privacy.FetchOptOutStatus();
    }

    private static void AskAboutCloud(int question, GPGS_Manager.SaveGameType action) =>
        NoticePop.Open(Texts.Get(question), () =>
            GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SnapshotName, action, true, LoadingType.Circle)
        );

    private void Flip(Action flip)
    {
        flip();
        ShowSwitches();
    }
}
