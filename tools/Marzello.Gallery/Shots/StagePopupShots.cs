/*
 * Shows the popups that belong to a stage: its goals, failure, pause, boosters and the special
 * mission. A tour brings about the state, by losing on purpose or by setting a level, and
 * `Settled` waits 1.3 seconds for the popup before taking the picture.
 */
namespace Marzello.Gallery.Shots;

internal sealed class StagePopupShots : Tour
{
    public void Goals()
    {
        StartInStage(1);
        var popup = Game.WaitFor<MissionPop>();
        Settled();
        MissionKind[] kinds = [MissionKind.Red, MissionKind.Wafer, MissionKind.Bear, MissionKind.Parfait];
        // Fills the open popup again with four goals of three digits each, to see how it copes
        // with a full row.
        popup.MissioninfoSetting(
            new Stage
            {
                missionInfo = [.. kinds.Select(kind => new MissionInfo { kind = kind, count = 120 })],
            }
        );
        Settled("four");
    }

    public void Failure()
    {
        StartInStage(12);
        Game.LoseBy(FailType.Limit_Move);
        Settled("free");
        Click("GiveUp");
        Settled("game_over");
    }

    /// <summary>
    /// Loses three times in the same stage without starting again, because the offer to continue
    /// depends on how often it has been made.
    /// </summary>
    public void Continue()
    {
        StartInStage(150);
        Game.LoseBy(FailType.Limit_Move);
        Settled("first");
        Game.LoseBy(FailType.TimeBombOver);
        Settled("time_bomb");
        Game.LoseBy(FailType.Limit_Move);
        Settled("third");
    }

    public void Pause()
    {
        StartInStage(12);
        Game.BeginPlay();
        Game.PopupStack.Open(Popups.Pause);
        Click("Music");
        Settled();
    }

    public void BoosterPack()
    {
        StartInStage(30);
        Game.BeginPlay();
        // The kind is set on the popup before it opens, so that it opens with the right booster.
        Game.PopupStack.Get<ItemBuyPop>(Popups.ItemBuy).itemkind = 1;
        Game.PopupStack.Open(Popups.ItemBuy);
        Settled();
    }

    public void SpecialMission()
    {
        StartOnMap(clearedStages: 40);
        // Levels count from zero, so 2 is the third mission and 4 the last.
        Game.Data.SetMissionLevel(2);
        Game.PopupStack.Open(Popups.SpecialMission);
        Settled("third");
        // Closes the open popup first, so that the next one is built from the new level.
        Game.PopupStack.Init();
        Game.Data.SetMissionLevel(4);
        Game.PopupStack.Open(Popups.SpecialMission);
        Settled("last");
        Game.PopupStack.Init();
        Game.PopupStack.Open(Popups.MissionReward);
        Settled("reward");
    }

    private void Settled(string? detail = null)
    {
        Run(1.3f);
        Shot(detail);
    }
}
