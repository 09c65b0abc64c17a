namespace Marzello.Game.Meta;

/// <summary>Asks before the game closes.</summary>
[Popup(Popups.Quit)]
public sealed class GameQuitPop : FullPop
{
    public readonly Label title;
    public readonly Label info;
    public readonly Label quit;
    public readonly Label keepgame;

    public GameQuitPop()
    {
        var frame = Kit.Popup(width: 570, height: 540, Texts.QuitTitle);
        var leave = Kit.Button(Texts.PauseQuit, GameQuit, Tone.Pink, width: 220).Named("Quit");
        var stay = Kit.Button(Texts.KeepPlaying, KeepPlay, Tone.Green, width: 270).Named("KeepPlaying");
        (title, quit, keepgame) = (frame.Title, leave.Label, stay.Label);
        Node.Add(
            frame
                .Add(
                    Kit.Well(504, 300).At(0, 46),
                    Kit.Heroine(HeroinePose.Sad, height: 290).At(-148, 48),
                    info = Kit.Text(TextStyles.Body, Texts.QuitQuestion, 280, 250).At(92, 46),
                    leave.At(-142, -180),
                    stay.At(117, -180)
                )
                .At(0, 50)
        );
    }

    public override void Init()
    {
        Corvel_Manager.Instance.Corvel_Banner_Hide();
        Corvel_Manager.Instance.Corvel_Medium_Show();
    }

    public void GameQuit()
    {
        SecurityPlayerPrefs.Save();
        Native_Brige.Application_Quit();
    }

    public void KeepPlay()
    {
        Motion.ComeBackGame();
        if (GameManager.EqualCurrentGameState(GAMESTATE.ThreeMatch))
            Corvel_Manager.Instance.Corvel_Banner_Show();
    }

    public override void BackButtonClick() => KeepPlay();

    // Not in KeepPlay: the end of loading closes this popup too, and the card must go with it. The banner must not
    // come back then, for the first stage that the loading may lead to has none.
    protected override void OnDisable() => Corvel_Manager.Instance.Corvel_Medium_Hide();
}
