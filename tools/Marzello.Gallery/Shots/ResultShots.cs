/*
 * Wins stages under different conditions and follows the result popup as it counts up. The popup's
 * own fields tell when a phase has been reached, and a short fixed wait then picks the frame. What
 * the result depends on, such as trucks or an earlier best score, is put in place before the win.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Gallery.Shots;

internal sealed class ResultShots : Tour
{
    public void FirstClear()
    {
        StartInStage(8);
        Game.WinWith(stars: 3);
        Run(1.25f);
        Shot("fanfare");
        var result = Game.WaitFor<GameResultPop>();
        RunUntil(() => result.nowcnt == 2);
        Run(0.33f);
        Shot("star");
        RunUntil(() => result.resultskipchk);
        Run(1);
        Shot();
    }

    public void TruckOnOffer()
    {
        StartInStage(28);
        // The truck has to be added before the win, which the result is worked out from.
        CarPortManager.Instance.AddFoodTruck(2);
        Game.WinWith(stars: 2);
        Run(1.25f);
        Shot("fanfare");
        var result = Game.WaitFor<GameResultPop>();
        RunUntil(() => result.goldplus.IsActive);
        Run(0.3f);
        Shot("bonus");
        RunUntil(() => result.resultskipchk);
        Run(1);
        Shot();
    }

    public void FiveFold()
    {
        StartOnMap(clearedStages: 299, prepare: () => PreparedSave.WriteTrucks([29], tutorialDone: true));
        Game.EnterStage(300);
        Game.WinWith(stars: 3);
        Click("FiveFold");
        // The reward is paid after the video, so the delays start when it ends.
        RunUntil(() => !AdManager.Instance.IsAdPlaying);
        Run(0.6f);
        Shot("paid");
        Run(2);
        Shot();
    }

    public void WorseReplay()
    {
        StartOnMap(clearedStages: 9);
        // Stores a best score that one star can't come near, so the replay ends below it.
        Game.Data.SSD_Save(4, new SSD { BestScore = 999_999, BestStartCnt = 2 });
        Game.EnterStage(4);
        Game.WinWith(stars: 1);
        Game.WaitFor<GameResultPop>();
        Run(4);
        Shot();
    }
}
