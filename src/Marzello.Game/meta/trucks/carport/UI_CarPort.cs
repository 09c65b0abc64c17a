namespace Marzello.Game.Meta;

/// <summary>The car-port screen, where the owned trucks stand and are merged.</summary>
public sealed partial class UI_CarPort : UI_Base
{
    private const int StagesBeforeTruckShop = 100;

    public readonly CarPortManager m_carportmanager = new();

    public static UI_CarPort Instance { get; private set; } = null!;

    public override void StartUI()
    {
        QuentaManager.Instance.LogScreen("CarPort Screen", -1);
        ShowScenery();
        m_carportmanager.m_truckshop.SetActive(
            StageItemManager.Instance.TotalnowStage >= StagesBeforeTruckShop
        );
        m_carportmanager.BuildViewsIfDue();
        m_carportmanager.Init();
        m_carportmanager.m_myBestFoodTruck.StopTruck();
        TruckTutorial.OfferMerge();
    }

    public override void EndUI()
    {
        // Nothing is left to put down when the whole scene ends.
        if (IsLive)
            m_carportmanager.LetGo();
    }

    /// <summary>Leaves for the world map, or for the stage's result when the visit began there.</summary>
    public void MoveToWorldMap()
    {
        var game = GameManager.Instance;
        SoundManager.Instance.PlayEffect(Sounds.ButtonClick);
        game.SetGameState(game.gameresultchk ? GAMESTATE.ThreeMatch : GAMESTATE.WorldMap);
        if (game.gameresultchk)
        {
            var result = Popup_Manager.INSTANCE.Get<GameResultPop>(Popups.ResultEntry);
            result.MyFoodTruckChange();
            result.playbuttondisplay();
        }
        game.gameresultchk = false;
    }

    protected override void OnCreate() => Instance = this;

    private void ExitClick()
    {
        if (GameManager.Instance.m_isTouch)
            MoveToWorldMap();
    }
}
