namespace Marzello.Game.Boards;

/// <summary>A layer that loses one hit point with each hit, and counts each for its goal.</summary>
public abstract class CountingPanel(MissionType goalType, MissionKind goalKind) : Panel
{
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        SetSprite(--Defence);
        OnHit();
        Complete(true, this);
    }

    public override void MissionApply() => Report(goalType, goalKind);

    /// <summary>Runs with <see cref="Panel.Defence"/> already lowered.</summary>
    protected abstract void OnHit();
}
