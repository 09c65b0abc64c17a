namespace Marzello.Game.StageUi;

/// <summary>A part of the stage screen that the tutorial file can name.</summary>
/// <param name="Bound">The size of the window over it.</param>
/// <param name="IsInTopBar">An arrow has room only below it.</param>
internal sealed record StageTarget(
    string Name,
    Vector2 Bound,
    bool IsInTopBar,
    Func<UI_ThreeMatch, Node> Find
)
{
    /// <summary>A target's place here is its <see cref="TutorialTarget.Index"/>.</summary>
    public static readonly StageTarget[] All =
    [
        Slot("hammer", UI_ThreeMatch.CashItem.Hammer),
        Slot("bomb", UI_ThreeMatch.CashItem.Bomb),
        Slot("lightning", UI_ThreeMatch.CashItem.Lightning),
        new("goals", new Vector2(220, 136), IsInTopBar: true, screen => screen.GoalPanel),
        new("moves", new Vector2(168), IsInTopBar: true, screen => screen.MovesDisc),
    ];

    private static StageTarget Slot(string name, UI_ThreeMatch.CashItem kind) =>
        new(name, new Vector2(108), IsInTopBar: false, screen => screen.Slots[(int)kind].Button);
}
