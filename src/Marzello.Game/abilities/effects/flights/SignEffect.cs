/*
 * Pulses an additive copy of a piece's sprite over that piece for a given time. Play hangs the
 * node on the piece and starts the coroutine, which starts an endless tween, waits and calls
 * Restore. OnDisable kills the tween, which has no end of its own.
 */
namespace Marzello.Game.Abilities;

/// <summary>A flashing copy of a piece's picture, laid over it: the warning before a blast.</summary>
public sealed class SignEffect : BaseRestore
{
    private const float FlashSeconds = 0.1f;

    private readonly SpriteRenderer m_Sr = new() { Additive = true };
    private float m_Time;
    private Tween? flashing;

    public SignEffect() => Node.With(m_Sr);

    public void Play(SpriteRenderer render, float time)
    {
        Node.SetParent(render.Node);
        Node.At(0, 0, -0.01f).Scaled(1).Rotated(0);
        (m_Sr.Sprite, m_Time) = (render.Sprite, time);
        StartRoutine(Co_AdditiveEffect());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        flashing?.Kill();
    }

    private IEnumerator<Wait> Co_AdditiveEffect()
    {
        // Black adds no light, so the flash begins unseen, then swings to white and back, 0.1 s
        // each way.
        m_Sr.Color = Color.Black;
        flashing = m_Sr.TintTo(Color.White, FlashSeconds).Looped(Tween.Endless, LoopKind.Yoyo);
        yield return Wait.Seconds(m_Time);
        Restore();
    }
}
