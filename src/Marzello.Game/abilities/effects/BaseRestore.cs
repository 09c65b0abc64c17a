namespace Marzello.Game.Abilities;

/// <summary>A pooled object that goes back to the pool by itself. Every effect is one.</summary>
public class BaseRestore : Component
{
    /// <summary>Replaces any earlier return time.</summary>
    public void SetRestoreTime(float time)
    {
        CancelCalls();
        CallLater(time, Restore);
    }

    public void Restore() => ObjectPool.Instance.Restore(Node);

    protected override void OnDisable()
    {
        // A timer left running would cut the object's next use short.
        CancelCalls();

        // Only what it rides on was switched off, so the pool still counts it as in use.
        if (Node.ActiveSelf)
            CallLater(0, Restore);
    }
}
