namespace Marzello.Game.Boards;

/// <summary>Climbs one cell after each move, and counts only if it is burst before it reaches the top.</summary>
public sealed class JellyBearItem : CountedItem<JellyBearItem>
{
    public override void Brust(Action Complete)
    {
        ShowDefaultBurst();
        Play(Sounds.BearDestroy);
        Complete();
    }

    protected override void ReportGoals() => Report(MissionType.Bear, MissionKind.Bear);
}
