namespace Marzello.Game.Meta;

/// <summary>A motion of a piece of scenery, played once or over and over.</summary>
public abstract class WorldObjectAnimation : Component
{
    /// <summary><see cref="SetLoop"/> is refused.</summary>
    public bool IsCantLoop;
    public bool IsLoop;

    protected bool m_IsPlay;

    public abstract bool IsPlay { get; }

    /// <summary>Starts the motion unless it is playing.</summary>
    public abstract void Actor();

    public void SetLoop(bool isLoop)
    {
        if (!IsCantLoop)
            IsLoop = isLoop;
    }

    public bool Active() => Enabled;

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;
}
