namespace Marzello.Game.StageUi;

/// <summary>The end of a failed attempt: play the stage again, or leave for the map.</summary>
[Popup(Popups.GameOver)]
public sealed partial class GameOverPop : FullPop
{
    public readonly Label title;
    public readonly Label infotxt;
    public readonly Label replay;

    /// <summary>The owned trucks that share their grade with another. Only the log shows it.</summary>
    public int gradecnt;

    public override void Init()
    {
        title.Text = StageTitle.Current;
        infotxt.Text = Texts.Get(Texts.StageFailed);
        replay.Text = Texts.Get(Texts.TryAgain);
        MatchManager.Instance.Analytics_GameEnd(false);
        MatchManager.Instance.PlayTimeCheck();

        gradecnt = Trucks.CountWithTwin;
        Debug.Log("Trucks that could be merged: " + gradecnt);
    }

    public void replayclick()
    {
        AdManager.Instance.Full_Show();
        GameManager.Instance.m_replaychk = true;
        Motion.ComeBackGame();
        SoundManager.Instance.PlayEffect(Sounds.PlayClick);
    }

    public void GameoverExit() => Motion.MoveToBottom();

    public override void BackButtonClick() => GameoverExit();
}
