using Marzello.Playtest.Driving;
using Marzello.Playtest.Playing;

namespace Marzello.Playtest.Roaming;

// Making sure that the game is still sound.
public sealed partial class Monkey
{
    private const int FramesUntilLocked = 120 * Clock.FramesPerSecond;
    private const int FramesToCatchUp = 10 * Clock.FramesPerSecond;
    private const int FramesBetweenLooks = 6;

    /// <summary>So many that chance alone does not keep a monkey from a way out that exists.</summary>
    private const int TriesToGetHome = 600;

    private GrowthWatch growth = new();

    private static void Require(IEnumerable<string> faults)
    {
        if (faults.ToList() is [_, ..] found)
            throw new GameFaultException(string.Join("; ", found));
    }

    /// <summary>Keeps its hands off, since a touch or a key might lift a lock that would otherwise stay.</summary>
    private void WaitForTurn()
    {
        Note("wait");
        for (var frames = 0; Sight.Hindrance is { } hindrance; frames += FramesBetweenLooks)
        {
            if (frames >= FramesUntilLocked)
                throw new GameFaultException($"Input stays locked in {Sight.Place}: {hindrance}");
            game.Step(FramesBetweenLooks);
        }
        for (var frames = 0; Readouts.Wrong is { } wrong; frames += FramesBetweenLooks)
        {
            if (frames >= FramesToCatchUp)
                throw new GameFaultException(wrong);
            game.Step(FramesBetweenLooks);
        }
        if (Sight.HasTurn)
            Require(Invariants.OfBoard(game.Match));
        if (Sight.IsLoaded && MarzelloGame.Trial is null)
            Require(Progress.Of(game.Manager).Contradictions());
        if (Sight.IsHome)
            Require(growth.Read(Minutes, findings));
    }

    /// <summary>Gets back to the world map, half of the time without the back key where taps can do it.</summary>
    private void FindWayHome()
    {
        if (MarzelloGame.Options.EditorStage is not null)
            return;
        var backKeyShare = whim.Chance(0.5f) ? 0 : 0.3f;
        Note("look for the way home");
        findings.Counts.Raise("ways home");
        LetGo();
        for (var tries = 0; !Sight.IsHome; tries++)
        {
            if (tries == TriesToGetHome)
                throw new GameFaultException($"There is no way out of {Sight.Place}.");
            if (whim.Chance(backKeyShare) || Sight.NeedsBackKey)
                PressBack();
            else if (Sight.IsOnBoard && whim.Chance(0.3f))
                TouchBoard();
            else
                TapControl();
            game.Run(0.4f);
            WaitForTurn();
        }
    }
}
