namespace Marzello.Game.Editor;

/// <summary>The level editor: one stage record on a grid of cells, and the palette to paint it with.</summary>
public sealed partial class EditorManager : Component
{
    public const float CellWidth = EBoard.Size;
    public const float CellHight = EBoard.Size;

    public readonly List<EBoard> m_ListEBoard = [];

    /// <summary>The stage set, which names the folder that is saved to: 0 is "A".</summary>
    public readonly int m_Set;
    public readonly int m_Stage;

    public static EditorManager Instance { get; private set; } = null!;

    /// <summary>The record being edited; null while the stage's file cannot be read.</summary>
    public Stage? CSD { get; private set; }

    public bool isControl => Input.IsHeld(Key.LeftControl);

    /// <summary>The palette entry that the mouse paints and erases with.</summary>
    public Comp? SelectComp
    {
        get;
        set
        {
            field = value;
            foreach (var cell in m_ListEBoard)
                cell.Drop_EBoard.Node.SetActive(value is DropComp);
            foreach (var button in PaletteButtons)
                button.ShowSelection(value);
        }
    }

    public EBoard? GetEBoard(int index) => m_ListEBoard.ElementAtOrDefault(index);

    /// <summary>Counts every kind of piece but the plain one, then every kind of layer above the floors.</summary>
    public void TextInfoUpdate()
    {
        var pieces = m_ListEBoard
            .Select(cell => cell.m_ItemComp?.m_ItemType)
            .OfType<ItemType>()
            .Where(kind => kind != ItemType.Normal);
        var layers = m_ListEBoard.SelectMany(cell => cell.UpperKinds);
        TextInfo.Text = DrawTextInfo(pieces) + DrawTextInfo(layers);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Runtime.Host.Shell.SuggestAspect(DesignWidth / Screen.DesignHeight);
    }

    protected override void OnFirstFrame()
    {
        CreateCells();
        LoadStage();
    }

    private static string DrawTextInfo<T>(IEnumerable<T> kinds)
        where T : Enum =>
        string.Concat(
            kinds
                .CountBy(kind => kind)
                .Select(count => $"{count.Key}\n{CountsLabel.Yellow}{count.Value}{CountsLabel.EndColor}\n")
        );

    private void CreateCells()
    {
        for (var y = 0; y < MatchDefine.MaxY; y++)
        for (var x = 0; x < MatchDefine.MaxX; x++)
        {
            var cell = new EBoard().At(x * CellWidth, -y * CellHight);
            cell.Init(x, y);
            EditorField.Add(cell);
            m_ListEBoard.Add(cell);
        }
    }

    /// <returns>What the cells could not show as it is stored.</returns>
    private List<string> ShowOnGrid(Stage stage)
    {
        CSD = stage;
        if (stage.DropDirs.Count == 0)
            stage.CreateGravity();
        foreach (var cell in m_ListEBoard)
            cell.Reset();
        List<string> notes = [.. m_ListEBoard.SelectMany(cell => cell.Load())];
        ToggleBoxLoad();
        TextInfoUpdate();
        return notes;
    }
}
