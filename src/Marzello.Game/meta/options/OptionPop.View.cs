/*
 * Builds the options popup around a list of buttons whose length depends on the settings, so the
 * frame's height and every vertical position are worked out from the number of button rows. Taps
 * on the switches go to handlers that flip a setting and then call ShowSwitches, which redraws the
 * off marks from the managers' state. The code field and its tick button both lead to SubmitCode.
 */
namespace Marzello.Game.Meta;

public sealed partial class OptionPop
{
    private const float InnerWidth = 520;
    private const float SwitchSize = 100;
    private const float ButtonPitch = 86;

    /// <summary>The popup's height without the rows of buttons, whose number depends on the settings.</summary>
    private const float FixedHeight = 528;

    public readonly Label title;
    public readonly Image effect_off;
    public readonly Image bgsound_off;
    public readonly Image notification_off;
    public readonly Node Cp_Obj;
    public readonly CheatStage CheatObj = new CheatStage().Hidden();

    /// <summary>
    /// A sibling of the frame and not its child. It starts hidden, and OnEnable closes it again
    /// each time the popup is switched on.
    /// </summary>
    public readonly TextInput lb_InputField = Kit.InputField(width: 380).Named("CodeEntry");

    public OptionPop()
    {
        // Buttons is an iterator that makes new buttons on each run. The list runs it once, so
        // that the buttons counted here are the ones added to the grid below.
        var buttons = Buttons().ToList();
        // Two buttons share a row and an odd one gets its own: 4 buttons give 2 rows and 172, 5
        // give 3 rows and 258.
        var buttonsHeight = (buttons.Count + 1) / 2 * ButtonPitch;
        // Half the frame's height, so its edges lie at top and -top. The switches and the grid are
        // placed down from top, the code entry and the links up from -top, and the rows between
        // them take what the frame grows by. With 4 buttons top is 350 and the frame 700 high.
        var top = (FixedHeight + buttonsHeight) / 2;
        // The close button shares the back button's handler, so it closes an open debug panel
        // first and the popup only on the next press.
        var frame = Kit.Popup(width: 590, height: 2 * top, Texts.OptionsTitle, BackButtonClick);
        title = frame.Title;
        lb_InputField.Submitted += _ => SubmitCode();

        Node.Add(
            frame.Add(
                Kit.Well(InnerWidth, 190)
                    .At(0, top - 168)
                    .Add(
                        Switch("Music", Glyphs.Music, BGSoundSetting, out bgsound_off).At(-168, 22),
                        Switch("Effects", Glyphs.Sound, EffectSoundSetting, out effect_off).At(0, 22),
                        Node.Group(
                                "Switch",
                                Switch(
                                        "Notifications",
                                        Glyphs.Bell,
                                        NotificationSetting,
                                        out notification_off
                                    )
                                    .At(0, 22),
                                Kit.Text(TextStyles.Body.Sized(24), Texts.OptionNotifications, width: 158)
                                    .At(0, -56)
                            )
                            .At(168, 0)
                    ),
                new Grid(cellWidth: 266, ButtonPitch, columns: 2) { CentersLastRow = true }
                    .AddAll(buttons)
                    .At(0, top - 286 - buttonsHeight / 2),
                Cp_Obj = Node.Group(
                        "Coupon",
                        Kit.Well(InnerWidth, 112),
                        lb_InputField.At(-48, 0),
                        Kit.SquareButton(Glyphs.Check, SubmitCode, Tone.Green, 76)
                            .Named("ApplyCode")
                            .At(200, 0)
                    )
                    .At(0, 162 - top),
                Kit.Link(Texts.OptionPrivacy, PrivacyPolicy).Named("Privacy").At(-133, 70 - top),
                Kit.Link(Texts.OptionTerms, TermsofService).Named("Terms").At(133, 70 - top)
            ),
            CheatObj
        );
    }

    /// <summary>
    /// The off mark is a child of the button and comes back through the out parameter, so that the
    /// constructor can keep it in a readonly field for ShowSwitches.
    /// </summary>
    private static Image Switch(string name, string glyph, Action flip, out Image offMark) =>
        Kit.RoundButton(glyph, flip, Tone.Gold, SwitchSize)
            .Named(name)
            .Add(offMark = Kit.OffMark(SwitchSize));

    private static PillButton Entry(string name, int caption, string glyph, Tone tone, Action onClick) =>
        Kit.Button(caption, onClick, tone, width: 254, height: 74, glyph).Named(name);

    /// <summary>A button that needs an address is there only when the settings give it one.</summary>
    private IEnumerable<PillButton> Buttons()
    {
        // Read once, while the popup is being built: a link that changes later neither adds nor
        // removes a button here.
        var settings = Settings.Current;
        yield return Entry("Language", Texts.LanguageTitle, Glyphs.Language, Tone.Blue, LanguageClick);
        yield return Entry("HowToPlay", Texts.HowToPlay, Glyphs.Help, Tone.Blue, displayhowtoplay);
        yield return Entry("CloudSave", Texts.OptionSave, Glyphs.CloudUp, Tone.Purple, Save);
        yield return Entry("CloudLoad", Texts.OptionLoad, Glyphs.CloudDown, Tone.Purple, Load);
        if (settings.SupportEmail != "")
            yield return Entry("Support", Texts.OptionSupport, Glyphs.Mail, Tone.Pink, Support);
        if (settings.DataPrivacyLink != "")
            yield return Entry("MyData", Texts.OptionMyData, Glyphs.Lock, Tone.Pink, OpenDataPrivacyUrl);
        // The address is held in a local, so the button opens the link that was set when it was
        // made.
        if (settings.NewsLink is not "" and var news)
            yield return Entry("News", Texts.OptionNews, Glyphs.Info, Tone.Pink, () => Shell.OpenLink(news));
        if (settings.CommunityLink is not "" and var fans)
            yield return Entry("Community", Texts.OptionCommunity, Glyphs.Profile, Tone.Pink, () =>
                Shell.OpenLink(fans)
            );
    }

    /// <summary>
    /// Runs from Init and after each flip. The marks mean "off", hence the negated conditions.
    /// </summary>
    private void ShowSwitches()
    {
        effect_off.Node.SetActive(!SoundManager.Instance.isEffect);
        bgsound_off.Node.SetActive(!SoundManager.Instance.isBGM);
        // Anything but 1 shows the off mark, so a value outside 0 and 1 looks off as well.
        notification_off.Node.SetActive(TimeManager.Instance.notification != 1);
        // Fetched here because Init also runs after a change of language, when the placeholder
        // needs the new text.
        lb_InputField.Placeholder = Texts.Get(Texts.EnterCode);
    }

    /// <summary>The entry's submission: the debug panel's code opens it, and the coupon is applied.</summary>
    private void SubmitCode()
    {
        CheatObj.SubmitPassword(lb_InputField.Text);
        CpApply();
    }
}
