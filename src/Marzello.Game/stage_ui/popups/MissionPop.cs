namespace Marzello.Game.StageUi;

/// <summary>Opens every stage with its goals. Play starts when it has closed.</summary>
[Popup(Popups.Mission)]
public sealed partial class MissionPop : BackClickPop
{
    public override void Init() => StartRoutine(Co_Close());

    public void MissioninfoSetting(Stage stage) { }

    public override void BackButtonClick() => Mission_Pop();

    public void Mission_Pop()
    {
        CloseNow();
        MatchManager.Instance.SetMatchState(MatchState.Playing);
    }

    private IEnumerator<Wait> Co_Close()
    {
        yield return Wait.Seconds(1);
        Mission_Pop();
    }
}
