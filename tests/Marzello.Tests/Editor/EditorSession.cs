using Marzello.Playtest.Driving;

namespace Marzello.Tests.Editor;

/// <summary>The editor on a stage, worked with real pointer events.</summary>
internal sealed class EditorSession : IDisposable
{
    /// <summary>A number that no shipped stage has, so the editor opens a fresh one.</summary>
    public const int Unused = 777;

    /// <param name="savedText">What the editor's own file of the stage holds beforehand.</param>
    public EditorSession(int stage = Unused, string? savedText = null)
    {
        File = Path.Combine(Game.Host.DataFolder, "Assets", "Data", "Stage", "A", $"{stage}.txt");
        if (savedText is not null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(File)!);
            System.IO.File.WriteAllText(File, savedText);
        }
        Game.Start(new LaunchOptions { EditorStage = stage }).Step();
    }

    public static EditorManager Manager => EditorManager.Instance;

    public static Stage Edited => Manager.CSD!;

    public GameDriver Game { get; } = new();

    public string File { get; }

    public string SavedText => System.IO.File.ReadAllText(File);

    /// <summary>A cell of the record as its layers and then its piece, e.g. "Default_Full Ice_Cage:2 | Normal".</summary>
    public static string Cell(int index) =>
        string.Join(
            ' ',
            Edited
                .panels[index]
                .listinfo.Select(layer =>
                    layer.defence < 0 ? $"{layer.paneltype}" : $"{layer.paneltype}:{layer.defence}"
                )
        ) + $" | {Edited.items[index]}";

    /// <summary>Selects an entry by its caption, through its button's fold-out where it has one.</summary>
    public EditorSession Pick(string caption)
    {
        var variant = Scene.Root.Find("Variant " + caption)!;
        var button = variant.FindInParents<CompManager>()!;
        Game.Run(0.5f);
        if (button.Ext_Cnt > 1)
        {
            Stroke(PointerButton.Right, Middle(button));
            Game.Tap(variant);
        }
        else
            Game.Tap(button);
        Game.Step();
        Assert.Equal(caption, Manager.SelectComp?.Caption);
        return this;
    }

    /// <summary>A right click on a palette button.</summary>
    public EditorSession Unfold(CompManager button)
    {
        Game.Run(0.5f);
        return Stroke(PointerButton.Right, Middle(button));
    }

    public EditorSession Paint(params int[] cells) => Drag(PointerButton.Left, cells);

    public EditorSession Erase(params int[] cells) => Drag(PointerButton.Right, cells);

    public EditorSession Drag(PointerButton button, params int[] cells) =>
        Stroke(button, [.. cells.Select(CellMiddle)]);

    public EditorSession Wheel(int cell, int notches)
    {
        Input.QueueMove(CellMiddle(cell));
        for (var notch = 0; notch < Math.Abs(notches); notch++)
        {
            Input.QueueWheel(Math.Sign(notches));
            Game.Step();
        }
        return this;
    }

    public void Press(string button)
    {
        Game.Tap(button);
        Game.Step();
    }

    public void Dispose() => Game.Dispose();

    private static Vector2 Middle(Node node) => node.Require<Collider>().ScreenCenter;

    private static Vector2 CellMiddle(int index) => Middle(Manager.m_ListEBoard[index]);

    private EditorSession Stroke(PointerButton button, params Vector2[] points)
    {
        Input.QueueButton(points[0], down: true, button);
        foreach (var point in points)
            Input.QueueMove(point);
        Input.QueueButton(points[^1], down: false, button);
        Game.Step();
        return this;
    }
}
