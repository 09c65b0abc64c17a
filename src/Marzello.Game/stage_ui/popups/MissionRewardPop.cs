/*
 * Shows and pays the prize for a finished series of special stages. Init looks up the gold and the
 * truck of the current part and only displays them; RewardClick pays both and ends the mission
 * period. The back button takes the same path, so leaving that way still pays.
 */
namespace Marzello.Game.StageUi;

/// <summary>Pays the gold and the truck for a whole series of special stages, and ends the mission.</summary>
[Popup(Popups.MissionReward)]
public sealed partial class MissionRewardPop : FullPop
{
    public readonly CarPortTruck missiontruck;
    public readonly Label titletxt;
    public readonly Label getbutton;
    public readonly Label goldtxt;
    public readonly Label truckgrade;
    public int rewardtruckgrade;
    public int rewardgold;

    public override void Init()
    {
        var (data, tables) = (GameManager.Instance.m_GameData, TableDataManager.Instance);
        data.SetMissionLevel(data.NowMissionLevel);
        var prize = tables.m_missiongold[StageItemManager.Instance.CurrentPart];
        rewardgold = prize.rewardgold;
        // A negative entry becomes 0, so the lookup in Trucks.Row never gets a negative number
        // from here.
        rewardtruckgrade = Math.Max(prize.rewardtruck, 0);

        titletxt.Text = Texts.Get(Texts.SpecialMissionDone);
        getbutton.Text = Texts.Get(Texts.SpecialMissionCollect);
        goldtxt.Text = Texts.Figure(rewardgold);
        truckgrade.Text = rewardtruckgrade + "Grade";
        missiontruck.SetInfo(Trucks.Row(rewardtruckgrade));
    }

    public void RewardClick()
    {
        // A tap during the slide-out ends here; otherwise the truck and the gold would be given
        // twice.
        if (IsClosing)
            return;
        Motion.MoveToBottom();
        TimeManager.Instance.EndMissionPeriod();
        CarPortManager.Instance.AddFoodTruck(rewardtruckgrade);
        WorldMapUI.instance.GoldSetting(rewardgold);
    }

    public override void BackButtonClick() => RewardClick();
}
