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

    public DelayedCall CallLater(float seconds, Action action)
    {
        var call = new DelayedCall(this, seconds, action);
        Scheduler.Add(call);
        return call;
    }

    public void CancelCalls() => CallGeneration++;
}
