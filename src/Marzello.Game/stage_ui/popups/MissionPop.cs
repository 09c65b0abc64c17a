/*
 * Presents the goals before play and sets the match to playing only once the banner has slid out.
 * Init writes the texts and offers the video whenever an ad is ready; EnableMovePlusAdObj narrows
 * that offer by the failures of the stage, so it has to come after Init. Play and the back button
 * share one way out, with Mission_Pop as the callback.
 */
namespace Marzello.Game.StageUi;

/// <summary>Opens every stage with its goals. Play starts when it has slid out.</summary>
[Popup(Popups.Mission)]
public sealed partial class MissionPop : BackClickPop
{
    public const string NoGoalError = "미션이 세팅되어 있지 않습니다.!";

    private const int VideoMoves = 3;

    public readonly Label title;
    public readonly Label missiontxt;

    /// <summary>Entry k is laid out for k + 1 goals.</summary>
    public readonly List<MissionMenu> missionmenu;
    public readonly PillButton MovePulsAdObj;

    private readonly Banner_Pop banner;

    public override void Init()
    {
        title.Text = Texts.Get(Texts.GoalsTitle);
        missiontxt.Text = Texts.Get(Texts.GoalsHint);
        MovePulsAdObj.Node.SetActive(AdManager.Instance.IsAdReady);
    }

    public void MissioninfoSetting(Stage stage)
    {
        // The rows share one place, so a row left on from an earlier call would lie over the new
        // one.
        foreach (var row in missionmenu)
            row.Node.SetActive(false);
        if (stage.missionInfo.Count == 0)
        {
            Debug.LogError(NoGoalError);
            return;
        }
        // With five goals and four rows, Min(5, 4) - 1 = 3 picks the last row, and the Zip in Show
        // drops the fifth goal.
        missionmenu[Math.Min(stage.missionInfo.Count, missionmenu.Count) - 1].Show(stage.missionInfo);
    }

    /// <summary>Offers the video only to a player who has failed this stage before.</summary>
    public void EnableMovePlusAdObj()
    {
        var stage = StageItemManager.Instance.nowplaystage + 1;
        var hasFailed = GameManager.Instance.m_GameData.SSD_GetData(stage).FailCount > 0;
        MovePulsAdObj.Node.SetActive(hasFailed && AdManager.Instance.IsAdReady);
    }

    public void Click_MissionPop() => banner.MoveToBottom(Mission_Pop);

    public override void BackButtonClick() => Click_MissionPop();

    public void Mission_Pop()
    {
        banner.Popup_pop();
        var match = MatchManager.Instance;
        // With a tutorial, the truck's ability is not started from here.
        var hasTutorial = match.TutorialCheck();
        match.SetMatchState(MatchState.Playing);
        if (!hasTutorial)
            match.StartFoodCarAbility();
    }

    public void ADtoMovePlus()
    {
        // The ad may have gone since the button was shown.
        if (!AdManager.Instance.IsAdReady)
            return;
        // The moves are added in the callback, not on the tap. It is set before the ad is shown so
        // that it is in place when the reward comes, and it hides the button so that the offer is
        // not repeated.
        AdManager.AdsRewardResult = () =>
        {
            MissionManager.Instance.MoveAddCnt(MissionManager.MoveAddType.Post, VideoMoves);
            MovePulsAdObj.Node.SetActive(false);
        };
        AdManager.Instance.Ad_Show(AdLocations.PostMovePlus);
    }
}
