/*
 * Steps an iterator from one wait to the next on behalf of its owner. Advance runs it until it
 * yields a wait that still holds or comes to its end, and ResumeIfDue calls Advance again once
 * that wait is over. A routine that waits for another can also be resumed directly by it, through
 * waiter.
 */
namespace Marzello.Engine;

/// <summary>A timeline that the frame loop resumes between its waits.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Component owner;
    private readonly int generation;
    private bool ended;
    private Wait wait;
    private long waitBegan;
    private Routine? waiter;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (this.owner, this.steps, generation) = (owner, steps, owner.RoutineGeneration);
        ended = !owner.Node.IsActive || owner.IsDestroyed;
    }

    public bool IsRunning => !ended && generation == owner.RoutineGeneration;

    /// <summary>Ends it where it stands; its finally blocks do not run.</summary>
    public void Stop() => ended = true;

    internal bool IsRunningOn(Component component) => owner == component && IsRunning;

    internal void ResumeIfDue(Phase phase)
    {
        // A wait begun in pass 7 is first looked at in pass 8.
        if (wait.Phase != phase || waitBegan == Scheduler.Pass(phase))
            return;
        try
        {
            if (wait.IsOver())
                Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Advance()
    {
        try
        {
            while (IsRunning && steps.MoveNext())
            {
                wait = steps.Current;
                if (wait.Other is { IsRunning: false })
                    continue;
                wait.Other?.waiter = this;
                waitBegan = Scheduler.Pass(wait.Phase);
                return;
            }
            ended = true;
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
        // The waiter may have moved on to another wait, hence the check. One that is not resumed
        // here, say because this routine was stopped from outside, goes on in a frame pass through
        // Wait.IsOver.
        if (waiter?.wait.Other == this)
            waiter.Advance();
    }

    private void Fail(Exception exception)
    {
        ended = true;
        Log.Exception(exception);
    }
}
