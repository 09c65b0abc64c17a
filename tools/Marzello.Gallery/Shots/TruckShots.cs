/*
 * Pictures the screens about food trucks, from a save whose trucks are written before the game
 * starts. Visit opens the car port with a chosen set of trucks, while WinFirstTruck wins a stage
 * to bring up the reward. Drags are made of queued input that takes effect as Run advances the
 * game, so presses, moves and releases need a Run between them.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Gallery.Shots;

/// <summary>The car port, the album, the truck shop and the truck tutorial.</summary>
internal sealed class TruckShots : Tour
{
    public void Merge()
    {
        // The trucks at indexes 3 and 4 share grade 10, which makes them the pair to merge.
        Visit([0, 3, 7, 10, 10, 5]);
        Shot("before");
        Carry(3, towards: 4);
        Shot("carrying");
        // Carry stops short of the goal with the button down, so the release at the twin's own
        // position completes the merge.
        var twin = GameDriver.GripOf(4);
        Input.QueueButton(twin, down: false);
        Run(0.03f);
        Film("flash", frames: 4, every: 0.09f);
        Run(2.2f);
        Shot("new_best");
    }

    public void FullYard()
    {
        // Grades 0 to 26 and three more make 30 trucks, so index 29 below is the last one, of
        // grade 12.
        Visit([.. Enumerable.Range(0, 27), 4, 9, 12]);
        Shot();
        Carry(29, towards: 0);
        Shot("carrying");
    }

    public void Album()
    {
        Visit([0, 7, 9]);
        Open("Album", null);
        // Grade 0 is among the trucks in the save and grade 8 is not.
        foreach (var grade in new[] { 0, 8 })
        {
            Click(Game.WaitFor<TruckAlbumPop>().Cells[grade]);
            Run(1);
            Shot($"grade_{grade}");
            Click("Ok");
        }
        Click(Game.WaitFor<TruckAlbumPop>().Cells[0]);
        Run(1);
        Open("Share", "share");
    }

    public void Shop()
    {
        Visit([0, 10]);
        Open("TruckShop", null);
        Open("NextTruck", "locked");
        Click("BuyBox");
        Run(0.6f);
        Shot("box");
        Run(1.6f);
        Shot("drawn");
    }

    public void Reward()
    {
        WinFirstTruck(tutorialDone: true);
        Run(1.5f);
        Shot();
    }

    /// <summary>
    /// Page waits for a given popup type, so these steps must keep the order in which the tutorial
    /// opens its pages.
    /// </summary>
    public void Tutorial()
    {
        WinFirstTruck(tutorialDone: false);
        Page<FoodTruckTutorial1>("1");
        Click("TutorialCarPort");
        Page<FoodTruckTutorial2>("2");
        Game.DragTruck(1, 2);
        Page<FoodTruckTutorial3>("3");
        Click("TutorialDone");
        Click("Ok");
        Page<FoodTruckTutorial4>("4");
        Open("TutorialExit", "back");
    }

    /// <summary>
    /// The position of a grade in the array is the index by which Carry and GripOf name that truck.
    /// </summary>
    private void Visit(int[] grades)
    {
        StartOnMap(120, gold: 20000, () => PreparedSave.WriteTrucks(grades));
        Click("CarPort");
        Run(0.5f);
    }

    private void WinFirstTruck(bool tutorialDone)
    {
        StartOnMap(19, prepare: () => PreparedSave.WriteTrucks([0], tutorialDone));
        Game.EnterStage(20);
        Game.WinWith(stars: 3);
        Game.WaitFor<RewardtruckPop>();
    }

    /// <summary>
    /// Presses on the truck, holds for 0.3 seconds and moves 40% of the way: from x 100 towards x
    /// 200 it stops at 140. The button stays down, so a caller that wants the truck dropped must
    /// queue the release itself.
    /// </summary>
    private void Carry(int truck, int towards)
    {
        var grip = GameDriver.GripOf(truck);
        var goal = CarPortManager.Instance.m_MyFoodTruckList[towards].Node.Require<Collider>().ScreenCenter;
        Input.QueueButton(grip, down: true);
        Run(0.3f);
        Input.QueueMove(Vector2.Lerp(grip, goal, 0.4f));
        Run(0.05f);
    }

    private void Open(string button, string? detail)
    {
        Click(button);
        Run(1.2f);
        Shot(detail);
    }

    private void Page<T>(string detail)
        where T : BackClickPop
    {
        Game.WaitFor<T>();
        Run(0.25f);
        Shot(detail);
    }
}
