/*
 * Lays out the editor's screen as three panels: the palette on the left, the board with its spawn
 * toggles and warning in the middle, and the buttons and counts on the right. Field and property
 * initializers create the toggles, labels and the empty EditorField before the constructor body
 * runs. The constructor then has PalettePanel, CheckGroups and SidePanel place them and attach the
 * handlers.
 */
namespace Marzello.Game.Editor;

public sealed partial class EditorManager
{
    public const float DesignWidth = 2000;

    private const float PanelHeight = 1090;
    private const float SideWidth = 540;
    /// <summary>
    /// A side panel reaches from 716 - 270 = 446 to 986, just inside half the design width, 1000.
    /// </summary>
    private const float SideX = 716;
    private const float GridSize = MatchDefine.MaxX * CellWidth;
    private const float GridX = 44;
    private const float GridY = -102;
    private const float LinePitch = 28;
    private const int PaletteColumns = 6;
    private const float PalettePitch = 84;

    private const float PaletteMargin = 36;
    /// <summary>
    /// Works out to 545 - 72 = 473. CountsY is then 473 - 72 - 450 = -49, so the well, 900 high,
    /// spans 401 to -499 and ends 46 above the panel's bottom edge.
    /// </summary>
    private const float ButtonsY = PanelHeight / 2 - 72;
    private const float CountsHeight = 860;
    private const float CountsY = ButtonsY - 72 - (CountsHeight + 40) / 2;

    private static readonly TextStyle Note = TextStyles.Caption.Sized(21) with { Color = Palette.Berry };

    /// <summary>
    /// One array per spawn group, in the order of SpawnGroups. The same toggles serve columns and
    /// rows, since ShownLines pairs them with whichever lines are shown.
    /// </summary>
    private readonly Toggle[][] lineToggles =
    [
        .. SpawnGroups.Select(_ => Enumerable.Range(0, MatchDefine.MaxX).Select(_ => Check()).ToArray()),
    ];
    private readonly Toggle[] allToggles = [.. SpawnGroups.Select(_ => Check())];
    /// <summary>
    /// Its origin is the centre of cell (0, 0), half a cell in from the grid's top left corner,
    /// because CreateCells places the cells to the right of it and below.
    /// </summary>
    private readonly Node EditorField = new(nameof(EditorField));
    private readonly Label ToggleSwitchText = new Label(TextStyles.Heading.Sized(28), "X").Named("XroY");
    private readonly Label warning = new(Note, "", GridSize + 80, 56);

    /// <summary>
    /// EditorField stays empty here; OnFirstFrame creates the cells and then loads the stage into
    /// them.
    /// </summary>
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
                    warning.At(0, -500)
                ),
            SidePanel().At(SideX, 0)
        );
    }

    /// <summary>
    /// Filled by PalettePanel from all the groups, so that the SelectComp setter can update the
    /// buttons in one pass.
    /// </summary>
    public List<CompManager> PaletteButtons { get; } = [];

    public CountsLabel TextInfo { get; } =
        new CountsLabel(SideWidth - 130, CountsHeight).Named(nameof(TextInfo));

    /// <summary>Why the stage could not be read, saved or played; empty after one that could.</summary>
    public string Warning => warning.Text;

    /// <summary>
    /// Replaces the earlier message, so an empty text clears it.
    /// </summary>
    private void Warn(string message) => warning.Text = message;

    private static Toggle Check()
    {
        var tick = new Image(UiSprites.Tick, LinePitch).At(2, 2);
        return new Toggle(tick)
            .With(new Collider(CellWidth / 2, LinePitch))
            .Add(new Image(UiSprites.Checkbox, LinePitch - 3), tick);
    }

    private static Vector2 LinePlace(int line) => new((line - 4) * CellWidth, 0);

    private Node PalettePanel()
    {
        var panel = Node.Group("Palette", Kit.SmallPanel(SideWidth, PanelHeight));
        List<Grid> grids = [];
        foreach (var families in PaletteContent.Groups())
        {
            // Each family gets one button, however many variants it has.
            List<CompManager> buttons = [.. families.Select(variants => new CompManager(variants))];
            grids.Add(
                new Grid(PalettePitch, PalettePitch, PaletteColumns) { FromTop = true }.AddAll(buttons)
            );
            PaletteButtons.AddRange(buttons);
        }
        // The groups stand apart, spread over the whole panel.
        var gap =
            (PanelHeight - 2 * PaletteMargin - grids.Sum(grid => grid.Rows * PalettePitch))
            / (grids.Count - 1);
        // The first grid starts at 545 - 36 = 509. With 10 rows in 3 groups the gap is (1090 - 72
        // - 840) / 2 = 89. Dividing by one less than the count takes at least two groups.
        var y = PanelHeight / 2 - PaletteMargin;
        foreach (var grid in grids)
        {
            panel.Add(grid.At(0, y));
            y -= grid.Rows * PalettePitch + gap;
        }
        return panel;
    }

    private Node CheckGroups()
    {
        const float allX = -GridSize / 2 - 24;
        const float iconX = allX - 46;
        var all = new Node("AllCheckGroups");
        var lines = Kit.Switch(SwitchLines).Named("ToggleSwitch").At(allX - 36, -2).Scaled(0.5f);
        // Starts the switch in step with ToggleOn, which is true at first and matches the "X"
        // label.
        lines.IsOn = ToggleOn;
        var groups = Node.Group("CheckGroups", all, lines, ToggleSwitchText.At(allX + 16, -2));
        foreach (var (index, group) in SpawnGroups.Index())
        {
            // Rows step down by 28, from -27.2 for index 0 to -223.2 for index 7.
            var y = -2 - (index + 0.9f) * LinePitch;
            // The loop variable is new in each pass, so each handler keeps its own group's index.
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

    /// <summary>
    /// The buttons are 150 wide and 164 apart, which leaves 14 between them. Save goes through a
    /// lambda that drops the text SaveStage returns.
    /// </summary>
    private Node SidePanel() =>
        Node.Group(
            "Side",
            Kit.SmallPanel(SideWidth, PanelHeight),
            Kit.Button("New", NewStage, Tone.Pink, 150, 76).Named("New").At(-164, ButtonsY),
            Kit.Button("Save", () => SaveStage(), Tone.Blue, 150, 76).Named("Save").At(0, ButtonsY),
            Kit.Button("Play", PlayGame, Tone.Green, 150, 76).Named("Play").At(164, ButtonsY),
            Kit.DarkWell(SideWidth - 70, CountsHeight + 40).At(0, CountsY).Add(TextInfo)
        );
}
