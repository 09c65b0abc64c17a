/*
 * Checks that the monkey and its growth watch raise the right complaint when a game is damaged on
 * purpose. Each key of the sabotage table is both the theory's argument and the text that the
 * fault message must contain, so a reworded complaint needs its key reworded too. The harm itself
 * is done by a component in the scene while the monkey plays.
 */
using Marzello.Playtest.Driving;
using Marzello.Playtest.Roaming;

namespace Marzello.Tests.Roaming;

/// <summary>A clean run means something only if the monkey notices a game that is broken.</summary>
public class MonkeyTests
{
    private static readonly Dictionary<string, Action> Sabotages = new()
    {
        ["Input stays locked"] = () => GameManager.Instance.m_isTouch = false,
        ["A restart took the best score"] = () => GameManager.Instance.m_GameData.MyBestScore++,
        ["The star counter shows"] = () => WorldMapUI.instance.MyStar.Text = "1",
        ["There is no way out"] = () =>
        {
            // The harm is repeated on every animation call, so the check keeps the stack at one
            // popup instead of piling up more.
            if (Popup_Manager.INSTANCE.popup_stack.Count == 0)
                Popup_Manager.INSTANCE.Popup_Push1();
        },
    };

    public static TheoryData<string> Complaints => [.. Sabotages.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void It_notices_a_sabotaged_game(string complaint)
    {
        using var game = GameDriver.OnMap(clearedStages: 12);
        game.PopupStack.popup_index = Popups.FreeRewardList;
        Scene.Add(new Saboteur(Sabotages[complaint]));
        // Only the complaint about a restart needs the monkey to restart the game; the other
        // sabotages run with 0.
        var restarts = complaint.Contains("restart") ? 50 : 0;
        var monkey = new Monkey(game, new Rng(1), new Temper(Minutes: 60, 0.5f, 1, restarts), new Findings());

        var fault = Assert.Throws<GameFaultException>(() =>
        {
            while (monkey.Minutes < 60)
                monkey.Act();
        });
        Assert.Contains(complaint, fault.Message);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(200, true)]
    public void Only_growth_that_never_stops_is_a_leak(int minutesOfGrowth, bool isLeak)
    {
        using var game = GameDriver.OnMap();
        var watch = new GrowthWatch();
        var complaints = new List<string>();
        for (var minute = 0; minute < 120; minute += 6)
        {
            // Readings fall at minutes 0, 6, 12 and so on to 114. Growth of 30 minutes adds five
            // nodes and then stays flat, while 200 lies beyond the loop and adds one before every
            // reading.
            if (minute < minutesOfGrowth)
                Scene.Add(new Node());
            complaints.AddRange(watch.Read(minute, new Findings()));
        }
        Assert.Equal(isLeak, complaints.Exists(complaint => complaint.Contains("loose nodes")));
    }

    private sealed class Saboteur(Action harm) : Component
    {
        protected override void OnAnimate() => harm();
    }
}
