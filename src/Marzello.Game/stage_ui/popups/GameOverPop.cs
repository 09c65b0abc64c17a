namespace Marzello.Game.StageUi;

/// <summary>The stage is lost.</summary>
[Popup(Popups.GameOver)]
public sealed partial class GameOverPop : BackClickPop
{
    public override void BackButtonClick() => MatchManager.Instance.EndGame();
}
