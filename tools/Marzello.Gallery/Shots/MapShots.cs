/*
 * Shows the title, the road of stages and what can happen on it. Most tours start on the map with
 * a chosen number of cleared stages, which decides what is open and where the player stands. They
 * then open a popup, scroll or play a stage, and wait either for a state of the game or for a
 * fixed time.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Gallery.Shots;

internal sealed class MapShots : Tour
{
    private static StageItemManager Path => StageItemManager.Instance;

    public void Title()
    {
        StartGame(new LaunchOptions { SkipBoot = true });
        // The pattern is also false while there is no `UI_Main` yet, so waiting can begin at once.
        RunUntil(() => UI_Main.Instance is { m_Process: 10 });
        Scene.Find<Curtain>()?.Node.Destroy();
        Shot();
    }

    public void TitleLeaving()
    {
        // The save has to be written before the game starts and reads it.
        PreparedSave.Write(clearedStages: 2, gold: 1000);
        StartGame();
        Game.RunUntilLoaded();
        Film("handover", frames: 4, every: 0.15f);
    }

    public void Start()
    {
        StartOnMap(clearedStages: 2);
        Run(1);
        Shot();
    }

    public void Sceneries()
    {
        StartOnMap(clearedStages: 137, gold: 123_450);
        foreach (var stage in (int[])[12, 25, 38, 51, 63, 75, 88, 113, 125, 138, 150, 300])
        {
            // The content moves against the road, so the stage's height is negated to bring it
            // into view.
            Path.m_ScrollView.JumpTo(-Road.PlaceOf(stage).Y);
            Run(1);
            Shot($"{stage:000}");
        }
    }

    public void Menu()
    {
        // Gives the sale and the free coins running deadlines, the second three minutes ahead on
        // the game's own clock, so the map has countdowns to show.
        StartOnMap(clearedStages: 33, prepare: () =>
        {
            TimeManager.Instance.SetSaleTimer(TimeManager.MissionTimer);
            SecurityPlayerPrefs.SetLong(StoreKeys.FreeCoinDeadline, Clock.Now.AddMinutes(3).Ticks);
        });
        Click("Menu");
        Run(1);
        Click("MenuMusic");
        Run(0.3f);
        Shot();
    }

    /// <summary>
    /// Wins stage 10 for real, because the stars and the chest play only on the way back to the
    /// map. The waits for `IsShowingResult` and `Special_Gift` set the starting points from which
    /// the short delays are measured.
    /// </summary>
    public void Chest()
    {
        StartOnMap(clearedStages: 9);
        Run(0.5f);
        Click("Stage 10");
        Game.Step(2);
        Game.WinWith(stars: 3);
        Game.WaitFor<GameResultPop>();
        Click("SkipResult");
        Game.PressBack();
        RunUntil(() => Path.IsShowingResult);
        Run(0.45f);
        Shot("stars");
        Run(0.9f);
        Shot("opening");
        Game.WaitFor<Special_Gift>();
        Run(0.8f);
        Shot("popup");
        Click("OK");
        Run(0.85f);
        Shot("coins");
    }

    public void Gate()
    {
        StartOnMap(clearedStages: 50, gold: 2400);
        Game.PopupStack.Open(Popups.GateWay);
        Run(1);
        Shot();
    }

    public void ItemGain()
    {
        StartOnMap(clearedStages: 80);
        WorldMapUI.instance.ShowAddItemAnimation("item_02");
        Run(0.6f);
        Shot();
    }
}
