namespace Marzello.Game.Boards;

/// <summary>One of the goal foods. Nothing bursts it: it has to be brought down to an exit.</summary>
public sealed class FoodItem : CountedItem<FoodItem>
{
    public const int Kinds = 6;
    private const float TakeSeconds = 0.5f;

    public override void Brust(Action Complete) => Complete();

    public override void Take(Action Complete) => m_Board.StartRoutine(Co_Take(Complete));

    // The food goals are numbered in the order of the food pieces.
    protected override void ReportGoals() =>
        Report(MissionType.Food, MissionKind.StrawberryCake + (m_ItemType - ItemType.Misson_Food1));

    private static IEnumerator<Wait> Co_Take(Action complete)
    {
        yield return Wait.Seconds(TakeSeconds);
        Play(Sounds.ObjectDown);
        complete();
    }
}
