/*
 * Ends the truck tutorial by sending the player back to the world map. The exit button and the
 * back button both run trucktutorialend, so there is no way to stay behind on this page.
 */
namespace Marzello.Game.Meta;

/// <summary>The last page: it points at the way out of the car port.</summary>
[Popup(Popups.TruckTutorial4)]
public sealed class FoodTruckTutorial4 : TruckTutorialPage
{
    public FoodTruckTutorial4() =>
        Node.Add(
            Kit.Glow(220).At(-262, 487).Pulsing(0.15f, 1),
            UI_CarPort.ExitButton(trucktutorialend).Named("TutorialExit"),
            Finger.Add(new Image(UiSprites.Finger).Rotated(PointingLeft))
        );

    public override void Init()
    {
        LogScreen(page: 4);
        // The fade runs from 0.2 to 0.4 seconds, so the finger is unseen for the rest of each
        // second.
        FingerMove(new Vector2(-160, 487), new Vector2(-180, 487), seconds: 1, fadeAt: 0.2f);
    }

    public void trucktutorialend()
    {
        CloseNow();
        TruckTutorial.Finish();
        UI_CarPort.Instance.MoveToWorldMap();
    }

    public override void BackButtonClick() => trucktutorialend();
}
