namespace Marzello.Game.Abilities;

/// <summary>A spark that flies from one node to another and then tells its caller.</summary>
public sealed partial class RainbowConvertEffect : BaseRestore
{
    private const float StartLift = 0.15f;
    private const float EndLift = 0.5f;
    private const float LingerSeconds = 0.3f;
    private const float Swelling = 1.2f;
    private const float ShakeStep = 0.05f;

    /// <summary>The ends that swell and shake, each with the x to which it goes back.</summary>
    private readonly List<(Node End, float X)> vibrating = [];
    private float VibrationTime = 0.9f;
    private float RunTime;
    private bool on = true;

    public enum EffectOptions
    {
        None = 0,
        Vibration_Start = 1,
        Vibration_End = 2,
        Scale = 4,
    }

    /// <summary>The spark itself is lifted clear of its ends: lifting a cell would put its floor over its piece.</summary>
    public void SetInfo(
        Node start,
        Node end,
        float time,
        ColorType colorType,
        IReadOnlyList<EffectOptions>? options = null,
        Action? onComplete = null
    )
    {
        RunTime = time;
        VibrationTime = Math.Min(VibrationTime, time);
        Node.Position = start.Position - Vector3.UnitZ * StartLift;
        SetRestoreTime(time + LingerSeconds);
        if (options is not null)
        {
            if (options.Contains(EffectOptions.Vibration_Start))
                CallLater(VibrationTime, () => Vibrate(start));
            if (options.Contains(EffectOptions.Vibration_End))
                CallLater(VibrationTime, () => Vibrate(end));
        }
        DoMove(end, onComplete);
        Show(colorType);
    }

    protected override void OnFrame()
    {
        foreach (var (end, _) in vibrating)
            end.Position += Vector3.UnitX * (on ? ShakeStep : -ShakeStep);
        on = !on;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Node.KillTweens();
        RePosition();
    }

    private void DoMove(Node end, Action? completeAction) =>
        Node.MoveTo(end.Position - Vector3.UnitZ * EndLift, RunTime).OnComplete(completeAction);

    private void Vibrate(Node end)
    {
        vibrating.Add((end, end.Position.X));
        end.ScaleTo(end.Scale.X * Swelling, VibrationTime).Owned(Node);
    }

    /// <summary>Only ends that shook are put back: any other may have fallen elsewhere meanwhile.</summary>
    private void RePosition()
    {
        foreach (var (end, x) in vibrating)
            end.Scaled(1).Position = end.Position with { X = x };
        vibrating.Clear();
    }
}
