namespace Marzello.Game.Meta;

/// <summary>Asks the player for a rating.</summary>
[Popup(Popups.Rate)]
public sealed partial class Rate : SmallPop
{
    public Rate() => Node.Add(Kit.Popup(width: 540, height: 440, onClose: BackButtonClick));

    public override void BackButtonClick() => Motion.MoveToTop();
}
