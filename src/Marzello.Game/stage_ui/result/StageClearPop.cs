namespace Marzello.Game.StageUi;

/// <summary>The stage is won.</summary>
[Popup(Popups.StageClear)]
public sealed partial class StageClearPop : BackClickPop
{
    public override void BackButtonClick() => MatchManager.Instance.EndGame();
}
