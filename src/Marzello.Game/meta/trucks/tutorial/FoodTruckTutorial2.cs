namespace Marzello.Game.Meta;

/// <summary>The second page, in the car port: the finger carries a truck to its twin. The merge closes it.</summary>
[Popup(Popups.TruckTutorial2)]
public sealed class FoodTruckTutorial2 : TruckTutorialPage
{
    // The words sit low in their box, clear of the lowest truck.
    public FoodTruckTutorial2() =>
        Node.With(new Collider(float.MaxValue, Screen.DesignHeight) { LetsThrough = IsOverTruck })
            .Add(
                TalkBox.Add(
                    Speech(Texts.TruckTutorialMerge, HeroinePose.Normal, SkipButton(BackButtonClick))
                        .At(0, -148)
                ),
                Finger.Add(new Image(UiSprites.Finger).At(16, -48))
            );

    public override void Init()
    {
        TalkBoxIn(LowTalkBox);
        PointAtPair();
        LogScreen(page: 2);
    }

    public void FingerEnd() => trucktutorialend();

    public void trucktutorialend() => Leave();

    public override void BackButtonClick()
    {
        TruckTutorial.Finish();
        CloseNow();
    }

    private void PointAtPair()
    {
        if (!IsClosing && CarPortManager.Instance.FindPair() is var (from, to))
            FingerMove(from.Node.LocalPosition.XY(), to.Node.LocalPosition.XY(), seconds: 1, fadeAt: 1);
    }

    protected override void OnEnable() => CarPortManager.Instance.TruckPutDown += PointAtPair;

    protected override void OnDisable()
    {
        base.OnDisable();
        CarPortManager.Instance?.TruckPutDown -= PointAtPair;
    }

    /// <summary>Only the trucks can be touched through this page: the screen's buttons would leave it stranded.</summary>
    private static bool IsOverTruck(Vector2 point)
    {
        var place = GameManager.Instance.UICamera.ScreenToWorld(point).XY();
        return CarPortManager.Instance.m_MyFoodTruckList.Exists(view =>
            view.Node.IsActive && view.Node.Require<TruckScript>().Collider.WorldBounds.Contains(place)
        );
    }
}
