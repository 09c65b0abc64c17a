namespace Marzello.Game.Services;

/// <summary>A service that runs on this machine, but answers as a remote one does: never within the call.</summary>
public abstract class LocalService : Component
{
    protected void Later(Action answer) => StartRoutine(Co_Later(answer));

    private static IEnumerator<Wait> Co_Later(Action answer)
    {
        yield return Wait.Frame;
        answer();
    }
}
