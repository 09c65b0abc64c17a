/*
 * Keeps two lists that Component fills: routines that have reached a wait, and delayed calls.
 * Resume offers a phase to the running routines, and RunDueCalls runs the calls whose time has
 * come. Ended routines stay listed until the end-of-frame pass, so a search must ask whether one
 * still runs.
 */
namespace Marzello.Engine;

/// <summary>Holds the waiting routines and delayed calls, and runs them in the order they were started.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];
    private static readonly List<DelayedCall> Calls = [];
    private static long physicsPasses;
    private static long endOfFramePasses;

    public static int Count => Routines.Count + Calls.Count;

    public static void Add(Routine routine) => Routines.Add(routine);

    public static void Add(DelayedCall call) => Calls.Add(call);

    public static bool HasRoutineOf(Component owner)
    {
        foreach (var routine in Routines)
            if (routine.IsRunningOn(owner))
                return true;
        return false;
    }

    /// <summary>Numbers a phase's passes, so that a wait never ends in the pass in which it began.</summary>
    public static long Pass(Phase phase) =>
        phase switch
        {
            Phase.Physics => physicsPasses,
            Phase.EndOfFrame => endOfFramePasses,
            _ => Clock.Frame,
        };

    public static void Resume(Phase phase)
    {
        // The number rises before the loop, so waits from the last pass can now end and those
        // begun during this one cannot.
        if (phase == Phase.Physics)
            physicsPasses++;
        else if (phase == Phase.EndOfFrame)
            endOfFramePasses++;
        for (var i = 0; i < Routines.Count; i++)
            if (Routines[i].IsRunning)
                Routines[i].ResumeIfDue(phase);
        if (phase == Phase.EndOfFrame)
            Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void RunDueCalls()
    {
        // The count is fixed beforehand, so a call added by a running call, even with no delay,
        // waits for the next run.
        for (int i = 0, count = Calls.Count; i < count; i++)
            Calls[i].RunIfDue();
        Calls.RemoveAll(static call => !call.IsPending);
    }

    public static void Reset()
    {
        Routines.Clear();
        Calls.Clear();
    }
}
