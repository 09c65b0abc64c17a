/*
 * Checks the order of the signs at the top of the screen: an unlocked achievement's toast stays
 * invisible while a popup is open, and the tip strip waits for the popup and the toast.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Services;

public sealed class TopSignTests
{
    [Fact]
    public void An_achievement_waits_for_a_clear_screen_and_the_tip_waits_for_both()
    {
        using var game = GameDriver.OnMap(clearedStages: 26);
        game.EnterStage(27);
        game.Manager.GPGS_AchivenmentCompare(AchievementKind.Stages, 27);
        game.Run(30);
        var (toast, tip) = (Scene.Find<Toast>()!, Scene.Find<TipStrip>()!);
        Assert.Equal((0, 0), (toast.Node.Alpha, tip.Node.Alpha));

        game.Tap("Play");
        game.RunUntil(() => toast.Node.Alpha == 1, seconds: 5);
        game.RunUntil(() => tip.Node.Alpha > 0);
        // The tip may become visible only once the toast is gone, so this is checked at the first
        // frame that shows the tip.
        Assert.True(toast.IsDestroyed);
        game.RunUntil(() => tip.Node.Alpha == 0);
    }
}
