namespace Marzello.Game.StageUi;

/// <summary>The stars and rewards of a cleared stage.</summary>
[Popup(Popups.Result, Popups.ResultWithoutAd, Popups.ResultEntry)]
public sealed partial class GameResultPop : FullPop
{
    public void playbuttondisplay() { }

    public override void BackButtonClick() => Motion.MoveToBottom();
}
