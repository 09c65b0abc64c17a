namespace Marzello.Game.StageUi;

/// <summary>Tells an animator whether to celebrate, each time its node is switched on.</summary>
public sealed class PlayAni(Animator animator) : Component
{
    public const string Win = "Win";

    public bool WinPlay = true;

    protected override void OnEnable() => animator.SetBool(Win, WinPlay);
}
