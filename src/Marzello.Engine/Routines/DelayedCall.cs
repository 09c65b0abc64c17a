namespace Marzello.Engine;

/// <summary>An action that runs once after some scaled seconds, whether or not its owner is still switched on.</summary>
internal sealed class DelayedCall
{
    private readonly Component owner;
    private readonly int generation;
    private readonly double due;
    private Action? action;

    public DelayedCall(Component owner, float seconds, Action action) =>
        (this.owner, generation, due, this.action) = (
            owner,
            owner.CallGeneration,
            Clock.Time + seconds,
            action
        );

    public bool IsPending => action is not null && generation == owner.CallGeneration && !owner.IsDestroyed;

    public void RunIfDue()
    {
        if (Clock.Time + Clock.Tolerance < due || !IsPending)
            return;
        var run = action;
        action = null;
        Log.Guard(run);
    }
}
