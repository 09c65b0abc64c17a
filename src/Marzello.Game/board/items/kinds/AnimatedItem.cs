namespace Marzello.Game.Boards;

/// <summary>A piece that plays frames on its sprite.</summary>
public abstract class AnimatedItem : Item
{
    private const float FrameSeconds = 1f / 20;
    private const float IdleSeconds = 4;

    private Routine? animation;

    /// <summary>What it plays now and then while it lies on the board.</summary>
    protected virtual IReadOnlyList<string> IdleFrames => [];

    public override void Init(Board board, ItemType type, ColorType color, int val = 0, bool copy = false)
    {
        base.Init(board, type, color, val, copy);
        Animation_Idle();
    }

    /// <summary>Holds the frame that is showing.</summary>
    public void Animation_Stop() => animation?.Stop();

    /// <summary>Starts the idle play, on a piece that shows.</summary>
    public void Animation_Idle()
    {
        if (Node.IsActive && CanIdle() && IdleFrames.Count > 0)
            Animate(Co_Idle());
    }

    /// <summary>Asked each time the idle play would start.</summary>
    protected virtual bool CanIdle() => true;

    protected void PlayOnce(IReadOnlyList<string> frames, Action then) =>
        Animate(Co_Frames(frames, loops: false, then));

    protected void PlayLooping(IReadOnlyList<string> frames) => Animate(Co_Frames(frames, loops: true));

    private void Animate(IEnumerator<Wait> frames)
    {
        Animation_Stop();
        animation = StartRoutine(frames);
    }

    private IEnumerator<Wait> Co_Idle()
    {
        while (true)
        {
            // Asked for frame by frame, because the piece may change colour in the middle.
            for (var frame = 0; frame < IdleFrames.Count; frame++)
            {
                m_SpriteRender.Sprite = IdleFrames[frame];
                yield return Wait.Seconds(FrameSeconds);
            }
            yield return Wait.Seconds(IdleSeconds - IdleFrames.Count * FrameSeconds);
        }
    }

    private IEnumerator<Wait> Co_Frames(IReadOnlyList<string> frames, bool loops, Action? then = null)
    {
        for (var frame = 0; loops || frame < frames.Count; frame++)
        {
            m_SpriteRender.Sprite = frames[frame % frames.Count];
            yield return Wait.Seconds(FrameSeconds);
        }
        then?.Invoke();
    }
}
