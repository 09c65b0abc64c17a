/*
 * Replaces pieces on the board with special ones, for a continue or for the food truck. Both paths
 * end in Co_CreateSpecailItem, which plays an effect, waits and swaps one piece, and both wait for
 * each swap before the next. A continue looks for a cell just before each swap, while the truck
 * chooses all its cells first, reports them and waits before placing anything. The truck alone
 * then sets the matching step itself.
 */
namespace Marzello.Game.Match;

// The special pieces that a continue or the food truck puts on the board.
public sealed partial class MatchManager
{
    private const int LastSearchLevel = 4;

    public void Continue_BonusItem(int continueType, Action? complete) =>
        StartRoutine(Co_Continue_BonusItem(continueType, complete));

    /// <summary>
    /// The thresholds add up: a type that reaches both gets the bomb and then the rainbow. A gift
    /// that finds no plain piece to replace is skipped, and complete runs either way.
    /// </summary>
    public IEnumerator<Wait> Co_Continue_BonusItem(int continueType, Action? complete)
    {
        if (continueType >= ContinueTypes.MovesAndBomb && GetNormalItemBoard() is { } first)
            yield return Wait.For(StartRoutine(Co_CreateSpecailItem(first, ItemType.Bomb, ColorType.Rnd)));
        if (continueType >= ContinueTypes.MovesBombAndRainbow && GetNormalItemBoard() is { } second)
            yield return Wait.For(
                StartRoutine(Co_CreateSpecailItem(second, ItemType.Rainbow, ColorType.None))
            );
        complete?.Invoke();
    }

    public IEnumerator<Wait> Co_CreateSpecailItem(Board board, ItemType type, ColorType color)
    {
        EffectManager.Instance.ItemChangeEffect(board.GetBoardPos());
        yield return Wait.Seconds(0.1f);

        Play(Sounds.Tm);
        board.GenItem(type, color);
        board.m_MatchingCheck = true;
    }

    /// <summary>Places one piece for each entry of <paramref name="types"/> and <paramref name="colors"/>.</summary>
    /// <param name="complete">Hears of the chosen cells, <paramref name="delay"/> seconds before the first piece appears.</param>
    public void Truck_BonusItem(
        Action<List<Board>>? complete,
        float delay,
        ItemType[] types,
        ColorType[] colors
    ) => StartRoutine(Co_Truck_BonusItem(complete, delay, types, colors));

    /// <summary>The cells whose pieces the truck may replace, the most expendable at level 0.</summary>
    public List<Board> GetBoardByStep(int level) =>
        level switch
        {
            1 => GetItemBoards<ChameleonItem>(),
            2 => GetItemBoards<MysteryItem>(),
            3 when !Missions.List_MsInfo_PC.Exists(goal => goal.kind == MissionKind.TimeBomb) =>
                GetItemBoards<TimeBombItem>(),
            _ => GetItemBoards<NormalItem>(),
        };

    private IEnumerator<Wait> Co_Truck_BonusItem(
        Action<List<Board>>? complete,
        float delay,
        ItemType[] types,
        ColorType[] colors
    )
    {
        var chosen = ChooseTruckCells(types.Length);
        complete?.Invoke(chosen);
        yield return Wait.Seconds(delay);

        // Follows chosen, not types: when the cells run out, chosen is shorter and the last
        // entries of types and colors go unused.
        for (var k = 0; k < chosen.Count; k++)
            yield return Wait.For(StartRoutine(Co_CreateSpecailItem(chosen[k], types[k], colors[k])));
        SetStep(StepType.Matching);
    }

    /// <summary>
    /// The board does not change while cells are chosen, so earlier choices have to be excluded by
    /// hand, along with the stage's focus cells.
    /// </summary>
    private List<Board> ChooseTruckCells(int count)
    {
        var focus = FocusCells();
        var chosen = new List<Board>();
        for (var piece = 0; piece < count; piece++)
        {
            // The query is lazy: a level is searched only when those before it gave nothing. With
            // a time bomb goal, level 3 yields plain pieces, which level 0 has already found
            // missing, so the time bombs stay.
            var candidates = Enumerable
                .Range(0, LastSearchLevel + 1)
                .Select(level => GetBoardByStep(level).Except(focus).Except(chosen).ToList())
                .FirstOrDefault(cells => cells.Count > 0);
            if (candidates is null)
                Debug.LogError("GetItemBoard is NULL. Can NOT Add AdBonus.");
            else
                chosen.Add(candidates.GetRandom());
        }
        return chosen;
    }
}
