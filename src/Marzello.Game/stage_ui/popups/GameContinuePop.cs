namespace Marzello.Game.StageUi;

/// <summary>Offers to go on with a failed stage.</summary>
[Popup(Popups.Continue)]
public sealed partial class GameContinuePop : SmallPop
{
    public int continueType;
    public int failCnt;

    public void nowGoldSetting() { }

    public override void BackButtonClick() => Motion.MoveToTop();
}
