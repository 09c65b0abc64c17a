namespace Marzello.Game.Editor;

public sealed partial class EditorManager
{
    public const float DesignWidth = 2000;

    private const float PanelHeight = 1090;
    private const float SideWidth = 540;
    private const float SideX = 716;
    private const float GridSize = MatchDefine.MaxX * CellWidth;
    private const float GridX = 44;
    private const float GridY = -102;
    private const float LinePitch = 28;
    private const int PaletteColumns = 6;
    private const float PalettePitch = 84;

    private const string Legend = """
        Left button: paint, or pick from the palette.
        Right button: erase, or unfold a palette button.
        Ctrl + right button: leave a cell without a piece.
        Belt: draw it in one stroke. The wheel turns its ends; ends that face each other close the loop.
        Ctrl + wheel: number a pair of warps.
        Arrows add up: erase a cell's before turning it.
        Ticks: the columns (X) or rows (Y) in which a kind may enter. The first tick sets all nine.
        """;

    private static readonly TextStyle Note = TextStyles.Caption.Sized(21) with { Color = Palette.Cocoa };

    private readonly Toggle[][] lineToggles =
    [
        .. SpawnGroups.Select(_ => Enumerable.Range(0, MatchDefine.MaxX).Select(_ => Check()).ToArray()),
    ];
    private readonly Toggle[] allToggles = [.. SpawnGroups.Select(_ => Check())];
    private readonly Node EditorField = new(nameof(EditorField));
    private readonly Label ToggleSwitchText = new Label(TextStyles.Heading.Sized(28), "X").Named("XroY");
    private readonly Label selectionName = new(TextStyles.Heading.Sized(28), "", SideWidth - 70);
    private readonly Label status = new(Note, "", GridSize + 80, 56);

    public EditorManager(int stage, int set = 0)
    {
        (m_Stage, m_Set) = (stage, set);
        Node.Add(
            PalettePanel().At(-SideX, 0),
            Node.Group("Board", Kit.SmallPanel(GridSize + 150, PanelHeight).At(0, 0, 7))
                .Add(
                    CheckGroups().At(GridX, 512),
                    Kit.DarkWell(GridSize + 16, GridSize + 16).At(GridX, GridY, 6),
                    EditorField.At(GridX - (GridSize - CellWidth) / 2, GridY + (GridSize - CellHight) / 2),
                    Numbers(row => new Vector2(GridX - GridSize / 2 - 30, GridY + (4 - row) * CellHight)),
                    status.At(0, -500)
                ),
            SidePanel().At(SideX, 0)
        );
    }

    public List<CompManager> PaletteButtons { get; } = [];

    public CountsLabel TextInfo { get; } = new CountsLabel(SideWidth - 130, 400).Named(nameof(TextInfo));

    /// <summary>The latest message below the grid.</summary>
    public string Status => status.Text;

    public void Warn(string message) =>
        (status.Text, status.Style) = (message, Note with { Color = Palette.Berry });

    private void Tell(string message) => (status.Text, status.Style) = (message, Note);

    private static Toggle Check()
    {
        var tick = new Image(UiSprites.Tick, LinePitch).At(2, 2);
        return new Toggle(tick)
            .With(new Collider(CellWidth / 2, LinePitch))
            .Add(new Image(UiSprites.Checkbox, LinePitch - 3), tick);
    }

    private static Node Numbers(Func<int, Vector2> place) =>
        new Node().AddAll(
            Enumerable.Range(0, MatchDefine.MaxX).Select(line => new Label(Note, $"{line}").At(place(line)))
        );

    private static Vector2 LinePlace(int line) => new((line - 4) * CellWidth, 0);

    private Node PalettePanel()
    {
        var panel = Node.Group("Palette", Kit.SmallPanel(SideWidth, PanelHeight), selectionName.At(0, -490));
        var y = PanelHeight / 2 - 36;
        foreach (var (heading, families) in PaletteContent.Groups())
        {
            List<CompManager> buttons = [.. families.Select(variants => new CompManager(variants))];
            var grid = new Grid(PalettePitch, PalettePitch, PaletteColumns) { FromTop = true }.AddAll(
                buttons
            );
            panel.Add(new Label(TextStyles.Caption, heading).At(0, y), grid.At(0, y - 58));
            PaletteButtons.AddRange(buttons);
            y -= grid.Rows * PalettePitch + 42;
        }
        return panel;
    }

    private Node CheckGroups()
    {
        const float allX = -GridSize / 2 - 24;
        const float iconX = allX - 46;
        var all = new Node("AllCheckGroups");
        var lines = Kit.Switch(SwitchLines).Named("ToggleSwitch").At(allX - 36, -2).Scaled(0.5f);
        lines.IsOn = ToggleOn;
        var groups = Node.Group(
            "CheckGroups",
            all,
            lines,
            ToggleSwitchText.At(allX + 16, -2),
            Numbers(LinePlace)
        );
        foreach (var (index, group) in SpawnGroups.Index())
        {
            var y = -2 - (index + 0.9f) * LinePitch;
            allToggles[index].Changed += _ => clickAllCheckToggle(index);
            all.Add(allToggles[index].Named($"{(TOGGLE_TYPE)index}").At(allX, y));
            groups.Add(
                new Image(group.Icon, LinePitch).At(iconX, y),
                new Node(group.Name)
                    .At(0, y)
                    .AddAll(lineToggles[index].Select((toggle, line) => toggle.At(LinePlace(line))))
            );
        }
        return groups;
    }

    private Node SidePanel() =>
        Node.Group(
            "Side",
            Kit.SmallPanel(SideWidth, PanelHeight),
            Kit.Ribbon(out _, 420, $"Stage {m_Stage}").At(0, 480),
            Kit.Button("New", NewStage, Tone.Pink, 150, 76).Named("New").At(-164, 376),
            Kit.Button("Save", () => SaveStage(), Tone.Blue, 150, 76).Named("Save").At(0, 376),
            Kit.Button("Play", PlayGame, Tone.Green, 150, 76).Named("Play").At(164, 376),
            Kit.DarkWell(SideWidth - 70, 450).At(0, 86).Add(TextInfo),
            new Label(TextStyles.Paragraph, Legend, SideWidth - 70, 340).At(0, -340)
        );
}
