/*
 * Sends the player from the reward truck to the car port, or lets them decline. Going there only
 * stores the tutorial as done for the next start, so the later pages still run, while skipping or
 * going back ends it through TruckTutorial.Finish.
 */
namespace Marzello.Game.Meta;

/// <summary>The first page, over the reward truck: it points at the way to the car port.</summary>
[Popup(Popups.TruckTutorial1)]
public sealed class FoodTruckTutorial1 : TruckTutorialPage
{
    public FoodTruckTutorial1() =>
        Node.Add(
            RewardtruckPop.CarPortButton(TruckIconClick).Named("TutorialCarPort"),
            TalkBox.Add(Speech(Texts.TruckTutorialVisit, HeroinePose.Guide, SkipButton(SkipClick))),
            Finger.Add(new Image(UiSprites.Finger).Rotated(PointingLeft).At(76, 0))
        );

    private static BackClickPop RewardPopup => Popup_Manager.INSTANCE.popup_list[Popups.RewardTruck];

    public override void Init()
    {
        TalkBoxIn(y: -123);
        // The fade starts as the move ends and takes 0.2 seconds, so one round lasts 0.5.
        FingerMove(new Vector2(-23, -317), new Vector2(-52, -317), seconds: 0.3f, fadeAt: 0.3f);
        LogScreen(page: 1);
    }

    public void TruckIconClick()
    {
        GameManager.Instance.gameresultchk = true;
        // The state changes only after the talk box has slid away and both popups are closed.
        Leave(() =>
        {
            RewardPopup.CloseNow();
            GameManager.Instance.SetGameState(GAMESTATE.CarPort);
            TruckTutorial.StoreAsDone();
        });
    }

    public void SkipClick()
    {
        GameManager.Instance.gameresultchk = false;
        TruckTutorial.Finish();
        CloseNow();
    }

    /// <summary>
    /// Unlike the skip button, this closes the reward popup as well.
    /// </summary>
    public override void BackButtonClick()
    {
        SkipClick();
        RewardPopup.CloseNow();
    }
}
