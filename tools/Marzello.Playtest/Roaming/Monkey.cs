/*
 * Chooses one deed after another by weight and carries it out with a pause behind it. Act is the
 * way in: it picks from Antics, whose weights follow the present screen and the temper, and the
 * deeds themselves are spread over the parts of this class. They share the driver, the random
 * source and the findings, and report through Note, which keeps the latest deeds for whoever has
 * to explain a fault.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Playtest.Roaming;

/// <summary>
/// Uses the game at random through the input queue, and now and then makes sure that all is well. A fault is
/// an exception out of <see cref="Act"/>.
/// </summary>
public sealed partial class Monkey(GameDriver game, Rng whim, Temper temper, Findings findings)
{
    private const int DeedsRemembered = 16;
    private const int HastyFrames = 5;
    private const int CalmFrames = 70;

    private readonly Queue<string> deeds = [];
    private string? lastPlace;
    private long framesBeforeRestart;

    public TextWriter? Trace { get; init; }

    /// <summary>
    /// Restart adds the clock's frames to framesBeforeRestart, so the time played runs on across
    /// restarts.
    /// </summary>
    public double Minutes => (framesBeforeRestart + Clock.Frame) / (60.0 * Clock.FramesPerSecond);

    public IEnumerable<string> LastDeeds => deeds;

    /// <summary>
    /// Built anew at each reading, because the weights depend on the moment; a weight of 0 rules a
    /// deed out. On the board with a diligence of 1, MakeMove at 30 is almost four times as likely
    /// as TapControl at 8.
    /// </summary>
    private (float Weight, Action Do)[] Antics =>
        [
            (Sight.IsOnBoard ? 8 : 40, TapControl),
            (Sight.IsOnBoard ? 30 * temper.Diligence : 0, MakeMove),
            (Sight.IsOnBoard ? 8 : 0, TouchBoard),
            (Sight.HasTurn ? 2.5f : 0, BringEndNear),
            (Sight.IsHome ? 8 * temper.Diligence : 0, EnterNextStage),
            (Sight.IsLoaded && TutorialManager.Instance.isTutorial ? 80 : 0, FollowFinger),
            (Sight.IsLoaded && game.State == GAMESTATE.CarPort ? 20 : 0, MergeTrucks),
            (Sight.HasTurn ? 0.7f : 0, CallFlyingBox),
            (Overlay.Front is VideoShort ? 120 : 3, Watch),
            (4, Flurry),
            (3, DragControl),
            (4, TapAnywhere),
            (2, DragAnywhere),
            (1.5f, HoldOrLetGo),
            (1.5f, TurnWheel),
            (3, PressBack),
            (0.5f, Type),
            (1, LoseFocus),
            (0.7f, Resize),
            (0.3f, LetTimePass),
            (0.2f * temper.Restarts, Restart),
            (2, Draw),
            (8, WaitForTurn),
            (0.4f, FindWayHome),
        ];

    /// <summary>Does one thing, and pauses.</summary>
    public void Act()
    {
        whim.Pick(Antics, antic => antic.Weight).Do();
        Pause();
        // A deed may have made the game quit; it is started again only if the temper allows
        // restarts.
        if (game.Host.HasQuit && temper.Restarts > 0)
            Restart();
    }

    /// <summary>
    /// Zero to 4 frames in haste, else 0 to 69.
    /// </summary>
    private void Pause() => game.Step(whim.Range(0, whim.Chance(temper.Haste) ? HastyFrames : CalmFrames));

    private void Watch()
    {
        Note("watch");
        game.Run(whim.Range(1f, 8));
    }

    private void Note(string deed)
    {
        var place = Sight.Place;
        // Counts arrivals, not deeds: ten deeds in one place are one visit, and coming back later
        // is another.
        if (place != lastPlace)
            findings.Visits.Raise(lastPlace = place);
        var line = $"frame {Clock.Frame}, {place}: {deed}";
        Trace?.WriteLine(line);
        deeds.Enqueue(line);
        if (deeds.Count > DeedsRemembered)
            deeds.Dequeue();
    }
}
