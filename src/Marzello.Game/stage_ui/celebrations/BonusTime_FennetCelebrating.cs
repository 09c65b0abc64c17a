/*
 * Switching the node on runs the whole show: it rises from below in 0.5 s, rests for 0.4 s, leaves
 * upwards in another 0.5 s and restores itself. Each step starts the next through a tween's
 * completion or the routine, so nothing else has to drive it.
 */
namespace Marzello.Game.StageUi;

/// <summary>The heroine, who shoots up through the screen when bonus time starts. She goes back to the pool by herself.</summary>
public sealed class BonusTime_FennetCelebrating : BaseRestore
{
    private const float appearTime = 0.5f;
    private const float stayTime = 0.4f;
    private const float disappearTime = 0.5f;
    private const float EffectSeconds = 1.1f;

    private static readonly Vector3 oriPos = new(0, -1000, 0);
    private static readonly Vector3 StayPos = new(0, -140, 0);
    private static readonly Vector3 ExitPos = new(0, 1000, 0);
    private static readonly Template PF_BonusTime_Effect1 = new(StageSparkles.Entrance);

    private readonly Node behind = new("Behind");

    public BonusTime_FennetCelebrating() => Node.Add(behind, Kit.Heroine(HeroinePose.Cheer, 400).At(0, -20));

    public void StayAnimation() => StartRoutine(Co_StayAndLeave());

    protected override void OnEnable()
    {
        // A reused copy still stands where its last flight ended, so the start is set anew at
        // every showing.
        Node.Scaled(1).LocalPosition = oriPos;
        // The burst's 1.1 s end before the 1.4 s of the flight, so it is restored while its parent
        // is still on.
        ObjectPool
            .Instance.GetObject<BaseRestore>(PF_BonusTime_Effect1, behind)
            .At(0, 0)
            .Scaled(1)
            .SetRestoreTime(EffectSeconds);
        Node.MoveLocalTo(StayPos, appearTime).Eased(Ease.OutExpo).OnComplete(StayAnimation);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Stops a flight that was cut short from completing later and calling StayAnimation or
        // Restore.
        Node.KillTweens();
    }

    private IEnumerator<Wait> Co_StayAndLeave()
    {
        yield return Wait.Seconds(stayTime);
        Node.MoveLocalTo(ExitPos, disappearTime).Eased(Ease.Linear).OnComplete(Restore);
    }
}
