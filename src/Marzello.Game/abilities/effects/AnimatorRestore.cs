namespace Marzello.Game.Abilities;

/// <summary>Goes back to the pool when the animator on its node has played its state once.</summary>
public sealed class AnimatorRestore : BaseRestore
{
    private Animator m_Animator = null!;

    protected override void OnCreate() => m_Animator = Node.Require<Animator>();

    protected override void OnEnable()
    {
        m_Animator.Play();
        SetRestoreTime(m_Animator.CurrentLength);
    }
}
