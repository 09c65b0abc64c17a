namespace Marzello.Engine;

public abstract partial class Component
{
    // Routines and calls remember the generation they began in, so raising it ends them all at once.
    internal int RoutineGeneration { get; private set; }

    internal int CallGeneration { get; private set; }

    /// <summary>One of its routines is waiting to go on.</summary>
    public bool HasRoutines => Scheduler.HasRoutineOf(this);

    /// <summary>Runs the routine up to its first wait. On an inactive node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        routine.Advance();
        if (routine.IsRunning)
            Scheduler.Add(routine);
        return routine;
    }

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Runs the action once after some scaled seconds, even if the node is off by then.</summary>
    public void CallLater(float seconds, Action action) =>
        Scheduler.Add(new DelayedCall(this, seconds, action));

    public void CancelCalls() => CallGeneration++;
}
