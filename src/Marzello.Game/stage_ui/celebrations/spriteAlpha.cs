namespace Marzello.Game.StageUi;

/// <summary>On its first frame, keeps its node unseen for a tenth of a second and fades it in over another.</summary>
public sealed class spriteAlpha : Component
{
    protected override void OnFirstFrame() =>
        Tween.Value(-1, 1, 0.2f, alpha => Node.Alpha = Math.Max(alpha, 0)).Eased(Ease.Linear).Owned(this);
}
