namespace Marzello.Game.Meta;

/// <summary>Offers to open a gate for gold.</summary>
[Popup(Popups.GateWay)]
public sealed partial class GateWayPop : SmallPop
{
    public void MyGoldSetting() { }

    public override void BackButtonClick() => Motion.MoveToTop();
}
