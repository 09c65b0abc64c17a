/*
 * Plays the special mission, a chain of five stages numbered from 10001, and checks its progress,
 * prize and storage. InMission opens the mission popup, "Play" leads through MissionPop into the
 * stage, and a win returns to the mission popup or, after the fifth, to MissionRewardPop.
 * NowMissionLevel counts the stages cleared so far, so it picks the next stage and must survive a
 * restart.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.StageUi;

public sealed class SpecialMissionTests
{
    [Fact]
    public void Five_clears_in_a_chain_pay_the_prize_once_and_end_the_mission()
    {
        using var game = InMission();
        for (var level = 0; level < SpecialMissionPop.Levels; level++)
        {
            var progress = game.WaitFor<SpecialMissionPop>();
            // The dots count finished stages: none on the first visit, four on the last, when the
            // final mark lights as well and stage 10001 + 4 = 10005 is played.
            Assert.Equal(level, progress.missionlevel.Count(dot => dot.Node.IsActive));
            Assert.Equal(level == 4, progress.lastmission.Node.IsActive);
            game.Tap("Play");
            game.WaitFor<MissionPop>();
            Assert.Equal(10001 + level, game.Match.m_StageIndex);
            game.WinWith(stars: 3);
        }
        game.WaitFor<MissionRewardPop>();
        // Three quick clicks and a back press must collect the prize only once: gold goes from 0
        // to 1000.
        game.Hammer("Collect");
        game.PressBack();

        Assert.Equal((0, false), (game.Data.NowMissionLevel, TimeManager.Instance.missiontimechk));
        game.Restart();
        Assert.Equal((0, false), (game.Data.NowMissionLevel, TimeManager.Instance.missiontimechk));
        Assert.Equal((1000, 2), (game.Data.MyGold, game.Data.MyFoodTruckData.gradelist.Count));
    }

    [Fact]
    public void A_failed_special_stage_is_named_and_replayed_as_itself()
    {
        using var game = InMission();
        game.Tap("Play");
        game.WaitFor<MissionPop>();
        // One clear moves the mission on, so the stage that is lost next is 10002, titled "Lv 2".
        game.WinWith(stars: 1);
        game.WaitFor<SpecialMissionPop>();
        game.Tap("Play");
        game.WaitFor<MissionPop>();

        game.LoseBy(FailType.Limit_Move);
        Assert.Equal("Lv 2", game.WaitFor<GameContinuePop>().title.Text);
        game.Tap("GiveUp");
        Assert.Equal("Lv 2", game.WaitFor<GameOverPop>().title.Text);
        game.Tap("Replay");
        game.WaitFor<MissionPop>();
        Assert.Equal(10002, game.Match.m_StageIndex);

        game.WinWith(stars: 1);
        game.WaitFor<SpecialMissionPop>();
        game.PressBack();
        game.RunUntil(() => game.State == GAMESTATE.WorldMap, seconds: 1);
        game.Restart();
        // Special stages leave the ordinary path alone, which stays at 40.
        Assert.Equal((2, 40), (game.Data.NowMissionLevel, game.Data.CurrentStage));
    }

    [Fact]
    public void Closing_the_game_during_the_fanfare_keeps_the_level()
    {
        using var game = InMission();
        game.Tap("Play");
        game.WaitFor<MissionPop>();
        game.WinWith(stars: 1);
        game.WaitFor<StageClearPop>();

        game.Restart();
        // The level is saved with the clear, before the fanfare has ended.
        Assert.Equal(1, game.Data.NowMissionLevel);
    }

    private static GameDriver InMission()
    {
        var game = GameDriver.OnMap(clearedStages: 40, gold: 0, () =>
            SecurityPlayerPrefs.SetLong(StoreKeys.MissionDeadline, Clock.Now.AddHours(2).Ticks)
        );
        // The deadline two hours ahead is what keeps the mission running; without it the tests
        // would have nothing to play.
        Assert.True(TimeManager.Instance.missiontimechk);
        game.PopupStack.Open(Popups.SpecialMission);
        return game;
    }
}
