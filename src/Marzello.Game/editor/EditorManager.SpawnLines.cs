namespace Marzello.Game.Editor;

// The toggles above the grid: for each kind, the columns (X) or rows (Y) in which it may enter the board.
public sealed partial class EditorManager
{
    public enum TOGGLE_TYPE
    {
        DEFAULT = 0,
        FOOD = 1,
        SPIRAL = 2,
        DONUT = 3,
        TIMEBOMB = 4,
        MYSTERY = 5,
        CHAMELEON = 6,
        KEY = 7,
    }

    /// <summary>In the order of <see cref="TOGGLE_TYPE"/>.</summary>
    // csharpier-ignore
    private static readonly SpawnGroup[] SpawnGroups =
    [
        new("DefaultDropSpawn", Sprites.RandomPiece, stage => ref stage.defaultSpawnLine, stage => ref stage.defaultSpawnLineY),
        new("FoodDropSpawn", Sprites.FoodPiece(1), stage => ref stage.foodSpawnLine, stage => ref stage.foodSpawnLineY),
        new("SpiralDropSpawn", Sprites.Spiral, stage => ref stage.SpiralSpawnLine, stage => ref stage.SpiralSpawnLineY),
        new("DonutDropSpawn", Sprites.Donut, stage => ref stage.DonutSpawnLine, stage => ref stage.DonutSpawnLineY),
        new("TimeBombDropSpawn", Sprites.Pieces("timebomb")[0], stage => ref stage.TimeBombSpawnLine, stage => ref stage.TimeBombSpawnLineY),
        new("MysterytDropSpawn", Sprites.Pieces("mystery")[0], stage => ref stage.MysterySpawnLine, stage => ref stage.MysterySpawnLineY),
        new("ChameleonDropSpawn", Sprites.Pieces("chameleon")[0], stage => ref stage.ChameleonSpawnLine, stage => ref stage.ChameleonSpawnLineY),
        new("KeyDropSpawn", Sprites.Pieces("key")[0], stage => ref stage.KeySpawnLine, stage => ref stage.KeySpawnLineY),
    ];

    private delegate ref T FieldOf<T>(Stage stage);

    /// <summary>The toggles show the lines of the columns; false for those of the rows.</summary>
    public bool ToggleOn { get; private set; } = true;

    /// <summary>Gives every toggle of a group the state of its "all" toggle.</summary>
    public void clickAllCheckToggle(int idxType)
    {
        foreach (var toggle in lineToggles.ElementAtOrDefault(idxType) ?? [])
            toggle.IsOn = allToggles[idxType].IsOn;
    }

    private void SwitchLines(bool toColumns)
    {
        ToggleBoxSave();
        ToggleOn = toColumns;
        ToggleBoxLoad();
        ToggleSwitchText.Text = ToggleOn ? "X" : "Y";
    }

    private void ToggleBoxSave()
    {
        foreach (var (toggle, lines, line) in ShownLines())
            lines[line] = toggle.IsOn;
    }

    private void ToggleBoxLoad()
    {
        ToggleBoxEmptyCheck();
        foreach (var (toggle, lines, line) in ShownLines())
            toggle.IsOn = lines[line];
    }

    private void ToggleBoxEmptyCheck()
    {
        if (CSD is null)
            return;
        foreach (var group in SpawnGroups)
        {
            if (group.Columns(CSD) is not { Length: > 0 })
                group.Columns(CSD) = new bool[MatchDefine.MaxX];
            if (group.Rows(CSD) is not { Length: > 0 })
                group.Rows(CSD) = new bool[MatchDefine.MaxY];
        }
    }

    /// <summary>Each toggle with the element of the record that it stands for now.</summary>
    private IEnumerable<(Toggle Toggle, bool[] Lines, int Line)> ShownLines()
    {
        if (CSD is null)
            yield break;
        foreach (var (group, toggles) in SpawnGroups.Zip(lineToggles))
        {
            var lines = (ToggleOn ? group.Columns(CSD) : group.Rows(CSD)) ?? [];
            foreach (var (line, toggle) in toggles.Take(lines.Length).Index())
                yield return (toggle, lines, line);
        }
    }

    private sealed record SpawnGroup(
        string Name,
        string Icon,
        FieldOf<bool[]> Columns,
        FieldOf<bool[]?> Rows
    );
}
