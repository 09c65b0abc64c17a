using Marzello.Playtest.Driving;

namespace Marzello.Tests.Map;

/// <summary>Ways from the map through a stage and back.</summary>
public abstract class MapTest
{
    protected static StageItemManager Path => StageItemManager.Instance;
    protected static WorldMapUI Header => WorldMapUI.instance;

    protected static StageItem NodeOf(int stage) => Path.FindStageToStageIndex(stage)!;

    protected static int StarsShownOn(int stage) => NodeOf(stage).m_Stars.Count(star => star.Node.IsActive);

    /// <summary>Taps a stage's node and wins it, up to the result with its buttons.</summary>
    protected static GameResultPop Clear(GameDriver game, int stage, int stars)
    {
        game.Tap($"Stage {stage}");
        return Win(game, stage, stars);
    }

    /// <summary>Wins the stage that is just starting.</summary>
    protected static GameResultPop Win(GameDriver game, int stage, int stars)
    {
        game.WaitFor<MissionPop>();
        Assert.Equal(stage, MatchManager.Instance.m_StageIndex);
        game.WinWith(stars);
        var result = game.WaitFor<GameResultPop>();
        game.Tap("SkipResult");
        return result;
    }

    protected static void LeaveResult(GameDriver game)
    {
        game.PressBack();
        game.RunUntil(() => game.State == GAMESTATE.WorldMap);
    }

    protected static void AssertMarkerOn(int stage) =>
        Assert.Equal(
            0,
            Vector2.Distance(NodeOf(stage).Node.Position.XY(), Path.m_MyCharacter.Position.XY()),
            0.001
        );
}
