namespace Marzello.Game.Editor;

public sealed partial class CheatStage
{
    /// <summary>Above everything else in the popup that holds it.</summary>
    private const int PanelDepth = 8;
    private const float ButtonY = -160;

    private readonly Label message = Kit.Text(TextStyles.Body.Sized(27), width: 300, height: 210);
    private readonly Node resetButton;
    private readonly Node quitButton;

    public CheatStage()
    {
        resetButton = Kit.Button(Texts.DebugReset, OnClickReSet, Tone.Pink, 420, icon: Glyphs.Trash)
            .Named("ResetProgress");
        quitButton = Kit.Button(
                Texts.PauseQuit,
                Native_Brige.Application_Quit,
                Tone.Blue,
                420,
                icon: Glyphs.Exit
            )
            .Named("QuitAfterReset");
        var frame = Kit.Popup(width: 540, height: 500, Texts.DebugTitle, OnClickClose)
            .Add(
                Kit.Well(470, 250).At(0, 48),
                new Image(UiSprites.Skull, 110).At(-160, 48),
                message.At(66, 48),
                resetButton.At(0, ButtonY),
                quitButton.At(0, ButtonY)
            );
        Node.With(new UiPanel(PanelDepth)).Add(Kit.Dimmer(), frame.PoppingUp());
    }

    private void Show(bool isReset)
    {
        message.Localized(isReset ? Texts.DebugResetDone : Texts.DebugResetWarning);
        resetButton.SetActive(!isReset);
        quitButton.SetActive(isReset);
    }
}
