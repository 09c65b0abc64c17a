namespace Marzello.Game.Core;

/// <summary>Plays a popup's opening whenever it shows, and its closing animations, whose ends pop it.</summary>
public abstract class PopupMotion(BackClickPop popup) : Component
{
    /// <summary>Far enough up or down for any popup to be out of sight.</summary>
    protected const float OffScreen = Screen.DesignHeight;

    public readonly Animator ani = popup.Node.Attach(new Animator());

    private Action? ending;

    protected BackClickPop Popup => popup;

    /// <summary>Skips the rest of a closing animation.</summary>
    internal void FinishClosing()
    {
        var end = ending;
        ending = null;
        end?.Invoke();
    }

    protected override void OnDisable() => ending = null;

    /// <summary>Adds a closing state, entered when the animator's parameter of the same name is set.</summary>
    protected void AddClosing(string name, Clip clip) =>
        ani.State(name, clip.Event(clip.Length, FinishClosing)).When(name, true, to: name);

    /// <summary>Only the first request counts; <paramref name="end"/> runs when its animation is over.</summary>
    protected void Close(string name, Action end)
    {
        if (!popup.BeginClosing())
            return;
        ending = end;
        ani.SetBool(name, true);
    }
}
