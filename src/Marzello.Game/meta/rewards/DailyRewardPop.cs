namespace Marzello.Game.Meta;

/// <summary>Shows the daily reward.</summary>
[Popup(Popups.DailyReward)]
public sealed partial class DailyRewardPop : FullPop
{
    public DailyRewardPop() => Node.Add(Kit.Popup(width: 540, height: 440, Texts.Reward, BackButtonClick));

    public override void BackButtonClick() => Motion.ComeBackGame();
}
