/*
 * Compile creates one compiler per design, and Run sends it through a fixed series of steps that
 * fill the same stage, partly through a grid over it. The steps read what earlier ones wrote, so
 * their order is part of the logic. Contradictions in the design are thrown as a FormatException,
 * in which case no stage is returned.
 */
namespace Marzello.Playtest.Authoring;

/// <summary>
/// Turns a design into a stage record. A design says only what its author chose; whatever the rules
/// need besides (floors, layer order, flags, counts, spawn lines, exits) is derived here.
/// </summary>
public sealed partial class StageCompiler
{
    /// <summary>
    /// A setting missing from this list is refused by Run, so a new one must be added here as well
    /// as read in a step.
    /// </summary>
    private static readonly string[] Keys =
    [
        "colors",
        "goals",
        "spawn",
        "creators",
        "flow",
        "warps",
        "belts",
        "fuse",
        "spread",
        "mystery",
        "trees",
        "jewels",
        "paint",
        "focus",
        "lesson",
    ];

    private readonly Design design;
    private readonly Stage stage = new();
    /// <summary>
    /// A view over the same stage: layers added through it are the stage's own.
    /// </summary>
    private readonly StageGrid grid;

    private StageCompiler(Design design)
    {
        this.design = design;
        grid = new StageGrid(stage);
    }

    /// <summary>The stage without its moves and star scores, which <see cref="Tuning"/> holds.</summary>
    /// <exception cref="FormatException">The design cannot be read or contradicts itself.</exception>
    public static Stage Compile(Design design) => new StageCompiler(design).Run();

    private Stage Run()
    {
        // Catches a misspelt setting, which would otherwise simply be ignored.
        if (design.Settings.Select(setting => setting.Key).Except(Keys).FirstOrDefault() is { } unknown)
            throw new FormatException($"'{unknown}' is no setting");

        // Draw deals foods from the goals, and Paint overrides the colours that Draw sets.
        // LayChainEnds needs the routes, and OrderLayers must follow the last call of Lay.
        // DealLesson comes at the end because it needs the chosen colours and the finished board.
        ReadGoals();
        Draw();
        Paint();
        ChooseColors();
        LayFlow();
        LayWarps();
        LayBelts();
        LayChainEnds();
        OrderLayers();
        CountGoals();
        PaceSpawns();
        ReadOptions();
        DealLesson();
        return stage;
    }

    private void Paint()
    {
        foreach (var words in design.Entries("paint").Select(Words.Of))
        foreach (var cell in words.Skip(1).SelectMany(Words.Cells))
        {
            var color = Words.Named<ColorType>(words[0]);
            // A ring or cracker takes the paint in its defence, and a piece in the same cell then
            // keeps its own colour.
            if ((grid.Layer(cell, PanelType.Ring) ?? grid.Layer(cell, PanelType.Cracker)) is { } layer)
                layer.defence = (int)color;
            else if (Legend.HasColor(stage.items[cell]))
                stage.colors[cell] = color;
            else
                throw new FormatException($"{StageGrid.Name(cell)} holds nothing to paint");
        }
    }

    /// <summary>The colours that goals and paint ask for, then others, in an order that turns from stage to stage.</summary>
    private void ChooseColors()
    {
        var count = int.Parse(
            design.Entries("colors").SingleOrDefault() ?? throw new FormatException("no colors")
        );
        // The cast relies on colour goals having the same numbers as the colours; other goals are
        // dropped by the range check.
        var needed = stage
            .missionInfo.Select(goal => (ColorType)goal.kind)
            .Concat(design.Entries("paint").Select(entry => Words.Named<ColorType>(Words.Of(entry)[0])))
            .Where(color => color is >= ColorType.RED and <= ColorType.ORANGE);
        // Starts at RED plus the remainder of the design's number and goes once through all the
        // colours, so neighbouring stage numbers start one colour apart.
        var others = Enumerable
            .Range(design.Number, MatchDefine.MaxColor)
            .Select(turn => ColorType.RED + turn % MatchDefine.MaxColor);
        // Needed colours come first and so survive Take. If they alone exceed the count, the last
        // are left out, and StageLint reports goals or fixed cells that use them.
        foreach (var color in needed.Concat(others).Distinct().Take(count))
            stage.appearColor[color - ColorType.RED] = true;
    }

    private void ReadOptions()
    {
        // These settings are optional: a loop over no entries leaves the value that the stage
        // started with, and the last of several entries wins.
        foreach (var moves in design.Entries("fuse"))
            stage.TimeBomb_FirstCount = int.Parse(moves);
        foreach (var moves in design.Entries("spread"))
            stage.IceCream_Interval = stage.IceCreamCreator_Interval = int.Parse(moves);
        foreach (var row in design.Entries("mystery"))
            stage.Mystery_SettingType = Words.Named<MysterySettingType>($"Mystery_{row}");
        foreach (var row in design.Entries("trees"))
            stage.S_Tree_SettingType = Words.Named<S_TreeSettingType>(row);
        stage.focus = [.. design.Entries("focus").SelectMany(Words.Cells)];

        var gifts = design.Entries("jewels").Select(Words.Named<ItemType>).ToList();
        // The gifts repeat until each jewel has one: two gifts alternate. Testing for an empty
        // list also keeps the remainder from dividing by zero.
        for (var jewel = 0; gifts.Count > 0 && jewel < Stage.JewelCount; jewel++)
        {
            stage.JewelTreeItem[jewel] = gifts[jewel % gifts.Count];
            stage.JewelTreeItemColor[jewel] = StartColor(stage.JewelTreeItem[jewel]);
        }
    }

    /// <summary>
    /// Rnd leaves the colour to the opening fill, while None marks a piece that has none.
    /// </summary>
    private static ColorType StartColor(ItemType kind) =>
        Legend.HasColor(kind) ? ColorType.Rnd : ColorType.None;

    /// <summary>
    /// Returns the layer that was added, so that callers can still set its value or addData.
    /// </summary>
    private PanelData Lay(int cell, PanelType kind, int defence = Legend.NoDefence)
    {
        var layer = new PanelData { paneltype = kind, defence = defence };
        grid.Layers(cell).Add(layer);
        return layer;
    }
}
